namespace Vesk.Game;

/// <summary>
/// The escort across the factory hall. It goes on a child of the man, who is switched off when it is over. His first conversation
/// calls <see cref="SetMove"/>; his second, on offer once he is left of x -7.25, calls <see cref="EndEvent"/>.
/// </summary>
public sealed class DeliveryMan : StoryScript
{
    const float DeliveryPoint = -7.25f;

    /// <summary>The man himself: this object's parent, with the states "idle" and "walking".</summary>
    public required Node MoveObejct;

    public float speed = 1;
    public required Collider conversation1box;
    public required Collider conversation2box;

    /// <summary>Doors and talk areas that are closed during the escort.</summary>
    public List<Collider> boxList = [];

    bool isStartMove;

    public void SetMove() => SetEscorting(true);

    public void EndEvent()
    {
        SetEscorting(false);
        Node.Parent!.Hide();
    }

    protected override void OnCreate()
    {
        conversation1box.Enabled = Quests.deliveryManQuest == QuestState.Active;
        conversation2box.Enabled = false;
        Node.Parent!.SetOn(Quests.deliveryManQuest is not (QuestState.Success or QuestState.Grantable));
    }

    protected override void OnFrame()
    {
        if (!isStartMove)
            return;
        if (MoveObejct.IsBeside(Renn, margin: 1))
        {
            MoveObejct.Play("idle");
            return;
        }
        MoveObejct.Play("walking");
        MoveObejct.StepTowards(Renn, speed * Clock.Delta);
        MoveObejct.Face(Renn);
        if (MoveObejct.Position.X < DeliveryPoint)
            (conversation1box.Enabled, conversation2box.Enabled) = (false, true);
    }

    void SetEscorting(bool escorting)
    {
        isStartMove = escorting;
        conversation1box.Enabled = conversation2box.Enabled = false;
        boxList.ForEach(area => area.Enabled = !escorting);
    }
}
