/*
 * Click starts the shelf's conversation, SetShelfItem and SetBook note which panels are due, and
 * endConversation shows those and clears both notes.
 */
namespace Vesk.Game;

/// <summary>The cell's shelf, with the sliding-block box and the old man's book.</summary>
public sealed class Shelf : ObjectChekcer
{
    public required DialogueTrigger systemTrigger;
    public bool isShelfItem;
    public bool isBook;

    protected override Prompt Prompt => new(ObjectType.bed, 75);

    public override IEnumerable<Node> OpensAfterTalk => [UI.SlideGeGamePanel, UI.GrandfatherBook];

    public void SetShelfItem() => isShelfItem = true;

    public void SetBook() => isBook = true;

    public override void Click() => systemTrigger.Start(Node);

    public void endConversation()
    {
        if (isShelfItem)
            UI.SlideGeGamePanel.Show();
        if (isBook)
            UI.GrandfatherBook.Show();
        // Without this, a later conversation would open the same panels again on ending.
        isShelfItem = isBook = false;
    }
}
