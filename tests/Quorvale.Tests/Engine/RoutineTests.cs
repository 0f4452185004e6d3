/*
 * Checks when routines run: at once up to their first wait, then once per step in starting order,
 * and no longer once their host is inactive. Say writes a line on each side of its wait, and the
 * tests compare the shared trace.
 */
namespace Quorvale.Tests.Engine;

public class RoutineTests : WorldTest
{
    private readonly List<string> trace = [];
    private readonly SceneObject host;

    public RoutineTests() => host = Scene.Add(new SceneObject());

    [Fact]
    public void TheFirstStepRunsAtOnceAndTheRestInStartingOrder()
    {
        host.StartRoutine(Say("a", Wait.For(Say("inner", Wait.Seconds(1)))));
        host.StartRoutine(Say("b", Wait.Frames(60)));
        Assert.Equal(["a begins", "inner begins", "b begins"], trace);

        // One second and 60 frames end on the same step, so 59 steps must add nothing.
        Step(59);
        Assert.Equal(3, trace.Count);
        Step();
        Assert.Equal(["inner ends", "a ends", "b ends"], trace[3..]);
    }

    [Fact]
    public void OnlyRealTimePassesAtScaleZero()
    {
        Time.Scale = 0;
        var scaled = host.StartRoutine(Say("scaled", Wait.Seconds(1)));
        var real = host.StartRoutine(Say("real", Wait.RealSeconds(1)));

        StepSeconds(2);

        Assert.Equal((true, false), (scaled.IsRunning, real.IsRunning));
    }

    [Fact]
    public void AStepThatDeactivatesItsHostRunsToItsNextWaitAndNoFurther()
    {
        IEnumerable<Wait> Hide()
        {
            host.Active = false;
            trace.Add("hidden");
            yield return Wait.Until(() => true);
            trace.Add("too far");
        }

        host.StartRoutine(Hide());
        // The wait is already fulfilled, so only the routine having been stopped keeps "too far"
        // out when the host is active again.
        host.Active = true;
        Step(2);

        Assert.Equal(["hidden"], trace);
    }

    private IEnumerable<Wait> Say(string name, Wait wait)
    {
        trace.Add($"{name} begins");
        yield return wait;
        trace.Add($"{name} ends");
    }
}
