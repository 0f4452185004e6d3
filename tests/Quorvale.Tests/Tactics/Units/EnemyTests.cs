/*
 * Plays enemy and disloyal-cop AI on small fields laid out from a text legend, then checks where
 * each man stands, what he spent and whom he hit. Most tests lay a field, set a condition such as
 * a suspicion, a wound or the alarm, and call CellAfterTurn, which runs one enemy turn to its end.
 * Tests about shooting call OpenFire first, after Lay, because it changes the battle and the enemy
 * that Lay has set up. Property reads and turns are often mixed in one assertion, so their
 * left-to-right order matters.
 */
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Tests.Tactics.Units;

public sealed class EnemyTests : FieldTest
{
    /// <summary>
    /// Starts with a separator so that it can be appended to any legend. The cop stands inside a
    /// closed room far from the origin, which keeps a cop on the field without giving the enemy at
    /// 0,0 anyone to see.
    /// </summary>
    private const string HiddenCop = "; 16,8-18,10 room hideout; 17,9 cop";

    private bool Alarm => Battle.PhaseController.AlarmIsRaised;

    [Theory]
    [InlineData("8,0", false, true, false)]
    [InlineData("9,0", false, false, false)]
    [InlineData("4,0", true, true, true)]
    [InlineData("2,3", false, true, true)]
    [InlineData("2,3", true, false, false)]
    [InlineData("4,4", false, false, false)]
    [InlineData("0,2", false, false, false)]
    public void HeSeesFarAheadAndNearToTheSides(string cop, bool isMoving, bool atLongRange, bool atShortRange)
    {
        // Facing east and standing still, he sees 8 cells ahead at long range but not 9. The cell
        // 2,3 lies about 56 degrees off his facing and is seen only while he stands; 0,2, at a
        // right angle, is not seen even then.
        Lay($"0,0 enemy face=e; {cop} cop");
        Enemy.IsMoving = isMoving;
        Assert.Equal(
            (atLongRange, atShortRange),
            (Enemy.CanSee(Cop, longRange: true), Enemy.CanSee(Cop, longRange: false))
        );
        Assert.False(Enemy.CanSee(Enemy, longRange: true));
    }

    [Fact]
    public void APatrolWalksOneRouteATurnAndWaitsWhileItIsBlocked()
    {
        Lay("0,0 enemy patrol=12,0/wait; 19,0 enemy" + HiddenCop);
        // The second enemy is put on the patrol's destination, so the route is blocked for the
        // first turn.
        Field.MoveObjectToNewCell(Field.Enemies[1], (12, 0));
        Assert.Equal(new GridPoint(0, 0), CellAfterTurn());
        Field.MoveObjectToNewCell(Field.Enemies[1], (19, 0));
        // Each array element plays a whole turn, in order: he walks to 12,0, spends one turn on
        // the wait step, then walks back.
        Assert.Equal([(12, 0), (12, 0), (0, 0)], new[] { CellAfterTurn(), CellAfterTurn(), CellAfterTurn() });
    }

    [Theory]
    [InlineData("", 10)]
    [InlineData("; 10,0 enemy", 9)]
    public void ACheckGoesOneMoveATurnAndComesBackInOne(string occupant, int furthest)
    {
        Lay("0,0 enemy" + occupant + HiddenCop);
        Enemy.RegisterSuspiciousActivity((10, 0), doSoundAndMarker: true);
        // The way out takes two turns, 6 cells and then the rest, stopping at 9 when another man
        // holds cell 10. The way back is covered in a single turn.
        Assert.Equal([(6, 0), (furthest, 0), (0, 0)], new[] { CellAfterTurn(), CellAfterTurn(), CellAfterTurn() });
        Assert.False(Enemy.CheckingSuspicious || Alarm);
    }

    [Fact]
    public void ACheckThatIsCutOffEndsTheTurn()
    {
        Lay("0,0 enemy; 5,1-7,3 room shed; 4,2 door open" + HiddenCop);
        Enemy.RegisterSuspiciousActivity((6, 2), doSoundAndMarker: true);
        // The door closes after the check is registered, so the turn starts with a goal he can no
        // longer reach. CellAfterTurn returning at all is half of the test.
        Grid.CloseDoor(Edge((4, 2), (5, 2)));
        Assert.Equal(new GridPoint(0, 0), CellAfterTurn());
    }

    [Fact]
    public void AnAlertedManRadiosUnlessHeIsSilencedFirst()
    {
        Lay("0,0 enemy; 19,0 enemy" + HiddenCop);
        Enemy.RegisterSuspiciousActivity((1, 1), doSoundAndMarker: true);
        // The freeze swallows the first turn start, so the radio call comes only with the second.
        Enemy.Freeze();
        Await(Enemy.OnTurnStarted);
        Assert.False(Alarm);
        Await(Enemy.OnTurnStarted);
        Assert.True(Alarm);
        Assert.Empty(Enemy.PermanentMarkers);
    }

    [Theory]
    [InlineData("3,0", 0)]
    [InlineData("7,0", 4)]
    public void AFallenFriendRaisesTheAlarmOnceHeIsClose(string friend, int lookedFrom)
    {
        Lay($"0,0 enemy face=e; {friend} enemy" + HiddenCop);
        Field.Enemies[1].Kill();
        // Stays at -1 if the alarm never rises, which falls below the accepted range and fails the
        // test.
        var radioedFrom = -1;
        // Runs beside the turns and notes his column as the alarm rises, since he may walk on
        // before the turn ends.
        Battle.Run([Wait.Until(() => Alarm)], () => radioedFrom = Enemy.GridX);
        for (var turn = 0; turn < 3 && !Alarm; turn++)
            CellAfterTurn();
        // One cell of slack is allowed because he may radio before he counts as standing on the
        // next cell. For the friend at 7,0 that gives 3 to 4, for the one at 3,0 exactly 0.
        Assert.InRange(radioedFrom, Math.Max(0, lookedFrom - 1), lookedFrom);
    }

    [Theory]
    [InlineData(InjuryBodyParts.None, "4,0", true, false)]
    [InlineData(InjuryBodyParts.None, "19,11", false, true)]
    [InlineData(InjuryBodyParts.Leg, "4,0", true, false)]
    [InlineData(InjuryBodyParts.Leg, "19,11", false, false)]
    [InlineData(InjuryBodyParts.Hand, "4,0", false, true)]
    public void AWoundDecidesHowHeFights(InjuryBodyParts wound, string cop, bool shoots, bool moves)
    {
        Lay($"0,0 enemy; 1,2-1,3 high crates; {cop} cop");
        if (wound != InjuryBodyParts.None)
            Await(done => Enemy.TakeDamage(wound, gunshot: true, done));
        OpenFire();
        // CellAfterTurn comes first in the tuple, so the injury and the points are read after the
        // turn. The points must be gone even when, as with a leg wound and a distant cop, he
        // neither moves nor shoots.
        Assert.Equal((moves, shoots, 0), (CellAfterTurn() != (0, 0), Cop.IsInjured || Cop.IsDead, Enemy.ActionPoints));
    }

    [Fact]
    public void ACarriedBodyTakesTheBullet()
    {
        Lay("0,0 enemy; 4,0 cop; 5,0 cop");
        var body = Field.Cops[1];
        // The torso wound makes the second cop a body that can be carried, and it also means that
        // one more hit kills him.
        Await(done => body.TakeDamage(InjuryBodyParts.Torso, gunshot: true, done));
        Await(done => Cop.PickUp(body, done));
        OpenFire();
        Enemy.ActionPoints = 1;
        // Runs the turn without OnTurnStarted, so that the single point set above is what he has
        // to spend.
        Await(done => Battle.Run(Enemy.TurnCoroutine(), done));
        Assert.Equal((true, false, false), (body.IsDead, Cop.IsCarrying, Cop.IsInjured));
    }

    [Fact]
    public void AHostageTakerWaitsForTheAlarmAndShootsOnce()
    {
        Lay("0,0 enemy killshostage; 2,0 hostage; 5,0 hostage" + HiddenCop);
        CellAfterTurn();
        Assert.Equal(0, Field.HostagesKilled);
        OpenFire();
        CellAfterTurn();
        CellAfterTurn();
        // Two turns pass under the alarm, yet only the nearer hostage is dead.
        Assert.Equal([true, false], Field.Hostages.Select(hostage => hostage.IsDead));
    }

    [Theory]
    [InlineData(0, InjuryBodyParts.None)]
    [InlineData(1, InjuryBodyParts.None)]
    [InlineData(1, InjuryBodyParts.Leg)]
    public void ADisloyalCopSpendsHisTurnAndNeverFiresAnEmptyGun(int bullets, InjuryBodyParts wound)
    {
        Lay("2,5 cop; 2,5 lowwall side=e; 10,5 enemy; 10,5 lowwall side=w; 10,7 enemy; 19,0 enemy");
        if (wound != InjuryBodyParts.None)
            Await(done => Cop.TakeDamage(wound, gunshot: true, done));
        Cop.Cover.Update();
        for (var turn = 0; turn < 4; turn++)
        {
            (Cop.ActionPoints, Cop.NumBulletsInGun) = (2, bullets);
            Await(Cop.DoDisloyalAI);
            Assert.Equal((0, false), (Cop.ActionPoints, Cop.IsExecutingAction));
            // The first turn must change the count: an empty gun has to be loaded, and a single
            // bullet has to be fired or the gun refilled. Later turns may leave it alone, but it
            // may not drop below zero.
            Assert.True(Cop.NumBulletsInGun >= 0 && (Cop.NumBulletsInGun != bullets || turn > 0));
        }
    }

    /// <summary>The alarm is up, the enemy means it, and every shot hits.</summary>
    private void OpenFire()
    {
        Battle.PhaseController.RaiseAlarm();
        // This flag is what makes the shots certain to hit.
        Battle.Level.Settings.IsTutorialLevel = true;
        Enemy.Behaviour = AIBehaviours.Offensive;
    }

    /// <summary>
    /// Plays one enemy turn in order: the turn-start effects are awaited, the grid is updated for
    /// him, and only then does his AI run to its end. The cell returned is where he finally stands.
    /// </summary>
    private GridPoint CellAfterTurn()
    {
        Await(Enemy.OnTurnStarted);
        Field.UpdateGridForCharacter(Enemy);
        Await(done => Battle.Run(Enemy.TurnCoroutine(), done));
        return Enemy.Cell;
    }
}
