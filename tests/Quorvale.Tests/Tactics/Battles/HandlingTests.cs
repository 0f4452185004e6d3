/*
 * Checks what a cop can do with doors, switches, monitors, loot boxes and fallen colleagues. A
 * test builds a small level from text with Fight, asks Offer whether an action is open to the cop,
 * runs it with Do or Execute, and then reads the grid, the field or the player phase. Offer is
 * often asked before and after, since an action that stays on the menu too long is as wrong as one
 * that does nothing. Action points are raised by hand where a test needs more than a turn gives.
 */
using Quorvale.Dev.Play;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Tutorials;
using static Quorvale.Game.Data.Tables.TacticsActions;

namespace Quorvale.Tests.Tactics.Battles;

/// <summary>Doors, devices and loads.</summary>
public sealed class HandlingTests : BattleTest
{
    /// <summary>
    /// Ends in a semicolon so that a test can append its own pieces straight away.
    /// </summary>
    private const string Hall = "8,2-14,8 room hall; 12,5 enemy face=e;";

    [Theory]
    [InlineData(LockPick, "door", EdgeTypes.DoorOpen, false)]
    [InlineData(LockPick, "window", EdgeTypes.WindowOpen, false)]
    [InlineData(ForceOpen, "door", EdgeTypes.DoorOpen, true)]
    [InlineData(ForceOpen, "window", EdgeTypes.WindowOpen, true)]
    public void ASkillOpensTheWayAndShowsWhoIsInside(
        TacticsActions skill,
        string opening,
        EdgeTypes opened,
        bool isHeard
    )
    {
        // The second enemy stands outside at 4,5 with his back to the cop, so noise is what can
        // make him suspicious. That tells the kick from the quiet lock pick.
        Fight($"8,2-14,8 room hall; 11,5 enemy face=e; 4,5 enemy face=w; 7,5 {opening}; 7,5 cop" + Reserve);
        // The way in is closed to a cop without the skill, and an ordinary door or window must not
        // pass for a back door.
        Assert.False(Offer(skill).IsEnabled || Offer(OpenBackDoor).IsAvailable);
        Cop.Skills.Add(skill.GetSkill());
        Do(skill);

        Assert.Equal(opened, Battle.Grid.GetEdgeBetweenCells((7, 5), (8, 5)));
        Assert.Equal((true, isHeard, 1), (Enemy.IsVisible, Enemies[1].CheckingSuspicious, Cop.ActionPoints));
        Assert.False(Offer(skill).IsEnabled);
    }

    [Fact]
    public void ALegWoundStillPicksALockButKicksNoDoor()
    {
        Fight(Hall + "7,5 door; 7,5 cop" + Reserve);
        // He has both skills, so a refused kick can only come from the wound.
        Cop.Skills.AddRange([TacticsSkills.LockPick, TacticsSkills.ForceOpen]);
        Wound(Cop, InjuryBodyParts.Leg);
        Assert.False(Offer(ForceOpen).IsEnabled);
        Do(LockPick);
    }

    [Theory]
    [InlineData("7,4", EdgeTypes.DoorOpen)]
    [InlineData("8,4", EdgeTypes.DoorClosed)]
    public void ABackDoorTakesAlongOnlyALeafThatOpensFromTheSameSide(string secondLeaf, EdgeTypes secondEdge)
    {
        // The cell in the text is the side a back door opens from. The leaf at 7,4 lies on the
        // cop's side and swings along with 7,5, while 8,4 lies inside the hall and stays shut. The
        // door at 8,7 is there to refuse the second cop, who stands on its wrong side at 7,7.
        Fight(Hall + $"7,5+{secondLeaf}+8,7 door back; 7,5 cop; 7,7 cop");
        Assert.False(Offer(OpenBackDoor, by: Cops[1]).IsAvailable);
        Do(OpenBackDoor);

        Assert.Equal(EdgeTypes.DoorOpen, Battle.Grid.GetEdgeBetweenCells((7, 5), (8, 5)));
        Assert.Equal(secondEdge, Battle.Grid.GetEdgeBetweenCells((7, 4), (8, 4)));
    }

    [Fact]
    public void TheLightSwitchGoesBothWays()
    {
        Fight(Hall + "7,5 lightswitch hall; 6,5 cop" + Reserve);
        // Pays for the walk and for two turns of the switch.
        Cop.ActionPoints = 3;
        Walk((7, 5));
        Assert.False(Offer(Interact).IsAvailable);
        Do(LightSwitch);
        Assert.False(Field.Rooms.IsLightOn(1));
        Do(LightSwitch);
        Assert.True(Field.Rooms.IsLightOn(1));
    }

    [Fact]
    public void AMonitorShowsOnlyItsOwnRoom()
    {
        // Lurker adds an enemy outside the hall, who must stay hidden when the monitor reveals the
        // one within.
        Fight(Hall + "7,5 camerafeed hall; 6,5 cop" + Reserve + Lurker);
        Walk((7, 5));
        Do(CameraFeed);
        Assert.Equal([Enemy], Revealed);
    }

    [Theory]
    [InlineData("once", false)]
    [InlineData("", true)]
    public void ASwitchIsRecordedAndMayDrawEnemiesOff(string once, bool isOfferedAgain)
    {
        Fight(
            $"8,1-20,8 room hall; 18,1-19,8 enemy face=e; 7,5 switch siren {once} target=9,5 sound=TacticsSwitch; 6,5 cop"
                + Reserve
        );
        Cop.ActionPoints = 3;
        Walk((7, 5));
        Do(Interact);

        Assert.Equal(["siren"], Field.SwitchesUsed);
        // The block 18,1-19,8 puts one enemy on each of its 2 x 8 cells, 16 in all. The siren must
        // draw at least one and leave at least one, so 1 to 15 will do.
        Assert.InRange(Enemies.Count(enemy => enemy.CheckingSuspicious), 1, Enemies.Count - 1);
        Assert.Equal(isOfferedAgain, Offer(Interact).IsEnabled);
    }

    [Fact]
    public void ASwitchShowsWhatItStartsBeforeItIsDone()
    {
        Fight(Hall + "13,3 low crate id=Radio; 7,5 switch radio shows=Radio; 6,5 cop" + Reserve);
        var (camera, radio, calls) = (Battle.CameraController, Battle.Level.Scenery.FindProp("Radio")!.Object!, 0);
        Cop.ActionPoints = 3;
        Walk((7, 5));
        // Execute is called directly because the test has to look in while the action is still
        // running.
        Offer(Interact).Execute(() => calls++);

        // The camera reaches the radio before the callback has run, so a caller who waits for the
        // callback also waits for the show.
        StepUntil(() => Vector3.Distance(camera.Object.Position, radio.Position) < 0.1f);
        Assert.Equal((0, true), (calls, radio.Active));
        StepUntil(() => calls > 0);
        // A few more steps would bring out a second callback. Of the 3 points, the walk and the
        // switch have taken 2.
        Step(5);
        Assert.Equal((1, 1), (calls, Cop.ActionPoints));
        Assert.Equal(["radio"], Field.SwitchesUsed);
        Assert.True(Vector3.Distance(camera.Object.Position, radio.Position) > 1);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 6)]
    public void ABoxSlowsItsCarrierAndCountsInTheSafeZone(bool carriesFar, int stride)
    {
        Fight("2,5 cop; 3,5 loot LOOT_GOLD item=Taser; 1,5 safe" + Reserve + Lurker);
        if (carriesFar)
            Cop.Skills.Add(TacticsSkills.CarryFar);
        // A null cell calls the lift off, and its callback must then stay silent, or the caller
        // would take the box as lifted.
        Offer(Carry).Execute(() => Assert.Fail("A lift that was called off has ended."));
        Battle.InputManager.ChooseCell(null);

        Do(Carry, cell: (3, 5));
        // The load sets the stride, 5 or 6 with the skill, and a cop with full hands is offered no
        // second lift.
        Assert.Equal((stride, false), (Cop.MaxMoveDistance, Offer(Carry).IsEnabled));
        Do(PutDown, cell: (1, 5));
        // The box and the item inside it are booked separately, once it is put down on the safe
        // cell.
        Assert.Equal(["LOOT_GOLD"], Phases.PlayerPhase.CollectedLoot);
        Assert.Equal([TacticsItems.Taser], Phases.PlayerPhase.CollectedItems);
    }

    [Fact]
    public void TheFirstBoxEverFoundIsExplainedOnceForAllGames()
    {
        // The flag belongs to the settings and not to the battle, so it has to be cleared here for
        // the window to show.
        GameSettings.Current.Tutorial.LootBoxTutorial = false;
        Fight(
            "4,5 cop; 8,2-14,8 room hall; 8,5 door open; 10,5 loot; 8,9-14,12 room shed; 8,10 door open; 10,10 loot"
                + Reserve
                + Lurker
        );
        var (arrived, path) = (false, new List<CellData>());
        Field.PathFinder.Search(Cop.Cell, (7, 5), PathFinder.Unlimited, pathToOccupiedCell: false, path);
        // The path is followed by hand with its own callback, because the window holds the walk up
        // before its end.
        Cop.FollowPath(path, 1, null, () => arrived = true);
        Game.WaitFor<TutorialMessageWindow>();
        Assert.False(arrived);

        new AutoPlayer(Game).PlayUntil(() => arrived);
        Assert.Equal((7, 5), Cop.Cell);
        Assert.True(GameSettings.Current.Tutorial.LootBoxTutorial);

        // The second box comes into view without a window, as the flag is now set.
        Walk((7, 10));
        Assert.All(Field.LootBoxes, box => Assert.True(box.IsVisible));
        Assert.False(TutorialMessageWindow.AnyIsOpen);
    }

    [Fact]
    public void AFallenCopIsCarriedOutAndLeavesTheFieldATurnLater()
    {
        Fight("2,5 cop; 3,5 cop; 1,5 safe" + Reserve + Lurker);
        // A colleague who is still on his feet cannot be picked up; the torso wound is what makes
        // him a load.
        Assert.False(Offer(Carry).IsEnabled);
        Wound(Cops[1], InjuryBodyParts.Torso);
        Do(Carry, cell: (3, 5));
        Do(PutDown, cell: (1, 5));
        Assert.True(Cops[1].IsInSafeZone);

        NextTurn();
        Assert.True(Cops[1].Disappeared);
        Assert.DoesNotContain(Cops[1], Field.Objects);
    }
}
