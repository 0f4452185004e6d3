/*
 * Plays the circus mission from the first kill to the explosion. The ringmaster and four barrels
 * come first, in either order; that frees the generator, which lights the fuse, and the cops then
 * have to reach the safe cells in time without an alarm. The constructor opens a fresh battle for
 * each test case, and switches are thrown straight on the field, so nobody has to walk to them.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;

namespace Quorvale.Tests.Tactics;

public sealed class CircusTests : BattleTest
{
    private const string Lot =
        "2,5+2,7 cop; 0,0-1,1 safe; 20,2 enemy leader face=e; 10,12 low generator id=Generator; 3,0 low crate id=Car";

    public CircusTests() => Fight(Lot + Lurker, mission: MissionIds.Circus);

    private static TacticsCircusMission Circus => Battle.CircusMission!;

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void TheGeneratorOpensOnceTheRingmasterAndEveryBarrelAreDoneInEitherOrder(int barrelsFirst)
    {
        // With 0 the loop from 1 to 0 does nothing and the ringmaster goes first. With 4 all
        // barrels come before him, and the later call from 5 to 4 does nothing.
        Rig(1, barrelsFirst);
        Assert.Equal(barrelsFirst == 0 ? 2 : 1, Circus.Objectives.Count);
        Assert.Contains("Generator", Field.DisabledSwitches);
        Enemy.Kill();
        Rig(barrelsFirst + 1, 4);

        Assert.False(Battle.GameEnded);
        Assert.Empty(Field.DisabledSwitches);
        Assert.Equal([Texts.Get("TACTICS0007_OBJECTIVE3")], Circus.Objectives);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void WhoeverIsNotOutWhenTheFuseEndsIsLost(int copsOut, bool wins)
    {
        LightTheFuse();
        // The index sends the cops to 1,0 and 1,1, two different cells of the safe area.
        Cops.Take(copsOut).ToList().ForEach(cop => Walk((1, Cops.IndexOf(cop)), cop));
        Assert.Equal(copsOut == 2, Battle.GameEnded);
        while (!Battle.GameEnded)
            NextTurn();

        // With both out the battle ends at once, in turn 1. Otherwise the fuse burns until turn 6,
        // and one survivor is enough to win.
        Assert.Equal((wins, copsOut == 2 ? 1 : 6), (Battle.MissionSuccessfull, Phases.TurnNumber));
        Assert.Equal(2 - copsOut, Cops.Count(cop => cop.IsDead));
        Assert.Equal(wins, Enemies.TrueForAll(enemy => enemy.IsDead));
    }

    [Fact]
    public void AnAlarmLosesItEvenOnTheWayOut()
    {
        LightTheFuse();
        Walk((1, 1));
        Phases.RaiseAlarm();
        Assert.True(Battle.MissionFailed);
    }

    [Fact]
    public void TheCameraKeepsAnAppointmentBeforeItVisitsTheGenerator()
    {
        var (camera, hasArrived) = (Battle.CameraController, false);
        // The callback proves the order: it must have run by the time the camera stands at the
        // generator, although the generator was freed right after this call.
        camera.SetTarget(Enemies[1].Object, Vector2.Zero, autoReset: false, () => hasArrived = true);
        Enemy.Kill();
        Rig(1, 4);

        var generator = Battle.Level.Scenery.FindProp("Generator")!.Object!;
        Game.WaitUntil(() => Vector3.Distance(camera.Object.Position, generator.Position) < 0.1f);
        Assert.True(hasArrived);
        Game.WaitUntil(() => Vector3.Distance(camera.Object.Position, Cop.Object.Position) < 0.1f);
    }

    private static void Rig(int first, int last)
    {
        for (var barrel = first; barrel <= last; barrel++)
            Field.OnSwitchUsed($"Barrel{barrel}");
    }

    private static void LightTheFuse()
    {
        Enemy.Kill();
        Rig(1, 4);
        Field.OnSwitchUsed("Generator");
    }
}
