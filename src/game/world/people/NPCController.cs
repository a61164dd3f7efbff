namespace Vesk.Game;

/// <summary>A character's talk area: it floats the talk button over him and starts his conversation.</summary>
public sealed class NPCController : GameComponent
{
    public enum npcType { Small, medium, Big }

    /// <summary>How much nearer than its owner a talker must be to take the button, so that it does not flicker between two.</summary>
    const float ClaimMargin = 0.25f;

    /// <summary>The talk button. Several characters may share one; it belongs to whoever was approached last.</summary>
    public Node? uiElement;

    public npcType NpcType = npcType.medium;

    /// <summary>The body that turns to the player.</summary>
    public Node? MoveObject;

    /// <summary>His art faces right.</summary>
    public bool isFlipSprite;

    public bool isFlipPossible = true;

    /// <summary>After a talk the button stays away until the player comes up to him again.</summary>
    public bool isOnce;

    /// <summary>The panel that a talk here may end by opening; it is made ready while they talk.</summary>
    public Node? opens;

    public bool bStay;
    public Vector2 InitScale;

    public DialogueTrigger systemTrigger => field ??= Get<DialogueTrigger>();

    bool IsFreePlay => Status == GameStatus.NOTING && !Dialogue.IsActive;

    /// <summary>The button, unless it has since gone to someone else.</summary>
    Node? OwnButton => Game.ConversationPrevObject == Node ? uiElement : null;

    float ButtonHeight => NpcType switch
    {
        npcType.Small => 90,
        npcType.medium => 110,
        _ => 125,
    };

    public void StartConverstation()
    {
        if (Dialogue.IsActive)
            uiElement?.Hide();
        if (!IsFreePlay)
            return;

        // Set first: a conversation with nothing to say has already ended, and given the status back, when the call returns.
        Status = GameStatus.CONVERSATION;
        Player.SetForceIdle();
        ForceConversation();
    }

    public void ForceConversation()
    {
        uiElement?.Hide();
        systemTrigger.Start(Node);
    }

    /// <summary>Gives control back, unless the conversation has started a scene.</summary>
    public void EndConversation()
    {
        if (Status != GameStatus.DO_FORCE)
            Status = GameStatus.NOTING;
    }

    public void ForceExit()
    {
        GiveUpButton();
        bStay = false;
    }

    public void SetDisable() => ForceExit();

    /// <summary>Turns him to the player.</summary>
    public void StartCheckPlayer()
    {
        if (!isFlipPossible || MoveObject == null)
            return;
        var side = MoveObject.Position.X > Game.Player.LocalPosition.X ? Side.Left : Side.Right;
        var width = Math.Abs(InitScale.X);
        MoveObject.LocalScale = InitScale.WithX(side.FlippedIf(isFlipSprite) == Side.Left ? width : -width);
    }

    protected override void OnCreate() => InitScale = MoveObject?.LocalScale ?? Vector2.One;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != "player" || Player.isPlayWagon)
            return;
        if (uiElement != null)
            Claim(uiElement);
        bStay = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == "player")
            ForceExit();
    }

    protected override void OnPhysicsStep()
    {
        // Where areas overlap, the button is for the nearest of those the player stands beside, not whoever he came to last.
        if (bStay && !isOnce && OwnButton is null && uiElement != null && !Player.isPlayWagon && IsNearerThanOwner())
            Claim(uiElement);
        if (!bStay || OwnButton is not { } button)
            return;
        if (Player.isPlayWagon || !IsFreePlay)
            button.Hide();
        else if (!isOnce)
            Offer(button);
    }

    void Claim(Node button)
    {
        // He may still have the player beside him, and take the button back once it is free.
        if (Game.ConversationPrevObject != Node)
            Game.ConversationPrevObject?.Get<NPCController>().GiveUpButton();
        Game.ConversationPrevObject = Node;

        var pin = button.Get<UiTargetManager>();
        (pin.WorldObject, pin.y_Margin, pin.x_Margin) = (Node, ButtonHeight, 0);
        button.Get<Button>().ClearListeners();
        button.Get<Button>().Clicked += StartConverstation;
        Offer(button);
    }

    // One who stands still takes it from a companion as near as he is: the companion moves off when the player does, he never.
    bool IsNearerThanOwner() => Game.ConversationPrevObject?.TryGet<NPCController>() is not { bStay: true } owner
        || Distance(Node) < Distance(owner.Node) - ClaimMargin
        || (!IsFollowing(this) && IsFollowing(owner) && Distance(Node) <= Distance(owner.Node) + ClaimMargin);

    static bool IsFollowing(NPCController talker) => talker.Node.Parent?.TryGet<FollowObject>() is { isFollow: true };

    float Distance(Node talker) => MathF.Abs(talker.Position.X - Game.Player.Position.X);

    void GiveUpButton()
    {
        OwnButton?.Get<Button>().ClearListeners();
        OwnButton?.Hide();
    }

    void Offer(Node button)
    {
        button.Child("Text").Get<Text>().Value = Texts.getTextConversation();
        button.SetOn(IsFreePlay && UI.CheckBottomUI() && !UI.IsCatchingBreath);
    }
}
