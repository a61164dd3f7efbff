namespace Vesk.Game;

/// <summary>
/// Hands over a memory card when a conversation calls <see cref="SetMemonryCard"/>, and shows it once the talking stops.
/// It must sit on an object that stays switched on until then.
/// </summary>
public sealed class MemoryCard : GameComponent
{
    public const int Count = 8;

    public delegate void OnCompleteView();

    /// <summary>The pop-up.</summary>
    public required Node cardObject;

    public required MemoryCardController cardController;

    bool isStart;

    /// <summary>The player has closed the pop-up that this giver opened.</summary>
    public event OnCompleteView? OnCompleteViewEventHandler;

    public static bool IsHeld(GameManager.Data data, int number) => Flag(data, number) != 0;

    /// <param name="index">The card's number, from 1.</param>
    public void SetMemonryCard(int index)
    {
        if (index is >= 1 and <= Count)
        {
            Flag(Data, index) = 1;
            Game.SaveData();
            cardController.SetCard(index);
        }
        isStart = true;
    }

    /// <summary>Shows the first card without giving it.</summary>
    public void SetTest()
    {
        cardController.SetCard(1);
        cardObject.Show();
    }

    protected override void OnPhysicsStep()
    {
        if (!isStart || Dialogue.IsActive)
            return;
        isStart = false;
        Engine.Log.Write("기억 카드 획득");
        cardController.OnCompleteViewEventHandler += OnCardClosed;
        cardObject.Show();
    }

    void OnCardClosed()
    {
        cardController.OnCompleteViewEventHandler -= OnCardClosed;
        OnCompleteViewEventHandler?.Invoke();
    }

    static ref int Flag(GameManager.Data data, int number)
    {
        switch (number)
        {
            case 1: return ref data.memoryCard_1;
            case 2: return ref data.memoryCard_2;
            case 3: return ref data.memoryCard_3;
            case 4: return ref data.memoryCard_4;
            case 5: return ref data.memoryCard_5;
            case 6: return ref data.memoryCard_6;
            case 7: return ref data.memoryCard_7;
            case 8: return ref data.memoryCard_8;
            default: throw new ArgumentOutOfRangeException(nameof(number));
        }
    }
}
