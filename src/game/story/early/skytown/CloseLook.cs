namespace Vesk.Game;

/// <summary>Something that Renn remarks on and then looks at closely.</summary>
public abstract class CloseLook(string conversation) : ObjectChekcer
{
    /// <summary>The panel that opens after the conversation.</summary>
    public required Node ViewObject;

    protected override Prompt Prompt => new(ObjectType.bed, 110);

    protected override Node? Opens => ViewObject;

    public override void Click() => Run(Look());

    IEnumerable<Wait> Look()
    {
        Dialogue.Start(conversation);
        yield return Wait.Until(() => !Dialogue.IsActive);
        if (IsOffered)
            ViewObject.Show();
    }
}

/// <summary>Rusk's cabinet: the conversation "cabinet", then its keypad, until the access card is taken.</summary>
public sealed class Cabinet_Manager() : CloseLook("cabinet")
{
    protected override bool IsOffered => Quests.Part3_MainAccessCard != 1;
}

/// <summary>Rusk's calendar: the conversation "calendar", then the week's tallies.</summary>
public sealed class Calendar_Manager() : CloseLook("calendar");

/// <summary>Rusk's diary: the conversation "Book", then its page.</summary>
public sealed class book_Manager() : CloseLook("Book");
