namespace Vesk.Game;

/// <summary>A component of the main scene, with its managers and records to hand.</summary>
public abstract class GameComponent : Component
{
    protected GameManager Game => Scene.First<GameManager>()!;
    protected UIManager UI => Scene.First<UIManager>()!;
    protected TestCodeManager Checkpoints => Scene.First<TestCodeManager>()!;
    protected SoundsManager Sounds => Scene.First<SoundsManager>()!;
    protected languageController Texts => Scene.First<languageController>()!;
    protected CameraEffectController Effects => Game.cameraEffectController;
    protected PlayerController Player => Game.playerController;
    protected Dialogue Dialogue => Engine.Dialogue;

    // A load or a reset replaces a record whole, so neither may be kept in a field.
    protected VeskData Quests => Game.veskData;
    protected GameManager.Data Data => Game.data;

    protected GameStatus Status
    {
        get => Game.gameStatus;
        set => Game.gameStatus = value;
    }

    /// <summary>
    /// The panels that the end of a conversation with this object may open: they are made ready while they talk, so that they
    /// open without a stall. The choice that opens one is often the conversation's last word.
    /// </summary>
    public virtual IEnumerable<Node> OpensAfterTalk => [];

    /// <summary>Waits, having a panel that opens at the end of the wait made ready meanwhile, so that it opens without a stall.</summary>
    protected IEnumerable<Wait> Expecting(Node panel, float seconds)
    {
        var until = Clock.Time + seconds;
        return Expecting(panel, () => Clock.Time >= until);
    }

    /// <summary>Has a panel made ready from now until it opens, for a scene that opens it within some seconds.</summary>
    protected void ExpectShortly(Node panel, float seconds = 10)
    {
        var until = Clock.Time + seconds;
        Run(Expecting(panel, () => panel.IsOn || Clock.Time >= until));
    }

    /// <inheritdoc cref="Expecting(Node, float)"/>
    protected IEnumerable<Wait> Expecting(Node panel, Func<bool> isOver)
    {
        while (!isOver())
        {
            Engine.Canvases.Expect(panel);
            yield return Wait.NextFrame;
        }
    }
}
