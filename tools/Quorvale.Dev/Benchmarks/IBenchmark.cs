namespace Quorvale.Dev.Benchmarks;

public interface IBenchmark
{
    /// <summary>
    /// Whether it starts processes of its own. The machine is not the same for a while after them, so they run after
    /// everything measured in this one.
    /// </summary>
    bool StartsProcesses => false;

    IEnumerable<Figure> Run();
}

public sealed record Figure(string Name, double Value, double Budget, string Unit = "ms")
{
    public bool IsWithinBudget => Value <= Budget;

    public override string ToString() =>
        FormattableString.Invariant(
            $"{Name, -66} {Value, 10:0.###} of {Budget, 6:0.###} {Unit, -6} {(IsWithinBudget ? "ok" : "OVER")}"
        );
}
