/*
 * Adds solid shapes to the builder by describing each as rings of points, listed from the bottom
 * up, that Loft joins into a surface. Round shapes go through Revolve, which turns a profile into
 * such rings, and the simpler ones are special cases of Lathe or Globe. Points run clockwise as
 * seen from above in each ring. A shape is laid out around its own origin, and the Group opened
 * first places it until the method returns.
 */
namespace Varnhold.Content.Modelling;

internal sealed partial class MeshBuilder
{
    /// <param name="taper">The top's size as a share of the bottom's.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, Vector3 turn = default, float taper = 1f)
    {
        using var placed = Group(center, turn);
        var (x, y, z) = (size.X / 2f, size.Y / 2f, size.Z / 2f);
        // Only the top ring shrinks: a width of 4 with a taper of 0.5 gives corners at 2 below and
        // at 1 above.
        var (topX, topZ) = (x * taper, z * taper);
        return Flat().Loft(
            [
                new(x, -y, z), new(x, -y, -z), new(-x, -y, -z), new(-x, -y, z),
                new(topX, y, topZ), new(topX, y, -topZ), new(-topX, y, -topZ), new(-topX, y, topZ),
            ],
            4);
    }

    public MeshBuilder BevelBox(Vector3 center, Vector3 size, float bevel, Vector3 turn = default)
    {
        using var placed = Group(center, turn);
        var half = size / 2f;
        Span<Vector3> rings = stackalloc Vector3[32];
        // The bevel must not exceed half of any side, or the rings would cross. A cube of 2 with a
        // bevel of 0.2 has rings at -1, -0.8, 0.8 and 1.
        ReadOnlySpan<float> heights = [-half.Y, bevel - half.Y, half.Y - bevel, half.Y];
        for (int ring = 0; ring < 4; ring++)
        {
            // The outer rings have no reach, so their eight points fall together in pairs on the
            // four inset corners. Loft still gets the same count in each ring.
            var (x, y, z, reach) = (half.X - bevel, heights[ring], half.Z - bevel, ring is 1 or 2 ? bevel : 0f);
            ReadOnlySpan<Vector3> outline =
            [
                new(x, y, z + reach), new(x + reach, y, z), new(x + reach, y, -z), new(x, y, -z - reach),
                new(-x, y, -z - reach), new(-x - reach, y, -z), new(-x - reach, y, z), new(-x, y, z + reach),
            ];
            outline.CopyTo(rings[(ring * 8)..]);
        }

        return Loft(rings, 8);
    }

    /// <summary>A profile, listed from the bottom up, turned about the upright axis and closed at both ends.</summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<(float Radius, float Height)> profile, int sides = 8, Vector3 turn = default)
    {
        using var placed = Group(foot, turn);
        return Revolve(profile, sides, isCapped: true);
    }

    public MeshBuilder Frustum(Vector3 foot, float radius, float topRadius, float height, int sides = 8, Vector3 turn = default) =>
        Lathe(foot, [(radius, 0f), (topRadius, height)], sides, turn);

    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 8, Vector3 turn = default) =>
        Frustum(foot, radius, radius, height, sides, turn);

    /// <summary>
    /// The top ring shrinks to a single point, repeated once for each side.
    /// </summary>
    public MeshBuilder Cone(Vector3 foot, float radius, float height, int sides = 6, Vector3 turn = default) =>
        Frustum(foot, radius, 0f, height, sides, turn);

    /// <summary>A tapering rod between two points: a limb, a horn, a pipe.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, float endRadius, int sides = 6)
    {
        // The group turns +z towards the far end, and the quarter turn about x lays the upright
        // frustum along that +z. The two points must differ, since their difference gives the
        // direction.
        using var placed = Group(from, Quaternion.Looking(to - from).EulerAngles);
        return Frustum(default, radius, endRadius, Vector3.Distance(from, to), sides, new Vector3(90f, 0f, 0f));
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 8, int bands = 5) =>
        Ellipsoid(center, new Vector3(radius), sides, bands);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 8, int bands = 5, Vector3 turn = default) =>
        Globe(center, radii, sides, bands, turn, lowestLatitude: -0.5f);

    /// <summary>The upper half of an ellipsoid, closed below.</summary>
    public MeshBuilder Dome(Vector3 foot, Vector3 radii, int sides = 8, int bands = 3, Vector3 turn = default) =>
        Globe(foot, radii, sides, bands, turn, lowestLatitude: 0f);

    /// <summary>A ring that lies flat until it is turned.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float tubeRadius, int sides = 12, int tubeSides = 4, Vector3 turn = default)
    {
        using var placed = Group(center, turn);
        Span<(float, float)> profile = stackalloc (float, float)[tubeSides + 1];
        // The profile starts at the tube's bottom, climbs the outside and comes down the inside.
        // The extra last point repeats the first to close the tube, so no caps are needed.
        for (int i = 0; i <= tubeSides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / tubeSides);
            profile[i] = (radius + sin * tubeRadius, -cos * tubeRadius);
        }

        return Revolve(profile, sides, isCapped: false);
    }

    /// <summary>A flat ring that faces up; an inner radius of 0 gives a disc. A gradient runs from the outside in.</summary>
    public MeshBuilder Ring(Vector3 center, float innerRadius, float radius, int sides = 16, Vector3 turn = default)
    {
        const float GradientRise = 1e-4f;
        using var placed = Group(center, turn);
        // The inner rim lies a hair higher, to give the gradient a rise to run along. Listing the
        // outer rim first makes the face point up.
        return Smooth().Revolve([(radius, 0f), (innerRadius, GradientRise)], sides, isCapped: false);
    }

    /// <summary>A convex outline on (x, z), running clockwise as seen from above, raised to a height.</summary>
    public MeshBuilder Prism(Vector3 foot, ReadOnlySpan<(float X, float Z)> outline, float height, Vector3 turn = default)
    {
        using var placed = Group(foot, turn);
        Span<Vector3> rings = stackalloc Vector3[outline.Length * 2];
        // The first half of the points is the outline at the foot and the second half repeats it
        // at the height: with four corners, index 5 is corner 1 on top.
        for (int i = 0; i < rings.Length; i++)
            rings[i] = new Vector3(outline[i % outline.Length].X, i < outline.Length ? 0f : height, outline[i % outline.Length].Z);
        return Loft(rings, outline.Length);
    }

    /// <summary>An uneven boulder that stands on its foot, open below; the same seed gives the same one.</summary>
    public MeshBuilder Rock(Vector3 foot, Vector3 radii, int seed, int sides = 6, Vector3 turn = default)
    {
        using var placed = Group(foot, turn);
        // The shape depends on the order of the draws, so adding or moving one changes the rocks
        // of existing seeds.
        var dice = new Dice(seed);
        ReadOnlySpan<(float Radius, float Height)> profile = [(0.9f, 0f), (1f, 0.5f), (0.55f, 1f)];
        Span<Vector3> rings = stackalloc Vector3[profile.Length * sides];
        float slope = dice.Range(-0.25f, 0.25f);
        for (int side = 0; side < sides; side++)
        {
            // The shift of at most a quarter step keeps neighbouring spokes at least half a step
            // apart, so they cannot swap places: 30 degrees with six sides.
            var way = Spoke(side + dice.Range(-0.25f, 0.25f), sides) * dice.Range(0.82f, 1.1f);
            for (int ring = 0; ring < profile.Length; ring++)
            {
                // The foot's height of 0 stays 0 under the slope. The middle ring lies between
                // 0.375 and 0.65 and the tilted top no lower than 0.725, so the rings stay in
                // order.
                float height = profile[ring].Height * (ring == 1 ? dice.Range(0.75f, 1.3f) : 1f + way.X * slope);
                rings[ring * sides + side] = (way * profile[ring].Radius + Vector3.Up * height) * radii;
            }
        }

        return Loft(rings, sides, capBottom: false);
    }

    private static Vector3 Spoke(float side, int sides)
    {
        // The extra half step puts flat sides, not corners, towards the axes when there are four
        // sides. Spokes have length 1, so a radius is measured to the corners.
        var (sin, cos) = float.SinCosPi((2f * side + 1f) / sides);
        return new Vector3(sin, 0f, cos);
    }

    private MeshBuilder Globe(Vector3 center, Vector3 radii, int sides, int bands, Vector3 turn, float lowestLatitude)
    {
        using var placed = Group(center, turn);
        Span<(float, float)> profile = stackalloc (float, float)[bands + 1];
        for (int i = 0; i <= bands; i++)
        {
            // Latitude is counted in half turns, from -0.5 at the lower pole to 0.5 at the upper
            // one. Five bands over a full globe give no ring at the equator; the widest, at 0.1,
            // has about 0.95 of the radius. At least one band is needed for the division.
            var (sin, cos) = float.SinCosPi(Scalar.Lerp(lowestLatitude, 0.5f, (float)i / bands));
            profile[i] = (cos, sin);
        }

        return Scale(radii).Revolve(profile, sides, isCapped: true);
    }

    private MeshBuilder Revolve(ReadOnlySpan<(float Radius, float Height)> profile, int sides, bool isCapped)
    {
        Span<Vector3> rings = stackalloc Vector3[profile.Length * sides];
        // Points are stored ring after ring: with 8 sides, index 19 is spoke 3 of ring 2.
        for (int i = 0; i < rings.Length; i++)
            rings[i] = Spoke(i % sides, sides) * profile[i / sides].Radius + Vector3.Up * profile[i / sides].Height;
        return Loft(rings, sides, isCapped, isCapped);
    }
}
