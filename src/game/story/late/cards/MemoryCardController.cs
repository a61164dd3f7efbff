namespace Vesk.Game;

/// <summary>The memory card's pop-up: the back swings in, its cover crumbles off the picture, and the words appear.</summary>
public sealed class MemoryCardController : GameComponent
{
    /// <summary>The words come once this much of the cover has gone, at a whole cover a second.</summary>
    const float RevealedAt = 0.8f;

    /// <summary>Dorrit waits for his card to be put away before he gets to business.</summary>
    const int DorritsOffice = 38;

    public delegate void OnCompleteView();

    /// <summary>Calls <see cref="TapClose"/>.</summary>
    public required Button bottomButton;

    public required Node TextObject;
    public required Node BackObject;

    /// <summary>Has the image that shows the picture.</summary>
    public required Node Card;

    /// <summary>Lies over <see cref="Card"/>; usually the back's own image.</summary>
    public required Graphic cover;

    public required Text CardText;
    public required Picture spriteCard_1, spriteCard_2, spriteCard_3, spriteCard_4, spriteCard_5, spriteCard_6, spriteCard_7, spriteCard_8;

    int cardIndex;

    public event OnCompleteView? OnCompleteViewEventHandler;

    Picture[] Faces => [spriteCard_1, spriteCard_2, spriteCard_3, spriteCard_4, spriteCard_5, spriteCard_6, spriteCard_7, spriteCard_8];

    public void SetCard(int index) => cardIndex = index;

    public void TapClose()
    {
        if (!TextObject.IsLive)
            return;
        Node.Hide();
        if (Game.GameIndex == DorritsOffice)
            Game.FactoryManager.Get<FactoryManagerController>().StartFactoryQuest();
    }

    protected override void OnEnable()
    {
        bottomButton.interactable = false;
        TextObject.Hide();
        Card.Hide();
        cover.dissolve = 0;
        Card.LocalScale = Vector2.One;
        Node.BringToFront();
        Status = GameStatus.DO_SOMETHING;
        Player.SetForceIdle();
        Run(Reveal());
    }

    protected override void OnDisable()
    {
        Status = GameStatus.NOTING;
        OnCompleteViewEventHandler?.Invoke();
    }

    IEnumerable<Wait> Reveal()
    {
        yield return Settle(BackObject, from: 1.2f).Delay(0.4f).Done;

        var isKnown = cardIndex is >= 1 and <= MemoryCard.Count;
        Card.Get<PictureGraphic>().picture = Faces[isKnown ? cardIndex - 1 : 0];
        if (isKnown)
            CardText.Value = Texts.GetCardText(CardType.Card1 + cardIndex - 1);
        Card.Show();
        bottomButton.interactable = true;

        while (cover.dissolve < RevealedAt)
        {
            yield return Wait.NextFrame;
            cover.dissolve += Clock.Delta;
        }
        cover.dissolve = 1;
        Settle(Card, from: 1.1f);
        TextObject.Show();
    }

    static Tween Settle(Node node, float from)
    {
        node.LocalScale = new Vector2(from);
        return node.ScaleTo(1, 0.6f).Ease(Ease.OutBack);
    }
}
