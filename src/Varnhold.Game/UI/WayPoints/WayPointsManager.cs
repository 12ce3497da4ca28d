/*
 * Spawns the arrows from the object pool at start, then every frame turns, labels and shows or
 * hides each by the vector from this object to its target. Each arrow holds its own target, so the
 * update walks only the arrows.
 */
namespace Varnhold.Canvas;

/// <summary>Lays one arrow per target around itself; each points at its target and hides once it is near or gone.</summary>
internal sealed class WayPointsManager : Component
{
    internal List<Target> targets = [];
    internal required Template<WayPoint> waypointTemplate;
    internal string distanceFormat = "{0}m";
    internal float disableDistance = 10f;
    internal List<WayPoint> waypoints = [];

    public void GenerateWaypoints()
    {
        waypoints = [];
        foreach (var target in targets)
        {
            var waypoint = ObjectPool.Spawn(waypointTemplate, Transform.Position, Quaternion.Identity, Transform);
            waypoint.Init(target);
            waypoints.Add(waypoint);
        }
    }

    public void UpdateWaypoints()
    {
        foreach (var waypoint in waypoints)
        {
            var target = waypoint.Target!;
            // The arrow stays in the list, so it returns once its target is active again and far
            // enough.
            if (!target.SceneObject.ActiveInHierarchy)
            {
                waypoint.SceneObject.SetActive(false);
                continue;
            }

            var towards = target.Transform.Position - Transform.Position;
            waypoint.Transform.Rotation = Quaternion.Looking(towards);
            float distance = towards.Length();
            waypoint.DistanceText.SetFormatted(distanceFormat, distance);
            // The limit itself still shows the arrow: with 10, a distance of 10 shows it and 9.9
            // hides it.
            waypoint.SceneObject.SetActive(distance >= disableDistance);
        }
    }

    protected override void OnStart() => GenerateWaypoints();

    protected override void OnUpdate() => UpdateWaypoints();
}
