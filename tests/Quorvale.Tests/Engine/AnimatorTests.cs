/*
 * Checks the Animator on a small graph: Idle goes to Swing on a trigger, Swing to Recover and back
 * to Idle by themselves, and any state to the looping Walk while a flag is true. The events write
 * their names into fired and the tween writes into value, so a test sets parameters, steps the
 * world and reads what came out and in which order.
 */
using Quorvale.Engine.Animation;

namespace Quorvale.Tests.Engine;

public class AnimatorTests : WorldTest
{
    private readonly List<string> fired = [];
    private readonly Animator animator;
    private float value;

    public AnimatorTests() =>
        animator = Scene.Host(
            new Animator(
                new AnimatorGraph
                {
                    States =
                    [
                        new("Idle"),
                        new("Swing", 0.5f)
                        {
                            Next = "Recover",
                            RootVelocity = new Vector3(0, 0, 4),
                            Tweens = [new(to => value = to, 2, 10)],
                            Events = [Note(1, "end"), Note(0, "start"), Note(0.5f, "hit")],
                        },
                        new("Recover", 0.1f) { Next = "Idle", Events = [Note(0.5f, "breath")] },
                        new("Walk", 0.1f) { Loop = true, Events = [Note(0.5f, "step")] },
                    ],
                    Transitions =
                    [
                        new("Idle", "Swing", When.Triggered("Attack")),
                        Transition.FromAny("Walk", When.True("Walking")),
                    ],
                }
            )
            {
                ApplyRootMotion = true,
            }
        );

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(1000)]
    public void EventsTweensAndRootMotionComeOutTheSameAtAnySpeed(float speed)
    {
        // At 1000 the whole of Swing and Recover falls within a single step, yet the object must
        // still travel 4 units a second for 0.5 seconds, which is 2.
        animator.Speed = speed;
        animator.SetTrigger("Attack");

        StepSeconds(2);

        Assert.Equal(["start", "hit", "end", "breath"], fired);
        Assert.Equal(10, value);
        Assert.Equal(2, animator.Object.Position.Z, 3);
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void ATriggerIsTakenEachTimeItIsSetAndNoMoreOften()
    {
        animator.SetTrigger("Attack");
        StepSeconds(2);
        // One more second without a trigger, in which no further swing may begin.
        StepSeconds(1);
        animator.SetTrigger("Attack");
        StepSeconds(2);

        Assert.Equal(2, fired.Count(name => name == "hit"));
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void ALoopFiresOnEveryRoundEvenWithinOneStep()
    {
        animator.Speed = 60;
        animator.SetBool("Walking", true);
        Step();
        // One step of a sixtieth of a second at speed 60 is a full second, which holds ten rounds
        // of 0.1.
        Assert.Equal(10, fired.Count);
    }

    [Fact]
    public void PlayingFromTheMiddlePassesOverEarlierEvents()
    {
        animator.Play("Swing", 0.6f);
        StepSeconds(1);
        Assert.Equal(["end", "breath"], fired);
    }

    [Fact]
    public void DeactivationRewindsAndClearsParameters()
    {
        animator.SetBool("Walking", true);
        Step();

        // No step runs between off and on. Had the flag survived, the next step would lead to
        // Walk.
        animator.Object.Active = false;
        animator.Object.Active = true;
        Step();

        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void UndeclaredNamesAreFaults()
    {
        animator.SetTrigger("Dance");
        animator.Play("Jig");
        ExpectError("'Dance'");
        ExpectError("'Jig'");
    }

    private TimedEvent Note(float at, string name) => new(at, () => fired.Add(name));
}
