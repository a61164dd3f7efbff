/*
 * Outlines the dialogue scripts, binds their statements to one scene's objects and hands them to
 * the engine's Dialogue together with the store they use. Titles takes a shorter path through the
 * same outlines and keeps only what follows "==", so a title can be checked before anything is
 * bound.
 */
namespace Vesk.Platform;

/// <summary>Gives its scene the conversations under <c>content/dialogue</c>, bound to that scene's objects.</summary>
public sealed class Conversations : Component
{
    readonly DialogueStore store = new();
    Dictionary<string, List<Statement>> byTitle = [];

    protected internal override int StartOrder => -100;

    /// <summary>Every title, known without binding anything.</summary>
    internal static HashSet<string> Titles(ContentLibrary content) => content.Cached("conversation titles", new(), faults =>
        Outlines(content, faults).SelectMany(file => file)
            .Select(line => line.Opens("==", out var title) ? title : null).OfType<string>().ToHashSet());

    protected internal override void OnBound(Binder binder) =>
        byTitle = new ScriptReader(store, new ScriptBinder(binder)).Read(Outlines(binder.Content, binder.Faults));

    /// <summary>
    /// OnBound must have run by now, because it replaces byTitle instead of filling it.
    /// </summary>
    protected internal override void OnCreate() => Engine.Dialogue.Use(byTitle, store);

    protected internal override void OnDestroy() => Engine.Dialogue.Abandon();

    /// <summary>
    /// Lazy: a file is outlined, and its faults added, only while the result is enumerated.
    /// </summary>
    static IEnumerable<List<ScriptLine>> Outlines(ContentLibrary content, Faults faults) =>
        content.Files("dialogue", ".talk").Select(file => ScriptLine.Outline(file, content.Text(file), faults));
}
