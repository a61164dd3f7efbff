namespace Vesk.Tools;

sealed partial class Shots
{
    const int LooksInARow = 8, MomentsOfAPose = 6;

    /// <summary>The room one figure is given, in canvas units, and how many of them make a world unit.</summary>
    static readonly Vector2 Booth = new(130, 165);
    const float BoothScale = 52;

    /// <summary>Rows of people, standing and then running.</summary>
    void TakeLooks()
    {
        foreach (var row in PuppetLook.All(setup.Content, new Faults()).Keys.Chunk(LooksInARow))
        {
            var name = string.Join('-', row);
            if (filter.IsMatch($"look-{name}"))
                Keep("look", name, Lineup([.. row.SelectMany(StandingAndRunning)]));
        }

        Puppet[] StandingAndRunning(string look) => [Model(look, "person", "idle"), Model(look, "person", "run")];
    }

    /// <summary>Each state of a machine, from its first moment to its last.</summary>
    void TakePoses(string machine, string look)
    {
        var states = Model(look, machine, "idle").Get<Animator>().StateNames.Except(["posing"]);
        foreach (var state in states.Where(state => filter.IsMatch($"pose-{state}-{machine}")))
        {
            var moments = Enumerable.Range(0, MomentsOfAPose).Select(moment => (moment + 0.8f) / MomentsOfAPose);
            Keep("pose", $"{state}-{machine}", Lineup([.. moments.Select(progress => Model(look, machine, state, progress))]));
        }
    }

    /// <summary>Someone alone in a game of their own, that far through a state.</summary>
    Puppet Model(string look, string machine, string state, float progress = 0.3f)
    {
        // An alias has the state's clip but none of its transitions, which would leave "walk" at once.
        var scene = $$"""
            - id: model
              scale: 4
              Puppet: { look: {{look}} }
              Animator: { include: people/{{machine}}, default: posing, states: { posing: {{state}} } }
            """;
        var content = new ContentLibrary([("scenes/Studio/model.yaml", scene)], over: setup.Content);
        var engine = new Engine(setup with { Content = content });
        engine.Load("Studio");
        var animator = engine.Scene["model"].Get<Animator>();
        engine.Step(animator.Length * progress);
        return animator.Get<Puppet>();
    }

    Photo Lineup(Puppet[] people)
    {
        var list = new DrawList { Size = Booth * new Vector2(people.Length, 1) };
        var (corner, floor) = (-list.Size / 2, 10 - Booth.Y / 2);
        list.Box(Rect.Between(corner, -corner), Matrix3x2.Identity, new Paint(Color.Hex(0x6a8088)));
        list.Box(Rect.Between(corner, new Vector2(-corner.X, floor)), Matrix3x2.Identity, new Paint(Color.Hex(0x56666e)));
        foreach (var (place, person) in people.Index())
        {
            var booth = Matrix3x2.CreateScale(BoothScale) with { Translation = new(corner.X + (place + 0.5f) * Booth.X, floor) };
            person.Draw(list, person.Node.ToWorld * booth, 1);
        }
        return photographer.Take(list);
    }
}
