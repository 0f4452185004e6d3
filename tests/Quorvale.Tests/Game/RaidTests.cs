/*
 * Follows a raid through its preparation, battle and aftermath: the special objective, the
 * planning of entries and items, the wiretap, the rewards and the release of the squad. Planning
 * tests begin with OnTheEveningOf, which runs the deadline day to its end and then adds the raid.
 * Objective tests use SendSomebodyToTheObjectiveOf during the shift, followed by HearHisReport.
 * LaunchTheMotelRaidAfterALoad takes the planned evening through a load and into battle.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Gangs.Raids;
using Quorvale.Game.Gangs.Raids.UI;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game;

public class RaidTests : GameTest
{
    private const float NightHours = 11;

    private static GameState State => GameManager.State;
    /// <summary>
    /// Searched afresh on each read, so tests can wait for it to appear. It is null once somebody
    /// has been sent.
    /// </summary>
    private static Assignment? WaitingObjective =>
        DayManager.AssignmentsOnTheMap.FirstOrDefault(call =>
            call is AssaultObjectiveAssignment { OfficersSent: false }
        );

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ARaidIsPlannedAndLaunchedOnItsLastEveningAfterALoad(DeviceKind device)
    {
        Game.Use(device);
        LaunchTheMotelRaidAfterALoad();

        Assert.True(State.Tactics.IsAssault);
        Assert.Equal(6, State.Assaults.ActiveAssault!.Cops.Distinct().Count());
    }

    [Fact]
    public void AWonRaidRewardsAndReleasesItsSquadAndEndsTheDay()
    {
        var player = LaunchTheMotelRaidAfterALoad();
        var (raid, day) = (State.Assaults.ActiveAssault!, State.Day);
        // Keeps the old values by cop, and with them the list of squad members for the checks
        // after the battle.
        var before = raid.Cops.ToDictionary(cop => cop, cop => cop.Stats.Professionalism);
        // Top values for the whole squad let the automatic player win.
        foreach (var cop in raid.Cops)
        foreach (var characteristic in CharacteristicsExtensions.All)
            cop.Stats[characteristic] = UnitStats.MaxCharacteristic;

        player.PlayUntil(() => State.Day > day);

        Assert.True(raid.Finished);
        Assert.False(State.Tactics.IsAssault);
        Assert.DoesNotContain(before.Keys, cop => cop.IsReservedForAssult);
        Assert.Contains(before, cop => cop.Key.Stats.Professionalism > cop.Value);
        // Loading replaces State, so the last check reads the saved result and not the one in
        // memory.
        GameManager.LoadGame(day);
        Assert.True(State.Assaults[Assault.Motel]!.Finished);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(NightHours, true)]
    public void TheMotelCanOnlyBeWatchedAfterDarkAndAFailedWatchIsOfferedAgain(float hoursPassed, bool succeeds)
    {
        var (raid, _) = SendSomebodyToTheObjectiveOf(Assault.Motel, hoursPassed);

        HearHisReport();

        Assert.Equal((succeeds, succeeds), (raid.SpecialObjectiveCompleted, AssaultScreen.AnyIsOpen));
        // After the failed watch by day a new objective with nobody sent must be on the map; after
        // success there is none.
        Assert.Equal(!succeeds, WaitingObjective is not null);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCircusWatchmanTalksAtNightfallButOnlyOverTheBottle(bool hasBottle)
    {
        string[] loot = hasBottle ? [AssaultObjectiveAssignment.TieAssignmentLoot] : [];
        var (raid, cop) = SendSomebodyToTheObjectiveOf(Assault.Circus, hoursPassed: 6, loot);
        var happiness = cop.Stats.Happiness;
        // Without the bottle the game asks before sending him, and the shift does not go on until
        // that is answered.
        if (!hasBottle)
            Game.WaitFor<ConfirmationWindow>().OnYes();

        HearHisReport();

        Assert.False(State.IsDay);
        // Empty in both cases, so the bottle has been used up where there was one.
        Assert.Empty(State.Loot);
        Assert.Equal((hasBottle, hasBottle), (raid.SpecialObjectiveCompleted, raid.EntriesAreKnown));
        Assert.Equal((hasBottle, hasBottle), (cop.Stats.IsAlcoholic, cop.Stats.Energy == 1));
        // Coming without the bottle costs one point of happiness.
        Assert.Equal(hasBottle ? happiness : happiness - 1, cop.Stats.Happiness);
    }

    [Fact]
    public void GivingUpTheCircusEndsTheGame()
    {
        var raid = OnTheEveningOf(Assault.Circus);
        AssaultScreen.Instance.Show(raid, null);
        new AutoPlayer(Game).PlayUntil(() => GameOverWindow.AnyIsOpen);
    }

    [Fact]
    public void ACopWhoHasDiedLosesHisPlace()
    {
        var raid = OnTheEveningOf(Assault.Motel);
        var cop = State.Employees.CurrentShift[0];
        raid.Entries[1].AssignCop(2, cop);

        // He dies after taking his place, so showing the screen is what has to clear it.
        cop.Kill();
        AssaultScreen.Instance.Show(raid, null);

        Assert.Equal(0, raid.Entries[1].NumCops);
    }

    [Fact]
    public void OpeningTheItemListLeavesWhatTheSlotRequires()
    {
        var raid = OnTheEveningOf(Assault.Motel);
        var (entry, cop) = (raid.Entries[0], State.Employees.CurrentShift[0]);
        (entry.Slot(1).Item1, entry.Slot(1).Item2) = (TacticsItems.Taser, TacticsItems.Shocker);
        entry.AssignCop(1, cop);
        // Taking the place hands him the slot's two items, and the taser brings a cartridge along.
        // Only the two named by the slot count as reserved, and only at his own entry.
        Assert.Equal([TacticsItems.Taser, TacticsItems.TaserCartridge, TacticsItems.Shocker], cop.Items);
        Assert.Equal(
            (2, 0),
            (raid.GetNumReservedItemsForCop(cop.Id), raid.Entries[1].GetNumReservedItemsForCop(cop.Id))
        );

        AssaultInventoryWindow.Instance.Show(raid, null);
        Hands.Press(Game.WaitFor<AssaultInventoryWindow>().FindBelow<UnitInfoCard>()!);
        Game.Keyboard.Tap(Key.Escape);

        // Opening the list takes away the cartridge, which the slot does not name. Escape closes
        // just the list and returns the focus to the window beneath.
        Assert.Equal([TacticsItems.Taser, TacticsItems.Shocker], cop.Items);
        Assert.True(AssaultInventoryWindow.Instance.HasFocus);
    }

    [Fact]
    public void ANightOnTheWireCostsTheCopHisEnergyAndOpensEverySlot()
    {
        var entry = OnTheEveningOf(Assault.Motel).Entries[0];
        var cop = State.Employees.CurrentShift[0];
        // Set before the intel window is shown, since its wiretap button is pressed next.
        State.Assaults.WiretapUnlocked = true;
        AssaultIntelWindow.Instance.Show(entry, inBattle: false);
        Hands.Press(Game.WaitFor<AssaultIntelWindow>().WiretapButton);
        var dispatch = Game.WaitFor<AssaultWiretapDispatchWindow>();
        Game.PlaceCard(cop);
        Hands.Press(dispatch.SendButton);
        Game.WaitFor<AssaultIntelWindow>().Close();

        // The night is played by hand: the day is concluded first, then the wiretap delivers its
        // result.
        State.Assaults.ConcludeTheDay();
        entry.Assault.FinishWiretaps(() => { });
        new AutoPlayer(Game).PlayUntil(() => !WindowManager.AnyWindowOpen);

        Assert.Equal((1, 3), (cop.Stats.Energy, entry.NumIntel));
    }

    /// <summary>
    /// Starts the current day anew and moves the clock on by a full day's length.
    /// </summary>
    private static void FinishTheShift()
    {
        State.InitializeNewDay(coldOpen: false, State.Day);
        State.UpdateDay(State.ActualDayLengthInSeconds);
    }

    private AutoPlayer LaunchTheMotelRaidAfterALoad()
    {
        OnTheEveningOf(Assault.Motel).SpecialObjectiveCompleted = true;
        State.Inventory.Items.Add(TacticsItems.Baton);
        // LoadGame needs a finished day to load, so a copy of the current state is put there for
        // the moment and taken out again afterwards.
        GameManager.GameSave.FinishedDays.Add(State.GetDeepCopy());
        GameManager.LoadGame(State.Day);
        GameManager.GameSave.FinishedDays.PopItem();
        FinishTheShift();

        var player = new AutoPlayer(Game);
        // The raid is fetched again because the load has replaced State; a reference from before
        // would belong to the old one.
        AssaultScreen.Instance.Show(State.Assaults.ActiveAssault!, null);
        player.PlayUntil(() => Levels.Current == Assault.Motel);
        return player;
    }

    private (Assault Raid, Employee Cop) SendSomebodyToTheObjectiveOf(
        string id,
        float hoursPassed,
        params string[] loot
    )
    {
        Game.OpenQuietShift(AssaultDatabase.Instance[id]!.Deadline, hoursPassed);
        var raid = new Assault(id);
        State.Assaults.Items.Add(raid);
        State.Loot.AddRange(loot);
        raid.StartTheDay();
        Game.WaitUntil(() => WaitingObjective is not null);

        CityMap.ShowDispatchWindow(WaitingObjective!);
        var dispatch = Game.WaitFor<AssaultObjectiveDispatchWindow>();
        // Happiness above 0 leaves room for the point that may be lost, and a cop with a unique
        // character or a drunk one is passed over.
        var cop = Game.PlaceableCards()
            .OfType<Employee>()
            .First(cop =>
                cop is { HasUniqueCharacterPreset: false, Stats: { IsDrunk: false, Happiness: > 0 and < 11 } }
            );
        // Rested first, so that low energy afterwards comes from the job.
        cop.Rest();
        Game.PlaceCard(cop);
        Hands.Press(dispatch.Folder.SendButton);
        return (raid, cop);
    }

    private void HearHisReport()
    {
        // The report arrives only when the work is done, which can take until nightfall, hence the
        // long timeout. The second after closing lets the consequences take effect.
        Game.WaitUntil(() => EmployeeMessageWindow.AnyIsOpen, timeoutSeconds: 300);
        Game.WaitFor<EmployeeMessageWindow>().Close();
        Game.Wait(1);
    }

    /// <summary>
    /// The raid joins after the shift has run out, so it plays no part in that day's events.
    /// </summary>
    private Assault OnTheEveningOf(string id)
    {
        Game.OpenDay(AssaultDatabase.Instance[id]!.Deadline);
        FinishTheShift();
        State.Assaults.Items.Add(new Assault(id));
        return State.Assaults.Items[^1];
    }
}
