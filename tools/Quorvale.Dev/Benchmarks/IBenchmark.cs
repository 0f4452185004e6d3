namespace Quorvale.Dev.Benchmarks;

public interface IBenchmark
{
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
