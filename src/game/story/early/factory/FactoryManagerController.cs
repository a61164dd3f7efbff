namespace Vesk.Game;

/// <summary>
/// Dorrit, the factory manager, who on the escape line follows the player until he touches an area tagged "FactoryManagerEndPos".
/// He needs a collider and a kinematic body of his own, and a child "NPCController". His conversations end with
/// <see cref="EndConversation"/>.
/// </summary>
public sealed class FactoryManagerController : StoryScript
{
    const int BoxesSortedCheckpoint = 40;

    /// <summary>Left further behind than this, he catches up out of sight.</summary>
    const float LostDistance = 5;

    /// <summary>His place in the office.</summary>
    public required Node InitPos;

    /// <summary>His place in the anchor room.</summary>
    public required Node AnchorPos;

    /// <summary>His double in the machine room (a <see cref="FactoryManagerEvent_Quest"/>), switched off.</summary>
    public required Node FactoryQuestManager;

    /// <summary>Where the player arrives in the machine room for the box errand.</summary>
    public required Node FactoryEventPlayerPos;

    public bool isStartMove;
    public float speed = 1;

    /// <summary>How near to the player he stops.</summary>
    public float Margin = 1;

    bool isGotoAncho;

    /// <summary>Takes the player from the office down to the machine room.</summary>
    public void StartFactoryQuest()
    {
        FactoryQuestManager.Show();
        UI.ChangeRoom(RoomPosition.machineroom, SceneTextType.factory, FactoryEventPlayerPos, part: 4);
    }

    public void DctorQuestStart()
    {
        if (Game.GameIndex == BoxesSortedCheckpoint)
            Checkpoints.FactoryManagerQuest_Complete(true);
    }

    /// <summary>He agrees to leave: after this conversation he follows the player.</summary>
    public void SetGoAnchor() => isGotoAncho = true;

    public void EndConversation()
    {
        if (!Take(ref isGotoAncho))
            return;
        isStartMove = true;
        UI.SetquestUpdate(CheckerType.AnchorConversation);
        Checkpoints.EscapeQuest_EndFactoryManager(false);
        Node.TalkPoint().Hide();
    }

    /// <summary>Stands him in his office (true) or in the anchor room (false).</summary>
    public void SetPosition(bool isOn)
    {
        isStartMove = false;
        Node.Position = (isOn ? InitPos : AnchorPos).Position;
    }

    protected override void OnFrame()
    {
        if (isStartMove)
            Follow();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Node.Tag != "FactoryManagerEndPos")
            return;
        isStartMove = false;
        SetWalking(false);
    }

    void Follow()
    {
        var stickSpeed = Player.NowSpeed * 0.5f * Player.MovePower;
        speed = !Game.isJoyStick ? 1 : stickSpeed > 0 ? stickSpeed : 0.1f;

        var walks = !Node.IsBeside(Renn, Margin);
        SetWalking(walks);
        if (walks)
        {
            Node.StepTowards(Renn, speed * Clock.Delta);
            Node.Face(Renn);
        }
        else
        {
            Node.Position = Node.Position.WithY(Renn.Position.Y);
        }

        var gap = Vector2.Abs(Node.Position - Renn.Position);
        if (gap.X > LostDistance || gap.Y > LostDistance)
            Node.Position = Renn.Position - new Vector2(2, 0);
    }

    void SetWalking(bool walking)
    {
        var animator = Get<Animator>();
        animator.SetFloat("speed", walking ? 1 : 0);
        animator.SetBool("isRun", walking && Player.GetRun());
    }
}
