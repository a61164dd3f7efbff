/*
 * Opens a session at a checkpoint with one extra scene node, a switched-off dummy, and clones it
 * whenever a script needs a figure to stand on or refer to. Stage and Understudy both go through
 * Cast, which creates the script and fills its required fields through DummyOf; that may call Cast
 * again for a field that is itself a script. Stage then switches the script on, while Understudy
 * leaves it off.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vesk.Game.Tests;

/// <summary>The real game at a checkpoint, in which a story script can be played by itself with dummies for its cast and props.</summary>
sealed class Rehearsal
{
    /// <summary>
    /// Dummy turns each name into an empty animator state, such as "idle: {}". Names must be parted
    /// by exactly one space or line break, since the split keeps empty entries.
    /// </summary>
    const string States = """
        idle walking dead dead_2 dead_back event on off night init boom_start boom_dead bind moveIdle run shooting gun Gun GunShot shoot
        shootOne gunEnd gun_ready gun_end gun_gun_start gun_shooting gun_shooting_direct CCTV_gunShoot choke attack_idle open close
        guard_event_start GunshootpoolOff GetsubmarinKeyOff DeleteButtonOn DeleteButtonOff cctvOff Back_ending
        """;

    static readonly string Dummy = $$"""
        - id: rehearsal.dummy
          off: true
          at: [0, 900]
          Image: {}
          Text: {}
          Camera: {}
          BoxCollider: { isTrigger: true }
          FollowObject: {}
          DialogueTrigger: { conversation: Rehearsal }
          Animator:
            parameters: { speed: 0, isRun: false }
            states: { {{string.Join(", ", States.Split(' ', '\n').Select(state => state + ": {}"))}} }
          children:
            - { name: Sensor }
            - { name: NotClear, Image: {} }
            - { name: EnemyTrigger }
            - { use: talkArea, talk: Rehearsal }
        """;

    const string Talk = """
        == Rehearsal
        > A line.
          ko: 대사.
          ja: 台詞。
        """;

    public Rehearsal(int checkpoint)
    {
        Session = Session.At(checkpoint, ("scenes/Vesk/rehearsal.yaml", Dummy), ("dialogue/rehearsal.talk", Talk)).Play(6);
        // The checkpoint has had six seconds to open; UI routines still running then are stopped
        // so that they do not go on into the test.
        Session.UI.StopRoutines();
    }

    public Session Session { get; }
    public GameManager Game => Session.Game;
    public UIManager UI => Session.UI;

    public void Play(float seconds) => Session.Play(seconds);

    public Node Figure(bool on = true)
    {
        var figure = Session.Engine.Scene["rehearsal.dummy"].Clone();
        // The template is switched off, so each clone has to be given its own setting.
        figure.SetOn(on);
        return figure;
    }

    /// <summary>Starts a script on a figure of its own, with a dummy for every reference that it requires.</summary>
    public T Stage<T>(Action<T>? arrange = null) where T : Component
    {
        var script = (T)Cast(typeof(T));
        // The script is still off here, so whatever arrange changes is in place before it first
        // runs.
        arrange?.Invoke(script);
        script.Node.Show();
        Play(0.1f);
        return script;
    }

    /// <summary>A script that is only referred to, and stays switched off.</summary>
    public T Understudy<T>() where T : Component => (T)Cast(typeof(T));

    Component Cast(Type type)
    {
        var script = (Component)Activator.CreateInstance(type)!;
        // Activator does not enforce required members, so they are found by their attribute and
        // filled here. GetFields sees public fields only.
        foreach (var field in type.GetFields().Where(field => field.IsDefined(typeof(RequiredMemberAttribute))))
            field.SetValue(script, DummyOf(field.FieldType));
        return Figure(on: false).Add(script);
    }

    object? DummyOf(Type type)
    {
        if (type == typeof(Node))
            return Figure();
        if (!type.IsAssignableTo(typeof(Component)))
            return null;
        // A type the dummy carries, such as Animator, is taken from a fresh clone; another
        // component type is cast as a script of its own, switched off.
        return Figure().Components.FirstOrDefault(type.IsInstanceOfType) ?? Cast(type);
    }
}
