namespace Vesk.Game;

/// <summary>An item that is dragged onto panels, by a script or, with <see cref="ObjectEvents"/> beside it, by the pointer.</summary>
public sealed partial class ObjectSettings : Component
{
    public delegate void OnGetDDM();

    public string Id = "";
    public bool UserControl = true;
    public bool AIControl = true;

    /// <summary>After a refused drop it glides back instead of jumping.</summary>
    public bool ReturnSmoothly;

    public float ReturnSpeed = 1;
    public bool ScaleOnDrag;
    public Vector2 DragScale = Vector2.One;

    /// <summary>It stays where it is dropped instead of snapping to the panel.</summary>
    public bool StayDroppedPos;

    public bool ScaleOnDropped;
    public Vector2 DropScale = Vector2.One;

    /// <summary>It cannot be picked up again, unless the panel says otherwise.</summary>
    public bool LockObject;

    /// <summary>It jumps back even from an accepted drop.</summary>
    public bool ReturnObject;

    /// <summary>An item that it pushes out glides home.</summary>
    public bool ReplaceSmoothly;

    public float ReplacementSpeed = 1;

    /// <summary>It changes places with an occupant instead of pushing it out.</summary>
    public bool SwitchObjects;

    /// <summary>An item that it changes places with glides over.</summary>
    public bool MoveSmoothly;

    public float MovementSpeed = 1;

    /// <summary>Only the <see cref="AllowedPanels"/> take it.</summary>
    public bool FilterPanels;

    public List<string> AllowedPanels = [];
    public List<Call> OnBeginDragging = [];
    public List<Call> OnDragDropFailed = [];
    public List<Call> OnDroppedSuccessfully = [];

    Node thisParent = null!;
    Vector2 FirstPos;
    Vector2 FirstScale;

    /// <summary>Where it was picked up.</summary>
    Vector2 CurrentPos;

    Vector2 grip;

    /// <summary>Raised once, when it starts and has found its manager.</summary>
    public event OnGetDDM? OnGetDDMEventHandler;

    /// <summary>The pointer is dragging it.</summary>
    public bool PDown { get; private set; }

    /// <summary>It is gliding.</summary>
    public bool OnReturning { get; private set; }

    /// <summary>It lies on a panel.</summary>
    public bool Dropped { get; private set; }

    /// <summary>The scene had it on a panel.</summary>
    public bool DefaultPanel { get; set; }

    /// <summary>Its position on the manager's board.</summary>
    public Vector2 Place
    {
        get => DDM.ToBoard(Node).Translation;
        set => Node.LocalPosition = DDM.FromBoard(value, Node.Parent!);
    }

    DragDropManager DDM => Scene.First<DragDropManager>()!;
    PanelSettings? Seat => DDM.AllPanels.Find(panel => panel.Occupant == this);
    Vector2 Pointer => DDM.Board.ToLocalPoint(Engine.Pointer.Position);

    /// <summary>Picks it up: for "User" to follow the pointer, for "AI" to glide onto the named panel.</summary>
    public void PointerDown(string state, string AIPanel)
    {
        var byUser = state == "User";
        if (!(byUser ? UserControl : AIControl) || (Dropped && Seat?.Locks(this) != false))
            return;
        CurrentPos = Place;
        MoveUnder(DDM.SecondCanvas);
        if (ScaleOnDrag)
            Node.LocalScale = DragScale;

        PDown = byUser;
        if (byUser)
            grip = DDM.DraggingModes == DragDropManager.DragModes.DoNotChange ? Place - Pointer : Vector2.Zero;
        else if (DDM.FindPanel(AIPanel) is { } panel)
            GlideTo(panel.Place, DDM.Get<AIManager>().MovementSpeed, then: PointerUp);
        OnBeginDragging.Invoke();
    }

    public void RememberHome() => (FirstPos, FirstScale) = (Place, Node.LocalScale);

    public void GoHome(float? speed = null)
    {
        Dropped = false;
        Node.LocalScale = FirstScale;
        GoTo(FirstPos, speed);
    }

    /// <summary>Ends any drag or glide, and forgets the panel it lay on.</summary>
    public void Loosen()
    {
        StopRoutines();
        PDown = OnReturning = Dropped = false;
        MoveUnder(thisParent);
        Node.LocalScale = FirstScale;
    }

    protected override void OnCreate() => (thisParent, FirstScale) = (Node.Parent!, Node.LocalScale);

    protected override void OnStart() => OnGetDDMEventHandler?.Invoke();

    protected override void OnFrame()
    {
        if (PDown)
            Place = Pointer + grip;
    }

    protected override void OnDisable() => PDown = OnReturning = false;

    void MoveUnder(Node parent)
    {
        var place = Place;
        Node.SetParent(parent, keepPlace: false);
        Place = place;
    }

    /// <summary>Glides at the given speed, or without one jumps.</summary>
    void GoTo(Vector2 end, float? speed = null)
    {
        DDM.Store(this, end);
        if (speed is { } pace)
            GlideTo(end, pace);
        else
            Place = end;
    }

    void GlideTo(Vector2 end, float speed, Action? then = null)
    {
        StopRoutines();
        Run(Glide());

        IEnumerable<Wait> Glide()
        {
            OnReturning = true;
            for (var t = 0f; Vector2.Distance(Place, end) > 0.1f; t = Math.Min(t + Clock.Delta * speed, 1))
            {
                Place = Vector2.Lerp(Place, end, t * t * (3 - 2 * t));
                yield return Wait.NextFrame;
            }
            (Place, OnReturning) = (end, false);
            then?.Invoke();
        }
    }
}
