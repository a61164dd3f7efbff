namespace Vesk.Game;

/// <summary>Lets the arrows steer a cloth over a surface that the pointer rubs away, wiping wherever it goes.</summary>
public sealed class KeyboardScrub : GameComponent
{
    /// <summary>Canvas units a second: the whole card in about two seconds.</summary>
    const float Speed = 260;

    public required ScratchSurface surface;

    /// <summary>Shows where the cloth is, from the first arrow on.</summary>
    public required Node cloth;

    protected override void OnEnable()
    {
        cloth.Hide();
        cloth.Position = surface.Node.ToWorldPoint(surface.Node.LocalRect.Centre);
    }

    protected override void OnFrame()
    {
        var held = Engine.Input.Held;
        var way = new Vector2(Push(held, Key.Right, Key.D) - Push(held, Key.Left, Key.A), Push(held, Key.Up, Key.W) - Push(held, Key.Down, Key.S));
        if (way == default || !Engine.Canvases.CanTouch(surface.Node))
            return;
        var card = surface.Node;
        var from = cloth.Position;
        var local = Vector2.Clamp(card.ToLocalPoint(from + Vector2.Normalize(way) * Speed * Clock.Delta), card.LocalRect.Min, card.LocalRect.Max);
        cloth.Position = card.ToWorldPoint(local);
        cloth.Show();
        surface.OnDrag(cloth.Position, cloth.Position - from);
    }

    static float Push(Keys held, Key key, Key other) => held.HasAny(key, other) ? 1 : 0;
}
