/*
 * Clones the dots once, then each late frame lays them along the arc the slingshot computes from
 * the current pull.
 */
namespace Vesk.Game;

/// <summary>The row of dots, ever smaller, that shows where the stone would fly.</summary>
public sealed class ProjectileTrajectory : Component
{
    public required SlingShot Slingshot;

    /// <summary>The dot that is copied, switched off.</summary>
    public required Node PointPrefab;

    public int PointNumber = 12;
    public float InitialPointSize = 0.5f;

    readonly List<Node> PointsList = [];

    protected override void OnCreate()
    {
        for (var count = 1; count <= PointNumber; count++)
        {
            var dot = PointPrefab.Clone(Node);
            // Shrinks towards half the initial size: with 0.5, the first dot gets 0.75 and the
            // twelfth about 0.29.
            dot.LocalScale = new(InitialPointSize / count + InitialPointSize / 2);
            PointsList.Add(dot);
        }
    }

    protected override void OnLateFrame()
    {
        // A level or downward aim gives no flight time above zero, so there is no arc to show.
        var isAiming = Slingshot.DragHandle.IsHeld && Slingshot.GetAngle() > 0;
        var speed = Slingshot.GetVelocity();
        for (var i = 0; i < PointNumber; i++)
        {
            // Dot 0 sits on the release point; the last of twelve, at 11/12 of the way, stops
            // short of landing.
            var along = new Vector2(Slingshot.GetDistance(speed) / PointNumber * i, Slingshot.GetHeight(speed, PointNumber, i));
            PointsList[i].Position = Slingshot.ReleasePointTransform.Position + along;
            PointsList[i].SetOn(isAiming);
        }
    }
}
