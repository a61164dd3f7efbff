namespace Vesk.Game;

/// <summary>Sends the player from the brig back into the sea under the Marigold, to live that night again.</summary>
public sealed class MemroyEvent : GameComponent
{
    /// <summary>Where he finds himself in the water.</summary>
    public required Node movePosition;

    /// <summary>The remembered deck, shown once he has climbed to it.</summary>
    public required Node EffectShip;

    public required Node UnderWater;

    /// <summary>True to keep route 1's chapter root showing, false for route 2's.</summary>
    public bool isPart5;

    public void StartMove()
    {
        UnderWater.Show();
        EffectShip.Hide();
        UI.Part5_1FarmFriend.SetFollowing(false);
        Player.isHorizontal = false;
        UI.SetScenesChangeViewEnable(SceneTextType.underWater, movePosition, isPart5 ? 5 : 7);
        Game.roomPosition = RoomPosition.underWater;
    }
}
