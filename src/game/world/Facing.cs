namespace Vesk.Game;

/// <summary>Which way a character looks.</summary>
public enum Side { Left, Right }

/// <summary>Characters are drawn facing left, and turn by the sign of their horizontal scale.</summary>
public static class Facing
{
    /// <summary>The scale at which nearly everyone stands.</summary>
    public const float UsualScale = 4;

    public static void Face(this Node character, Side side, float scale = UsualScale) =>
        character.LocalScale = new(side == Side.Left ? scale : -scale, scale);

    /// <summary>The side that a move of <paramref name="dx"/> leads to.</summary>
    public static Side Of(float dx) => dx > 0 ? Side.Right : Side.Left;

    public static Side FlippedIf(this Side side, bool flip) => !flip ? side : side == Side.Left ? Side.Right : Side.Left;
}
