/*
 * Exercises the small helpers for delays, persistent managers, random picks, sorting and geometry.
 * The first two tests drive the scene through level loads and stepped time; the rest call the
 * helpers directly on small inputs.
 */
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Tests.Data;

public class UtilityTests : WorldTest
{
    [Fact]
    public void ScaledDelaysPauseAndOnlyTheSharedHostOutlivesALevel()
    {
        List<string> ran = [];
        var local = Scene.Add(new SceneObject());
        CoroutineScheduler.Invoke(ran.Add, "shared", 1);
        local.InvokeAction(ran.Add, "local", 1);
        local.InvokeActionRealtime(ran.Add, "real", 1);

        // With time stopped, two seconds let the realtime delay run out while both scaled ones
        // wait. Loading a level then drops the local delay along with its object.
        Time.Scale = 0;
        StepSeconds(2);
        Assert.Equal(["real"], ran);

        Time.Scale = 1;
        Levels.Load("Next", () => new SceneObject());
        StepSeconds(2);
        Assert.Equal(["real", "shared"], ran);
    }

    [Fact]
    public void OnlyTheFirstManagersRootIsWokenAndKept()
    {
        List<SceneObject> managers = [new() { Active = false }, new() { Active = false }];
        foreach (var manager in managers)
        {
            Levels.Load(
                "Level",
                () =>
                    new SceneObject
                    {
                        Children = [new SceneObject { Components = [new ManagersObject()], Children = [manager] }],
                    }
            );
            // A step after each load lets the new root act: the first wakes its inactive child,
            // the second is destroyed with its own.
            Step();
        }

        Assert.True(managers[0].IsActiveInHierarchy);
        Assert.True(managers[1].IsDestroyed);
    }

    [Fact]
    public void PicksAndShufflesLoseNothingAndReachEveryOrder()
    {
        List<int> items = [1, 2, 3];
        // Two hundred draws make a missing order practically impossible by chance: for six equally
        // likely orders the odds are below one in 10^14.
        IEnumerable<string> Outcomes(Func<List<int>> draw) =>
            Enumerable.Range(0, 200).Select(_ => string.Concat(draw())).Distinct().Order();

        Assert.Equal(["123", "132", "213", "231", "312", "321"], Outcomes(items.Randomize));
        Assert.Equal(["12", "13", "23"], Outcomes(() => items.GetRandomItems(2)));
        Assert.Equal(["2", "3"], Outcomes(() => [items.ToList().PopRandomItem(1, 2)]));
        // Asking for as many items as there are hands back the same list, not a copy, so changing
        // the result changes the source.
        Assert.Same(items, items.GetRandomItems(3));
        Assert.Null(new List<string>().PopRandomItem());

        items.RandomizeThis();
        Assert.Equal([1, 2, 3], items.Order());
    }

    [Fact]
    public void InsertionSortKeepsEqualItemsInOrder()
    {
        List<string> words = ["bb", "c", "aa", "a"];
        // Equal lengths keep their order, so c stays before a; an alphabetical tie-break would
        // swap them.
        words.InsertionSort((left, right) => left.Length - right.Length);
        Assert.Equal(["c", "a", "bb", "aa"], words);
    }

    [Fact]
    public void AnglesAreSignedAndNearestPointsStayOnTheSegment()
    {
        Assert.Equal(-90, Vector3.UnitX.GetAngleTowards(Vector3.UnitZ), 1e-3f);
        // The point (9, 3) projects to 2.25 lengths along the segment, so the result is held at
        // its end, with a fill of 1.
        Assert.Equal(
            (new Vector2(4, 0), 1f),
            (MathExtensions.GetNearestPointToLine(Vector2.Zero, new(4, 0), new(9, 3), out var fill), fill)
        );
    }
}
