namespace Vesk.Game;

/// <summary>
/// The fan's stiff lever, hammered down against its spring by taps that call <see cref="ClickGame"/>. This object is the lever:
/// it turns about its origin from 70 degrees to -70, and the panel is its grandparent.
/// </summary>
public sealed class LeverController : Minigame
{
    const float Raised = 70;
    const float Pulled = -70;
    const float DegreesPerTap = 1;
    const float SpringPerStep = 0.05f;

    public required Image FilImage;

    /// <summary>The spot in the yard, which goes once the lever is down.</summary>
    public required Collider boxCollider;

    public void ClickGame()
    {
        var angle = Node.LocalAngle - DegreesPerTap;
        if (angle > Pulled)
        {
            PlaySound(SoundsType.LeverEffect);
            TurnTo(angle);
        }
        else if (Solve())
        {
            boxCollider.Enabled = false;
            Player.SetWorkingMotion(false);
            PlaySound(SoundsType.LAVER);
            FilImage.fillAmount = 1;
            Game.LeverEvent();
            Node.Parent!.Parent!.Hide();
        }
    }

    protected override void OnOpened() => TurnTo(Raised);

    protected override void OnPhysicsStep() => TurnTo(Math.Min(Node.LocalAngle + SpringPerStep, Raised));

    void TurnTo(float angle)
    {
        Node.LocalAngle = angle;
        FilImage.fillAmount = (Raised - angle) / (Raised - Pulled);
    }
}
