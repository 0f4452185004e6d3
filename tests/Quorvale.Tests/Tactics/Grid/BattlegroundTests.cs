/*
 * Checks the rules of the field on small laid-out plans: who may walk where, what a cop sees, how
 * doors and roofs behave, how noise carries, and where shots, throws and cover work. A test lays a
 * legend, changes the field through one of its services and compares the answer. The coordinates
 * carry the meaning, so shifting a unit by one cell can turn an expectation round. Door swings and
 * roof fades take several steps and are waited for before their results are read.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Models;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Tests.Tactics.Grid;

public sealed class BattlegroundTests : FieldTest
{
    /// <summary>
    /// The room covers x 8 to 14 and y 2 to 8, so its west wall is the edge between x 7 and 8,
    /// where most tests put an opening at y 5. The closing semicolon lets further entries be
    /// appended.
    /// </summary>
    private const string Hall = "8,2-14,8 room hall;";

    [Fact]
    public void ACorpseDoesNotFreeTheCellThatSomebodyStandsOn()
    {
        Lay("1,1+1,2 cop; 3,1 enemy");
        Enemy.Kill();
        Assert.True(Field.CanUnitStopOnCell((3, 1)));

        // The cop now shares the cell with the corpse. He must win the lookup and block the cell
        // for the other cop, although the corpse alone left it free.
        Field.MoveObjectToNewCell(Cop, (3, 1));
        Assert.Empty(PathOf(Field.Cops[1], (3, 1)));
        Assert.False(Field.CanUnitStopOnCell((3, 1)));
        Assert.Same(Cop, Field.GetObjectInCell((3, 1)));
    }

    [Fact]
    public void EachMoverGetsTheGridAsHeKnowsIt()
    {
        Lay(Hall + "8,5 door open; 1,5 cop; 1,1+10,5 enemy; 3,3 enemyzone; 0,9-19,9 midfence side=n");
        // He stands in the hall at (10,5), out of the sight of the cop at (1,5). The cop's grid
        // therefore treats his cell as free, while his fellow enemy knows that it is taken.
        var hidden = Field.Enemies[1];
        Assert.NotEmpty(PathOf(Cop, hidden.Cell));
        Assert.Empty(PathOf(Enemy, hidden.Cell));
        Assert.Empty(PathOf(Cop, Enemy.Cell));
        Assert.Empty(PathOf(Cop, (3, 3)));
        Assert.NotEmpty(PathOf(Enemy, (3, 3)));

        Assert.Empty(PathOf(Cop, (1, 11)));
        // The fence spans the whole width between y 9 and 10, so (1,11) can be reached only by
        // crossing it. PathOf refreshes the grid for the cop, which is how the new skill takes
        // effect.
        Cop.Skills.Add(TacticsSkills.CrossFences);
        Assert.NotEmpty(PathOf(Cop, (1, 11)));
        Assert.Empty(PathOf(Enemy, (1, 11)));
    }

    [Fact]
    public void TheWalkableAreaPricesVaultsAndKeepsHiddenEnemiesSecret()
    {
        Lay(Hall + "8,5 door open; 4,5 cop; 4,6+9,5 enemy; 0,3-7,3 lowwall side=n");
        var area = new GridWalkableArea(Field);
        Field.UpdateGridForCharacter(Cop);

        // From (4,5) the cell (4,3) costs one clear step plus a vault priced as two, so 3 is over
        // this limit of 2 but inside the next range of 2 to 5. There (4,4), at 1, falls below the
        // minimum, and the unseen enemy's cell (9,5), at exactly 5, is offered as if it were
        // empty.
        area.DoPathFinding(Cop.Cell, GridWalkableArea.NoMinimum, 2);
        Assert.DoesNotContain((4, 3), area.Cells);
        Assert.DoesNotContain((4, 6), area.Cells);
        area.DoPathFinding(Cop.Cell, 2, 5);
        Assert.Superset(new HashSet<GridPoint> { (4, 3), (9, 5) }, area.Cells.ToHashSet());
        Assert.DoesNotContain((4, 4), area.Cells);
    }

    /// <summary>
    /// A cop at x 7 stands right against the opening. An open door still shows the room from 6 but
    /// not from 5, a closed window or bars only from 7, and a closed door not even from there. The
    /// enemy waits in the far corner, so the room must be revealed well away from the opening.
    /// </summary>
    [Theory]
    [InlineData("door open", 6, true)]
    [InlineData("door open", 5, false)]
    [InlineData("door", 7, false)]
    [InlineData("window", 7, true)]
    [InlineData("window open", 6, false)]
    [InlineData("bars", 7, true)]
    [InlineData("bars", 6, false)]
    public void ARoomIsSeenIntoOnlyFromCloseToAnOpening(string opening, int copX, bool isSeen)
    {
        Lay(Hall + $"8,5 {opening}; {copX},5 cop; 14,8 enemy");
        Assert.Equal(isSeen, Enemy.IsVisible);
        Assert.Equal(isSeen, Field.FogOfWar.Texture[14, 8] == Color.White);
    }

    [Fact]
    public void DarknessHidesWhatIsMoreThanTwoCellsAway()
    {
        Lay(Hall + "9,5 cop; 11,5+12,5 enemy");
        // The enemies are two and three cells from the cop, so only the nearer stays visible in
        // the dark. Switching the light back on returns just what it newly reveals, the second
        // enemy.
        Field.Rooms.ToggleLight(1);
        Assert.Equal([true, false], Field.Enemies.Select(enemy => enemy.IsVisible));
        Assert.Equal([Field.Enemies[1]], Field.Rooms.ToggleLight(1));
    }

    [Fact]
    public void TheFogWorkerSeesTheFieldAsItWasAnnouncedUnlessEverythingIsRedone()
    {
        Lay(Hall + "8,5 door; 3,5 cop; 12,5 enemy");
        // The update starts while the door is shut, so opening it afterwards must not change what
        // this update reports.
        Field.FogOfWar.StartUpdatingForCop(Cop, (7, 5), 2, async: true);
        Grid.OpenDoorOrWindow(Edge((7, 5), (8, 5)));
        Assert.Empty(Field.FogOfWar.ApplyUpdateForCop());

        Grid.CloseDoor(Edge((7, 5), (8, 5)));
        Field.FogOfWar.StartUpdatingForCop(Cop, (7, 5), 2, async: true);
        Grid.OpenDoorOrWindow(Edge((7, 5), (8, 5)));
        // The full redo finds nobody by itself, as the cop still stands at (3,5). It does make the
        // pending update for (7,5) take in the opened door, so applying that one now yields the
        // enemy.
        Assert.Empty(Field.FogOfWar.UpdateFogOfWarEverywhere());
        Assert.Equal([Enemy], Field.FogOfWar.ApplyUpdateForCop());
    }

    [Fact]
    public void ADoorOpensInTheGridAtOnceButRevealsOnlyWhenItHasSwung()
    {
        Lay(Hall + "7,5 door back; 7,5 cop; 12,5 enemy");
        var door = Edge((7, 5), (8, 5));
        // Asked from (8,5), this door does not open and its edge stays closed. The same call from
        // the cop's cell below succeeds.
        Field.Doorways.OpenDoorOrWindow(door, from: (8, 5));
        Assert.Equal(EdgeTypes.DoorClosed, Grid.Edges[door]);

        List<TacticsObject>? revealed = null;
        // The edge changes within the call, so a path exists at once. The enemy stays hidden until
        // the callback hands over the revealed objects, and a non-null list is the sign that it
        // has run.
        Field.Doorways.OpenDoorOrWindow(door, Cop.Cell, objects => revealed = objects);
        Assert.NotEmpty(PathOf(Cop, (9, 5)));
        Assert.False(Enemy.IsVisible);
        StepUntil(() => revealed is not null);
        Assert.Equal([Enemy], revealed);

        Await(done => Field.Doorways.CloseDoor(door, _ => done()));
        Assert.False(Enemy.IsVisible);
    }

    /// <summary>
    /// The three doors sit in the hall's west wall, in its north wall and in the wall shared with
    /// the shed. In turn the head is a separate piece that the roof switches off, not separate at
    /// all, or present but inactive.
    /// </summary>
    [Theory]
    [InlineData("7,5 door", "carried")]
    [InlineData("10,8 door side=n", "whole")]
    [InlineData("11,5 door side=e", "gone")]
    public void TheHeadOfADoorGoesWithTheWallAboveIt(string door, string lintel)
    {
        Lay("8,2-11,8 room hall; 12,2-14,8 room shed; 1,1 cop; " + door);
        var frame = Assert.Single(Scene.All<DoorFrame>(includeInactive: true));
        var head = frame.Object.Children.SingleOrDefault();
        var roof = Field.Rooms.GetRoof(Grid.GetRoofId((9, 5)))!;

        Assert.Equal(lintel == "whole", head is null);
        Assert.Equal(lintel == "carried", roof.ObjectsToDisable.Contains(head?.Get<MeshRenderer>()!));
        Assert.Equal(lintel == "gone", head is { Active: false });
        roof.Hide();
        // Visibility is checked only once the roof has faded out completely: the frame must still
        // be drawn, and an active head must have gone with the roof.
        StepUntil(() => roof.Alpha == 0);
        Assert.True(frame.Require<MeshRenderer>().Enabled);
        Assert.False(head is { Active: true } && head.Require<MeshRenderer>().Enabled, "The lintel hangs on alone.");
    }

    [Fact]
    public void EnemiesLookOverLowCoverOnlyAfterTheAlarm()
    {
        // The low wall lies between x 3 and 4. It hides the cop at x 1 until the alarm, and
        // afterwards only when he is right behind it at x 3.
        Lay("1,5 cop; 6,5 enemy; 3,5 lowwall side=e");
        Assert.False(Field.Sight.EnemyCanSee(Enemy, Cop));
        Battle.PhaseController.RaiseAlarm();
        Assert.True(Field.Sight.EnemyCanSee(Enemy, Cop));
        Field.MoveObjectToNewCell(Cop, (3, 5));
        Assert.False(Field.Sight.EnemyCanSee(Enemy, Cop));
    }

    /// <summary>
    /// The noise starts at (6,5), three cells from the enemy. A quiet one needs range 4 and an open
    /// door to reach him, while a loud one passes a closed door.
    /// </summary>
    [Theory]
    [InlineData("door open", NoiseTypes.Quiet, 4, true)]
    [InlineData("door open", NoiseTypes.Quiet, 3, false)]
    [InlineData("window", NoiseTypes.Quiet, 4, false)]
    [InlineData("door", NoiseTypes.Loud, 4, true)]
    public void NoiseCarriesByItsKind(string opening, NoiseTypes noise, float range, bool isHeard)
    {
        Lay(Hall + $"8,5 {opening}; 0,0 cop; 9,5 enemy");
        Field.Noise.RegisterNoise((6, 5), noise, range);
        Assert.Equal(isHeard, Enemy.CheckingSuspicious);
    }

    [Fact]
    public void BothSidesLeanOutOfFullCover()
    {
        Lay("2,5 cop; 2,4-2,5 wall side=e; 8,5 enemy; 8,4-8,5 wall side=w");
        Battle.PhaseController.RaiseAlarm();
        Enemy.Cover.Update();

        // Both walls cover y 4 and 5, so each side leans one cell north and the line runs along y
        // 6. It is 6 cells long, which is why range 5 fails and 10 is enough.
        var expected = new LineOfFire((2, 6), (8, 6), Edge((2, 5), (3, 5)), Edge((7, 5), (8, 5)));
        Assert.Equal(expected, Field.Targeting.FindLineOfFire(Cop, Enemy, 10));
        Assert.Equal(
            CoverDirections.OutRight,
            Cop.Cover.GetCoverDirection(expected.From, expected.ShooterCoverEdge, out _)
        );
        Assert.False(Field.Targeting.CanShoot(Cop, Enemy, 5));

        // With (2,6) impassable the cop has no cell to lean into, but the enemy can still lean out
        // and hit him.
        Grid.ChangeCellStatus((2, 6), isPassable: false);
        Assert.False(Field.Targeting.CanShoot(Cop, Enemy, 10));
        Assert.True(Field.Targeting.CanShoot(Enemy, Cop, 10));
    }

    /// <summary>
    /// The edge lies between x 4 and 5, halfway between the two men. The stun case starts at (4,5),
    /// two cells from the enemy and so just within its radius of 2.
    /// </summary>
    [Theory]
    [InlineData("lowwall", true, true, true)]
    [InlineData("highfence", true, false, true)]
    [InlineData("bars", false, false, true)]
    [InlineData("window", true, false, false)]
    [InlineData("door", false, false, false)]
    public void EachEdgeStopsWhatItShould(string edge, bool shoots, bool throws, bool stuns)
    {
        Lay($"2,5 cop; 6,5 enemy; 4,5 {edge} side=e");
        Assert.Equal(shoots, Field.Targeting.CanShoot(Cop, Enemy, 10));
        Assert.Equal(throws, Field.Throwing.CanThrowTo(Cop, Enemy.Cell, 2, 8));
        Assert.Equal(stuns, Field.Throwing.CanGrenadeAffect((4, 5), Enemy.Cell, 2));
    }

    [Fact]
    public void AnEnemyTakesCoverThatHeCanShootFromAndClosesInOnWhomHeCannotHit()
    {
        Lay("2,5 cop; 9,5 enemy; 7,5 low crate");
        Battle.PhaseController.RaiseAlarm();
        Field.UpdateGridForCharacter(Enemy);
        // The crate at (7,5) stands between the two, so (8,5) is the cell directly behind it as
        // seen from the cop.
        Assert.Equal((8, 5), Field.CoverSystem.GetBestCover(Enemy, wantsToShoot: true, passive: false));

        Field.MoveObjectToNewCell(Enemy, (15, 5));
        Assert.Same(Cop, Field.Threats.GetBestTargetToShoot(Enemy, ignoreUnconcious: true, out var destination));
        // The enemy now stands 13 cells away and has to walk. He should stop within the last 1.5
        // of his range, near enough to hit and no nearer than that.
        Assert.InRange(destination.DistanceTo(Cop.Cell), Enemy.CurrentShotRange - 1.5f, Enemy.CurrentShotRange);
    }
}
