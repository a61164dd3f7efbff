namespace Vesk.Game;

/// <summary>A place to drop items: its object's rectangle.</summary>
public sealed class PanelSettings : Component
{
    public enum ObjectPosStates { UseObjectSettings, DroppedPosition, PanelPosition }

    public enum ObjectLockStates { UseObjectSettings, LockObject, DoNotLockObject }

    public enum ObjectReplace { Allowed, NotAllowed, MultiObjectMode }

    public string Id = "";

    /// <summary>Whether a dropped item stays where it fell or snaps to the centre.</summary>
    public ObjectPosStates ObjectPosition;

    /// <summary>Whether an item lying here can be picked up again.</summary>
    public ObjectLockStates LockObject;

    /// <summary>Whether a second item displaces the first, is refused, or piles on top.</summary>
    public ObjectReplace ObjectReplacement;

    public List<Call> OnObjectDropped = [];

    readonly List<string> pile = [];

    /// <summary>The item lying here; of a pile, the top one.</summary>
    public ObjectSettings? Occupant { get; set; }

    /// <summary>The ids in the pile, from the bottom up.</summary>
    public IReadOnlyList<string> PanelIdManager => pile;

    public Vector2 Place => DDM.ToBoard(Node).Translation;

    DragDropManager DDM => Scene.First<DragDropManager>()!;
    bool Piles => ObjectReplacement == ObjectReplace.MultiObjectMode;

    public bool Contains(Vector2 place) => Node.LocalRect.Contains(DDM.FromBoard(place, Node));

    public bool Locks(ObjectSettings item) =>
        LockObject == ObjectLockStates.LockObject || (LockObject == ObjectLockStates.UseObjectSettings && item.LockObject);

    public bool HasRoomFor(ObjectSettings item) =>
        Occupant is null || Occupant == item || (!Occupant.OnReturning && ObjectReplacement != ObjectReplace.NotAllowed);

    public void Add(ObjectSettings item, bool save = true)
    {
        Occupant = item;
        if (!Piles)
            return;
        if (save)
            SetMultiObject(item.Id);
        else
            pile.Add(item.Id);
    }

    /// <summary>Takes the item off, uncovering the next of a pile.</summary>
    public void Remove(ObjectSettings item)
    {
        RemoveMultiObject(item.Id);
        Occupant = pile is [.., var top] ? DDM.FindObject(top) : null;
    }

    /// <summary>Puts an id on top of the pile, even one that is in it already, and stores the pile.</summary>
    public void SetMultiObject(string ObjectId)
    {
        pile.Add(ObjectId);
        SaveObjectsList();
    }

    /// <summary>Takes the lowest of an id off the pile, and stores the pile. An id that is not in it changes nothing.</summary>
    public void RemoveMultiObject(string ObjectId)
    {
        if (pile.Remove(ObjectId))
            SaveObjectsList();
    }

    /// <summary>Tells the scene that an item has been dropped here.</summary>
    public void SetupPanelEvents() => OnObjectDropped.Invoke();

    public void Clear()
    {
        Occupant = null;
        pile.Clear();
    }

    public void SaveObjectsList()
    {
        if (!DDM.SaveStates)
            return;
        foreach (var (index, id) in pile.Index())
            Engine.Settings.Set(KeyOf(index), id);
        Engine.Settings.Delete(KeyOf(pile.Count));
    }

    /// <summary>Piles the items here in the order they were last left in.</summary>
    public void LoadObjectsList()
    {
        var stored = Enumerable.Range(0, DDM.AllObjects.Count).Select(index => Engine.Settings.Get(KeyOf(index), ""));
        foreach (var id in stored.Where(pile.Remove))
        {
            Add(DDM.FindObject(id)!, save: false);
            Occupant!.Node.BringToFront();
        }
    }

    string KeyOf(int index) => $"{Id}&&{index}";
}
