namespace Varnhold.Engine.Navigation;

/// <summary>Pulls a string taut through a corridor of portals.</summary>
internal static class Funnel
{
    /// <summary>Appends the corners at which the string bends, and its end.</summary>
    public static void Pull(Vector2 from, List<Portal> corridor, Vector2 to, List<Vector2> corners)
    {
        Vector2 apex = from, left = from, right = from;
        int leftIndex = -1, rightIndex = -1;
        for (int i = 0; i <= corridor.Count; i++)
        {
            var (nextLeft, nextRight) = i < corridor.Count ? (corridor[i].Left, corridor[i].Right) : (to, to);
            if (Turn(apex, right, nextRight) >= 0f)
            {
                if (right != apex && Turn(apex, left, nextRight) > 0f)
                {
                    corners.Add(apex = right = left);
                    i = rightIndex = leftIndex;
                    continue;
                }

                (right, rightIndex) = (nextRight, i);
            }

            if (Turn(apex, left, nextLeft) <= 0f)
            {
                if (left != apex && Turn(apex, right, nextLeft) < 0f)
                {
                    corners.Add(apex = left = right);
                    i = leftIndex = rightIndex;
                    continue;
                }

                (left, leftIndex) = (nextLeft, i);
            }
        }

        corners.Add(to);
    }

    /// <summary>Positive when a point lies to the left of the ray from the apex through another.</summary>
    private static float Turn(Vector2 apex, Vector2 through, Vector2 point) =>
        (through.X - apex.X) * (point.Y - apex.Y) - (through.Y - apex.Y) * (point.X - apex.X);
}
