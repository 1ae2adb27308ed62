/*
 * Holds one result and, through its factories, decides whether it meets its target and how that
 * target reads.
 */
namespace Benchmarks;

/// <summary>A measured value beside the target that it should meet.</summary>
public sealed record Figure(string Label, double Value, string Unit, string Target, bool IsMet)
{
    /// <summary>
    /// The limit itself is a miss: 5 against "under 5 ms" fails, whereas AtLeast and Between accept
    /// their bounds. NaN fails in all three, since its comparisons are false.
    /// </summary>
    public static Figure Under(string label, double value, double limit, string unit) =>
        new(label, value, unit, FormattableString.Invariant($"under {limit} {unit}"), value < limit);

    public static Figure AtLeast(string label, double value, double limit, string unit) =>
        new(label, value, unit, FormattableString.Invariant($"at least {limit} {unit}"), value >= limit);

    public static Figure Between(string label, double value, double least, double most, string unit) =>
        new(label, value, unit, FormattableString.Invariant($"{least} to {most} {unit}"), value >= least && value <= most);

    public override string ToString() =>
        FormattableString.Invariant($"{Label,-58}{Value,10:0.###} {Unit,-8}{Target,-26}{(IsMet ? "met" : "MISSED")}");
}
