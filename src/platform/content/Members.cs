using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vesk.Platform;

/// <summary>A public field or property, as content sees it.</summary>
sealed record Member(string Name, Type Type, bool IsRequired, Func<object?, object?> Get, Action<object?, object?>? Set);

/// <summary>Looks up what content may read and write on a type.</summary>
static class Members
{
    const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    static readonly ConcurrentDictionary<Type, Dictionary<string, Member>> Known = new();

    public static Dictionary<string, Member> Of(Type type) => Known.GetOrAdd(type, static type =>
    {
        var members = new Dictionary<string, Member>();
        foreach (var f in type.GetFields(Public))
            members.TryAdd(f.Name, new(f.Name, f.FieldType, IsRequired(f), f.GetValue, f.IsInitOnly ? null : f.SetValue));
        foreach (var p in type.GetProperties(Public).Where(p => p.GetIndexParameters().Length == 0))
            members.TryAdd(p.Name, new(p.Name, p.PropertyType, IsRequired(p), p.GetValue, p.GetSetMethod() is null ? null : p.SetValue));
        return members;
    });

    /// <summary>The member of that name. Content may write a property such as <c>Enabled</c> with a small first letter.</summary>
    public static Member? Find(Type type, string name) => Of(type).GetValueOrDefault(name)
        ?? (name == "" ? null : Of(type).GetValueOrDefault(char.ToUpperInvariant(name[0]) + name[1..]));

    static bool IsRequired(MemberInfo member) => member.IsDefined(typeof(RequiredMemberAttribute));
}
