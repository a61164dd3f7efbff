namespace Vesk.Game;

/// <summary>One of the records room's two books; each route can read only its own. Closing its view must free the player.</summary>
public sealed class MemoryRoom_Book : ObjectChekcer
{
    public enum bookType { Headmaster, Revolution }

    public bookType m_bookType;

    /// <summary>The open book's panel.</summary>
    public required Node bookObject;

    public required Collider boxCollider;

    protected override Prompt Prompt => new(ObjectType.read, 110);

    protected override void OnPhysicsStep()
    {
        if (Data.isChoiceMember is 1 or 2)
            boxCollider.Enabled = m_bookType == (Data.isChoiceMember == 1 ? bookType.Headmaster : bookType.Revolution);
    }

    protected override Node? Opens => bookObject;

    public override void Click()
    {
        Status = GameStatus.DO_SOMETHING;
        bookObject.Show();
    }
}
