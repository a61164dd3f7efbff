namespace Vesk.Game;

public partial class GameManager
{
    /// <summary>Records how far route 1 has come between two checkpoints, for the code and for the conversations.</summary>
    public void SetRouteOneCount(int count)
    {
        veskData.Part5_1EventCount = count;
        Engine.Dialogue.Store.Set("Part5_1EventCount", count);
    }

    /// <summary>The same for route 2.</summary>
    public void SetRouteTwoCount(int count)
    {
        veskData.Part5_2EventCount = count;
        Engine.Dialogue.Store.Set("Part5_2EventCount", count);
    }
}
