/*
 * Runs small dialogue scripts in a real engine and checks what is spoken, stored and called. Load
 * builds a game whose script is the passage Main; Begin also starts it through the trigger on the
 * clerk's Desk, and ReadOn advances it while collecting the English lines. Scripts call into the
 * Clerk component, whose notes show what was called and whether the conversation was over by then.
 * The game field is null until Load or Begin has run; the fault tests need neither and go through
 * Fixture.FaultsOf.
 */
using System.Text.RegularExpressions;

namespace Vesk.Platform.Tests;

public class DialogueTests
{
    const string Stage = """
        - { id: talk, Conversations: {} }
        - { id: clerk, Clerk: {}, children: [{ name: Desk, DialogueTrigger: { conversation: Main } }] }
        """;

    /// <summary>
    /// The tests count on these starting values: coins at 2 selects the elif branch in the test of
    /// branches, and 2 + 3 gives the 5 it expects.
    /// </summary>
    const string Declarations = """
        speaker ann: Ann | 앤 | アン
        var coins = 2
        var met = false
        quest errand = unassigned
        """;

    Engine game = null!;

    Dialogue Dialogue => game.Dialogue;
    Clerk Clerk => game.Scene["clerk"].Get<Clerk>();

    /// <summary>
    /// The condition decides which of two lines is spoken. In "not met and not coins &lt; 1.5" the
    /// second not has to cover the whole comparison: 2 &lt; 1.5 is false, so the condition holds.
    /// </summary>
    [Theory]
    [InlineData("coins == 2", true)]
    [InlineData("coins > 2 or coins <= -1", false)]
    [InlineData("met or coins >= 2 and errand == unassigned", true)]
    [InlineData("(coins == 2 or met) and errand != unassigned", false)]
    [InlineData("not met and not coins < 1.5", true)]
    [InlineData("Clerk.ledger.page == 7", true)]
    [InlineData("#clerk Clerk.mood == Sour", false)]
    public void ConditionsReadVariablesQuestsAndFields(string condition, bool holds)
    {
        Begin($"if {condition}\n  > yes\nelse\n  > no");

        Assert.Equal([holds ? "yes" : "no"], ReadOn());
    }

    [Fact]
    public void BranchesPassagesAndEndCallsFollowThePathTaken()
    {
        // Coins is 2, so the elif runs: Aside speaks, raises coins to 5 and returns to the line
        // after the branches. Note(first) is registered twice but called once, in the place of its
        // first registration, while the call in the branch not taken is not registered at all.
        // Both calls come after the conversation is over, hence the suffix.
        Begin("""
            at end: actor Clerk.Note(first)
            if coins == 1
              at end: Clerk.Note(skipped)
            elif coins == 2
              at end: Clerk.Note(second)
              include Aside
            else
              > skipped
            ann: back
            goto Last
            > skipped
            == Aside
            > aside
            set coins += 3
            == Last
            at end: actor Clerk.Note(first)
            > last
            end
            > skipped
            """);

        Assert.Equal(["aside", "back", "last"], ReadOn());
        Assert.Equal(5, Dialogue.Store.GetInt("coins"));
        Assert.Equal(["first, over", "second, over"], Clerk.notes);
    }

    [Fact]
    public void AChoiceTakesEffectBeforeItsEventWhichLastsOneConversation()
    {
        Begin("""
            ann: well?
            * [met] hidden
            * no
            * yes
              set errand = active
            """);
        var heard = new List<string>();
        // Reading the quest here shows that the choice's own set has already run. The handler is
        // subscribed once and hears only the first of the two conversations, as a subscription
        // does not outlast the conversation it was made in.
        Dialogue.ResponseSelected += index => heard.Add($"{index} {Dialogue.Store.GetQuest("errand")}");
        Assert.Equal(["no", "yes"], Dialogue.Choices.Select(choice => choice.English));
        Assert.Equal("앤", Dialogue.Line!.Speaker!.In(Language.Korean));

        // Advance does nothing while choices are showing. Index 1 is "yes", because the hidden
        // choice is not counted.
        Dialogue.Advance();
        Dialogue.Choose(1);
        Assert.False(Dialogue.IsActive);
        Dialogue.Start("Main");
        Dialogue.Choose(0);

        Assert.Equal(["1 active"], heard);
    }

    [Fact]
    public void SteppingBackRepeatsNoEffectAndReturnsToTheChoices()
    {
        Begin("> one\nset coins += 1\n> two\n* pay\n  set coins -= 3");
        var view = new View();
        Dialogue.View = view;

        // The view was attached after "one" had been shown, so its first entry is "two". The
        // second StepBack has nothing earlier to show and Choose is ignored while no choices are
        // up, so neither adds an entry. Coins goes from 2 to 3 once, though the set is passed
        // twice.
        Dialogue.Advance();
        Dialogue.StepBack();
        Dialogue.StepBack();
        Dialogue.Choose(0);
        Dialogue.Advance();
        Assert.Equal(3, Dialogue.Store.GetInt("coins"));
        Dialogue.Choose(0);

        Assert.Equal(["two", "1 choice", "one", "two", "1 choice", "hidden"], view);
    }

    [Fact]
    public void APauseHoldsOnlyTheConversationItWasMadeIn()
    {
        Load("> one\ndo Clerk.Interrupt()\ndo Clerk.Note(resumed)\n> two\ndo Clerk.Interrupt()");
        // With no conversation running, neither call leaves anything behind, so the start that
        // follows is not held.
        Dialogue.Resume();
        Dialogue.Pause();
        Dialogue.Start("Main");

        Assert.Equal(["one"], ReadOn());
        game.Play(1);
        Assert.Empty(Clerk.notes);
        Dialogue.Resume();
        Assert.Equal(["two"], ReadOn());
        // No steps are left in the script, but the pause made by its last one keeps the
        // conversation active until Resume.
        Assert.True(Dialogue.IsActive);
        Dialogue.Resume();
        game.Step();
        Assert.False(Dialogue.IsActive);
    }

    [Fact]
    public void AResetOrASecondStartLeavesTheConversationRunningButAReloadDropsIt()
    {
        Begin("at end: Clerk.Note(ended)\nset met = true\n> one\nwait 0.5\n> two");
        // Kept in a variable because the Clerk property looks in the current scene, and after the
        // reload that holds another clerk.
        var clerk = Clerk;
        Dialogue.Store.Reset();
        Assert.False(Dialogue.Start("Main"));
        Assert.False(Dialogue.Store.GetBool("met"));

        Assert.Equal(["one"], ReadOn());
        game.Play(0.4f);
        Assert.Null(Dialogue.Line);
        game.Play(0.1f);
        Assert.Equal("two", Dialogue.Line!.Text.English);

        game.Load("Test");
        Assert.False(Dialogue.IsActive);
        Assert.Empty(clerk.notes);
    }

    [Fact]
    public void ASilentConversationEndsAfterItsStarterHasFinished()
    {
        Begin("at end: Clerk.Note(ended)");
        Assert.True(Dialogue.IsActive);

        game.Step();
        Assert.Equal(["ended, over"], Clerk.notes);
    }

    [Theory]
    [InlineData("> hello\n  ko: 안녕", 2, "no \"ja:\"")]
    [InlineData("bob: hello\n  ko: 안녕\n  ja: やあ", 2, "unknown speaker \"bob\"")]
    [InlineData("if gold == 1\n  end", 2, "\"gold\"")]
    [InlineData("if coins\n  end", 2, "true or false")]
    [InlineData("if errand == 1\n  end", 2, "different kinds")]
    [InlineData("if Clerk.ledger.line == 1\n  end", 2, "no field \"line\"")]
    [InlineData("if met\n    end\n  end", 4, "line up")]
    [InlineData("end\nelse\n  end", 3, "no \"if\"")]
    [InlineData("set met = 1", 2, "another kind")]
    [InlineData("set errand = done", 2, "\"done\"")]
    [InlineData("do Clerk.Dance()", 2, "no public method Dance")]
    [InlineData("at end: actor Clerk.Note()", 2, "no public method Note")]
    [InlineData("do #nobody Clerk.Interrupt()", 2, "#nobody")]
    [InlineData("goto Nowhere", 2, "\"Nowhere\"")]
    [InlineData("== Main", 2, "already")]
    [InlineData("hello there", 2, "cannot make sense")]
    public void AFaultNamesItsFileAndLine(string script, int line, string message)
    {
        var fault = Assert.Single(Fixture.FaultsOf(Stage, ("dialogue/a.talk", Declarations), ("dialogue/b/c.talk", "== Main\n" + script)));

        Assert.StartsWith($"dialogue/b/c.talk:{line}:", fault);
        Assert.Contains(message, fault);
    }

    [Fact]
    public void ATriggerNeedsAConversationThatExists() =>
        Assert.StartsWith($"{Fixture.SceneFile}:2: there is no conversation", Assert.Single(Fixture.FaultsOf(Stage)));

    /// <summary>Loads a script as "Main", giving every line and choice its translations.</summary>
    void Load(string script)
    {
        // The translations are indented two spaces deeper than their line: "  * no" is followed by
        // "    ko:" and "    ja:" lines.
        var translated = Regex.Replace(script, @"^( *)(>|\*|ann:) .*$", "$0\n$1  ko: 말\n$1  ja: 言葉", RegexOptions.Multiline);
        game = Fixture.Game(Stage, ("dialogue/main.talk", $"== Main\n{translated}"), ("dialogue/names.talk", Declarations));
    }

    void Begin(string script)
    {
        Load(script);
        game.Scene["clerk/Desk"].Get<DialogueTrigger>().Start(actor: null);
    }

    List<string> ReadOn()
    {
        var lines = new List<string>();
        // Stops at choices, a pause, a wait or the end. A line with choices under it is not
        // collected.
        for (; Dialogue is { Line: { } line, Choices: [] }; Dialogue.Advance())
            lines.Add(line.Text.English);
        return lines;
    }

    sealed class View : List<string>, IDialogueView
    {
        public void ShowLine(DialogueLine line) => Add(line.Text.English);

        public void ShowChoices(IReadOnlyList<LocalText> choices) => Add($"{choices.Count} choice");

        public void Hide() => Add("hidden");
    }
}

sealed class Clerk : Component
{
    public readonly List<string> notes = [];
    public readonly Ledger ledger = new();
    public Mood mood = Mood.Sweet;

    public enum Mood { Sweet, Sour }

    /// <summary>
    /// The suffix tells a call made after the end from one made during the conversation: "ended" is
    /// kept as "ended, over".
    /// </summary>
    public void Note(string word) => notes.Add(Engine.Dialogue.IsActive ? word : $"{word}, over");

    public void Interrupt() => Engine.Dialogue.Pause();

    public sealed class Ledger
    {
        public int page = 7;
    }
}
