/*
 * Plays the minigames through the engine and checks what they leave in the game data, the store or
 * the scene. The dial, the blocks and the weed run on a Table, a bare panel whose YAML names just
 * the parts the script needs and which is worked by pointer frames. The target and the slingshot
 * need world space, so they are placed in a Yard instead. Each tap or drag advances the engine, so
 * the waits after it decide how far a movement has come.
 */
namespace Vesk.Game.Tests;

public class MinigameTests
{
    [Theory]
    [InlineData(8, 3)]
    [InlineData(100, 3)]
    [InlineData(-40, 0)]
    public void TheDialCountsEachClockwiseTurnOnceAtAnyPace(int degreesPerFrame, int turns)
    {
        var table = new Table("""
            size: 300
            Plate: {}
            PointerCalls:
              onDrag: CircularRangeControl.DragOnCircularArea(false)
              onRelease: CircularRangeControl.DragOnCircularArea(true)
            CircularRangeControl: { juiceController: ., Origin: ., ImageSelected: Glass, Angle: Label }
            SleepingJuiceController: { JuiceImage: Glass, DragAnim: Glass, PercentText: Label }
            children:
              - { name: Glass, Image: {}, Animator: { states: { idle: {} } } }
              - { name: Label, Text: {} }
            """);
        // Integer division gives the number of steps that fit into 1190 degrees: 148 steps of 8
        // make 1184, 11 of 100 make 1100 and 29 of 40 make 1160. Each is more than three full
        // turns but less than four.
        var frames = (3 * 360 + 110) / Math.Abs(degreesPerFrame);
        // Starting at 1 degree keeps each point off the exact top, where a turn begins: 8 degrees
        // a frame goes from 353 to 361, and 100 from 301 to 401.
        var angles = Enumerable.Range(0, frames + 1).Select(frame => float.DegreesToRadians(frame * degreesPerFrame + 1));

        // Sine for x and cosine for y put zero degrees at the top and let positive angles run
        // clockwise. Drag spends one frame on each point, so the step in degrees is the pace.
        table.Drag([.. angles.Select(angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 100)]);

        Assert.Equal(turns, table.Panel.Get<SleepingJuiceController>().circleIndex);
    }

    [Fact]
    public void BlocksStopAtEachOtherAndTheKeyFallsOnceTheWayIsClear()
    {
        // The sensors are called left and right whatever the box type; for the vertical post,
        // First reaches up and Second down.
        static string Block(string name, string at, string size, string type, string first, string second) => $$"""
              - name: {{name}}
                at: {{at}}
                size: {{size}}
                tag: block
                Plate: {}
                Button: {}
                BoxCollider: { size: {{size}} }
                BlockObject: { BlockGame: .., boxType: {{type}}, leftSensor: First, rightSensor: Second }
                children:
                  - { name: First, RaySensor: { reach: {{first}}, sees: block } }
                  - { name: Second, RaySensor: { reach: {{second}}, sees: block } }
            """;
        // Both of the key's sensors reach 60 down and differ only in the tag they see, so one
        // finds a block in the way and the other the goal.
        var table = new Table($$"""
            BlockGameManager: { Level1KeyObject: Key }
            children:
              - { name: Goal, at: [0, -105], tag: goal, BoxCollider: { size: 60 } }
              - name: Key
                tag: block
                BoxCollider: { size: 60 }
                children:
                  - { name: BoxFinder, RaySensor: { reach: [0, -60], sees: block } }
                  - { name: GoalFinder, RaySensor: { reach: [0, -60], sees: goal } }
            {{Block("Bar", "[-35, 35]", "[130, 60]", "horizontalBox", "[-95, 0]", "[95, 0]")}}
            {{Block("Post", "[140, 70]", "[60, 130]", "verticalBox", "[0, 95]", "[0, -95]")}}
            """);

        table.Tap("Bar", thenWait: 1);
        // The bar has slid 70 to the right. Its right end, at 35 + 65 = 100, stops short of the
        // post's left side at 140 - 30 = 110, and its left end at -30 is still beneath the key,
        // which therefore stays up.
        Assert.Equal(35, table.Panel.Child("Bar").LocalPosition.X);
        Assert.Equal(105, table.Panel.Child("Key").LocalPosition.Y);

        // The panel is reopened 0.05 seconds after the tap, to show that the blocks return to
        // their starting places even if a move has just begun.
        table.Tap("Post", thenWait: 0.05f);
        table.Reopen();
        Assert.Equal(-35, table.Panel.Child("Bar").LocalPosition.X);

        table.Tap("Post", thenWait: 1);
        // Moving the post alone does not free the key, because the bar is back at -35 and under
        // it. With the post gone, the next tap lets the bar slide clear and the key drop to the
        // goal.
        Assert.Equal(0, table.Session.Game.data.stringline);
        table.Tap("Bar", thenWait: 2);
        Assert.Equal(1, table.Session.Game.data.stringline);
        Assert.False(table.Panel.IsOn);
    }

    [Fact]
    public void TenTapsCutOneWeed()
    {
        var table = new Table("""
            SeaWeedGameManager: { TutorialText: Hint, SeaweedImage: Weed, PrograssBar: Bar }
            children:
              - { name: Hint, Text: {} }
              - { name: Bar, Image: {} }
              - { name: Weed, size: 100, Plate: {}, Button: { onClick: SeaWeedGameManager.ClickSeaweed() } }
            """);
        for (var tap = 0; tap < 9; tap++)
            table.Tap("Weed", thenWait: 0.3f);
        // Nine taps leave the count untouched; the tenth both adds the weed and closes the panel.
        Assert.Equal(0, table.Session.Store.GetInt("seaweedCount"));

        table.Tap("Weed", thenWait: 1);

        Assert.Equal(1, table.Session.Store.GetInt("seaweedCount"));
        Assert.False(table.Panel.IsOn);
    }

    [Fact]
    public void ThePracticeTargetGoesRoundItsPlacesForAsLongAsItIsHit()
    {
        var yard = new Yard("{ id: target, off: true, Target: {} }", "{ id: near, at: [-2, 1] }", "{ id: far, at: [2, 1] }");
        var placer = yard["testYard"].AddChild("Placer").Add(new TargetManager { TargetPrefab = yard["target"], Locations = [yard["near"], yard["far"]] });
        var places = new List<Vector2>();
        for (var hit = 0; hit < 5; hit++)
        {
            yard.Wait(0.1f);
            // The place is noted before the hit is reported, because the hit sends the target on.
            // CurrentTarget is read anew in each round rather than kept.
            places.Add(placer.CurrentTarget!.Position - yard["testYard"].Position);
            placer.CurrentTarget.Get<Target>().ReportHit();
        }

        Vector2 near = new(-2, 1), far = new(2, 1);
        // Five hits over two places make the choice wrap round to the first place twice.
        Assert.Equal([near, far, near, far, near], places);
    }

    [Fact]
    public void ASlingshotLetGoWithNoPullAtAllAimsAndShootsSomewhere()
    {
        // The rest point lies just where the pouch rests, so that the pull is exactly nothing until the pouch is drawn.
        var yard = new Yard(
            "{ id: stone, off: true, tag: Projectile, Body: {}, CircleCollider: { radius: 0.1 } }",
            """
            { id: sling, at: [0, 2], SlingShot: { HandlesLineRenderers: [Band], HandleAnchorTrnsforms: [Fork], DragHandle: Pouch,
              DragTransfrom: Pouch, ReleasePointTransform: Rest, ProjectileSpawnTransform: Rest, AimerTransform: Aim,
              ProjectilePrefab: "#stone" }, children: [{ name: Band, Strand: {} }, { name: Fork, at: [0, 0.5] },
              { name: Pouch, CircleCollider: { radius: 0.5, isTrigger: true }, DragHandle: {} }, { name: Rest, at: [-0.25, -0.25] },
              { name: Aim }] }
            """);
        var (sling, engine) = (yard["sling"].Get<SlingShot>(), yard.Session.Engine);
        // The pointer works in canvas coordinates, so the pouch's world position is converted
        // first.
        var pouch = engine.Camera!.WorldToCanvas(sling.DragHandle.Node.Position);

        // Press and release happen at the same point, so the pouch is let go without having been
        // dragged.
        engine.Step(input: new() { Pointer = pouch, PointerDown = true });
        engine.Step(input: new() { Pointer = pouch });
        yard.Wait(0.5f);

        // The prefab has the same tag but is switched off, so IsOn leaves just the stone that was
        // shot, and Single fails if there is none or more than one.
        var stone = yard["testYard"].Children.Single(child => child.Tag == "Projectile" && child.IsOn);
        Assert.Equal(0, sling.StartPower);
        // Normalizing a pull of length zero would give NaN, which would spread into the angle, the
        // aimer and the stone's position.
        Assert.True(float.IsFinite(sling.GetAngle()) && float.IsFinite(yard["sling/Aim"].Position.X) && float.IsFinite(stone.Position.X));
    }
}
