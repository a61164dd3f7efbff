namespace Vesk.Game;

public partial class GameManager
{
    /// <summary>Opens the engineer's terminal in a rain of code, or closes it again.</summary>
    public void SetMatrix(bool flag)
    {
        if (!flag)
        {
            Run(LeaveTheTerminal());
            return;
        }
        cameraEffectController.Start_Matrix(true);
        UI.CodeGame.Show();
    }

    IEnumerable<Wait> LeaveTheTerminal()
    {
        yield return Wait.Seconds(0.5f);
        cameraEffectController.Start_Matrix(false);
        yield return Wait.Seconds(0.5f);
        UI.CodeGame.Hide();
        SetPlayerWork(false);
    }
}
