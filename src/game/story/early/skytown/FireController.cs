namespace Vesk.Game;

/// <summary>
/// The spot from which the storehouse is set alight: a solid collider that the player walks up against. The camera pans 2 units left
/// to aim and 6 more over the fire, so the room must reach that far.
/// </summary>
public sealed class FireController : StoryScript
{
    public required FireTarget fireTarget;

    /// <summary>The flames, switched off.</summary>
    public List<Node> FireObjects = [];

    /// <summary>A floating button of its own, not the shared one: a Button and a UiTargetManager with a child "Text".</summary>
    public required Node UiElemnet;

    /// <summary>The slingshot.</summary>
    public required Node EnableObject;

    /// <summary>The control that puts the slingshot away; it calls <see cref="StopAiming"/>.</summary>
    public required Node EnableObjectClose;

    public required Node JoyStickUI;

    /// <summary>What is said once the broadcast is over.</summary>
    public DialogueTrigger? aftermath;

    bool bStay;
    bool isAlight;

    /// <summary>Takes out the slingshot.</summary>
    public void Click()
    {
        JoyStickUI.Hide();
        SetAiming(true);
        Game.SetCameraFire();
    }

    public void StopAiming()
    {
        SetAiming(false);
        JoyStickUI.Show();
        LookAtPlayer(0.5f);
    }

    protected override void OnCreate()
    {
        fireTarget.OnTargetHitEvent += OnHit;
        UiElemnet.Get<Button>().Clicked += Click;
        if (Quests.FireQuest == QuestState.Success)
            Ignite();
    }

    protected override void OnCollisionEnter(Collider other) => bStay |= IsPlayer(other);

    protected override void OnCollisionExit(Collider other) => bStay &= !IsPlayer(other);

    protected override void OnFrame()
    {
        if (!bStay || isAlight || EnableObject.IsOn || !UI.CheckBottomUI() || UI.IsCatchingBreath)
        {
            UiElemnet.Hide();
            return;
        }
        UiElemnet.Child("Text").Get<Text>().Value = Texts.GetText(ObjectType.fire);
        UiElemnet.ShowOver(Node, 120, 40);
    }

    void SetAiming(bool aiming)
    {
        EnableObject.SetOn(aiming);
        EnableObjectClose.SetOn(aiming);
    }

    void Ignite()
    {
        isAlight = true;
        FireObjects.ForEach(flame => flame.Show());
        PlaySound(SoundsType.fire);
    }

    void OnHit()
    {
        if (!isAlight)
            Run(BurnTheStorehouse());
    }

    IEnumerable<Wait> BurnTheStorehouse()
    {
        PlaySound(SoundsType.WarehouseBomb);
        SetAiming(false);
        Ignite();
        yield return Wait.Seconds(0.2f);

        var camera = Game.followCamera;
        camera.target = null;
        yield return camera.Node.MoveXTo(camera.Node.Position.X - 6, 2f).Linear().Done;
        LookAtPlayer(1.5f);
        Checkpoints.CompleteFireQuest(false);
        yield return Wait.Seconds(0.5f);

        Game.SetFireEvent();
        yield return Wait.Seconds(7.5f);
        JoyStickUI.Show();
        aftermath?.Start();
    }
}
