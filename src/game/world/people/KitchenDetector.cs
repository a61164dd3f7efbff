/*
 * Turns a sighting by any guard into one alarm for the whole kitchen. OnStart subscribes to each
 * guard, OnSighting lets the first report through, and RaiseAlarm halts the patrol, shows the
 * finder and runs the kitchen's checkpoint again. After that isFind stays set, and further
 * sightings are ignored, until SetInit clears it.
 */
namespace Vesk.Game;

/// <summary>Runs the kitchen's patrol: the first guard to see the player raises the alarm, and the kitchen starts over.</summary>
public sealed class KitchenDetector : GameComponent
{
    public required List<Node> NPCList;
    public bool isFind;

    public void StartGame() => EachGuard(guard => guard.StartGame());

    public void AllPause() => EachGuard(guard => guard.AllPause());

    public void AllResume() => EachGuard(guard => guard.AllResume());

    public void SetInit()
    {
        EachGuard(guard => guard.SetInit());
        isFind = false;
    }

    protected override void OnStart() => EachGuard(guard => guard.OnFindEventHandler += OnSighting);

    void EachGuard(Action<SearchNPC_part5> order) => NPCList.ForEach(guard => order(guard.Get<SearchNPC_part5>()));

    void OnSighting(Node finder)
    {
        if (!isFind)
            Run(RaiseAlarm(finder));
    }

    IEnumerable<Wait> RaiseAlarm(Node finder)
    {
        // Set before the first wait, so another guard's sighting during the alarm cannot start a
        // second one.
        isFind = true;
        Status = GameStatus.DO_FORCE;
        Player.SetForceIdle();
        AllPause();
        Game.SetCameraTarget(finder, 0.5f);
        var mark = UI.FIndEffect.Get<UiTargetManager>();
        (mark.WorldObject, mark.y_Margin, mark.x_Margin) = (finder, 130, 0);
        yield return Wait.Seconds(0.5f);

        Sounds.PlaySoundsFx(SoundsType.KitchenAlarm);
        Effects.SetEarthQuake(1f);
        UI.FIndEffect.Show();
        yield return Wait.Seconds(1.5f);

        // GameIndex tells the routes apart: 899 restarts the kitchen of 5_1, 900 that of 5_2.
        if (Game.GameIndex < 900)
            Checkpoints.StartPart5_1StartKitchen(true);
        else
            Checkpoints.StartPart5_2StartKitchen(true);
    }
}
