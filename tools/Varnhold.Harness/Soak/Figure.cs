using System.Globalization;

namespace Varnhold.Harness.Soak;

/// <summary>One measured figure of a soak, what it must be, and whether it is.</summary>
/// <param name="Name">What was measured.</param>
/// <param name="Measured">The measurement as printed.</param>
/// <param name="Wanted">What it must be, as printed.</param>
internal sealed record Figure(string Name, string Measured, string Wanted, bool Holds)
{
    public static Figure AtMost(string name, double measured, double limit, string unit = "") =>
        new(name, Format(measured, unit), $"at most {Format(limit, unit)}", measured <= limit);

    public static Figure AtLeast(string name, double measured, double least, string unit = "") =>
        new(name, Format(measured, unit), $"at least {Format(least, unit)}", measured >= least);

    public static Figure None(string name, int count, string? first = null) =>
        new(name, first is null ? Format(count, "") : $"{Format(count, "")}, the first: {first}", "none", count == 0);

    public override string ToString() => $"{(Holds ? "ok  " : "FAIL")} {Name}: {Measured} ({Wanted})";

    public static string Format(double value, string unit)
    {
        string number = value == Math.Floor(value) && Math.Abs(value) < 1e9
            ? value.ToString("0", CultureInfo.InvariantCulture)
            : value.ToString("0.###", CultureInfo.InvariantCulture);
        return unit.Length == 0 ? number : $"{number} {unit}";
    }
}
