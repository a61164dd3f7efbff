/*
 * Hands out ten cloned bubbles in rotation and closes each after its time. BuildSpeechBubbles must
 * fill the pool before setDialogue takes from it.
 */
namespace Vesk.Game;

// Speech bubbles: short lines said outside conversations, from a pool that is used in turn.
public sealed partial class UIManager
{
    const int BubbleCount = 10;
    const float BubbleClosingSeconds = 0.5f;

    readonly List<Node> DialogueList = [];
    int dialogueIndex;

    public void setDialogue(Node? target, string strtext, float yMargin, float endTime)
    {
        var bubble = DialogueList[dialogueIndex];
        // Wraps from 9 to 0, so the eleventh line takes the first bubble again.
        dialogueIndex = (dialogueIndex + 1) % BubbleCount;
        bubble.Show();
        bubble.Child("Text").Get<Text>().Value = strtext;
        bubble.Get<UiTargetManager>().Follow(target, yMargin);
        target?.TryGet<Puppet>()?.Speak(endTime);
        Run(CloseBubble(bubble, endTime));
    }

    static IEnumerable<Wait> CloseBubble(Node bubble, float delay)
    {
        yield return Wait.Seconds(delay);
        bubble.Get<TweenPreset>().PlayBackwards();
        // Leaves the backward tween time to play before hiding, so a bubble lasts endTime plus
        // half a second.
        yield return Wait.Seconds(BubbleClosingSeconds);
        bubble.Hide();
    }

    void BuildSpeechBubbles()
    {
        while (DialogueList.Count < BubbleCount)
            DialogueList.Add(DialogueUITemp.Clone());
    }
}
