/*
 * Checks what can be seen of a figure over time: animation callbacks, poses, carried bodies, the
 * aim of the gun, outfits, and marks on the ground. Tests start an action on a laid-out cop and
 * advance the game step by step, either awaiting the callback or sampling positions on every step.
 * Measuring along the way matters here, because a jump or a lost callback would not show in the
 * final state alone.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Tests.Tactics.Units;

public sealed class FigureTests : FieldTest
{
    private CharacterAnimation Animation => Cop.AnimationLibrary;

    [Fact]
    public void AWaiterLetsGoWhenReplacedAndWhenItsEventsNeverCome()
    {
        var (first, second) = (0, 0);
        var waiter = new AnimationEvent("burst", timeOut: 0.1f);
        waiter.Arm(() => first++, 3);
        // Arming again releases the first callback with a single call, although it was armed for
        // three events.
        waiter.Arm(() => second++, 3);
        // No event is counted in these steps, which outlast the time-out, so the second callback
        // gets its three calls from the time-out.
        for (var step = 0; step < 20; step++)
        {
            Step();
            waiter.CheckTimeOut();
        }
        // An event arriving after the time-out must not call anyone again, so the totals stay at 1
        // and 3.
        waiter.Count();
        Assert.Equal((1, 3), (first, second));
        ExpectError("The callback timed out: burst");
    }

    [Fact]
    public void WhatNobodyWaitsForNeverCutsShortWhatSomebodyDoes()
    {
        Lay("2,2 cop");
        var (shots, turned) = (0, false);
        Await(done =>
        {
            Animation.GunAttack(CoverDirections.OutLeft, 30, multipleGunshots: true, () => shots++, done);
            // Lets the burst get under way, so that the calls below interrupt it midway.
            Step(10);
            Animation.BeginStun();
            Animation.ChangeCover(isLow: true);
            Animation.PlayIdleAnimation(2);
            // The target lies straight behind him, which asks for a half turn while the burst is
            // still waited for.
            Cop.LookAtPosition(Cop.Object.Position - Cop.Object.Forward, false, true, () => turned = true);
        });
        Assert.Equal(3, shots);
        // The turn's own callback must arrive too, even if only after the burst is over.
        StepUntil(() => turned);
    }

    [Theory]
    [InlineData(InjuryBodyParts.Hand, "Stand", false)]
    [InlineData(InjuryBodyParts.Leg, "Sitting", true)]
    [InlineData(InjuryBodyParts.Torso, "Unconscious", false)]
    public void AWoundShowsAndTheFallenDieWhereTheyLie(InjuryBodyParts part, string posture, bool keepsGun)
    {
        Lay("2,2 cop");
        Await(done => Cop.TakeDamage(part, gunshot: true, done));
        Assert.Equal((posture, keepsGun), (Animation.Poser.Posture.Clip, Animation.HandItems[HandItem.Gun].Active));

        // Taken in the wounded pose and before the second hit, as the height that the dying man
        // may not rise much above.
        var height = Cop.AimTarget.Position.Y;
        // A second wound kills. No callback is passed, so the fall is followed by stepping and
        // checked on each step.
        Cop.TakeDamage(part, gunshot: true, null);
        for (var step = 0; step < 120; step++)
        {
            Step();
            Assert.InRange(Cop.AimTarget.Position.Y, 0, height + 0.25f);
        }
        Assert.InRange(Cop.AimTarget.Position.Y, 0, 0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyIsNeverSeenToJumpAsItIsCarriedAndPutDown(bool isDead)
    {
        Lay("2,2 cop face=e; 3,2 cop");
        var body = Field.Cops[1];
        Await(done => body.TakeDamage(InjuryBodyParts.Torso, gunshot: true, done));
        // Shared by the three watches below, so it ends as the largest single-step movement in any
        // of them.
        var longestStep = 0f;
        Watch(done => Cop.PickUp(body, done));
        Watch(done => Cop.FollowPathSimple(PathOf(Cop, (5, 2)), null, done));
        Assert.True(body.AimTarget.Position.Y > 1);
        // Death comes while he is on the carrier's shoulder, so the body has to be laid down in
        // another pose than it was lifted from.
        if (isDead)
            body.Kill();
        Watch(done => Cop.PutDownBody((6, 2), done));

        Assert.InRange(longestStep, 0, 0.3f);
        // Exact equality: after being put down, the skeleton itself must rest on the cell, not
        // just somewhere near it.
        Assert.Equal(body.GridWorldPosition3D, body.AnimationLibrary.Skeleton.Root.Position);
        Assert.Equal(isDead ? "Dead" : "Unconscious", body.AnimationLibrary.Poser.Posture.Clip);

        void Watch(Action<Action> start)
        {
            var (isOver, last) = (false, body.AimTarget.Position);
            start(() => isOver = true);
            // The count falls only once the action has called back, so the body is watched for the
            // whole action and 30 steps more, which catches a late snap into place.
            for (var rest = 30; rest > 0; rest -= isOver ? 1 : 0, last = body.AimTarget.Position)
            {
                Step();
                longestStep = Math.Max(longestStep, Vector3.Distance(last, body.AimTarget.Position));
            }
        }
    }

    [Theory]
    [InlineData("2,5 lowwall side=n", "3,8")]
    [InlineData("2,5 wall side=n", "4,9")]
    [InlineData("2,5 wall side=n", "0,9")]
    public void AShotFromCoverIsFiredTowardsTheTarget(string cover, string enemy)
    {
        Lay($"2,5 cop; {cover}; {enemy} enemy");
        Cop.Cover.Update();
        // If no shot is fired this stays NaN, which sorts below 0 and fails the range check.
        var error = float.NaN;
        Await(done => Cop.DoAction(TacticsActions.ShootTorso, Enemy, Measure, done));
        Assert.InRange(error, 0, 15);

        // Called at the moment of the shot, while the gun still points where it fired. Returning 0
        // asks for no second try.
        float Measure(bool hits)
        {
            var muzzle = Animation.HandItems.Muzzle;
            // Both directions are flattened to the ground, so only the sideways error counts.
            error = Vectors.Angle(muzzle.Forward.WithY(0), (Enemy.AimTarget.Position - muzzle.Position).WithY(0));
            return 0;
        }
    }

    [Fact]
    public void EveryOutfitIsWornBeforeAnyIsWornTwice()
    {
        Lay("0,0-7,0 enemy");
        var outfits = Field.Enemies.Select(enemy => enemy.AnimationLibrary.Skeleton.Dress.Outfit);
        // Eight gunmen are split into groups as large as the set of outfits, and no group may
        // repeat one. With five outfits, for example, the first five men must all differ, and so
        // must the last three.
        Assert.All(outfits.Chunk(Outfit.Gunmen.Length), Assert.Distinct);
    }

    [Fact]
    public void SnowKeepsPrintsForAWhileAndBloodForGood()
    {
        Lay("0,0-3,3 ground asphalt; 0,0 cop");
        // This walk stays on the asphalt, which ends at column 3; the next one goes beyond it and
        // leaves prints.
        Await(done => Cop.FollowPathSimple(PathOf(Cop, (2, 0)), null, done));
        Assert.Empty(Scene.All<FootPrint>());
        Await(done => Cop.FollowPathSimple(PathOf(Cop, (8, 0)), null, done));
        Assert.NotEmpty(Scene.All<FootPrint>());

        Cop.SpillBlood(isLarge: true, bloodlossTurnsTillDeath: 2);
        // Long enough for the prints to fade, while the blood spilt at the same point has to
        // remain.
        StepSeconds(11);
        Assert.Empty(Scene.All<FootPrint>());
        Assert.Equal(1.6f, Assert.Single(Scene.All<BloodDrop>()).Object.LocalScale.X, 0.001f);
    }

    /// <summary>A man who stands on his own blood hides no more than the middle of it, however light the wound.</summary>
    [Fact]
    public void EvenTheSmallestBloodMarkReachesPastTheManOnItsCell()
    {
        Lay("0,0 cop");
        Cop.SpillBlood(isLarge: false, bloodlossTurnsTillDeath: 8);
        StepSeconds(5);

        var mark = Assert.Single(Scene.All<BloodDrop>()).Object;
        var (min, max) = mark.Require<MeshRenderer>().Mesh!.Bounds;
        // Takes the side of the mesh that extends furthest from its origin and scales it. A mesh
        // reaching 0.5 at a scale of 1.2, for example, reaches 0.6, which is more than the 0.45
        // required.
        var reach = new[] { -min.X, -min.Z, max.X, max.Z }.Max() * mark.LocalScale.X;
        Assert.InRange(reach, StandingHalfWidth + 0.05f, CellData.CellSize / 2);
    }

    // Half the width of a man standing on a cell, seen from the battle's camera.
    private const float StandingHalfWidth = 0.4f;
}
