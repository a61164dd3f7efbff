/*
 * Photographs one room through the screen filters and bursts found by reflection on the camera's
 * filter set, so a new public property of either type is covered without a change here. One game
 * and one camera serve them all, so each effect must be over before the next begins.
 */
namespace Vesk.Tools;

sealed partial class Shots
{
    const string FilterRoom = "town";

    /// <summary>Lamp Town through each camera filter, and each burst caught a third of the way through.</summary>
    void TakeFilters()
    {
        var effects = typeof(CameraFilters).GetProperties()
            .Where(property => property.PropertyType.IsAssignableTo(typeof(Filter)) || property.PropertyType == typeof(Burst))
            .Where(property => filter.IsMatch($"filter-{property.Name}"))
            .ToList();
        // Leaves before the cost of loading a game when the pattern wants no filter.
        if (effects is [])
            return;

        var engine = NewGame();
        var camera = engine.Scene.Root.AddChild("Photographer").Add(new Camera());
        HoldScripts(engine.Scene.Root.Subtree());
        var room = engine.Scene[FilterRoom];
        Reveal(room);
        var view = ViewsOf(room.Get<Room>().WorldBounds)[0];
        foreach (var effect in effects)
        {
            const float BurstSeconds = 1.5f;
            switch (effect.GetValue(camera.Filters))
            {
                case Filter screen:
                    screen.Enabled = true;
                    Play(engine, 1.2f);
                    Keep("filter", effect.Name, Look(camera, view));
                    screen.Enabled = false;
                    break;
                case Burst burst:
                    burst.Play(BurstSeconds, at: new(0.6f, 0.6f));
                    Play(engine, BurstSeconds / 3);
                    Keep("filter", effect.Name, Look(camera, view));
                    break;
            }

            // A burst still has 1.0 s of its 1.5 to run, and these two seconds let it end before
            // the next photo.
            Play(engine, 2);
        }
    }
}
