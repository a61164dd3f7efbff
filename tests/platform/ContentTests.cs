/*
 * Checks how scene text becomes objects and what is reported when the text is wrong. Gadget is the
 * component that the texts fill in, with fields of several kinds and a method for calls to reach.
 * Fixture.Game loads a text that should work, and the test reads the Gadgets it made;
 * Fixture.FaultsOf returns the messages for a faulty one, which begin with file and line.
 */
namespace Vesk.Platform.Tests;

public class Gadget : Component
{
    /// <summary>
    /// A text that leaves this unset is a fault, whereas twin may stay null.
    /// </summary>
    public required Node target;
    public Gadget? twin;
    public int count;
    public DayOfWeek day;
    public List<Node> parts = [];
    public List<Call> onUse = [];

    public void Add(int amount) => count += amount;
}

public class ContentTests
{
    const string Prefabs = "scenes/prefabs/test.yaml";

    /// <summary>
    /// The empty message goes with text that is not valid YAML, where just the place of the fault
    /// is checked. A day of 9 has to be refused although Enum.TryParse would accept the number.
    /// </summary>
    [Theory]
    [InlineData("{ Gizmo: {} }", "\"Gizmo\" is not a component")]
    [InlineData("{ Gadget: {} }", "Gadget.target must be set")]
    [InlineData("{ Gadget: { target: ., size: 3 } }", "no field \"size\"")]
    [InlineData("{ Gadget: { target: '#nobody' } }", "no object \"#nobody\"")]
    [InlineData("{ Gadget: { target: ., twin: '#first' } }", "first has no Gadget")]
    [InlineData("{ Gadget: { target: ., count: 1.5 } }", "a whole number")]
    [InlineData("{ Gadget: { target: ., day: 9 } }", "a DayOfWeek")]
    [InlineData("{ Gadget: { target: ., onUse: Gadget.Take(1) } }", "no public method Take")]
    [InlineData("{ Gadget: { target: ., onUse: Gadget.Add(many) } }", "a whole number")]
    [InlineData("{ id: first }", "already used")]
    [InlineData("{ use: nothing }", "no prefab")]
    [InlineData("{ at: [1, 2, 3] }", "[x, y]")]
    [InlineData("{ at: [1, 2 }", "")]
    [InlineData("{ extend: Gadget, set: { count: 1 } }", "exactly one Gadget")]
    public void AFaultNamesItsFileAndLine(string entry, string message)
    {
        // The entry sits on the second line, hence the 2 expected below. Single also demands that
        // one mistake gives one message.
        var fault = Assert.Single(Fixture.FaultsOf($"- id: first\n- {entry}"));

        Assert.StartsWith($"{Fixture.SceneFile}:2: ", fault);
        Assert.Contains(message, fault);
    }

    [Fact]
    public void EveryFaultIsReportedInOneLoad()
    {
        // The loop prefab uses itself, so expanding it has to end in a fault instead of going on
        // without end.
        var faults = Fixture.FaultsOf("[{ Gizmo: {} }, { Gadget: {} }, { use: loop }]", (Prefabs, "loop: { use: loop }"));

        Assert.Equal(3, faults.Length);
    }

    [Fact]
    public void AManagerThatRoomsExtendIsHeldToEveryReferenceAndCannotBeExcused()
    {
        // The room's extension sets count and parts but not target, so the manager stays
        // incomplete and is reported at its own line in the scene file, not in the room's.
        var faults = Fixture.FaultsOf(
            """
            - { id: managers, Gadget: {} }
            - unfinished: [Gadget]
            """,
            ("scenes/Test/room.yaml", "- { extend: Gadget, set: { count: 2 }, add: { parts: ['#managers'] } }"));

        Assert.Collection(
            faults.Order(),
            fault => Assert.Equal($"{Fixture.SceneFile}:1: Gadget.target must be set", fault),
            fault => Assert.StartsWith($"{Fixture.SceneFile}:2: \"unfinished\" is not a component", fault));
    }

    [Fact]
    public void PrefabsTakeParametersMergesAndPatchesAndOtherFilesExtendThem()
    {
        // Label is added from outside, yet the prefab's Lid/Label finds it, so references are
        // resolved once the objects exist. Size 7 replaces the default of 1, $extra puts Rope
        // among the children, and patch moves the Lid.
        var game = Fixture.Game(
            """
            - { use: box, id: crate, size: 7, extra: [{ name: Rope }], Gadget: { day: friday }, patch: { Lid: { at: [0, 3] } } }
            - { name: Label, parent: "#crate.lid" }
            - { extend: Gadget, add: { parts: ["#crate/Rope"] } }
            """,
            (Prefabs, """
                box:
                  params: { id: required, size: 1, twin: ~, extra: ~ }
                  Gadget: { target: Lid, count: $size, twin: $twin, parts: [Lid/Label] }
                  children: [{ name: Lid, id: "${id}.lid" }, $extra]
                """));
        var gadget = game.Scene["crate"].Get<Gadget>();

        Assert.Equal((7, DayOfWeek.Friday, new Vector2(0, 3)), (gadget.count, gadget.day, gadget.target.Position));
        Assert.Equal(["crate/Lid/Label", "crate/Rope"], gadget.parts.Select(part => part.Path));
    }

    [Fact]
    public void CallsReachMethodsFieldsAndObjects()
    {
        var game = Fixture.Game("""
            - { id: a, Gadget: { target: ., onUse: [Gadget.Add(2), "#b Gadget.count = 5", "#b Gadget.Add(-1)", "#b Hide()"] } }
            - { id: b, Gadget: { target: . } }
            """);
        var (a, b) = (game.Scene["a"].Get<Gadget>(), game.Scene["b"].Get<Gadget>());

        // The calls run in the order written: b is set to 5 and then loses 1, giving 4, where the
        // reverse order would end at 5.
        a.onUse.Invoke();

        Assert.Equal((2, 4, false), (a.count, b.count, b.Node.IsOn));
    }

    [Fact]
    public void ACloneRefersToItsOwnPartsAndToTheSameOutsiders()
    {
        var game = Fixture.Game("""
            - { id: template, off: true, Gadget: { target: "#wall", parts: ["#part"], onUse: Gadget.Add(1) }, children: [{ id: part }] }
            - { id: wall }
            """);
        var copy = game.Scene["template"].Clone().Get<Gadget>();

        copy.onUse.Invoke();

        // The wall lies outside the template and stays shared, while the part lies inside it and
        // is exchanged for the copy's own. The call follows the same rule, so the template's count
        // stays 0.
        Assert.Same(game.Scene["wall"], copy.target);
        Assert.Same(copy.Node, copy.parts[0].Parent);
        Assert.Equal((1, 0), (copy.count, game.Scene["template"].Get<Gadget>().count));
    }
}
