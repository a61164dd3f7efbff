namespace Vesk.Tools;

public sealed partial class Player
{
    /// <summary>The longest way across the journey map is drawn in less than this.</summary>
    const float MapSeconds = 13;

    /// <summary>The names of the stops on the open journey map, and whether each has this run's star.</summary>
    public IEnumerable<(string Stop, bool IsStarred)> Journey => The<EndingScrollManager>().PartList
        .Where(stop => stop.IsLive)
        .Select(stop => (stop.Name, stop.Get<EndingPart>().ClearStarObejct.IsLive));

    /// <summary>Waits for the ending's journey map, and until it has drawn itself.</summary>
    public Player ReadJourneyMap() => Follow(() => HasEnded, "wait for the journey map").Wait(MapSeconds).Look("journey map");

    /// <summary>Opens the journey map from the settings, and waits until it has drawn itself.</summary>
    public Player OpenJourneyMap() => Work(Key.M).Tap("ui.journeyButton").Wait(MapSeconds).Look("journey map");

    /// <summary>Goes on from the journey map, by the ending's card and the credits, to the chapter select.</summary>
    public Player GoToChapterSelect()
    {
        Pick("panel.voyageOver/Onward");
        Pick("panel.endingCard/Card").Wait(2).Look("ending card");
        Pick("panel.endingCard/Onward").Wait(8).Look("credits");
        Pick("panel.credits/Onward").Wait(5);
        return When(UI.ReviewPanel.IsLive, p => p.Work(Key.E).Wait(0.5f)).Look("chapter select");
    }

    /// <summary>Starts a new run from an entry of the chapter select, counted from 0, and plays until it is the player's turn.</summary>
    public Player StartChapter(int entry)
    {
        var ended = Engine.Scene;
        Work(Key.Digit1 + entry).Wait(0.5f).Look("new voyage");
        Pick("panel.chapters/Confirm/Card/Begin").Until(() => Engine.Scene != ended, "wait for the new run");
        arrivals.Clear();
        return Frame().Settle();
    }

    /// <summary>Waits until a button answers, and works it by its first key or with a tap.</summary>
    Player Pick(string id)
    {
        var button = this[id].Get<Button>();
        Until(() => button.CanBeTouched, $"wait for {id}", seconds: 20);
        return UsesKeys ? Press(button.keys[0]) : Tap(button);
    }
}
