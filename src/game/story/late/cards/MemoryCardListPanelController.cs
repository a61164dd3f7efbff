/*
 * Fills the album from the saved data each time it is switched on, and enlarges a slot when its
 * button is clicked. The slot arrays pair each frame with its face, and a slot's place in its
 * array ties it to the save flag, the texts and the number its button passes. Filling also locks
 * the buttons of cards not yet gained. The three click methods differ in how they find the slot
 * and its words, then meet in one method that switches the caption and flies the card out.
 */
namespace Vesk.Game;

/// <summary>
/// The album: eight memory cards, and a text card and a picture card for each ending. Every slot is an image with a button that calls
/// one of the three Click methods. The scene's own buttons close the detail view and the album.
/// </summary>
public sealed class MemoryCardListPanelController : GameComponent
{
    const float FlightSeconds = 1.5f;
    static readonly Vector2 DetailPlace = new(0, 140);

    /// <summary>The term that captions each ending's picture. Aubel's two endings share one.</summary>
    static readonly string[] PictureTerms = ["Ending_2", "Ending_1", "Ending_4", "Ending_5", "Ending_3", "Ending_3", "Ending_6"];

    /// <summary>The detail view, which holds <see cref="Card"/> and the two texts.</summary>
    public required Node ViewObject;

    public required Image Card;
    public required Text CardText, EndingText;
    public required Picture DefaultMemoryCard, DefaultEndingCard;

    public required Image MemroyCard1, MemroyCard2, MemroyCard3, MemroyCard4, MemroyCard5, MemroyCard6, MemroyCard7, MemroyCard8;
    public required Picture MemorySpriteCard1, MemorySpriteCard2, MemorySpriteCard3, MemorySpriteCard4, MemorySpriteCard5,
        MemorySpriteCard6, MemorySpriteCard7, MemorySpriteCard8;

    public required Image EndingCard1, EndingCard2, EndingCard3, EndingCard4, EndingCard5, EndingCard6, EndingCard7;
    public required Picture EndingSpriteCard1, EndingSpriteCard2, EndingSpriteCard3, EndingSpriteCard4, EndingSpriteCard5,
        EndingSpriteCard6, EndingSpriteCard7;

    public required Image Ending_ImageCard1, Ending_ImageCard2, Ending_ImageCard3, Ending_ImageCard4, Ending_ImageCard5,
        Ending_ImageCard6, Ending_ImageCard7;
    public required Picture Ending_ImageSpriteCard1, Ending_ImageSpriteCard2, Ending_ImageSpriteCard3, Ending_ImageSpriteCard4,
        Ending_ImageSpriteCard5, Ending_ImageSpriteCard6, Ending_ImageSpriteCard7;

    /// <summary>
    /// Built afresh on each read, but the slots refer to the scene's own images, so filling one
    /// changes the album. Order matters: card n sits at n - 1.
    /// </summary>
    Slot[] Memories =>
    [
        new(MemroyCard1, MemorySpriteCard1), new(MemroyCard2, MemorySpriteCard2), new(MemroyCard3, MemorySpriteCard3),
        new(MemroyCard4, MemorySpriteCard4), new(MemroyCard5, MemorySpriteCard5), new(MemroyCard6, MemorySpriteCard6),
        new(MemroyCard7, MemorySpriteCard7), new(MemroyCard8, MemorySpriteCard8),
    ];

    Slot[] EndingStories =>
    [
        new(EndingCard1, EndingSpriteCard1), new(EndingCard2, EndingSpriteCard2), new(EndingCard3, EndingSpriteCard3),
        new(EndingCard4, EndingSpriteCard4), new(EndingCard5, EndingSpriteCard5), new(EndingCard6, EndingSpriteCard6),
        new(EndingCard7, EndingSpriteCard7),
    ];

    /// <summary>
    /// Must keep the same order as the stories, since one ending number picks from both arrays and
    /// from the caption terms.
    /// </summary>
    Slot[] EndingPictures =>
    [
        new(Ending_ImageCard1, Ending_ImageSpriteCard1), new(Ending_ImageCard2, Ending_ImageSpriteCard2),
        new(Ending_ImageCard3, Ending_ImageSpriteCard3), new(Ending_ImageCard4, Ending_ImageSpriteCard4),
        new(Ending_ImageCard5, Ending_ImageSpriteCard5), new(Ending_ImageCard6, Ending_ImageSpriteCard6),
        new(Ending_ImageCard7, Ending_ImageSpriteCard7),
    ];

    protected override void OnEnable() => SetData();

    public void SetData()
    {
        // Places count from 0 and cards from 1, so place 0 asks for card 1; asking for card 0
        // would throw.
        foreach (var (index, slot) in Memories.Index())
            slot.Fill(MemoryCard.IsHeld(Data, index + 1), DefaultMemoryCard);
        // Index runs before Concat, so numbering restarts at 0 for the pictures: entry 2 of the
        // list uncovers both the third story and the third picture.
        foreach (var (index, slot) in EndingStories.Index().Concat(EndingPictures.Index()))
            slot.Fill(Data.EndingList[index] != 0, DefaultEndingCard);
    }

    /// <param name="index">The card's number, from 1.</param>
    public void ClickMemroyCard(int index)
    {
        // Card 3 is at place 2. Numbers 0 and 9 give null instead of throwing, and the old caption
        // then stays.
        var slot = Memories.ElementAtOrDefault(index - 1);
        if (slot is not null)
            CardText.Value = Texts.GetCardText(CardType.Card1 + index - 1);
        Enlarge(slot, CardText);
    }

    /// <param name="index">The ending's number, from 0.</param>
    public void ClickEndingCard(int index) => EnlargeEnding(EndingStories, index, () => Texts.GetEndingTitle_story(index));

    /// <inheritdoc cref="ClickEndingCard"/>
    public void ClickEndingCard_Image(int index) => EnlargeEnding(EndingPictures, index, () => Engine.Language.Term(PictureTerms[index]));

    void EnlargeEnding(Slot[] slots, int index, Func<string> words)
    {
        var slot = slots.ElementAtOrDefault(index);
        // The words come through a function so that they are looked up only once the slot is known
        // to exist; index 7 would overrun the caption terms.
        EndingText.Value = Texts.GetEndingTitle(index) + (slot is null ? "" : $"\n\n{words()}");
        Enlarge(slot, EndingText);
    }

    void Enlarge(Slot? slot, Text words)
    {
        ViewObject.Show();
        CardText.Node.SetOn(words == CardText);
        EndingText.Node.SetOn(words == EndingText);

        // A second click within the flight time would otherwise leave the earlier tweens pulling
        // on the card.
        Card.Node.KillTweens();
        Card.Node.LocalScale = Vector2.Zero;
        // The flight starts at the clicked frame. Without a slot, the card keeps its last picture
        // and grows from where it stands.
        if (slot is not null)
            (Card.picture, Card.Node.Position) = (slot.Face, slot.Frame.Node.Position);
        Card.Node.MoveLocalTo(DetailPlace, FlightSeconds);
        Card.Node.ScaleTo(1, FlightSeconds);
    }

    sealed record Slot(Image Frame, Picture Face)
    {
        public void Fill(bool isGained, Picture covered)
        {
            Frame.picture = isGained ? Face : covered;
            // The click methods show a face without checking that it was gained, so this lock is
            // what keeps a covered card shut.
            Frame.Get<Button>().interactable = isGained;
        }
    }
}
