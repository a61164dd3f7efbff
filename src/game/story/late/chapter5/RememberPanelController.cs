namespace Vesk.Game;

/// <summary>The panel on which the flashback ends. Its button or its animation calls <see cref="EndEvent"/>.</summary>
public sealed class RememberPanelController : StoryScript
{
    /// <summary>Where the player comes to himself in the brig.</summary>
    public required Node PrisonPos;

    protected override void OnEnable()
    {
        Renn.Get<Graphic>().grey = 1;
        Effects.wideScreenH.Enabled = false;
        Effects.SetGrayScale(false);
        Effects.SetRain(false);
    }

    protected override void OnDisable() => Renn.Get<Graphic>().grey = 0;

    public void EndEvent()
    {
        UI.SceneChangeMemory(SceneTextType.Prison, PrisonPos);
        Game.roomPosition = RoomPosition.Prison;
    }

    /// <summary>Leaves the grey on: it goes when the panel closes.</summary>
    public void SetGrayFalse() { }

    /// <summary>Undoes the flashback while the screen is covered.</summary>
    public void CompleteView()
    {
        Player.SetRatationFreeze();
        Renn.FaceRight();
        Game.SetRouteOneCount(8);
        Game.SetRouteTwoCount(7);
        Node.Hide();
        Player.SetForceIdle();
    }
}
