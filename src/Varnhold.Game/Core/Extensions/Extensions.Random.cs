// Random values and choices.
internal static partial class Extensions
{
    /// <summary>A value between the vector's x and y.</summary>
    public static float GetRandom(this Vector2 range) => Rng.Range(range.X, range.Y);

    public static T GetRandom<T>(this IReadOnlyCollection<T> collection) => collection.ElementAt(Rng.Range(0, collection.Count));

    public static int GetRandomIndex<T>(this IReadOnlyList<T> list) => Rng.Range(0, list.Count);

    public static int GetRandomIndexWithout<T>(this IReadOnlyList<T> list, int exclusion) =>
        RandomRangeWithout(0, list.Count, exclusion);

    /// <summary>A number from min up to max other than the excluded one, unless that is the only one there is.</summary>
    public static int RandomRangeWithout(int min, int max, int exclusion)
    {
        if (exclusion < min || exclusion >= max || max - min < 2)
            return Rng.Range(min, max);

        int drawn = Rng.Range(min, max - 1);
        return drawn < exclusion ? drawn : drawn + 1;
    }

    public static bool RandomBool(float probability = 0.5f) => Rng.Value < probability;

    /// <summary>-1 with the given probability, otherwise 1.</summary>
    public static int RandomSign(float probability = 0.5f) => RandomBool(probability) ? -1 : 1;

    public static Color RandomColor() => new(Rng.Value, Rng.Value, Rng.Value);

    /// <summary>Shuffles a list in place and returns it.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list)
    {
        var generator = new Random(Rng.Range(0, int.MaxValue));
        for (int n = list.Count; n > 1;)
        {
            int k = generator.Next(n--);
            (list[k], list[n]) = (list[n], list[k]);
        }

        return list;
    }
}
