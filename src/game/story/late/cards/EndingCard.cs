namespace Vesk.Game;

/// <summary>
/// Presents the ending just recorded. The card's node has an image, a button that calls <see cref="SetEndingCard"/>, an animator, a
/// tween preset that invites the click (not played when shown), and a child "Boder" with a graphic.
/// </summary>
public sealed class EndingCard : GameComponent
{
    /// <summary>Gets the ending's title.</summary>
    public required Text InfoText;

    /// <summary>Gets its story.</summary>
    public required Text InfoText_title;

    /// <summary>Appears when the card is turned. It and its child "Image" each have a graphic.</summary>
    public required Node ButtonObject;

    public required Node BG;

    /// <summary>The face before the click.</summary>
    public required Picture InitSprite;

    /// <summary>The face after it, for each ending.</summary>
    public List<Picture> EndingCardList = [];

    Graphic Face => Get<Graphic>();
    Graphic Border => Node.Child("Boder").Get<Graphic>();

    protected override void OnEnable()
    {
        Get<PictureGraphic>().picture = InitSprite;
        InviteClick(false);
        Get<Animator>().Enabled = false;
        ButtonObject.Hide();
        Run(Face.Materialise());
        Run(Border.Materialise());
        Run(RevealBackground());

        if (Game.endingType == EndingType.non)
            return;
        InfoText.Value = Texts.GetEndingTitle((int)Game.endingType);
        InfoText_title.Value = Texts.GetEndingTitle_story((int)Game.endingType);
    }

    public void SetEndingCard()
    {
        Get<PictureGraphic>().picture = EndingCardList.ElementAtOrDefault((int)Game.endingType) ?? InitSprite;
        InviteClick(false);
        ButtonObject.Show();
        Run(ButtonObject.Get<Graphic>().Materialise());
        Run(ButtonObject.Child("Image").Get<Graphic>().Materialise());
    }

    /// <summary>Dissolves the card away.</summary>
    public void SetBackward()
    {
        Run(Face.DissolveTo(1));
        Run(Border.DissolveTo(1));
        Run(BG.Get<Graphic>().DissolveTo(1));
    }

    /// <summary>Adds nothing: the card names no one, and its texts are the ending's own.</summary>
    public void AddCredit() { }

    IEnumerable<Wait> RevealBackground()
    {
        yield return Wait.For(BG.Get<Graphic>().Materialise());
        InviteClick(true);
    }

    void InviteClick(bool invite)
    {
        Get<Button>().interactable = invite;
        if (invite)
            Get<TweenPreset>().Replay();
        else
            Get<TweenPreset>().Pause();
    }
}
