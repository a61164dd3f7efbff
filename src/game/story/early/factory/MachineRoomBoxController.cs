namespace Vesk.Game;

/// <summary>The machine room's conveyor belt: scenery that sends a box along every so often.</summary>
public sealed class MachineRoomBoxController : GameComponent
{
    const int PoolSize = 30;
    const float SecondsBetweenBoxes = 1.5f;

    public required List<Picture> BoxSpriteList;

    /// <summary>The template, switched off: a <see cref="MachineRoomBox"/> with a sprite.</summary>
    public required Node BoxObject;

    /// <summary>The right-hand end of the belt.</summary>
    public required Node InitPos;

    readonly List<Node> BoxPool = [];

    protected override void OnEnable()
    {
        while (BoxPool.Count < PoolSize)
            BoxPool.Add(MakeBox());
        Run(SendBoxes());
    }

    Node MakeBox()
    {
        var box = BoxObject.Clone();
        box.Hide();
        box.Get<PictureGraphic>().picture = Random.Pick(BoxSpriteList);
        return box;
    }

    IEnumerable<Wait> SendBoxes()
    {
        for (var next = 0; ; next = (next + 1) % PoolSize)
        {
            yield return Wait.Seconds(SecondsBetweenBoxes);
            BoxPool[next].Position = InitPos.Position;
            BoxPool[next].Show();
        }
    }
}
