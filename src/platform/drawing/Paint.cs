namespace Vesk.Platform;

/// <summary>The tint and effects that something is drawn with; <see cref="Graphic"/> says what each does.</summary>
public readonly record struct Paint(Color Color, float Dissolve = 0, float Grey = 0, bool Additive = false)
{
    public float Glow { get; init; }
    public float Lightning { get; init; }
    public float Burning { get; init; }
    public float Ghost { get; init; }

    /// <summary>Shows only a share of the picture or box.</summary>
    public Fill? Fill { get; init; }

    /// <summary>Shows the picture or box only where the mask is left.</summary>
    public ScratchMask? Mask { get; init; }
}

/// <summary>The way a fill grows. The two round ones start at twelve o'clock.</summary>
public enum FillDirection { Right, Left, Up, Down, Clockwise, Anticlockwise }

/// <summary>How much of something shows, from 0 to 1, and which way it grows.</summary>
public readonly record struct Fill(FillDirection Direction, float Amount);
