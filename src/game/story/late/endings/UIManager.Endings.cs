namespace Vesk.Game;

public partial class UIManager
{
    const float EndingPictureSeconds = 6;

    /// <summary>
    /// What every ending does after its own last scene: the picture (an animator with the state "Back_ending"), the record, and the
    /// journey map, which starts the run afresh. <paramref name="alsoRecord"/> makes any further change before the record is saved.
    /// </summary>
    public IEnumerable<Wait> PlayEnding(EndingType ending, Node picture, Action? alsoRecord = null)
    {
        ShowEndingPicture(picture);
        // The journey map is a screenful of pictures of its own, made ready while the ending's picture shows.
        yield return Wait.For(Expecting(EndingPanel, EndingPictureSeconds));
        alsoRecord?.Invoke();
        RecordEnding(ending);
        Game.SaveNormalData();
        picture.Play("Back_ending");
        yield return Wait.For(Expecting(EndingPanel, 1));
        OpenJourneyMap(ending);
    }

    /// <summary>The result of the submarine's run for open water.</summary>
    public void UIManager_CompleteGameEventHandler(bool flag)
    {
        Game.ShipGame.Get<ShipGame>().CompleteGameEventHandler -= UIManager_CompleteGameEventHandler;
        if (flag)
        {
            Run(SuccessShipEscapeEnding());
        }
        else
        {
            Block.Show();
            RecordEnding(EndingType.EscapeFail);
            Run(EndingViewPlayRoutine());
            Effects.SetEarthQuake(true);
        }
        Game.SaveNormalData();
    }

    /// <summary>Takes the play interface away.</summary>
    public void SetEnding()
    {
        UIGruop.alpha = 0;
        ShipGameLife.Hide();
    }

    /// <summary>Goes straight to the journey map of the submarine's escape.</summary>
    public void TestEnding() => ReachLand();

    IEnumerable<Wait> EndingViewPlayRoutine()
    {
        yield return Wait.For(Expecting(Ending_ShipEscape, 1));
        Effects.SetEarthQuake(false);
        ShowEndingPicture(Ending_ShipEscape);
        yield return Wait.For(Expecting(EndingPanel, EndingPictureSeconds));
        Run(ShipGameObjectDisableRoutine());
        Ending_ShipEscape.Play("Back_ending");
        yield return Wait.For(Expecting(EndingPanel, 1));
        OpenJourneyMap(EndingType.EscapeFail);
    }

    IEnumerable<Wait> SuccessShipEscapeEnding()
    {
        Block.Show();
        EndingShipPanel.Show();
        yield return Wait.For(Expecting(EndingPanel, EndingPictureSeconds));
        ReachLand();
        yield return Wait.Seconds(1);
        EndingShipPanel.Hide();
    }

    IEnumerable<Wait> ShipGameObjectDisableRoutine()
    {
        yield return Wait.Seconds(2);
        Game.ShipGame.Hide();
        SetEnding();
    }

    void ReachLand()
    {
        RecordEnding(EndingType.EscapeSuccess);
        OpenJourneyMap(EndingType.EscapeSuccess);
        Run(ShipGameObjectDisableRoutine());
    }

    void ShowEndingPicture(Node picture)
    {
        Block.Show();
        Sounds.ChangeBGM(BGMType.CreditBGM);
        picture.Show();
    }

    void RecordEnding(EndingType ending)
    {
        Game.endingType = ending;
        Data.EndingList[(int)ending] = 1;
        Status = GameStatus.DO_FORCE;
    }

    void OpenJourneyMap(EndingType ending)
    {
        EndingPanel.Show();
        EndingPanel.Child("EndingScroll").Get<EndingScrollManager>().CheckData(ending);
    }
}
