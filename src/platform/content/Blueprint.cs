namespace Vesk.Platform;

/// <summary>An object as the scene files describe it, with its prefabs expanded. Every load and every clone builds from it.</summary>
sealed class Blueprint(Source source)
{
    public Source Source { get; set; } = source;

    /// <summary>The object's own settings: name, id, at, scale and so on.</summary>
    public MapValue Settings { get; set; } = MapValue.Empty(source);

    public List<(Type Type, MapValue Fields)> Components { get; } = [];

    public List<Blueprint> Children { get; } = [];

    public string? Id => Setting("id");

    /// <summary>Without a name of its own, an object goes by the last part of its id.</summary>
    public string Name => Setting("name") ?? Id?.Split('.')[^1] ?? Components.FirstOrDefault().Type?.Name ?? "Object";

    public Blueprint? Find(string path) => path.Split('/').Aggregate((Blueprint?)this, (at, name) => at?.Children.Find(c => c.Name == name));

    public IEnumerable<Blueprint> Subtree() => Children.SelectMany(child => child.Subtree()).Prepend(this);

    string? Setting(string key) => Settings[key] is TextValue { IsNull: false } value ? value.Text : null;
}
