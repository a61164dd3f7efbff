namespace Vesk.Platform;

/// <summary>Remembers which colliders touch, and tells the components of both when a touch begins, lasts and ends.</summary>
sealed class Contacts
{
    enum Phase { Enter, Stay, Exit }

    readonly record struct Pair(Collider A, Collider B, bool Solid);

    readonly List<Pair> touching = [];
    readonly List<Pair> found = [];

    public void Note(Collider a, Collider b, bool solid)
    {
        if (!found.Contains(new(b, a, solid)))
            found.Add(new(a, b, solid));
    }

    /// <summary>Exits come first, so that walking from one area into the next ends with the new one in charge.</summary>
    public void Report()
    {
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (i < touching.Count && !found.Contains(touching[i]))
                End(i);
        }

        // A callback may switch colliders off, which takes their pairs out of both lists.
        while (found.Count > 0)
        {
            var pair = found[0];
            found.RemoveAt(0);
            if (touching.Contains(pair))
            {
                Tell(pair, Phase.Stay);
                continue;
            }
            touching.Add(pair);
            Tell(pair, Phase.Enter);
        }
    }

    public void EndAllOf(Collider collider)
    {
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (found[i].A == collider || found[i].B == collider)
                found.RemoveAt(i);
        }
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (i < touching.Count && (touching[i].A == collider || touching[i].B == collider))
                End(i);
        }
    }

    void End(int index)
    {
        var pair = touching[index];
        touching.RemoveAt(index);
        if (pair.A.Scene.Root.IsLive)
            Tell(pair, Phase.Exit);
    }

    void Tell(Pair pair, Phase phase)
    {
        Tell(pair, phase, pair.A, pair.B);
        Tell(pair, phase, pair.B, pair.A);
    }

    void Tell(Pair pair, Phase phase, Collider self, Collider other)
    {
        var components = self.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // An exit also reaches an object that is being switched off, so that it can take down what it put up.
            if (phase != Phase.Exit && !touching.Contains(pair))
                return;
            if (!components[i].Enabled)
                continue;
            try
            {
                Call(components[i], phase, pair.Solid, other);
            }
            catch (Exception error)
            {
                self.Engine.Log.Error(self.Node, error);
            }
        }
    }

    static void Call(Component component, Phase phase, bool solid, Collider other)
    {
        switch (phase, solid)
        {
            case (Phase.Enter, false): component.OnTriggerEnter(other); break;
            case (Phase.Stay, false): component.OnTriggerStay(other); break;
            case (Phase.Exit, false): component.OnTriggerExit(other); break;
            case (Phase.Enter, true): component.OnCollisionEnter(other); break;
            case (Phase.Stay, true): component.OnCollisionStay(other); break;
            case (Phase.Exit, true): component.OnCollisionExit(other); break;
        }
    }
}
