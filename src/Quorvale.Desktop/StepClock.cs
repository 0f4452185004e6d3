namespace Quorvale.Desktop;

/// <summary>Turns real time into whole steps of the game.</summary>
public sealed class StepClock
{
    // After a long stall the game drops the time rather than race to make it up.
    private const int MostStepsAtOnce = 8;

    // A 60 Hz screen is never exactly on time; without some give its frames would hold 0, 2, 1, 0 steps.
    private const double Give = 0.1;

    private double owed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 1 - Give - owed) / Time.StepsPerSecond);

    public int Advance(TimeSpan elapsed)
    {
        var steps = elapsed.TotalSeconds * Time.StepsPerSecond;
        owed = Math.Min(owed + steps, MostStepsAtOnce);
        var due = (int)(owed + Give);
        owed -= due;
        return due;
    }
}
