/*
 * Begin loads one graphic's matrix, look, camera and clip bounds into fields, and the shape
 * methods then read them, so it has to come first and return true. Shapes are given in the
 * graphic's local units. Rectangles are cut to the clip bounds in AddRect, and every quad ends in
 * Add, which drops what is off screen, applies the inherited look and appends to the list shared
 * with the owner. ClipTo only narrows the bounds, and they stay narrowed until the next Begin.
 */
namespace Varnhold.Engine.Widgets;

/// <summary>Turns shapes in a graphic's own space into quads on the screen.</summary>
internal sealed class WidgetPainter(List<WidgetQuad> quads, Func<char, Rect> boundsOf)
{
    private const float PressedScale = 0.94f;
    private const float PressedShade = 0.86f;

    private static readonly Rect s_whole = new(0f, 0f, 1f, 1f);
    private static readonly Rect s_everywhere = new(-1e6f, -1e6f, 2e6f, 2e6f);

    private Matrix4x4 _toWorld;
    private WidgetLook _look;
    private Camera? _camera;
    private Vector2 _clipMin;
    private Vector2 _clipMax;
    private float _pixelsPerUnit;

    /// <summary>Takes up a graphic's space; false when nothing of it can be seen.</summary>
    public bool Begin(RectTransform transform, in WidgetLook look)
    {
        (_toWorld, _look, _camera) = (transform.WorldMatrix, look, look.IsOverlay ? null : Camera.Main);
        // Multiplied on after the world matrix, so the shrinking happens in world space about the
        // button's centre, and its children close in on the same point: a corner 100 units away
        // ends up 94 away.
        if (look.PressedAbout is { } centre)
            _toWorld *= Matrix4x4.CreateScale(PressedScale, centre);

        (_clipMin, _clipMax) = (s_everywhere.Min, s_everywhere.Max);
        if (look.Clip is { } clip)
        {
            // Two opposite corners describe the clip only while it is not turned against the
            // graphic. They are sorted again below because a mirroring scale can swap them.
            Vector2 min = Local(clip.Rect.Min), max = Local(clip.Rect.Max);
            (_clipMin, _clipMax) = (Vector2.Min(min, max), Vector2.Max(min, max));
        }

        var middle = transform.Rect.Center;
        var origin = Project(middle);
        // Measures how many pixels one local unit covers at the rectangle's middle, on the longer
        // axis. Zero means the graphic has collapsed to nothing on screen.
        _pixelsPerUnit = MathF.Max(Reach(Vector2.UnitX), Reach(Vector2.UnitY));
        return origin.Z > 0f && _pixelsPerUnit > 0f;

        Vector2 Local(Vector2 corner) => transform.ToLocalPoint(clip.ToWorldPoint(new Vector3(corner, 0f))).XY;

        float Reach(Vector2 step) => Vector2.Distance(Project(middle + step).XY, origin.XY);
    }

    /// <summary>Cuts off whatever else the graphic paints outside an area.</summary>
    public void ClipTo(Rect area) => (_clipMin, _clipMax) = (Vector2.Max(_clipMin, area.Min), Vector2.Min(_clipMax, area.Max));

    public void Picture(Sprite? sprite, Rect area, Color color) => AddRect(Stretching(sprite, area, color), area, s_whole);

    /// <summary>A picture in nine parts, whose frame keeps its width. In too small an area the whole frame shrinks.</summary>
    public void Panel(Sprite sprite, Rect area, Color color)
    {
        // Two borders must fit the shorter side: a border of 20 in an area 30 high gives 30 / 40 =
        // 0.75, so the frame is drawn 15 wide. Border must be above zero, which Image checks
        // before calling.
        float scale = MathF.Min(1f, MathF.Min(area.Width, area.Height) / (2f * sprite.Border));
        Vector2 frame = new(sprite.Border * scale), share = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + frame, area.Max - frame, area.Max];
        ReadOnlySpan<Vector2> sources = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        var quad = new WidgetQuad { Sprite = sprite, Color = color, Magnification = _pixelsPerUnit * scale };
        // Column is part % 3 and row is part / 3, so part 5 is the right cell of the middle row.
        // Cells left empty by a shrunken frame are dropped in AddRect.
        for (int part = 0; part < 9; part++)
            AddRect(quad, Cell(cuts, part % 3, part / 3), Cell(sources, part % 3, part / 3));

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            Rect.Between(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <summary>The part of a picture that a hand sweeps, clockwise from the top, in a share of a turn.</summary>
    public void Sector(Sprite? sprite, Rect area, float share, Color color)
    {
        const float Eighth = 1f / 8f;
        var quad = Stretching(sprite, area, color);
        // A wedge has a straight outer edge, so each must end where the square rim turns a corner,
        // at the odd eighths. A share of 0.3 gives wedges 0 to 0.125, 0.125 to 0.25 and 0.25 to
        // 0.3.
        for (float from = 0f; from < share; from += Eighth)
        {
            // Two corners at the centre make the quad a triangle.
            quad.Corners[0] = quad.Corners[3] = Corner(new Vector2(0.5f));
            quad.Corners[1] = Corner(Rim(MathF.Min(from + Eighth, share)));
            quad.Corners[2] = Corner(Rim(from));
            Add(quad);
        }

        QuadCorner Corner(Vector2 source) => new(Project(area.Min + source * area.Size), source);

        static Vector2 Rim(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            // Dividing by the larger of the two pushes the point from the circle out to the
            // square's edge: turn 0 gives (0.5, 1) and turn 1/8 gives the corner (1, 1).
            return new Vector2(0.5f) + new Vector2(sin, cos) / (2f * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        }
    }

    /// <summary>A letter, thickened by an outline and repeated lower down as a shadow; both lengths are ems.</summary>
    public void Letter(char letter, Vector2 pen, float fontSize, Color color, float outline = 0f, float shadowDrop = 0f)
    {
        var bounds = boundsOf(letter);
        // The bounds allow for the widest outline, so the part this letter's outline does not use
        // is trimmed from each side.
        var spare = new Vector2(Typeface.WidestOutline - outline);
        var source = Rect.Between(bounds.Min + spare, bounds.Max - spare);
        var area = Rect.Between(pen + source.Min * fontSize, pen + source.Max * fontSize);
        var quad = new WidgetQuad { Letter = letter, Color = color, Outline = outline, Magnification = _pixelsPerUnit * fontSize };
        // Added before the letter so that the letter covers it.
        if (shadowDrop > 0f)
            AddRect(quad, area with { Y = area.Y - shadowDrop * fontSize }, source);
        AddRect(quad, area, source);
    }

    private WidgetQuad Stretching(Sprite? sprite, Rect area, Color color)
    {
        var stretch = area.Size / (sprite?.Size ?? area.Size);
        return new WidgetQuad { Sprite = sprite, Color = color, Magnification = _pixelsPerUnit * MathF.Max(stretch.X, stretch.Y) };
    }

    private void AddRect(WidgetQuad quad, Rect area, Rect source)
    {
        Vector2 min = Vector2.Max(area.Min, _clipMin), max = Vector2.Min(area.Max, _clipMax);
        // Also guarantees that area.Size is above zero for the division below.
        if (!(min.X < max.X && min.Y < max.Y))
            return;

        ReadOnlySpan<Vector2> points = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        // The source is cut in step with the area, so clipping does not squeeze the picture:
        // cutting the left 25 of a width of 100 starts a whole sprite at 0.25.
        for (int i = 0; i < 4; i++)
            quad.Corners[i] = new QuadCorner(Project(points[i]), source.Min + (points[i] - area.Min) / area.Size * source.Size);
        Add(quad);
    }

    private void Add(WidgetQuad quad)
    {
        Vector3 min = quad.Corners[0].Position, max = min;
        foreach (var corner in quad.Corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        // One corner at or behind the camera drops the whole quad, as its z could not serve as a
        // divisor.
        if (min.Z <= 0f || max.X <= 0f || max.Y <= 0f || min.X >= Screen.Width || min.Y >= Screen.Height)
            return;

        quad.Color = quad.Color.Shaded(_look.PressedAbout is null ? 1f : PressedShade) with { A = quad.Color.A * _look.Alpha };
        quad.IsGrey = _look.IsGrey;
        quads.Add(quad);
    }

    private Vector3 Project(Vector2 point)
    {
        var world = Vector3.Transform(new Vector3(point, 0f), _toWorld);
        if (_camera is null)
            return world with { Z = 1f };

        var seen = _camera.WorldToScreenPoint(world);
        // An orthographic view has no perspective, so depth in front becomes 1; depth behind is
        // kept so that Begin and Add still reject it.
        return _camera.IsOrthographic && seen.Z > 0f ? seen with { Z = 1f } : seen;
    }
}
