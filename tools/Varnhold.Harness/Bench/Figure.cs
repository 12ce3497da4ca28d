using System.Globalization;

namespace Varnhold.Harness.Bench;

/// <summary>One measured figure beside the limit it must keep, printed as a line that ends in PASS or SHORT.</summary>
/// <param name="Name">What was measured.</param>
/// <param name="Value">The measurement.</param>
/// <param name="Limit">The bound that the measurement must keep.</param>
/// <param name="AtMost">Whether the limit is a ceiling rather than a floor.</param>
/// <param name="Unit">Printed after the value and the limit, such as "×" or " B".</param>
/// <param name="IsTime">Whether it is a timing, which a busy machine can spoil, rather than a count.</param>
/// <param name="Detail">What the figure was worked out from.</param>
internal sealed record Figure(string Name, double Value, double Limit, bool AtMost, string Unit, bool IsTime, string Detail)
{
    public bool Passes => double.IsFinite(Value) && (AtMost ? Value <= Limit : Value >= Limit);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Name}: {Value:0.##}{Unit} (limit {(AtMost ? "at most" : "at least")} {Limit:0.##}{Unit}; {Detail}) {(Passes ? "PASS" : "SHORT")}");
}
