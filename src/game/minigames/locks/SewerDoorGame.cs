namespace Vesk.Game;

/// <summary>
/// The sewer door's four number gears, which keep their digits between openings. Each calls <see cref="SetGear"/> with its index.
/// The panel's animator has the closing state "SewerOff".
/// </summary>
public sealed class SewerDoorGame : Minigame
{
    static readonly int[] Combination = [3, 7, 0, 6];

    public required SewerLight sewerLight;
    public required Node SewerLightObject;

    /// <summary>The gears' view; it has a group.</summary>
    public required Node GameUI;

    /// <summary>The view with the button that calls <see cref="StartNextPart"/>; it has a group.</summary>
    public required Node EndUI;

    /// <summary>Its animator opens it in the state "1".</summary>
    public required Node Door;

    /// <summary>Each has a child "Text", which is kept upright as the gear turns.</summary>
    public required List<Node> GearList;

    readonly int[] digits = new int[Combination.Length];

    public IReadOnlyList<int> GearCount => digits;

    public void SetGear(int index)
    {
        PlaySound(SoundsType.GearClick);
        digits[index] = (digits[index] + 1) % 10;
        GearList[index].Child("Text").Get<Text>().Value = $"{digits[index]}";
        GearList[index].TurnNotch();
        if (digits.SequenceEqual(Combination) && Solve())
            Run(OpenDoor());
    }

    public void StartNextPart()
    {
        PlaySound(SoundsType.DOOR);
        sewerLight.LightList.SetAllOn(false);
        Checkpoints.StartPart6_2_EmergencyLadder(true);
        Node.Play("SewerOff");
    }

    protected override void OnOpened()
    {
        SewerLightObject.Hide();
        GameUI.Show();
        GameUI.Get<Group>().alpha = 1;
        EndUI.Get<Group>().alpha = 0;
        EndUI.Hide();
    }

    // On its side a 6 could be a 9.
    protected override void OnLateFrame()
    {
        foreach (var gear in GearList)
            gear.Child("Text").LocalAngle = -gear.LocalAngle;
    }

    IEnumerable<Wait> OpenDoor()
    {
        Engine.Log.Write("하수구 성공~!");
        PlaySound(SoundsType.SwearUnLock);
        GameUI.Get<Group>().FadeTo(0, 1f).Then(GameUI.Hide);
        Jolt(1f);
        EndUI.Show();
        EndUI.Get<Group>().FadeTo(1, 1f);
        yield return Wait.Seconds(0.5f);
        Door.Play("1");
        PlaySound(SoundsType.SewerOpen);
    }
}
