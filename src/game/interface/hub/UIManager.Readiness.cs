using System.Collections.Concurrent;
using System.Reflection;

namespace Vesk.Game;

// A panel's first frame must not wait for its pictures, so a panel is made ready before it opens. Points declare theirs
// (`ObjectChekcer.Opens`), and scripts that open one after a wait have it made ready through the wait (`Expecting`). While a
// conversation runs, the panel that its end is set to open (`OpensAfterTalk`) is made ready here, and so are the panels that the
// one being talked to holds in its fields, which are what such an end may open.
public sealed partial class UIManager
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> PanelFields = new();
    static readonly ConcurrentDictionary<Type, bool> OpensAfterTalking = new();

    List<GameComponent>? talkers;
    Node? bag;

    /// <summary>Has made ready, every frame, the closed panels that may open next.</summary>
    void ExpectWhatMayOpen()
    {
        // The pop-ups that a find, a card, a skip of time or the back key may bring at any moment, and the bag, whose key may be
        // pressed in the very frame its button comes back.
        bag ??= Scene["panel.bag"];
        foreach (var popUp in (ReadOnlySpan<Node>)[Effects.questGetConroller.Node, TimeUI, Game.memoryCard.cardObject, EscapePanel, bag])
        {
            if (!popUp.IsOn)
                Engine.Canvases.Expect(popUp);
        }
        // The journey map leads to the chapters, which bring the review panel the first time.
        if (EndingPanel.IsOn && !Game.isReview && !ReviewPanel.IsOn)
            Engine.Canvases.Expect(ReviewPanel);

        // The climb up the hull ends on the plank, whose balance opens as the climb's panel closes.
        if (OutwallGameUI.IsOn && !CliffGameUI.IsOn)
            Engine.Canvases.Expect(CliffGameUI);
        if (!Dialogue.IsActive)
            return;
        talkers ??= [.. Scene.All<GameComponent>().Where(component => OpensAfterTalking.GetOrAdd(component.GetType(), OverridesOpensAfterTalk))];
        if (Dialogue.Actor is not { } actor)
            return;
        // The actor may be a person or his talk trigger, which is a child of his.
        foreach (var talker in talkers)
        {
            if (!talker.IsLive || !(actor.IsWithin(talker.Node) || talker.Node.IsWithin(actor)))
                continue;
            foreach (var after in talker.OpensAfterTalk)
            {
                if (!after.IsOn)
                    Engine.Canvases.Expect(PanelOf(after) ?? after);
            }
        }
        ExpectPanelsOf(actor);
        if (actor.Parent is { } person)
            ExpectPanelsOf(person);
    }

    static bool OverridesOpensAfterTalk(Type type) =>
        type.GetProperty(nameof(OpensAfterTalk))!.DeclaringType != typeof(GameComponent);

    /// <summary>Has the closed panels made ready that the components of an object name in their fields.</summary>
    void ExpectPanelsOf(Node holder)
    {
        foreach (var component in holder.Components)
        {
            foreach (var field in PanelFields.GetOrAdd(component.GetType(), NodeFields))
            {
                if (field.GetValue(component) is Node { IsOn: false } node && PanelOf(node) is { } panel)
                    Engine.Canvases.Expect(panel);
            }
        }
    }

    /// <summary>The panel that an object is, or lies in: an object whose id starts "panel.".</summary>
    static Node? PanelOf(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Id?.StartsWith("panel.", StringComparison.Ordinal) == true)
                return above;
        }
        return null;
    }

    static FieldInfo[] NodeFields(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => field.FieldType == typeof(Node))];
}
