using Varnhold.Content.Modelling;

namespace Varnhold.Content.World.LevelTwo;

/// <summary>What bounds each of level 2's places: a solid band outside every edge but its gaps, behind a row of boulders.</summary>
internal static class TideWalls
{
    private const float Thickness = 4f;

    /// <summary>Thick enough that no step of the hero's passes through, and tall enough to stop a jump.</summary>
    public static void Build(SceneryKit kit, Dice dice, Rect place, Biome biome, bool isYard)
    {
        foreach (var (from, to, outwards) in Sides(place))
        {
            var along = Vector2.Normalize(to - from);
            foreach (var (start, end) in Open(from, to, along))
            {
                // Past a corner the band runs on to meet the next edge's; at a gap it stops.
                var first = start == from ? start - along * Thickness : start;
                var last = end == to ? end + along * Thickness : end;
                var middle = (first + last) / 2f + outwards * (Thickness / 2f);
                float length = Vector2.Distance(first, last);
                var size = MathF.Abs(along.X) > 0.5f ? new Vector3(length, 4f, Thickness) : new Vector3(Thickness, 4f, length);
                kit.Block(new Vector3(middle.X, 0f, middle.Y), size);

                // The beach side stays low, so the camera behind the hero sees over it.
                bool isShore = isYard && outwards.Y < 0f;
                RockRow(kit.Solids, dice, biome, start + outwards * 1.9f, end + outwards * 1.9f, isShore);
            }
        }
    }

    /// <summary>Each edge as a line from one corner to the next, and the way out of the place across it.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To, Vector2 Outwards)> Sides(Rect r) =>
    [
        (r.Min, new Vector2(r.Max.X, r.Y), -Vector2.UnitY),
        (new Vector2(r.X, r.Max.Y), r.Max, Vector2.UnitY),
        (r.Min, new Vector2(r.X, r.Max.Y), -Vector2.UnitX),
        (new Vector2(r.Max.X, r.Y), r.Max, Vector2.UnitX),
    ];

    /// <summary>The stretches of an edge that no gap opens.</summary>
    private static IEnumerable<(Vector2 Start, Vector2 End)> Open(Vector2 from, Vector2 to, Vector2 along)
    {
        float length = Vector2.Distance(from, to), at = 0f;
        var cuts = TideLayout.Gaps
            .Where(gap => SegmentCrosses(gap.Grown(0.01f), from, to))
            .Select(gap => (Vector2.Dot(gap.Min - from, along), Vector2.Dot(gap.Max - from, along)))
            .Select(span => (MathF.Min(span.Item1, span.Item2), MathF.Max(span.Item1, span.Item2)))
            .Where(span => span.Item2 > 0f && span.Item1 < length)
            .OrderBy(span => span.Item1);
        foreach (var (start, end) in cuts)
        {
            if (start > at)
                yield return (from + along * at, from + along * start);
            at = MathF.Max(at, end);
        }

        if (at < length)
            yield return (from + along * at, to);
    }

    private static bool SegmentCrosses(Rect rect, Vector2 from, Vector2 to)
    {
        var low = Vector2.Min(from, to);
        var high = Vector2.Max(from, to);
        return low.X <= rect.Max.X && high.X >= rect.X && low.Y <= rect.Max.Y && high.Y >= rect.Y;
    }

    /// <summary>Boulders of mixed size along a line, leaning on the cliff behind them.</summary>
    private static void RockRow(MeshBuilder b, Dice dice, Biome biome, Vector2 from, Vector2 to, bool isLow)
    {
        int count = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / 2.6f));
        for (int i = 0; i <= count; i++)
        {
            var at = Vector2.Lerp(from, to, (float)i / count) + new Vector2(dice.Range(-0.4f, 0.4f), dice.Range(-0.4f, 0.4f));
            float size = isLow ? dice.Range(0.8f, 1.2f) : dice.Range(1.3f, 2f);
            float height = isLow ? dice.Range(0.8f, 1.3f) : dice.Range(1.6f, 3.4f);
            b.Paint(biome.StoneDark, biome.Stone)
                .Rock(new Vector3(at.X, -0.3f, at.Y), new Vector3(size, height, size * dice.Range(0.8f, 1.1f)), dice.Below(9999), 7,
                    new Vector3(0f, dice.Range(0f, 360f), 0f));
        }
    }
}
