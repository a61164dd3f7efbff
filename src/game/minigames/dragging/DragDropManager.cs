namespace Vesk.Game;

/// <summary>
/// Knows which draggable item lies on which panel. Items and panels all lie somewhere below the parent of
/// <see cref="SecondCanvas"/>. Places are measured in that parent's space, so they hold while the whole board moves or grows.
/// </summary>
public sealed class DragDropManager : Component
{
    public enum DragModes { ChangeToMousePos, DoNotChange }

    public enum Platforms { PC, Mobile }

    /// <summary>
    /// Where the pointer comes from. The desktop is <see cref="Platforms.PC"/>: the mouse's main button, the one pointer that its
    /// window reports, which also stands in for the single touch of <see cref="Platforms.Mobile"/>.
    /// </summary>
    public Platforms TargetPlatform;

    public required List<PanelSettings> AllPanels;
    public required List<ObjectSettings> AllObjects;

    /// <summary>The canvas that the board is drawn on. Every canvas lies over the screen, so the pointer needs no camera to reach it.</summary>
    public Canvas? FirstCanvas;

    /// <summary>An empty object, drawn last, that holds an item while it is dragged.</summary>
    public required Node SecondCanvas;

    /// <summary>Keeps the items' places in the stored settings, from one run to the next.</summary>
    public bool SaveStates;

    /// <summary>Whether a dragged item centres on the pointer or keeps its offset.</summary>
    public DragModes DraggingModes;

    List<ObjectSettings> ObjectsOrder = [];

    public static DragDropManager DDM => Engine.Current.Scene.First<DragDropManager>()!;

    public Node Board => SecondCanvas.Parent!;

    /// <summary>For each panel, in order, the id of the item on top of it, or "".</summary>
    public IReadOnlyList<string> IdManager => [.. AllPanels.Select(panel => panel.Occupant?.Id ?? "")];

    /// <summary>The id of the item on top of a panel, or "".</summary>
    public static string GetPanelObject(string PanelId) => DDM.FindPanel(PanelId)?.Occupant?.Id ?? "";

    public static string[] GetPanelObjects(string PanelId) => [.. DDM.FindPanel(PanelId)?.PanelIdManager ?? []];

    /// <summary>The id of the panel that an item lies on, or "".</summary>
    public static string GetObjectPanel(string ObjectId) =>
        DDM.AllPanels.FindLast(panel => panel.Occupant?.Id == ObjectId || panel.PanelIdManager.Contains(ObjectId))?.Id ?? "";

    /// <summary>Puts every item back where the scene had it.</summary>
    public static void Reset()
    {
        DDM.ClearPanels();
        foreach (var item in DDM.ObjectsOrder)
        {
            item.Node.BringToFront();
            item.GoHome();
        }
        DDM.Init();
    }

    public PanelSettings? FindPanel(string id) => AllPanels.FindLast(panel => panel.Id == id);

    public ObjectSettings? FindObject(string id) => AllObjects.Find(item => item.Id == id);

    public void SetPanelObject(int PanelIndex, string ObjectId) => AllPanels[PanelIndex].Occupant = FindObject(ObjectId);

    /// <summary>Empties the panels, and leaves the items loose where they are.</summary>
    public void ClearPanels()
    {
        AllPanels.ForEach(panel => panel.Clear());
        AllObjects.ForEach(item => item.Loosen());
    }

    /// <summary>From an object's own space to the board's.</summary>
    public Matrix3x2 ToBoard(Node node) => node == Board ? Matrix3x2.Identity : node.ToParent * ToBoard(node.Parent!);

    /// <summary>A point of the board in an object's own space.</summary>
    public Vector2 FromBoard(Vector2 place, Node node) =>
        Matrix3x2.Invert(ToBoard(node), out var inverse) ? Vector2.Transform(place, inverse) : default;

    public void Store(ObjectSettings item, Vector2 place)
    {
        if (!SaveStates)
            return;
        Engine.Settings.Set(item.Id + "X", place.X);
        Engine.Settings.Set(item.Id + "Y", place.Y);
    }

    protected override void OnStart()
    {
        ObjectsOrder = [.. AllObjects.OrderBy(item => item.Node.SiblingIndex)];
        AllObjects.ForEach(item => item.RememberHome());
        Init();
    }

    void Init()
    {
        foreach (var item in ObjectsOrder)
        {
            item.DefaultPanel = AllPanels.Exists(panel => panel.Contains(item.Place));
            if (StoredPlace(item) is { } stored)
                item.Place = stored;
            foreach (var panel in AllPanels.Where(panel => panel.Contains(item.Place)))
                item.StartOn(panel);
        }
        if (SaveStates)
            AllPanels.ForEach(panel => panel.LoadObjectsList());
    }

    Vector2? StoredPlace(ObjectSettings item)
    {
        if (!SaveStates)
            return null;
        if (item.Id == "")
        {
            Engine.Log.Write($"Set the Id of <{item.Node.Name}> Object to use save system with it!");
            return null;
        }
        var settings = Engine.Settings;
        return settings.Has(item.Id + "X") ? new Vector2(settings.Get(item.Id + "X", 0f), settings.Get(item.Id + "Y", 0f)) : null;
    }
}
