/*
 * Checks that StepClock turns uneven frame times into 60 steps a second: at 24 frames a second,
 * 240 frames of 2.5 steps each must add up to 600.
 */
using Quorvale.Desktop;

namespace Quorvale.Tests.Desktop;

public class StepClockTests
{
    [Theory]
    [InlineData(24), InlineData(60), InlineData(144)]
    public void TenSecondsAreSixHundredStepsAtAnyFrameRate(int framesPerSecond)
    {
        var clock = new StepClock();
        var frame = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        Assert.Equal(600, Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => clock.Advance(frame)));
    }

    [Fact]
    public void JitterCausesNoStutterAndAStallIsNotMadeUp()
    {
        var clock = new StepClock();
        for (var frame = 0; frame < 100; frame++)
            Assert.Equal(1, clock.Advance(TimeSpan.FromSeconds(1 / 60.0 + (frame % 2 == 0 ? -0.001 : 0.001))));

        // Five minutes would be 18000 steps; at most ten may come, and the zero advance proves
        // that none are still owed.
        Assert.InRange(clock.Advance(TimeSpan.FromMinutes(5)), 1, 10);
        Assert.Equal(0, clock.Advance(TimeSpan.Zero));
    }
}
