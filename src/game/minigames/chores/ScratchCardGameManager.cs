namespace Vesk.Game;

/// <summary>A search in the dirt: rub three quarters of the cover away to find what lies under it.</summary>
public sealed class ScratchCardGameManager : Minigame
{
    const float ShareToFind = 0.75f;

    public enum CardObject { Spoons, BrokenPart }

    /// <summary>The picture of each <see cref="CardObject"/>.</summary>
    public required List<Picture> ImageList;

    public required Image FindObjectImage;

    /// <summary>A hint, shown until the first rub. It must let the pointer through.</summary>
    public required Node SearchImage;

    public required Text PercentText;

    /// <summary>The cover.</summary>
    public required ScratchSurface cardManager;

    public CardObject cardObject { get; private set; }

    public void SetBackgroundImage(CardObject card) => (cardObject, FindObjectImage.picture) = (card, ImageList[(int)card]);

    protected override void OnCreate() => cardManager.Progressed += Rub;

    protected override void OnOpened()
    {
        cardManager.Restore();
        PercentText.Value = "0%";
        SearchImage.Show();
    }

    void Rub(float share)
    {
        if (share > 0.01f && !IsSolved)
            PlaySound(SoundsType.WIPING);
        PercentText.Value = FormattableString.Invariant($"{share * 100:0.0}%");
        SearchImage.Hide();
        if (share > ShareToFind && Solve())
            Find();
    }

    void Find()
    {
        cardManager.Clear();
        var found = FindObjectImage.Node;
        found.ScaleTo(found.LocalScale + new Vector2(1.2f), 0.45f).From().Ease(Ease.OutBounce).Then(() => After(0.5f, Node.Hide));
        Sounds.StopSoundsFx(SoundsType.WIPING);
        if (cardObject == CardObject.Spoons)
        {
            Dialogue.Store.Set("leverQuestItem_1", 1);
            Dialogue.Store.Set("isBed", false);
            Data.spoon = 1;
            Announce(ObjectName.Spoon);
        }
        else
        {
            Dialogue.Store.Set("leverQuestItem_3", 1);
            Data.Brokenparts = 1;
            Announce(ObjectName.Brokenparts);
        }
    }
}
