/*
 * Converts parsed content into .NET objects, choosing the conversion by the type of the field.
 * Read is the centre: it tries the special forms in order, and lists, dictionaries and nested
 * objects come back to it for their parts. Fill and SetFields match the entries of a map to an
 * object's members. A misfit does not throw but goes into Faults, and reading goes on with a
 * default, so one pass can report many faults.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vesk.Platform;

/// <summary>A type that content writes in a form of its own.</summary>
public interface IContentValue<TSelf> where TSelf : IContentValue<TSelf>
{
    /// <summary>Reads the value, or tells the binder what is wrong with it and returns anything.</summary>
    static abstract TSelf? Read(Value value, Binder binder);
}

/// <summary>Turns content values into the values of fields, strictly: whatever does not fit is a fault with its line.</summary>
/// <param name="Faults">Where faults go.</param>
/// <param name="Content">The library that pictures and other files are looked up in.</param>
public sealed partial record Binder(ContentLibrary Content, Faults Faults)
{
    /// <summary>
    /// A type without a reader is stored as null, so its interfaces are not searched again. The
    /// cache is shared by all binders.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Func<Value, Binder, object?>?> OwnReaders = new();

    /// <summary>The object that references are resolved from; null for content that belongs to no scene.</summary>
    public Node? Owner { get; init; }

    /// <summary>Where the component being bound is written.</summary>
    public Source Source { get; init; }

    /// <summary>Reports a fault in the component being bound.</summary>
    public void Fault(string message) => Faults.Add(Source, message);

    /// <summary>Reports a fault in a value, and gives a default to go on with.</summary>
    public T? Fault<T>(Value value, string message)
    {
        Faults.Add(value.Source, message);
        return default;
    }

    /// <summary>
    /// Null and misfits both come out as the default, so a bad float reads as 0 after its fault is
    /// recorded.
    /// </summary>
    public T? Read<T>(Value value) => Read(typeof(T), value) is T result ? result : default;

    /// <summary>
    /// The order of the tests matters, since a type may pass several. Null means either a written
    /// null or a fault already reported.
    /// </summary>
    public object? Read(Type type, Value value)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return value is TextValue { IsNull: true } ? null : Read(underlying, value);
        if (value is TextValue { IsNull: true } && !type.IsValueType)
            return null;
        // A field that holds content itself, such as the MapValue entries of Score.sections, takes
        // the value unread.
        if (type.IsInstanceOfType(value))
            return value;
        // This comes before the built-in forms, so that a type such as Scale is read from its own
        // notation and not as a map of fields.
        if (OwnReaders.GetOrAdd(type, FindOwnReader) is { } reader)
            return reader(value, this);
        if (type == typeof(Node))
            return ReadNode(value);
        // Generic interfaces are left for the list test below, since a List can fill an
        // IReadOnlyList.
        if (type.IsAssignableTo(typeof(Component)) || (type.IsInterface && !type.IsGenericType))
            return ReadComponent(type, value);
        if (type == typeof(Vector2))
            return ReadVector(value);
        if (type == typeof(Rect))
            return ReadNumbers(value) is [var l, var b, var r, var t] ? new Rect(l, b, r, t) : Expected("[left, bottom, right, top]", value);
        if (ItemType(type) is { } item)
            return ReadList(type, item, value);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return ReadDictionary(type, value);
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(Color))
            return ReadScalar(type, value);
        // Creating the object takes a public constructor without parameters, except for value
        // types.
        if (type.IsAbstract || (!type.IsValueType && type.GetConstructor([]) is null))
            return Fault<object>(value, $"a {type.Name} cannot be written in content");
        return value is MapValue map ? Fill(Activator.CreateInstance(type)!, map) : Expected($"the fields of a {type.Name}", value);
    }

    /// <summary>Sets an object's public fields from a map, and reports the required ones that the map leaves out.</summary>
    public T Fill<T>(T target, MapValue fields) where T : notnull
    {
        // The target is returned even when required fields are missing; only the faults tell.
        foreach (var member in SetFields(target, fields))
            Faults.Add(fields.Source, $"{target.GetType().Name}.{member.Name} must be set");
        return target;
    }

    /// <summary>Sets the fields, and returns the required ones left unset.</summary>
    internal List<Member> SetFields(object target, MapValue fields)
    {
        // The runtime type is used, so fields of a derived class count even when T is its base.
        var type = target.GetType();
        var unset = Members.Of(type).Values.Where(member => member.IsRequired).ToList();
        foreach (var (name, value) in fields.Entries)
        {
            if (Members.Find(type, name) is not { Set: { } set } member)
            {
                Faults.Add(value.Source, $"{type.Name} has no field \"{name}\"");
            }
            else if (value is not TextValue { IsNull: true })
            {
                // Ticked off before it is read, so a bad value gives its own fault and not "must
                // be set" as well. A written null never gets here, and leaves a required field
                // unset.
                unset.Remove(member);
                // When nothing could be read, the field keeps its initial value.
                if (Read(member.Type, value) is { } result)
                    set(target, result);
            }
        }
        return unset;
    }

    /// <summary>
    /// Gives the item type for arrays, for List and for interfaces that a List implements. A string
    /// or a dictionary gives null.
    /// </summary>
    internal static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var item] && type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) ? item
        : null;

    /// <summary>A single value may stand for a list of one.</summary>
    internal object ReadList(Type type, Type item, Value value)
    {
        // For a list of vectors, [1, 2] is one vector and not two items, while [[1, 2], [3, 4]]
        // starts with a list and so is two.
        var isOneRow = value is ListValue { Items: [TextValue, ..] } && (item == typeof(Vector2) || item == typeof(Rect));
        var values = value is ListValue many && !isOneRow ? many.Items : [value];
        var items = Array.CreateInstance(item, values.Count);
        // An item that fails is stored as the item type's default, so later items keep their
        // places.
        for (var i = 0; i < values.Count; i++)
            items.SetValue(Read(item, values[i]), i);
        return type.IsArray ? items : Activator.CreateInstance(typeof(List<>).MakeGenericType(item), items)!;
    }

    object? ReadDictionary(Type type, Value value)
    {
        if (value is not MapValue map)
            return Expected("a map", value);
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (name, entry) in map.Entries)
        {
            // Keys go through Read too, so they can be enums or numbers. An entry is left out if
            // its key or its value reads as null.
            if (Read(type.GenericTypeArguments[0], new TextValue(entry.Source, name)) is { } key
                && Read(type.GenericTypeArguments[1], entry) is { } item)
            {
                dictionary[key] = item;
            }
        }
        return dictionary;
    }

    object? ReadScalar(Type type, Value value)
    {
        if (value is not TextValue { Text: var text, IsQuoted: var quoted })
            return Expected($"one {type.Name}", value);
        // An empty text in quotes passes, and is a valid string.
        if (text == "" && !quoted)
            return Fault<object>(value, "a value is missing (one that starts with # needs quotes)");
        if (type == typeof(string))
            return text;
        if (type == typeof(bool))
            return text switch { "true" => true, "false" => false, _ => Expected("true or false", value) };
        if (type == typeof(Color))
            return Color.Parse(text) ?? Expected("a colour such as \"#efe6d2\"", value);
        if (type.IsEnum)
        {
            // The second try ignores case and hyphens, so "saw" finds Wave.Saw. Parsing also
            // accepts bare numbers, so IsDefined turns down 99 for a Wave; flags skip that test
            // because their combinations have no name.
            var isNamed = Enum.TryParse(type, text, out var choice) || Enum.TryParse(type, text.Replace("-", ""), true, out choice);
            return isNamed && (Enum.IsDefined(type, choice!) || type.IsDefined(typeof(FlagsAttribute))) ? choice : Expected($"a {type.Name}", value);
        }
        try
        {
            // The invariant culture reads 0.5 the same whatever the machine's language. For an
            // int, 1.5 raises a FormatException and too large a number an OverflowException.
            return Convert.ChangeType(text, type, System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            return Expected(type == typeof(int) ? "a whole number" : "a number", value);
        }
    }

    /// <summary>
    /// One number fills both coordinates, so 2 becomes (2, 2).
    /// </summary>
    object? ReadVector(Value value) => value switch
    {
        TextValue => new Vector2(Read<float>(value)),
        _ => ReadNumbers(value) is [var x, var y] ? new Vector2(x, y) : Expected("[x, y]", value),
    };

    /// <summary>
    /// A bad item becomes 0 after its fault, so the count still fits the caller's pattern. Anything
    /// but a list gives null, which fits none.
    /// </summary>
    float[]? ReadNumbers(Value value) => value is ListValue list ? [.. list.Items.Select(Read<float>)] : null;

    /// <summary>
    /// The result is null, typed as object so that it can end any of the readers' expressions.
    /// </summary>
    object? Expected(string what, Value value) =>
        Fault<object>(value, value is TextValue text ? $"expected {what}, not \"{text.Text}\"" : $"expected {what}");

    /// <summary>
    /// The type is known only at run time, so ReadOwn is closed over it by reflection once and then
    /// called through a delegate.
    /// </summary>
    static Func<Value, Binder, object?>? FindOwnReader(Type type) =>
        type.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IContentValue<>) && i.GenericTypeArguments[0] == type)
            ? typeof(Binder).GetMethod(nameof(ReadOwn), BindingFlags.Static | BindingFlags.NonPublic)!
                .MakeGenericMethod(type).CreateDelegate<Func<Value, Binder, object?>>()
            : null;

    /// <summary>
    /// A static abstract Read can only be called through a type parameter, which this method
    /// supplies.
    /// </summary>
    static object? ReadOwn<T>(Value value, Binder binder) where T : IContentValue<T> => T.Read(value, binder);
}
