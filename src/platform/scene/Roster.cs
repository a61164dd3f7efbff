namespace Vesk.Platform;

/// <summary>The live components that want one callback. Components may come and go while it is being called.</summary>
sealed class Roster(Action<Component> callback)
{
    readonly List<Component> members = [];
    readonly HashSet<Component> listed = [];

    public void Add(Component component)
    {
        if (listed.Add(component))
            members.Add(component);
    }

    /// <param name="keep">While play is paused, those that go on.</param>
    public void CallAll(Func<Component, bool>? keep = null)
    {
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i].IsRunning && (keep is null || keep(members[i])))
                members[i].Call(callback);
        }

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].IsLive)
                members[kept++] = members[i];
            else
                listed.Remove(members[i]);
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
