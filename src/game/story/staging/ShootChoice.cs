namespace Vesk.Game;

/// <summary>A shoot-or-spare panel's one answer per opening: its buttons can still be clicked while it closes.</summary>
public sealed class ShootChoice
{
    Node? open;

    public void Open(Node panel)
    {
        open = panel;
        panel.Show();
    }

    /// <summary>Closes the panel. False if it has had its answer already, in which case the caller does nothing.</summary>
    public bool TryAnswer()
    {
        if (open is null)
            return false;
        open.Play("GunshootpoolOff");
        open = null;
        return true;
    }
}
