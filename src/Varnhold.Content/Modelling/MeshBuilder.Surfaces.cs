/*
 * Turns corner points into shaded triangles, either as single faces or as a skin over stacked
 * rings. Face and Loft move the points by the pen's placement and colour them by their height
 * before that move, then hand both on. Flat work goes through AddFace, which gives each face
 * vertices of its own and one normal; AddSmoothSkin lets neighbouring quads share vertices and
 * blends their normals. The mirrored flag is passed down alongside, because a mirrored placement
 * turns both winding and normals inside out.
 */
namespace Varnhold.Content.Modelling;

internal sealed partial class MeshBuilder
{
    /// <summary>
    /// Compared with the squared length of a cross product, which is twice a triangle's area: 1e-14
    /// squared means a length of 1e-7, so an area of 5e-8. Points are measured after placement, so
    /// the pen's scale counts.
    /// </summary>
    private const float SmallestArea = 1e-14f;

    /// <summary>A flat convex face whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var bounds = Bounds.Around(corners);
        Span<Color> colors = stackalloc Color[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            colors[i] = PaintAt(corners[i], bounds);
        return Face(corners, colors);
    }

    /// <summary>A face with a colour for each corner.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = Placed(corners[i]);
        // The corners are already placed here, and AddFace does not place them again. It reads a
        // colour for each corner it adds, so a shorter colour list throws.
        AddFace(placed, colors, IsMirrored);
        return this;
    }

    /// <summary>
    /// A skin over rings of equally many points, from the bottom up, each running clockwise as seen from above.
    /// A ring may shrink to a point.
    /// </summary>
    public MeshBuilder Loft(ReadOnlySpan<Vector3> rings, int sides, bool capBottom = true, bool capTop = true)
    {
        // One box around all the rings makes the gradient run over the whole height of the loft
        // instead of starting anew at each ring.
        var bounds = Bounds.Around(rings);
        Span<Vector3> points = stackalloc Vector3[rings.Length];
        Span<Color> colors = stackalloc Color[rings.Length];
        for (int i = 0; i < rings.Length; i++)
            (points[i], colors[i]) = (Placed(rings[i]), PaintAt(rings[i], bounds));

        bool isMirrored = IsMirrored;
        if (_pen.IsSmooth)
            AddSmoothSkin(points, colors, sides, isMirrored);
        else
            AddFlatSkin(points, colors, sides, isMirrored);

        // The bottom ring runs clockwise from above and so anticlockwise from below; the inverted
        // flag makes its cap face down. A ring shrunk to a point has no area, so AddFace drops its
        // cap.
        if (capBottom)
            AddFace(points[..sides], colors[..sides], !isMirrored);
        if (capTop)
            AddFace(points[^sides..], colors[^sides..], isMirrored);
        return this;
    }

    /// <summary>
    /// The normal's direction with twice the area as its length: (0,0,0), (0,0,1), (1,0,0) gives
    /// (0,1,0), straight up.
    /// </summary>
    private static Vector3 AreaOf(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    private static bool IsSliver(Vector3 area) => area.LengthSquared() < SmallestArea;

    private Color PaintAt(Vector3 point, Bounds shape) =>
        Color.Lerp(_pen.Bottom, _pen.Top, Scalar.InverseLerp(shape.Min.Y, shape.Max.Y, point.Y));

    private void AddFace(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors, bool isMirrored)
    {
        // Summing the whole fan gives a usable normal even when some of its triangles have no
        // area. Fewer than three corners leave the sum at zero, and nothing is added.
        var area = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            area += AreaOf(corners[0], corners[i - 1], corners[i]);
        if (IsSliver(area))
            return;

        int first = _positions.Count;
        var normal = Vector3.Normalize(isMirrored ? -area : area);
        for (int i = 0; i < corners.Length; i++)
            AddVertex(corners[i], normal, colors[i], _pen.Glow);
        for (int i = 2; i < corners.Length; i++)
        {
            // The fan starts at corner 0, so a quad gives 0,1,2 and 0,2,3. Where a ring has shrunk
            // to a point, one of the two is empty and is left out.
            if (!IsSliver(AreaOf(corners[0], corners[i - 1], corners[i])))
                AddTriangle(first, first + i - 1, first + i, isMirrored);
        }
    }

    private void AddFlatSkin(ReadOnlySpan<Vector3> points, ReadOnlySpan<Color> colors, int sides, bool isMirrored)
    {
        // Stops one ring short, since the last ring has none above it. With 4 sides, point 3 makes
        // the quad 3, 0, 4, 7.
        for (int a = 0; a < points.Length - sides; a++)
        {
            int b = NextInRing(a, sides), c = b + sides, d = a + sides;
            AddFace([points[a], points[b], points[c], points[d]], [colors[a], colors[b], colors[c], colors[d]], isMirrored);
        }
    }

    private void AddSmoothSkin(ReadOnlySpan<Vector3> points, ReadOnlySpan<Color> colors, int sides, bool isMirrored)
    {
        // Taken before any vertex is added, because the triangles below name vertices that only
        // the last loop adds: point i becomes vertex first + i.
        int first = _positions.Count;
        Span<Vector3> normals = stackalloc Vector3[points.Length];
        for (int a = 0; a < points.Length - sides; a++)
        {
            int b = NextInRing(a, sides), c = b + sides, d = a + sides;
            Vector3 lower = AreaOf(points[a], points[b], points[c]), upper = AreaOf(points[a], points[c], points[d]);
            if (!IsSliver(lower))
                AddTriangle(first + a, first + b, first + c, isMirrored);
            if (!IsSliver(upper))
                AddTriangle(first + a, first + c, first + d, isMirrored);

            // The areas are not normalised first, so larger quads pull a shared normal further
            // their way.
            var facing = (lower + upper) * (isMirrored ? -1f : 1f);
            foreach (int corner in (ReadOnlySpan<int>)[a, b, c, d])
                normals[corner] += facing;
        }

        // A point that gathered no area gets an upward normal, since a zero vector cannot be
        // normalised. Its vertex is still added, or the later indices would slip.
        for (int i = 0; i < points.Length; i++)
            AddVertex(points[i], normals[i] == default ? Vector3.Up : Vector3.Normalize(normals[i]), colors[i], _pen.Glow);
    }

    /// <summary>
    /// Wraps within the ring: with 4 sides, 5 leads to 6 but 7 leads back to 4.
    /// </summary>
    private static int NextInRing(int point, int sides) => point % sides == sides - 1 ? point + 1 - sides : point + 1;
}
