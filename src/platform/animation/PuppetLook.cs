/*
 * Builds one look for each row of the looks table and hands it out by name. All passes ReadAll to
 * the content library's cache under the table's path; ReadAll makes a binder for each row and
 * calls the private constructor, which fetches that person's pictures. Read resolves a name
 * written in other content against the same dictionary, so a look is made nowhere else.
 */
namespace Vesk.Platform;

/// <summary>A person's proportions and voice. The pictures are drawn to the girth; here it only sets the joints apart.</summary>
public sealed class PuppetBuild
{
    /// <summary>
    /// Puppet divides its ground speed by a unit that grows with this, so at 1.1 the same movement
    /// counts as about 0.91 of the speed and the steps slow to suit.
    /// </summary>
    public float height = 1;
    public float girth = 1;
    public float head = 1;

    /// <summary>Degrees that the back leans forward at rest.</summary>
    public float stoop;

    /// <summary>For one of the named cast, the speaker whose lines move this mouth.</summary>
    public string? speaker;
}

/// <summary>One person: the parts in art/cast/NAME.svg, and that name's row of art/cast/looks.yaml.</summary>
public sealed class PuppetLook : IContentValue<PuppetLook>
{
    const string Table = "art/cast/looks.yaml";

    PuppetLook(string name, PuppetBuild build, Binder binder)
    {
        Name = name;
        Build = build;
        // Found directly and not through Part, since a look may do without a trail; the property
        // is nullable for that reason.
        Trail = Picture.Find(binder.Content, $"cast/{name}#trail");
        (Torso, Head, Hat) = (Part("torso"), Part("head"), Part("hat"));
        (Eye, EyeShut, Brow, Mouth, MouthOpen) = (Part("eye"), Part("eyeShut"), Part("brow"), Part("mouth"), Part("mouthOpen"));
        (UpperArm, Forearm, Thigh, Shin, Foot) = (Part("upperArm"), Part("forearm"), Part("thigh"), Part("shin"), Part("foot"));
        (Shadow, Bonds, Flash) = (Part("shadow", "props"), Part("bonds", "props"), Part("flash", "props"));
        // Keyed by the prop record, which compares by value, so two identical entries in
        // PuppetProp.All would make ToDictionary throw.
        Props = PuppetProp.All.ToDictionary(prop => prop, prop => Part(prop.Name, "props"));

        // Without a sheet the part comes from the person's own drawing: for a look named "guard",
        // "torso" asks for cast/guard#torso, while "shadow" with "props" asks for
        // cast/props#shadow. The text carries the row's source.
        Picture Part(string id, string? sheet = null) => binder.Read<Picture>(new TextValue(binder.Source, $"cast/{sheet ?? name}#{id}"))!;
    }

    public string Name { get; }
    public PuppetBuild Build { get; }

    internal Picture? Trail { get; }
    internal Picture Torso { get; }
    internal Picture Head { get; }
    internal Picture Hat { get; }
    internal Picture Eye { get; }
    internal Picture EyeShut { get; }
    internal Picture Brow { get; }
    internal Picture Mouth { get; }
    internal Picture MouthOpen { get; }
    internal Picture UpperArm { get; }
    internal Picture Forearm { get; }
    internal Picture Thigh { get; }
    internal Picture Shin { get; }
    internal Picture Foot { get; }
    internal Picture Shadow { get; }
    internal Picture Bonds { get; }
    internal Picture Flash { get; }
    internal Dictionary<PuppetProp, Picture> Props { get; }

    /// <summary>
    /// A value that isn't text and a name that isn't in the table end in the same fault.
    /// </summary>
    public static PuppetLook? Read(Value value, Binder binder) =>
        value is TextValue { Text: var name } && All(binder.Content, binder.Faults).TryGetValue(name, out var look)
            ? look
            : binder.Fault<PuppetLook>(value, $"expected one of the looks in {Table}");

    /// <summary>Every look, by name.</summary>
    public static IReadOnlyDictionary<string, PuppetLook> All(ContentLibrary content, Faults faults) =>
        content.Cached(Table, faults, found => ReadAll(content, found));

    static OrderedDictionary<string, PuppetLook> ReadAll(ContentLibrary content, Faults found)
    {
        var looks = new OrderedDictionary<string, PuppetLook>();
        // Without a table that is a map there are simply no looks, and Read then faults each name
        // it is given.
        if (content.Yaml(Table, found) is not MapValue table)
            return looks;
        foreach (var (name, row) in table.Entries)
        {
            var binder = new Binder(content, found) { Source = row.Source };
            // A row that yields no build still gets a look, with the default proportions and no
            // speaker, so its name stays known.
            looks[name] = new PuppetLook(name, binder.Read<PuppetBuild>(row) ?? new(), binder);
        }
        return looks;
    }
}
