/*
 * Funnels each kind of room change through TryFade, which shows the fade and hooks one handler for
 * the covered screen and one for the clear screen. The ordinary kind rebuilds the whole room,
 * while the ship, flashback, doctor and submarine kinds bring smaller handlers of their own and
 * must do for themselves whatever they need from the rebuild. The destination travels in nextPos
 * and m_PartPosition, which CarryPlayerOver uses and then resets.
 */
namespace Vesk.Game;

// The ways to start a room change. The caller sets GameManager.roomPosition right after; it is read once the screen is covered.
// A request made while a fade runs is dropped.
public sealed partial class UIManager
{
    public delegate void OnCompleteEventChange();

    public delegate void OnCompleteEventChangeEnd();

    /// <summary>
    /// Stands for no change of chapter root: CarryPlayerOver calls SetPart only for another value.
    /// </summary>
    const int KeepPart = -1;

    /// <summary>Where the player is put while the screen is covered.</summary>
    public Node? nextPos;

    /// <summary>The chapter root to show while the screen is covered.</summary>
    public int m_PartPosition = KeepPart;

    /// <summary>The middle of a fade aboard the ship.</summary>
    public event OnCompleteEventChange? OnCompleteEventChangeHandler;

    /// <summary>The end of a fade aboard the ship.</summary>
    public event OnCompleteEventChangeEnd? OnCompleteEventChangeEndHandler;

    /// <summary>
    /// The destination is stored only once the fade is accepted, so a dropped request cannot
    /// redirect the one that is running.
    /// </summary>
    public void SetScenesChangeViewEnable(SceneTextType sceneText, Node? PlayerPos, int partPosition)
    {
        if (SetScenesChangeViewEnable(sceneText))
            HeadFor(PlayerPos, partPosition);
    }

    /// <returns>False if the request was dropped.</returns>
    public bool SetScenesChangeViewEnable(SceneTextType sceneText) =>
        TryFade(sceneText, covered: UIManager_OnCompleteChangeHandler, cleared: UIManager_OnCompleteChangeEndHandler);

    public void SetScenesChangeViewEnable_ShipEvent(SceneTextType sceneText, Node PlayerPos)
    {
        if (TryFade(sceneText, covered: UIManager_OnCompleteChangeHandlerShipEvent, cleared: UIManager_OnCompleteChangeEndHandler1))
            nextPos = PlayerPos;
    }

    public void SceneChangeMemory(SceneTextType sceneText, Node PlayerPos)
    {
        if (TryFade(sceneText, covered: UIManager_OnCompleteChangeHandler2, cleared: UIManager_OnCompleteChangeEndHandler4))
            nextPos = PlayerPos;
    }

    /// <summary>
    /// The covered handler does not move the player. Marker and part stay stored until an ordinary
    /// rebuild uses them or another request replaces them.
    /// </summary>
    public void SetScenesChangeViewEnable_DoctorEvent(SceneTextType sceneText, Node PlayerPos, int partPosition, Node obj)
    {
        DoctorObject = obj;
        if (TryFade(sceneText, covered: UIManager_OnCompleteChangeHandler1, cleared: UIManager_OnCompleteChangeEndHandler2))
            HeadFor(PlayerPos, partPosition);
    }

    /// <summary>
    /// Nothing happens behind this fade, so the room stays as it is and the ending starts once the
    /// screen is clear.
    /// </summary>
    public void SetScensChangeSubMarinEnding(SceneTextType sceneText) =>
        TryFade(sceneText, covered: () => { }, cleared: UIManager_OnCompleteChangeEndHandler3);

    public void SetTempBG() => CheckQuestGuide();

    public void SetPositionText(RoomPosition position) => PositionText.Value = Texts.sePosition(position);

    bool TryFade(SceneTextType caption, Action covered, Action cleared)
    {
        // The fade hides its view only after the cleared handlers return, so a request made
        // directly from one of them is dropped too.
        if (ScenesChangeView.IsOn)
            return false;
        // Showing the view starts the fade, which waits 1.5 s and then 1 s before it reports the
        // screen covered. The handlers below, and the destination the caller stores afterwards,
        // are thus in place in time.
        ScenesChangeView.Show();
        ScenesChangeView.Child("Image/Text").Get<Text>().Value = Texts.GetSecenChangeText(caption);
        var fade = ScenesChangeView.Get<ChangeSceneController>();
        Once.On(h => fade.OnCompleteChangeHandler += h.Invoke, h => fade.OnCompleteChangeHandler -= h.Invoke, covered);
        Once.On(h => fade.OnCompleteChangeEndHandler += h.Invoke, h => fade.OnCompleteChangeEndHandler -= h.Invoke, cleared);
        return true;
    }

    void HeadFor(Node? marker, int part)
    {
        // CarryPlayerOver shows him again behind the fade.
        SteelDoorkeeper.Hide();
        (nextPos, m_PartPosition) = (marker, part);
    }

    void PutPlayerAtNextPos()
    {
        // Without a marker the player stays where he is.
        if (nextPos != null)
            Game.Player.Position = nextPos.Position;
    }

    // Aboard the ship.

    void UIManager_OnCompleteChangeHandlerShipEvent()
    {
        OnCompleteEventChangeHandler?.Invoke();
        Effects.SetEarthQuake(false);
        Part0Effect.Hide();
        PutPlayerAtNextPos();
        SetPositionText(Game.roomPosition);
    }

    void UIManager_OnCompleteChangeEndHandler1() => OnCompleteEventChangeEndHandler?.Invoke();

    // Waking from the flashback.

    void UIManager_OnCompleteChangeHandler2()
    {
        // The flashback hid the bar, and this fade skips the rebuild that would bring it back.
        BottomRect.Show();
        MemoryUI.Get<RememberPanelController>().CompleteView();
        PutPlayerAtNextPos();
        SetPositionText(Game.roomPosition);
    }

    void UIManager_OnCompleteChangeEndHandler4()
    {
        Engine.Log.Write("대화 시작~!");
        // The covered handler of this fade leaves the music alone, so the track for the room is
        // chosen here.
        SoundSetting();
        (Game.GameIndex >= 900 ? Part5_2Hardware : Part5_1FarmFriend).StartOwnConversation();
    }

    // The doctor reaches the sick worker.

    void UIManager_OnCompleteChangeHandler1()
    {
        DoctorObject!.Get<DoctorController>().SetInit();
        Game.FactoryDoctor.Show();
        // This fade names its room itself and overrides whatever the caller set.
        Game.roomPosition = RoomPosition.machineroom;
        SetPositionText(Game.roomPosition);
        Game.SetCameraTarget(Game.FactoryDoctor, 0.2f);
    }

    void UIManager_OnCompleteChangeEndHandler2() => Run(EndDoctorEvent());

    IEnumerable<Wait> EndDoctorEvent()
    {
        setDialogue(Game.FactoryDoctor, Texts.GetSickMan(3), 130, 2);
        yield return Wait.Seconds(2);
        Checkpoints.DoctorEvent_Complete(true);
        // Hiding him waits for the next rebuild, so he does not vanish before the player's eyes.
        AtNextRebuild(Game.FactoryDoctor.Hide);
    }

    // The submarine gets away.

    void UIManager_OnCompleteChangeEndHandler3() => ShipActor.Start(ShipActor.Node);
}
