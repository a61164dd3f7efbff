/*
 * Drives canvas widgets from the outside: a scene written as text becomes an engine, input and
 * game time are fed in, and the draw commands, positions or events that follow are compared.
 * Showing wraps a widget in a canvas and Drawn reads back a single draw, while the two tests of
 * expected panels write out their whole scene. Drawing order and text changes show at the next
 * draw, but layout, scrolling, typing and page turns need the game stepped or played first, so the
 * order of calls inside a test matters.
 */
namespace Vesk.Platform.Tests;

public class WidgetTests
{
    /// <summary>
    /// The doubled braces are literal ones. The argument lands inside the children list, so it may
    /// hold several nodes parted by commas.
    /// </summary>
    static Engine Showing(string widget) => Fixture.Game($"- {{ Canvas: {{}}, children: [{widget}] }}");

    /// <summary>
    /// Starts from a new list on each call, so commands of an earlier draw cannot be counted in the
    /// result.
    /// </summary>
    static DrawCommand[] Drawn(Engine game)
    {
        var list = new DrawList();
        game.Draw(list);
        return list.Commands.ToArray();
    }

    [Fact]
    public void LaterSiblingsAreDrawnAndHitOverEarlierOnesThroughTheirGroupsAlpha()
    {
        // Both plates are 50 across and share the centre, so order alone decides which covers the
        // other and which is hit at the origin. Plate b sits one level deeper, inside a group
        // whose alpha of 0.5 has to reach its colour.
        var game = Showing("""
            { id: a, size: 50, Plate: { style: block, color: red } },
            { Group: { alpha: 0.5 }, children: [{ id: b, size: 50, Plate: { style: block, color: ink } }] }
            """);
        Assert.Equal([Color.Red, Color.Ink.WithAlpha(0.5f)], Drawn(game).Select(command => command.Paint.Color));
        Assert.Equal("b", game.Canvases.HitAt(default)?.Id);

        // Moves a behind the whole group in the sibling order, so its command becomes the last one
        // and the hit changes with it, without a step in between.
        game.Scene["a"].BringToFront();
        Assert.Equal(Color.Red, Drawn(game)[^1].Paint.Color);
        Assert.Equal("a", game.Canvases.HitAt(default)?.Id);
    }

    [Fact]
    public void AnExpectedPanelIsDrawnApartWhereItWillShowUntilItShowsOrIsNoLongerExpected()
    {
        // The panel is off and its group has alpha 0, so an ordinary draw yields nothing. The
        // expected commands still describe it as it will look: one view, the two plates that are
        // on, and the text. The plate that is off inside the grid is left out.
        var game = Fixture.Game("""
            - { id: footage, at: [50, 0], off: true, Camera: { size: 2 } }
            - Canvas: {}
              children:
                - id: panel
                  off: true
                  at: [100, 20]
                  Group: { alpha: 0 }
                  children:
                    - { size: [80, 40], CameraView: { camera: "#footage" } }
                    - { Grid: { columns: 2, cell: [30, 30] }, children: [{ size: 10, Plate: { style: block } }, { off: true, size: 10, Plate: { style: block } }, { size: 10, Plate: { style: block } }] }
                    - { Text: { text: Hi } }
            """);
        var (panel, list) = (game.Scene["panel"], new DrawList());
        game.Canvases.Expect(panel);
        game.Draw(list);
        Assert.Empty(list.Commands.ToArray());
        // Copied at once, because the next draw reuses the same list and leaves its expected part
        // empty.
        var expected = list.Expected.ToArray();
        Assert.Equal([DrawKind.View, DrawKind.Box, DrawKind.Box, DrawKind.Text], expected.Select(command => command.Kind));

        // Drawn now and then, not every frame, while the button that opens it stays.
        game.Draw(list);
        Assert.Empty(list.Expected.ToArray());

        panel.Show();
        game.Scene["footage"].Show();
        panel.Get<Group>().alpha = 1;
        game.Step();
        game.Draw(list);
        // Comparing the transforms proves that the commands drawn ahead already had the final
        // places, the grid's layout included, although the panel had not yet been on.
        Assert.Equal(expected.Select(command => command.Transform), list.Commands.ToArray().Select(command => command.Transform));
        Assert.False(game.Canvases.IsExpecting);

        panel.Hide();
        game.Canvases.Expect(panel);
        // The panel is not shown this time, so the expectation has to lapse by itself within these
        // thirty draws.
        for (var frame = 0; frame < 30; frame++)
            game.Draw(list);
        Assert.False(game.Canvases.IsExpecting);
    }

    /// <summary>
    /// The wording of each row steers the set-up, because the body matches whole phrases,
    /// beginnings and endings of it. Rewording a row can therefore change which nodes are on, how
    /// long the game plays and how the panel opens.
    /// </summary>
    [Theory]
    [InlineData("never", true)]
    [InlineData("a frame before", false)]
    [InlineData("its parent, a frame before", false)]
    [InlineData("only in the frame it opens", true)]
    [InlineData("a second before, and not since", true)]
    [InlineData("never, but it opens under a cover", false)]
    [InlineData("by the button on screen that opens it", false)]
    [InlineData("a second before, behind a menu that paused play since", false)]
    public void APanelThatMustBeExpectedFaultsAStrictGameWhenItOpensUnexpected(string expected, bool faults)
    {
        var game = Fixture.Game("""
            - Canvas: {}
              children:
                - { id: opener, off: true, size: 10, Button: { onClick: "#panel.lock Show()" } }
                - { id: menu, off: true, size: 10, PausesPlay: {} }
                - id: panels
                  children: [{ id: panel.lock, off: true, size: 10, Plate: { style: block } }]
            """);
        var (panel, canvases) = (game.Scene["panel.lock"], game.Canvases);
        canvases.MustBeExpected(panel);
        // The opener's onClick names the panel, so having this button on screen counts as
        // expecting it, with no call to Expect.
        game.Scene["opener"].SetOn(expected.EndsWith("that opens it", StringComparison.Ordinal));
        if (expected is "a frame before" or "a second before, and not since" or "a second before, behind a menu that paused play since")
            canvases.Expect(panel);
        var menu = game.Scene["menu"];
        menu.SetOn(expected.EndsWith("paused play since", StringComparison.Ordinal));
        if (expected is "its parent, a frame before")
            canvases.Expect(panel.Parent!);
        // One second is long enough for an expectation to lapse, unless the menu with PausesPlay
        // is on meanwhile. The other rows wait two frames, which keeps it alive.
        game.Play(expected.StartsWith("a second", StringComparison.Ordinal) ? 1 : 2 * Clock.FrameSeconds);
        menu.Hide();
        // An expectation raised in the very frame of opening comes too late, so this row still
        // faults.
        if (expected is "only in the frame it opens")
            canvases.Expect(panel);

        void Open() => panel.Show();
        if (expected.EndsWith("under a cover", StringComparison.Ordinal))
            canvases.UnderCover(Open);
        else
            Open();
        // Opening the panel does not throw; the fault surfaces in the next step, so it is the step
        // that is recorded. Its message names the method that did the opening, here this test.
        var fault = Record.Exception(() => game.Step());
        if (faults)
            Assert.Contains($"panel.lock opened without being expected, by {nameof(WidgetTests)}.{nameof(APanelThatMustBeExpectedFaultsAStrictGameWhenItOpensUnexpected)}", fault?.Message);
        else
            Assert.Null(fault);
    }

    [Fact]
    public void SceneTextFollowsTheLanguageUntilCodeWritesIt()
    {
        var game = Showing("{ id: label, Text: { text: { en: Bag, ko: 가방, ja: かばん } } }");
        var label = game.Scene["label"].Get<Text>();
        game.Language.Current = Language.Korean;
        Assert.Equal("가방", Drawn(game).Single().Text);
        // Writing the value cuts the label's tie to its translations, so the later switch to
        // Japanese leaves "3" in place.
        label.Value = "3";
        game.Language.Current = Language.Japanese;
        Assert.Equal("3", Drawn(game).Single().Text);
    }

    [Fact]
    public void PlatesGrowWithTheirTextAndStacksCloseUpAroundThem()
    {
        var game = Showing("""
            { pivot: top-left, Column: { spacing: 10, align: 0 }, children: [
                { id: plate, FitText: { padding: 5, maxWidth: 110 }, children: [{ name: Text, Text: { text: Hi, size: 10 } }] },
                { off: true, size: 99 },
                { id: last, size: 20 } ] }
            """);
        // Heights add up from the top: 13 for one line, twice 5 of padding, 10 of spacing and half
        // of the last node's 20 put its centre at -43. The child that is off adds neither its 99
        // nor a second spacing.
        var text = game.Scene["plate/Text"].Get<Text>();
        game.Step();
        Assert.Equal(new Vector2(10, -43), game.Scene["last"].Position);

        // The longer text wraps at the maximum width into two lines, one line of 13 more, which
        // moves the last node from -43 to -56.
        text.Value = "Nobody comes out of that vent.";
        game.Step();
        Assert.Equal(new Vector2(10, -56), game.Scene["last"].Position);
        Assert.InRange(game.Scene["plate"].Size.X, 60, 110);
        Assert.False(text.IsClipped);
    }

    [Fact]
    public void AListScrollsFromItsButtonsWithoutClickingThemAndStopsAtItsEnds()
    {
        var game = Showing("""
            { size: 100, Scroller: { content: list }, children: [
                { id: list, at: [0, 50], pivot: top, Grid: { columns: 1, cell: [100, 100] }, children: [
                    { id: first, size: 100, Button: { onClick: Hide() } }, { size: 100 }, { id: last, size: 100, Button: {} } ] } ] }
            """);
        // The grid places its cells during a step. The third cell then lies 200 below the first,
        // outside the window of 100, and cannot be touched.
        game.Step();
        Assert.False(game.Canvases.CanTouch(game.Scene["last"]));

        // The pointer goes up by 30 and sideways by 9, but the list follows only upwards. The drag
        // starts on the first button, whose click would hide it, so its still being on shows that
        // no click was made.
        game.Drag(new(0, -20), new(9, 10));
        Assert.Equal(new Vector2(0, 30), game.Scene["first"].Position);
        Assert.True(game.Scene["first"].IsOn);

        // The wheel asks for more than is left, and the list stops with its last cell filling the
        // window.
        game.Step(input: new InputState { Wheel = -50 });
        Assert.Equal(Vector2.Zero, game.Canvases.TouchPoint(game.Scene["last"]));
    }

    [Fact]
    public void TypingKeepsItsPaceAndCompletesOnce()
    {
        var game = Showing("{ id: line, Text: {}, Typewriter: { charactersPerSecond: 10 } }");
        var (writer, completions) = (game.Scene["line"].Get<Typewriter>(), 0);
        writer.Completed += () => completions++;
        writer.Type("Juice is earned");
        // 0.55 seconds at 10 characters a second make 5.5, and only whole characters are revealed.
        game.Play(0.55f);
        Assert.Equal(5, Drawn(game).Single().Style.Revealed);
        writer.Complete();
        // The 15 characters would need 1.5 seconds, so playing 2 more passes the natural end and
        // would expose a second completion.
        game.Play(2);
        Assert.Equal((1, int.MaxValue), (completions, writer.Text.Revealed));
    }

    [Fact]
    public void AQuickStrokeRubsAllTheWayAndTheSameStrokeAddsNothing()
    {
        var game = Showing("{ id: card, size: 100, ScratchSurface: { brushRadius: 10 } }");
        var reports = new List<float>();
        game.Scene["card"].Get<ScratchSurface>().Progressed += reports.Add;
        // A single fast move runs from the left edge to beyond the right one. A band 20 high
        // across a card of 100 by 100 is about 0.2 of its area; the tap at the centre then falls
        // on ground already rubbed.
        game.Drag(new(-49, 0), new(90, 0));
        game.Tap(0, 0);
        Assert.Equal(2, reports.Count);
        Assert.InRange(reports[^1], 0.18f, 0.21f);
    }

    [Fact]
    public void ABookTurnsByDragAndByClickWithinItsCovers()
    {
        var game = Showing("{ id: book, size: [200, 100], Book: {}, children: [{ name: a }, { name: b }, { name: c }, { name: d }] }");
        Assert.Equal("ab", OpenPages());
        game.Drag(new(90, 0), new(40, 0));
        Assert.Equal("cd", OpenPages());
        // The right half would turn onwards, but the last spread is open, so the pages stay. A
        // click on the left half turns back.
        game.Tap(50, 0);
        Assert.Equal("cd", OpenPages());
        game.Tap(-50, 0);
        Assert.Equal("ab", OpenPages());

        // Plays a second first so that a turn under way can finish, then joins the names of the
        // pages that are on.
        string OpenPages()
        {
            game.Play(1);
            return string.Concat(game.Scene["book"].Children.Where(page => page.IsOn).Select(page => page.Name));
        }
    }

    [Fact]
    public void ARevealedPanelComesInByTurnsAndIsOffWhenItReportsItsEnd()
    {
        // The second child starts 0.5 seconds after the first and takes 0.2, so one is drawn at
        // 0.3 seconds and both at 0.8.
        var game = Showing("{ id: panel, PanelReveal: { seconds: 0.2, stagger: 0.5 }, children: [{ Text: {} }, { Text: {} }] }");
        var (panel, ends) = (game.Scene["panel"].Get<PanelReveal>(), new List<bool>());
        // Notes the node's state at the moment of the event, so the final list proves both that it
        // came once and that the panel was off by then.
        panel.Disappeared += () => ends.Add(panel.Node.IsOn);
        game.Play(0.3f);
        Assert.Single(Drawn(game));
        game.Play(0.5f);
        Assert.Equal(2, Drawn(game).Length);
        panel.Disappear();
        game.Play(2);
        Assert.Equal([false], ends);
    }
}
