using System.Globalization;
using KavrelTemplates.Ostrelin.PlayerController;

namespace Varnhold.Harness.Driving;

/// <summary>Describes the running game in one line that comes out the same for the same run, with or without a window.</summary>
internal static class StatePrinter
{
    public static string Describe()
    {
        string line = Format($"frame {Time.Frame}, {Time.Now:0.00} s, scene {World.ActiveScene.Name}");
        return HeroPosition() is { } hero ? $"{line}, hero at {Format(hero)}" : line;
    }

    /// <summary>Where the hero, the one who walks by the stick, stands, rounded as printed; none while there is no hero.</summary>
    public static Vector3? HeroPosition() =>
        World.FindAll<IMoveController>().OfType<Component>().FirstOrDefault(mover => !mover.IsDestroyed) is { } hero
            ? Round(hero.Transform.Position)
            : null;

    public static string Format(Vector3 point) => Format($"({point.X:0.00}, {point.Y:0.00}, {point.Z:0.00})");

    private static string Format(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    // Adding zero turns a rounded -0 into 0, which would otherwise print with a sign.
    private static Vector3 Round(Vector3 point) =>
        new(MathF.Round(point.X, 2) + 0f, MathF.Round(point.Y, 2) + 0f, MathF.Round(point.Z, 2) + 0f);
}
