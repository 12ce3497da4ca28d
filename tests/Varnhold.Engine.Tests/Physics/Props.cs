/*
 * Places colliders and other components for the tests, each on a scene object of its own at height
 * zero. Place does the work and the other helpers go through it. A host must be running first,
 * since the object is added to the world at once. The component is returned rather than its
 * object, so tests can change it or reach the object through it.
 */
namespace Varnhold.Engine.Tests.Physics;

/// <summary>Puts single colliders into the running world.</summary>
internal static class Props
{
    public static T Place<T>(T component, float x, float z, float yaw = 0f)
        where T : Component
    {
        var placement = new Transform { LocalPosition = new Vector3(x, 0f, z), LocalRotation = Quaternion.Euler(0f, yaw, 0f) };
        var prop = new SceneObject(typeof(T).Name, placement);
        prop.Add(component);
        World.Add(prop);
        return component;
    }

    /// <summary>
    /// The length runs along x before the yaw, so an unturned wall bars movement along z. The
    /// centre at 1.5 lets the 3 unit high box stand on the ground.
    /// </summary>
    public static BoxCollider Wall(float x, float z, float length, float yaw = 0f, float thickness = 0.2f) =>
        Place(new BoxCollider { Size = new Vector3(length, 3f, thickness), Center = new Vector3(0f, 1.5f, 0f) }, x, z, yaw);

    public static CapsuleMover Hero(float x = 0f, float z = 0f) =>
        Place(new CapsuleMover { Radius = 0.45f, Height = 2f, Layer = CollisionLayer.Hero }, x, z);

    /// <summary>A square field of boxes, spheres and capsules, with a clearing in the middle.</summary>
    public static List<Collider> Boulders(int count, float reach, Random random)
    {
        List<Collider> boulders = [];
        while (boulders.Count < count)
        {
            var at = (new Vector2(random.NextSingle(), random.NextSingle()) * 2f - Vector2.One) * reach;
            float size = 0.3f + random.NextSingle() * 1.2f;
            // Only the centre is kept 5 units away, so a long box can still reach into the
            // clearing. With a positive count, a reach below about 3.5 would never end the loop,
            // as no corner of the square would be far enough out.
            if (at.Length() < 5f)
                continue;

            boulders.Add((boulders.Count % 3) switch
            {
                0 => Wall(at.X, at.Y, size * 4f, random.Next(360), size),
                1 => Place(new SphereCollider { Radius = size, Center = Vector3.Up * 0.5f }, at.X, at.Y),
                _ => Place(new CapsuleCollider { Radius = size, Height = 6f }, at.X, at.Y),
            });
        }

        return boulders;
    }
}
