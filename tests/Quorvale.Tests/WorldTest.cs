namespace Quorvale.Tests;

/// <summary>Gives each test an empty world, and fails it on any error or fault that it did not expect.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly World world = new();

    public void Dispose()
    {
        world.Bind();
        var problems = string.Join('\n', Log.Problems);
        world.Dispose();
        Assert.True(problems.Length == 0, problems);
    }

    protected static void ExpectError(string text) =>
        Assert.True(Log.Dismiss(text) > 0, $"Nothing logged contains '{text}'.");

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
            world.Step();
    }

    protected void StepSeconds(float seconds) => Step(Scalar.RoundToInt(seconds * Time.StepsPerSecond));

    protected void StepUntil(Func<bool> condition, float timeoutSeconds = 30)
    {
        for (var left = timeoutSeconds * Time.StepsPerSecond; !condition(); left--)
        {
            Assert.True(left > 0, $"Still waiting after {timeoutSeconds} s.");
            Step();
        }
    }

    /// <summary>Steps until a sequence has called back, and makes sure that it does so only once.</summary>
    protected void Await(Action<Action> start)
    {
        var calls = 0;
        start(() => calls++);
        StepUntil(() => calls > 0);
        Step(5);
        Assert.Equal(1, calls);
    }
}
