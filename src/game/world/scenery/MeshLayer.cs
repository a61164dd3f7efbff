namespace Vesk.Game;

/// <summary>Holds its object's sprite on one layer and order, whatever else sets them.</summary>
public sealed class MeshLayer : Component
{
    public Layer layerName;
    public int order;

    public Sprite rend => field ??= Get<Sprite>();

    protected override void OnCreate() => Hold();

    protected override void OnFrame() => Hold();

    void Hold() => (rend.layer, rend.order) = (layerName, order);
}
