namespace Vesk.Game;

/// <summary>
/// The drunkard outside the pub. His object must be named "DrinkManNPC" and have a collider and the state "walking". His quarrel,
/// "drunkard_PopOwner", moves the camera with the SetCamera calls, calls <see cref="EnablePolice"/>, and gives the camera back.
/// </summary>
public sealed class DrinkManController : StoryScript
{
    public const string NodeName = "DrinkManNPC";

    /// <summary>How many lines each of his kinds of remark has.</summary>
    public const int Lines = 3;

    public const float BubbleHeight = 100;

    const int ArrestedAt = 17;

    public required Node initPos;
    public required Node PopOwner;

    /// <summary>The policeman, switched off.</summary>
    public required Node Police;

    bool bMove;
    Routine? muttering;

    public void StartDrinkmanEvent()
    {
        Dialogue.Start("drunkard_PopOwner");
        SetCameraPopOwner();
    }

    public void SetCameraDrinkMan() => LookAt(Node, 0.5f);

    public void SetCameraPopOwner() => LookAt(PopOwner, 0.5f);

    public void SetCameraPolice() => LookAt(Police, 0.5f);

    public void SetCameraPlayer() => LookAt(Renn, 0.5f);

    public void EnablePolice() => Police.Show();

    /// <summary>Sets him muttering for as long as he is there.</summary>
    public void startConverstation()
    {
        if (muttering is not { IsRunning: true })
            muttering = Run(Mutter());
    }

    public void RandomDrinkMent() => Say(Texts.DrunkManConversation_2(Random.Range(0, Lines)));

    /// <summary>He is marched off to the left, and neither he nor the policeman is seen again.</summary>
    public void LeaveWithThePoliceman()
    {
        Node.FaceLeft();
        Node.Play("walking");
        bMove = true;
        After(7f, () =>
        {
            Police.FadeOut();
            Node.FadeOut();
        });
        After(8f, () =>
        {
            Police.Hide();
            Node.Hide();
        });
    }

    protected override void OnEnable()
    {
        bMove = false;
        Node.Position = initPos.Position;
        Node.MakeOpaque();
    }

    protected override void OnStart() => Node.SetOn(Game.GameIndex <= ArrestedAt);

    protected override void OnFrame()
    {
        if (bMove)
            Node.Shift(-Clock.Delta);
    }

    void Say(string line) => UI.setDialogue(Node, line, BubbleHeight, 1.5f);

    IEnumerable<Wait> Mutter()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(3, 10));
            if (Status == GameStatus.NOTING && Game.GameIndex < ArrestedAt)
                Say(Texts.DrunkManConversation(Random.Range(0, Lines)));
        }
    }
}
