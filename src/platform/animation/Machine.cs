namespace Vesk.Platform;

/// <summary>A state machine put together from its scripts. It knows no object and never changes, so animators share it.</summary>
sealed class Machine
{
    readonly ILookup<string, StateScript> sayings;
    readonly OrderedDictionary<string, List<Track>> tracksByAddress = [];

    Machine(List<MachineScript> scripts, Faults faults)
    {
        var latestFirst = Enumerable.Reverse(scripts).ToList();
        var fade = latestFirst.Select(script => script.Fade).FirstOrDefault(seconds => seconds is not null) ?? 0;
        Parameters = [.. latestFirst.SelectMany(script => script.Parameters).DistinctBy(parameter => parameter.Name)];
        sayings = scripts.SelectMany(script => script.States).ToLookup(state => state.Name, state => state.Script);

        var settled = sayings.Select(state => (Name: state.Key, Script: Settle(state.Key, [], faults)!)).ToList();
        foreach (var (name, script) in settled)
            States[name] = Make(name, script, fade, faults);
        Subjects = [.. tracksByAddress.Values.Select(tracks => new Subject(tracks))];

        foreach (var line in latestFirst.SelectMany(script => script.Transitions))
            Transition.Connect(line, this, faults);
        foreach (var (name, script) in settled)
        {
            if (script.Next is { } next && Find(next, faults) is { } following)
                States[name].Exits.Add(new Transition(following, AtEnd: true, [], null));
        }

        var named = latestFirst.Select(script => script.Default).FirstOrDefault(name => name is not null);
        Default = named is null ? States.Values.FirstOrDefault() : Find(named, faults);
    }

    public OrderedDictionary<string, ClipState> States { get; } = [];
    public ClipState? Default { get; }
    public Parameter[] Parameters { get; }
    public Subject[] Subjects { get; }

    /// <summary>The calls of all events, for each animator to bind from its own object.</summary>
    public List<Value> Calls { get; } = [];

    public static Machine From(MachineScript script, Binder binder)
    {
        // A crowd of people each name the same files and a pose to start in; a machine of its own for every one of them would hold
        // the same thousands of tracks many times over.
        var scripts = script.Unfold(binder);
        return script.SharedKey is { } key
            ? binder.Content.Cached(key, binder.Faults, own => new Machine(scripts, own))
            : new Machine(scripts, binder.Faults);
    }

    public ClipState? Find(TextValue name, Faults faults)
    {
        if (!States.TryGetValue(name.Text, out var state))
            faults.Add(name.Source, $"there is no state \"{name.Text}\"");
        return state;
    }

    public int? IndexOf(string name, ParameterKind kind)
    {
        for (var i = 0; i < Parameters.Length; i++)
        {
            if (Parameters[i].Name == name && Parameters[i].Kind == kind)
                return i;
        }
        return null;
    }

    /// <summary>
    /// Lays all that is said of a state over the state it is like. A "like" that leads back to where it started finds the state as
    /// it was before, so "idle: slouch" works when slouch is itself like idle.
    /// </summary>
    StateScript? Settle(string name, HashSet<StateScript> following, Faults faults)
    {
        bool LeadsBack(StateScript script) =>
            following.Contains(script) || (script.Like is { } like && sayings[like].Take(1).Any(following.Contains));

        var said = sayings[name].TakeWhile(script => !LeadsBack(script)).ToList();
        var start = said.FindLastIndex(script => script.Like is not null);
        if (start < 0)
            return said.Count == 0 ? null : said.Aggregate(new StateScript(), (state, later) => state.With(later));

        var model = Settle(said[start].Like!, [.. following, said[start]], faults);
        if (model is null)
            faults.Add(said[start].Source, $"there is no state \"{said[start].Like}\" to be like");
        return said[start..].Aggregate(model ?? new StateScript(), (state, later) => state.With(later));
    }

    ClipState Make(string name, StateScript script, float fade, Faults faults)
    {
        var length = script.Length ?? script.Tracks.Where(track => !track.IsSpread).Select(track => track.Keys[^1].Time)
            .Concat(script.Events.Select(cue => cue.Time).Where(float.IsFinite)).DefaultIfEmpty().Max();
        if (length == 0 && script.Tracks.Any(track => track is { IsSpread: true, Keys.Length: > 1 }))
            faults.Add(script.Source, $"\"{name}\" needs a length to spread its keys over");
        foreach (var late in script.Events.Where(cue => cue.Time > length && cue.Time != StateScript.End))
            faults.Add(late.Call.Source, $"this event comes after the end of \"{name}\"");

        var speed = 1f;
        var speedParameter = script.Speed is null ? null : IndexOf(script.Speed.Text, ParameterKind.Number);
        if (script.Speed is { } written && speedParameter is null && !(TrackReader.IsNumber(written.Text, out speed) && speed >= 0))
            faults.Add(written.Source, $"\"{written.Text}\" is neither a speed nor a number parameter");

        return new ClipState
        {
            Name = name,
            Length = length,
            Loops = script.Loop == true && length > 0,
            Fade = script.Fade ?? fade,
            Speed = speed,
            SpeedParameter = speedParameter,
            Tracks = [.. script.Tracks.Select(track => Enrol(track) with { Ease = script.Ease ?? Ease.Linear, ClipLength = length })],
            Events = [.. script.Events.OrderBy(cue => cue.Time).Select(cue => (Math.Min(cue.Time, length), Enrol(cue.Call)))],
        };
    }

    Track Enrol(Track track)
    {
        tracksByAddress.TryAdd(track.Address, [], out var subject);
        tracksByAddress[track.Address].Add(track);
        return track with { Subject = subject };
    }

    int Enrol(Value call)
    {
        if (!Calls.Contains(call))
            Calls.Add(call);
        return Calls.IndexOf(call);
    }
}
