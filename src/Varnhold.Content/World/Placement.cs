using Varnhold.Content.Modelling;

namespace Varnhold.Content.World;

/// <summary>Where scenery may go: on the cliff tops of a place, along the edges of a zone, and never on the spots or in a door's way.</summary>
internal static class Placement
{
    /// <summary>Flat cliff tops of a place, out of the way of the camera; the given share of them is taken.</summary>
    public static IEnumerable<Vector3> Plateaus(int owner, Dice dice, int tries, float share)
    {
        var extent = WorldLayout.Extent;
        for (int i = 0; i < tries; i++)
        {
            var at = new Vector2(dice.Range(extent.X, extent.Max.X), dice.Range(extent.Y, extent.Max.Y));
            bool isTaken = dice.Next() < share;
            if (!isTaken || WorldLayout.OutsideFloors(at) < 4.5f || Terrain.OwnerAt(at) != owner || Terrain.IsInLowBand(at))
                continue;
            float height = Terrain.HeightAt(at);
            if (height >= 2.5f && IsLevel(at, height))
                yield return new Vector3(at.X, height - 0.1f, at.Y);
        }
    }

    /// <summary>Points along a zone's edges, between two insets from them, where a prop can stand.</summary>
    public static IEnumerable<Vector3> Edges(ZonePlan zone, Dice dice, int tries, float nearest, float farthest, float room)
    {
        var ground = zone.Ground;
        for (int i = 0; i < tries; i++)
        {
            int side = dice.Below(4);
            float inset = dice.Range(nearest, farthest), along = dice.Next();
            var at = side switch
            {
                0 => new Vector2(Scalar.Lerp(ground.X, ground.Max.X, along), ground.Y + inset),
                1 => new Vector2(Scalar.Lerp(ground.X, ground.Max.X, along), ground.Max.Y - inset),
                2 => new Vector2(ground.X + inset, Scalar.Lerp(ground.Y, ground.Max.Y, along)),
                _ => new Vector2(ground.Max.X - inset, Scalar.Lerp(ground.Y, ground.Max.Y, along)),
            };
            if (IsClear(at, room) && ground.Grown(-room).Contains(at))
                yield return new Vector3(at.X, 0f, at.Y);
        }
    }

    /// <summary>Points anywhere on a zone's ground that are clear of the spots and the doors.</summary>
    public static IEnumerable<Vector3> Anywhere(ZonePlan zone, Dice dice, int tries, float room)
    {
        var ground = zone.Ground.Grown(-0.6f);
        for (int i = 0; i < tries; i++)
        {
            var at = new Vector2(dice.Range(ground.X, ground.Max.X), dice.Range(ground.Y, ground.Max.Y));
            if (IsClear(at, room))
                yield return new Vector3(at.X, 0f, at.Y);
        }
    }

    /// <summary>Whether something of the given reach at a point keeps clear of the marked spots and of every door's way in and out.</summary>
    public static bool IsClear(Vector2 at, float reach)
    {
        foreach (var spot in WorldLayout.Spots)
        {
            if (Vector2.Distance(spot.XZ, at) < WorldLayout.SpotClearance + reach)
                return false;
        }

        foreach (var zone in WorldLayout.Zones)
        {
            // The way through a door: the gap and a few steps on either side of it.
            var way = zone.IsCrossedAlongZ
                ? Rect.Between(zone.DoorGap.Min - new Vector2(0.5f, 5f), zone.DoorGap.Max + new Vector2(0.5f, 5f))
                : Rect.Between(zone.DoorGap.Min - new Vector2(5f, 0.5f), zone.DoorGap.Max + new Vector2(5f, 0.5f));
            if (WorldLayout.Outside(way, at) < reach)
                return false;
        }

        return true;
    }

    public static bool IsLevel(Vector2 at, float height)
    {
        ReadOnlySpan<Vector2> around = [new(1.2f, 0f), new(-1.2f, 0f), new(0f, 1.2f), new(0f, -1.2f)];
        foreach (var step in around)
        {
            if (MathF.Abs(Terrain.HeightAt(at + step) - height) > 0.5f)
                return false;
        }

        return true;
    }
}
