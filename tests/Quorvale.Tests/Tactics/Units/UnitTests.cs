/*
 * Pins down the rules for a single unit: hit chances, bleeding, stuns and wounds, shots,
 * discoveries on the move, traps, and the carrying of people and boxes. Tests lay a small field,
 * await each action to its end, and then read points, cells and wounds, so each step builds on the
 * state that the one before it left. Many expected values are exact balance numbers, and a change
 * to the rules has to change them here as well.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Tests.Tactics.Units;

public sealed class UnitTests : FieldTest
{
    [Theory]
    [InlineData("5,0 enemy", TacticsActions.ShootTorso, 0.679f)]
    [InlineData("1,0 enemy", TacticsActions.ShootHead, 0.873f)]
    [InlineData("10,0 enemy", TacticsActions.ShootHand, 0.097f)]
    [InlineData("5,0 enemy; 0,0-2,0 highfence side=e", TacticsActions.ShootTorso, 0.679f * 0.5625f)]
    [InlineData("7,0 enemy", TacticsActions.Taser, 0.667f)]
    [InlineData("4,0 enemy", TacticsActions.MisterFreeze, 0.533f)]
    [InlineData("4,0 enemy", TacticsActions.OrderToSurrender, 0.25f)]
    [InlineData("1,0 enemy rifle", TacticsActions.OrderToSurrender, 0)]
    [InlineData("1,0 enemy", TacticsActions.Arrest, 0.25f)]
    public void ChancesFollowDistanceAndObstacles(string legend, TacticsActions action, float chance)
    {
        Lay("0,0 cop;" + legend);
        // The fence case multiplies the open shot at the same distance: 0.679 times 0.5625 is
        // about 0.382. An enemy with a rifle gives no chance of surrender even from the next cell.
        Assert.Equal(chance, Cop.GetActionChance(action, Enemy, new(Cop.Cell, Enemy.Cell)), 0.001f);
    }

    [Fact]
    public void CoverAndSkillsCutTheChanceOfBeingHit()
    {
        Lay("0,0 cop; 0,0 lowwall side=e; 5,0 enemy");
        // Found once and used for both chances, so only the added skills can account for the
        // difference. The call on Value throws if there is no line.
        var line = Field.Targeting.FindLineOfFire(Enemy, Cop, 10)!.Value;
        Assert.Equal(0.35f * 0.97f, Enemy.GetShotChance(Cop, line, InjuryBodyParts.Torso), 0.001f);
        Cop.Skills.AddRange([TacticsSkills.AllCoversFull, TacticsSkills.Evasion]);
        // With both skills the chance falls from about 0.34 to about 0.073.
        Assert.Equal(0.075f * 0.97f, Enemy.GetShotChance(Cop, line, InjuryBodyParts.Torso), 0.001f);
    }

    [Theory]
    [InlineData("Fixture", InjuryBodyParts.Hand, 8)]
    [InlineData("Fixture", InjuryBodyParts.Torso, 6)]
    [InlineData("PoliceStation", InjuryBodyParts.Torso, 3)]
    public void AWoundedEnemyBleedsToDeath(string mission, InjuryBodyParts part, int turns)
    {
        Lay("0,0 cop; 3,0 enemy", mission);
        Await(done => Enemy.TakeDamage(part, gunshot: true, done));
        // A man down with a torso wound no longer blocks his cell, while one hit in the hand still
        // stands in it.
        Assert.Equal(part == InjuryBodyParts.Torso, Grid.IsCellPassable(Enemy.Cell));
        for (var turn = 0; turn < turns; turn++)
        {
            // Checked before each turn start, so death must come exactly with the last one: a hand
            // wound leaves him alive after seven starts and kills at the eighth.
            Assert.False(Enemy.IsDead);
            Await(Enemy.OnTurnStarted);
        }
        Assert.True(Enemy.IsDead);
    }

    [Fact]
    public void AStunWearsOffWithFullPointsAndASecondWoundKills()
    {
        Lay("0,0 cop");
        Cop.GetStunned(2);
        // The shorter stun neither replaces the longer one nor adds to it. Replaced, he would be
        // free after one turn start; added up, he would still be stunned after two.
        Cop.GetStunned(1);
        Await(Cop.OnTurnStarted);
        Assert.False(Cop.CanExecuteActions);
        Await(Cop.OnTurnStarted);
        Assert.True(Cop.CanMove);

        Await(done => Cop.TakeDamage(InjuryBodyParts.Hand, gunshot: true, done));
        // A hand wound takes away his shooting but not his points.
        Assert.Equal((2, false), (Cop.ActionPoints, Cop.CanShootAtAll));
        Await(done => Cop.TakeDamage(InjuryBodyParts.Leg, gunshot: true, done));
        Assert.Equal((0, true), (Cop.ActionPoints, Cop.IsDead));
    }

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 0.5f, 2)]
    [InlineData(true, 0, 3)]
    public void AShotRollsAtEachHitMomentAndBreaksTheWindow(bool isBurst, float retryFactor, int expectedRolls)
    {
        Lay("2,5 cop; 2,5 window side=e; 6,5 enemy");
        Cop.IsDoingMultipleShots = isBurst;
        List<bool> rolls = [];
        // The callback runs at each hit moment, and its return value decides on another try: 0
        // leaves a single shot at one roll, 0.5 brings a second. A burst rolls three times without
        // any retry.
        Await(done =>
            Cop.DoAction(
                TacticsActions.ShootLeg,
                Enemy,
                hit =>
                {
                    rolls.Add(hit);
                    return retryFactor;
                },
                done
            )
        );
        Assert.Equal(expectedRolls, rolls.Count);
        Assert.Equal(EdgeTypes.WindowOpen, Grid.GetEdgeBetweenCells((2, 5), (3, 5)));
    }

    [Theory]
    [InlineData("14,8", 10)]
    [InlineData("9,5", 6)]
    public void ADiscoveryPausesAMoveAndEndsItOnlyIfItIsInTheWay(string enemyCell, int endX)
    {
        Lay($"8,2-14,8 room hall; 8,5 door open; 4,5 cop; {enemyCell} enemy face=e");
        var path = PathOf(Cop, (10, 5));
        // The path is emptied through the callback handed in here, so the checks below rely on
        // endX and not on the path.
        Await(done => Cop.FollowPath(path, 1, path.Clear, done));
        Assert.True(Enemy.IsVisible);
        // The enemy at 9,5 stands on the route and ends the move at column 6, before the door. The
        // one at 14,8 is off it, so the cop goes on to 10. Either way the move costs one point.
        Assert.Equal((endX, 1, false), (Cop.GridX, Cop.ActionPoints, Cop.IsMoving));
        // The hall begins at column 8, so its roof stays on only if the cop stopped outside.
        Assert.Equal(endX < 8, Field.Rooms.GetRoof(1)!.IsVisible);
    }

    [Fact]
    public void WiresAndTrapsCatchACopWhoWalksIntoThem()
    {
        Lay("0,5 cop; 1,5 tripwire side=e; 3,5 trap");
        Await(done => Cop.FollowPath(PathOf(Cop, (5, 5)), 1, null, done));
        // The wire raises the alarm but does not stop him; the trap two cells further on does.
        Assert.True(Battle.PhaseController.AlarmIsRaised);
        Assert.Equal((3, InjuryBodyParts.Leg, 1, false), (Cop.GridX, Cop.Injury, Cop.ActionPoints, Cop.IsMoving));

        GameManager.JumpToDay(6);
        // Carries the battle wound over to the employee's record, which is where the injured days
        // are read. The day is set first so that this happens on a known date.
        Cop.PushChangesOnMainGame();
        Assert.Equal(4, Cop.EmployeeData.InjuredDays);
    }

    [Fact]
    public void AWoundedCopIsCarriedToTheSafeZone()
    {
        Lay("2,5+3,5 cop; 6,5 safe");
        var wounded = Field.Cops[1];
        // A healthy cop cannot be picked up, even from the next cell.
        Assert.False(Field.Carrying.CanPickup(Cop.Cell, wounded.Cell));
        Await(done => wounded.TakeDamage(InjuryBodyParts.Leg, gunshot: true, done));
        Assert.True(Field.Carrying.CanPickup(Cop.Cell, wounded.Cell));

        Await(done => Cop.PickUp(wounded, done));
        Assert.Equal(5, Cop.MaxMoveDistance);
        // Three cells, within the shorter range that carrying leaves him, ending beside the safe
        // cell where the body is put down.
        Await(done => Cop.FollowPath(PathOf(Cop, (5, 5)), 1, null, done));
        Await(done => Cop.PutDownBody((6, 5), done));
        Assert.True(wounded.IsInSafeZone);
        Assert.False(Cop.IsCarrying);
        // The carried man is still one of the field's units once he has been put down.
        Assert.Equal(2, Field.Units.Count);
    }

    [Fact]
    public void ABoxCannotBeVaultedWithAndCountsInTheSafeZone()
    {
        Lay("2,5 cop; 3,5 loot item=Baton; 1,5 safe; 0,6-19,6 window side=n");
        var box = Field.LootBoxes[0];
        // The windows cross the whole width of the field, so this broken one is the only way to
        // the far side.
        Await(done => Field.Doorways.BreakWindow(Edge((2, 6), (2, 7)), _ => done()));
        Assert.NotEmpty(PathOf(Cop, (2, 8)));

        Await(done => Cop.PickUpBox(box, done));
        // The same route was open a moment ago; only the box in his hands closes it.
        Assert.Empty(PathOf(Cop, (2, 8)));
        Await(done => Cop.PutDownBox((1, 5), done));
        Assert.True(box.IsInSafeZone);
        // The box counts as safe at once, but its object disappears only some time later.
        StepUntil(() => !box.Object.Active, 3);
    }
}
