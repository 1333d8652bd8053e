/*
 * Holds a measured value and at most one target: a target method returns a copy with bound and
 * verdict, so a second call would replace the first.
 */
namespace Zoradi.Benchmarks;

/// <summary>One line of the report: a measured value, and the target that it has, if any.</summary>
internal sealed record Figure(string Name, double Value, string Unit)
{
    public bool? IsMet { get; private init; }

    private string Target { get; init; } = "";

    public Figure AtLeast(double least) => this with { Target = $">= {Show(least)}", IsMet = Value >= least };

    public Figure AtMost(double most) => this with { Target = $"<= {Show(most)}", IsMet = Value <= most };

    public Figure Under(double limit) => this with { Target = $"< {Show(limit)}", IsMet = Value < limit };

    public override string ToString()
    {
        var verdict = IsMet switch { true => "met", false => "MISSED", null => "" };
        return $"{Name,-62}{Show(Value),9} {Unit,-9}{Target,-11}{verdict}".TrimEnd();
    }

    /// <summary>
    /// Rounds for display only: 8.001 under a limit of 8 prints as 8, yet is missed.
    /// </summary>
    private static string Show(double number) => Math.Abs(number) < 100 ? $"{number:0.##}" : $"{number:#,0}";
}
