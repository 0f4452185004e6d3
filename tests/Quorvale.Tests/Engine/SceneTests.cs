/*
 * Checks the life of scene objects: the order of their hooks, level changes, destruction, changes
 * made during an update, and parent transforms. Most tests hang Probes on objects and compare the
 * trace they write. The last one runs several worlds in parallel, to show that the static Scene,
 * Time and Rng answer for the world of the code that calls them.
 */
using System.Runtime.CompilerServices;

namespace Quorvale.Tests.Engine;

public class SceneTests : WorldTest
{
    private readonly List<string> trace = [];

    [Fact]
    public void ATreeIsCreatedThenEnabledBeforeAddReturns()
    {
        var parent = Probe.On("parent", trace);
        parent.Add(Probe.On("child", trace));
        parent.Add(Probe.On("hidden", trace)).Active = false;
        // A tree outside the scene runs no hooks. The inactive child gets none on entering either,
        // not even create.
        Assert.Empty(trace);

        Scene.Add(parent);

        Assert.Equal(["child create", "parent create", "child enable", "parent enable"], trace);
    }

    [Fact]
    public void AHeldLevelReplacesTheOldOneInOrder()
    {
        Scene.Add(Probe.On("old", trace));
        var kept = Scene.Keep(new SceneObject());
        Levels.Loaded += name => trace.Add($"{name} loaded");
        var load = Levels.Load("Next", () => Probe.On("new", trace));
        // Holding activation back keeps the old level alive over several steps. The trace is then
        // cleared, so that the comparison covers only the change itself.
        load.AllowActivation = false;
        Step(3);
        trace.Clear();

        load.AllowActivation = true;
        Step();

        Assert.Equal(
            ["old disable", "old destroy", "new create", "new enable", "Next loaded", "new start", "new update"],
            trace
        );
        Assert.True(kept.Exists());
    }

    [Fact]
    public void WhatIsDestroyedCountsAsNone()
    {
        var root = Scene.Add(new SceneObject());
        var probe = Singleton<Probe>.Instance = root.Add(Probe.On("child", trace)).Require<Probe>();

        root.Destroy();

        Assert.False(probe.Exists());
        // The singleton was never reset by hand: it reads as null because destroying the root
        // destroyed the probe on its child.
        Assert.Null(Singleton<Probe>.Instance);
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void ASingletonOfAnOldLevelIsLetGoWhenTheNextOneLoads()
    {
        var old = HoldAProbeOfTheLevel();
        Levels.Load("Next", () => new SceneObject());
        Step(3);

        GC.Collect();

        Assert.False(old.TryGetTarget(out _));
    }

    /// <summary>
    /// Keeps the strong reference in a stack frame that has ended before the collection. Inlined
    /// into the test, a leftover local could keep the probe alive and fail it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Probe> HoldAProbeOfTheLevel()
    {
        var probe = Singleton<Probe>.Instance = Scene.Add(Probe.On("old", trace)).Require<Probe>();
        return new(probe);
    }

    [Fact]
    public void AnUpdateMayChangeTheSceneOrThrowWithoutUpsettingTheOthers()
    {
        var first = Scene.Host(new Probe("first", trace));
        var doomed = Scene.Host(new Probe("doomed", trace));
        Scene.Host(new Probe("last", trace));
        first.Updating = () =>
        {
            doomed.Object.Destroy();
            Scene.Host(new Probe("newcomer", trace));
            first.Enabled = false;
            throw new InvalidOperationException("Slipped on the ice");
        };

        Step(2);

        // In the first step "doomed" is destroyed before its turn, and "newcomer" has to wait for
        // the next step. "first" has switched itself off, so it does not update again, and its
        // exception does not stop "last".
        Assert.Equal(
            ["first update", "last update", "last update", "newcomer update"],
            trace.Where(line => line.EndsWith("update"))
        );
        ExpectError("Slipped on the ice");
    }

    [Fact]
    public void ChildrenFollowAParentThatTurnsRight()
    {
        var parent = Scene.Add(new SceneObject());
        var child = parent.Add(new SceneObject { LocalPosition = Vector3.UnitZ });
        Assert.Equal(Vector3.UnitZ, child.Position);

        parent.LocalRotation = Rotations.FromYaw(90);
        // A yaw of 90 takes +Z to +X, so the child ends at (1, 0, 0). Detaching with the world
        // pose kept must leave it there.
        child.SetParent(null, keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, child.Position), 4);
        Assert.Equal(90, Vectors.SignedAngle(Vector3.UnitZ, child.Forward, Vector3.UnitY), 2);
    }

    [Fact]
    public void WorldsSideBySideDoNotTouch()
    {
        static (int Roots, long Steps, int Draw) Run()
        {
            using var world = new World(seed: 7);
            for (var i = 0; i < 500; i++)
            {
                Scene.Add(new SceneObject());
                // Drawing in each step means that any world sharing its generator with another
                // would end on a different final number. All use seed 7, so the four results must
                // be equal.
                Rng.Rules.Range(0, 10);
                world.Step();
            }
            return (Scene.Roots.Count, Time.Step, Rng.Rules.Range(0, int.MaxValue));
        }

        var results = new (int Roots, long Steps, int Draw)[4];
        Parallel.For(0, results.Length, i => results[i] = Run());

        Assert.All(results, result => Assert.Equal((500, 500L, results[0].Draw), result));
    }
}
