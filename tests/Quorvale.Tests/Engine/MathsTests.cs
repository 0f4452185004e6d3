/*
 * Checks random integer ranges, damped movement towards a target and signed differences between
 * angles, each by its results alone.
 */
namespace Quorvale.Tests.Engine;

public class MathsTests
{
    [Fact]
    public void IntegerDrawsCoverTheRangeButNotItsTop()
    {
        var rng = new Rng(1);
        // The upper bound 2 is excluded. The fixed seed makes the 200 draws repeatable, so the
        // test cannot fail by chance.
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => rng.Range(-1, 2)).Distinct().Order());
    }

    [Fact]
    public void SmoothDampArrivesWithoutOvershooting()
    {
        var (value, velocity) = (0f, 0f);
        for (var step = 0; step < 120; step++)
        {
            value = Scalar.SmoothDamp(value, 10, ref velocity, 0.3f, Time.StepSeconds);
            Assert.InRange(value, 0, 10);
        }
        Assert.Equal(10, value, 2);
    }

    [Theory]
    [InlineData(350, 10, 20)]
    [InlineData(10, 350, -20)]
    [InlineData(0, -180, 180)]
    public void AnglesTakeTheShortWayRound(float from, float to, float turn) =>
        Assert.Equal(turn, Scalar.DeltaAngle(from, to));
}
