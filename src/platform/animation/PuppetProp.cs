namespace Vesk.Platform;

/// <summary>What a prop is for. A person's own prop stands in for any other of the same use that a clip asks for.</summary>
public enum PropUse { Carrying, Shooting, Drinking, Working, Reading }

/// <summary>Something held in the near hand: a part of art/cast/props.svg.</summary>
/// <param name="Name">The part's id.</param>
/// <param name="Use">What it can stand in for.</param>
/// <param name="Carried">Degrees that it points above level while it is only being carried.</param>
/// <param name="Elbow">The least that the elbow bends while it is only being carried.</param>
/// <param name="Muzzle">Where a shot leaves it, in pixels from the hand.</param>
public sealed record PuppetProp(string Name, PropUse Use, float Carried = 0, float Elbow = 0, Vector2 Muzzle = default)
    : IContentValue<PuppetProp>
{
    public static readonly IReadOnlyList<PuppetProp> All =
    [
        new("pistol", PropUse.Shooting, Carried: -65, Muzzle: new(-30, 12)),
        new("rifle", PropUse.Shooting, Carried: 58, Elbow: 60, Muzzle: new(-78, 14)),
        new("cup", PropUse.Drinking, Elbow: 85),
        new("glass", PropUse.Drinking, Elbow: 95),
        new("bottle", PropUse.Drinking, Elbow: 60),
        new("hammer", PropUse.Working, Carried: -50),
        new("wrench", PropUse.Working, Carried: -50),
        new("sickle", PropUse.Working, Carried: -40),
        new("welder", PropUse.Working, Elbow: 60),
        new("book", PropUse.Reading, Elbow: 95),
        new("clipboard", PropUse.Reading, Elbow: 90),
        new("truncheon", PropUse.Carrying, Carried: -45),
        new("torch", PropUse.Carrying, Carried: 60, Elbow: 90),
        new("flashlight", PropUse.Carrying, Elbow: 80),
        new("lantern", PropUse.Carrying, Elbow: 75),
        new("broom", PropUse.Carrying, Carried: -68, Elbow: 45),
        new("wateringCan", PropUse.Carrying),
        new("remote", PropUse.Carrying, Elbow: 90),
        new("scanner", PropUse.Carrying, Carried: -45),
        new("slingshot", PropUse.Carrying, Elbow: 45),
        new("box", PropUse.Carrying, Elbow: 75),
        new("basket", PropUse.Carrying),
        new("tray", PropUse.Carrying, Elbow: 105),
        new("rope", PropUse.Carrying),
        new("cane", PropUse.Carrying, Elbow: 40),
    ];

    public static PuppetProp? Named(string name)
    {
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].Name == name)
                return All[i];
        }
        return null;
    }

    public static PuppetProp? Read(Value value, Binder binder) =>
        value is TextValue { Text: var name } && (name == "none" || Named(name) is not null)
            ? Named(name)
            : binder.Fault<PuppetProp>(value, $"expected none or a prop: {string.Join(", ", All.Select(prop => prop.Name))}");
}
