using System.Globalization;

namespace Playtest.Bench;

/// <summary>One figure of the bench beside its target: what the game measured, what the bare loop measured, and whether it passed.</summary>
/// <param name="Varies">
/// Whether the machine moves the figure: a time, which a busy machine spoils, or resident memory, which the number of
/// cores and the collector's budgets move. Other figures (counts, bytes) are faults when they miss.
/// </param>
public sealed record BenchRow(string Row, double Measured, double? Bare, string Unit, string Target, bool Pass, bool Varies)
{
    public double? Ratio => Bare is > 0 ? Measured / Bare : null;

    public static string Format(double value, string unit) => unit switch
    {
        "ms" => string.Create(CultureInfo.InvariantCulture, $"{value:F2} ms"),
        "MB" => string.Create(CultureInfo.InvariantCulture, $"{value:F1} MB"),
        "%" => string.Create(CultureInfo.InvariantCulture, $"{value:F2} %"),
        "x" => string.Create(CultureInfo.InvariantCulture, $"{value:F2} x"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{value:0.##}{(unit.Length > 0 ? " " + unit : "")}"),
    };
}
