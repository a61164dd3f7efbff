namespace Vesk.Platform;

/// <summary>Something said, or narration when there is no speaker.</summary>
public sealed record DialogueLine(string? SpeakerId, LocalText? Speaker, LocalText Text);

/// <summary>The panel that shows conversations. It answers with <see cref="Dialogue.Advance"/> and <see cref="Dialogue.Choose"/>.</summary>
public interface IDialogueView
{
    /// <summary>Opens the panel on this line and takes away any choices.</summary>
    void ShowLine(DialogueLine line);

    /// <summary>Offers choices with the line on show, if there is one. That line may have only just begun to appear.</summary>
    void ShowChoices(IReadOnlyList<LocalText> choices);

    /// <summary>Closes the panel: the conversation is paused, waiting or over.</summary>
    void Hide();
}
