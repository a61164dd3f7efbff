namespace Vesk.Platform;

/// <summary>A piece of music as it is written; <c>content/sound/README.md</c> explains the notation.</summary>
sealed class Score
{
    public required Scale key = null!;

    /// <summary>Beats a minute, and beats a bar.</summary>
    public required float tempo = 0, beats = 0;

    /// <summary>How late the second half of each beat comes; 0.33 makes triplets.</summary>
    public float swing = 0;

    public float gain = 0;
    public Vector2 reverb = new(2, 0.3f);

    /// <summary>Players who sit or play otherwise than their instruments usually do.</summary>
    public Dictionary<string, Seat> seats = [];

    public required Dictionary<string, MapValue> sections = [];
    public required List<TextValue> form = [];
}

/// <summary>A player's register, level and place in one piece.</summary>
sealed class Seat
{
    public Pitch? from = null;
    public float level = 0;
    public float? pan = null;
}
