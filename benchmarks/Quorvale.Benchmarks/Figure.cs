/*
 * Pairs a measured value with its upper limit and prints both as one aligned line; a value equal
 * to the limit passes.
 */
using System.Globalization;

namespace Quorvale.Benchmarks;

internal sealed record Figure(string Name, double Value, double Limit, string Unit, string Detail = "")
{
    public bool IsWithinLimit => Value <= Limit;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture, $"{(IsWithinLimit ? "ok  " : "OVER")} {Name,-44}{Value,9:0.00} of {Limit,6:0.00} {Unit,-3} {Detail}");
}
