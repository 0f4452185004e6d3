/*
 * Plays missions through the running game, from the day's call to the battle and back, and checks
 * what they leave behind in loot, energy, statistics and tutorial flags. OpenDayOf opens the
 * mission's day and creates its assignment; a test then hands that to the game or to the dispatch
 * screen. Buttons are pressed through Hands, and AutoPlayer carries the game on until a condition
 * holds. Waits stand between the steps because windows and levels take time to appear.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.View.Markers;
using Quorvale.Game.UI;

namespace Quorvale.Tests.Tactics;

public sealed class MissionLaunchTests : GameTest
{
    private static GameState State => GameManager.State;

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void TheFirstMissionLendsLootAndTakesBackWhatWasNotTraded(DeviceKind device)
    {
        Game.Use(device);
        var call = Game.AddCall(OpenDayOf(MissionIds.TrailerCourt));
        GameSettings.Current.Tutorial.TacticsCluesTutorialEnded = false;
        // The loot is emptied first, so the three pieces counted below can only be the ones that
        // the briefing lends.
        State.Loot.Clear();
        var player = new AutoPlayer(Game);
        player.PlayUntil(() => TacticsClueScreen.AnyIsOpen);
        Assert.Equal(3, State.Loot.Count);

        var briefing = Game.WaitFor<TacticsClueScreen>();
        Hands.Press(briefing.Informants[1]);
        Hands.Press(Game.WaitFor<TacticsClueBuyWindow>().BuyButton);
        Game.WaitFor<TacticsClueWindow>().Close();
        // The second card has index 2, and the map counts its layers the same way. Buying it
        // uncovers layer 2 and must leave layer 1 hidden.
        Game.WaitUntil(() => briefing.Map!.OpacityOf(2) == 1);
        Assert.Equal(0, briefing.Map!.OpacityOf(1));
        Hands.Press(Game.WaitFor<TacticsClueScreen>().GoButton);
        Game.WaitForLevel(call.Id);
        // One purchase was made from the three lent pieces, and whatever remained is gone once the
        // level starts.
        Assert.Empty(State.Loot);
        Assert.True(GameSettings.Current.Tutorial.TacticsCluesTutorialEnded);

        Game.PlayUntilOrders();
        new Quorvale.Dev.Play.Battles.BattleHands(Game, Battle.Current!).Radio(radio => radio.MapButton);
        // Opened over the radio during the battle, the screen offers only the informant who was
        // paid.
        Assert.Equal([2], Game.WaitFor<TacticsClueScreen>().Informants.Select(card => card.Index));
        player.PlayUntil(() => !WindowManager.AnyWindowOpen);
        Battle.Current!.WinTheGame();
        player.PlayUntil(() => call.IsCallFinished);
        Assert.Empty(State.Tactics.Cops);
    }

    [Fact]
    public void AMissionWithoutInformantsGoesStraightInAndCostsEnergy()
    {
        var call = OpenDayOf(MissionIds.RailwayStation);
        var cop = State.Employees.CurrentShift[0];
        // The number is copied before the launch, because the cop's stats change in place and are
        // compared with it afterwards.
        var energy = cop.Stats.Energy;
        DayManager.AddFakeAssignment(call, [cop]);
        Game.WaitFor<EmployeeMessageWindow>(timeoutSeconds: 90).Close();
        Game.WaitForLevel(call.Id);
        Assert.Equal([cop], State.Tactics.Cops);
        Assert.Equal(energy - 1, cop.Stats.Energy);
    }

    [Fact]
    public void AMissionLeftUnansweredCountsAsFailed()
    {
        var call = Game.AddCall(OpenDayOf(MissionIds.Bank));
        // A whole day passes in one update. The call is then updated with no time of its own, so
        // it has to notice the end of the day from the state.
        State.UpdateDay(GameUtilities.GameHoursToSeconds(State.DayLengthInHours));
        call.Update(0);
        Assert.Equal((true, 1), (call.IsDone, State.DayStats.TacticsFailed));
    }

    [Fact]
    public void ACluePricedBeyondTheChiefCannotBeBought()
    {
        Game.OpenDay(12);
        State.Loot.Clear();
        // Spending all but 250 leaves exactly that much. With no loot to offer either, only the
        // third informant is still within reach.
        State.Jack.SpendMoney(State.Jack.Money - 250);
        var bank = TacticsDatabase.Instance[MissionIds.Bank]!;
        var window = TacticsClueBuyWindow.Instance;

        Assert.Equal([false, false, true], Enumerable.Range(1, 3).Select(CanBuy));

        bool CanBuy(int informant)
        {
            window.ShowTactics(bank, informant, _ => { });
            return window.BuyButton.Interactable;
        }
    }

    [Fact]
    public void TheDisloyalAreExplainedOnceAndWillNotGoToTheMorgue()
    {
        var call = OpenDayOf(MissionIds.Morgue);
        GameSettings.Current.Tutorial.DisloyalTacticsTutorial = false;
        var window = Game.OpenDispatch(call);
        var cop = Game.PlaceableCards().OfType<Employee>().First(cop => cop.CharacterPreset == 0);
        cop.Stats.Happiness = 0;

        // The first attempt only triggers the explanation, and the card does not stay in the
        // window. The second is made after the tutorial flag is set, gets as far as the send
        // button and ends in a refusal message, back on the dispatch window.
        Game.PlaceCard(cop);
        new AutoPlayer(Game).PlayUntil(() => GameSettings.Current.Tutorial.DisloyalTacticsTutorial);
        Assert.Empty(window.Resources);
        Game.WaitFor<TacticsDispatchWindow>();
        Game.PlaceCard(cop);
        Hands.Press(window.Folder.SendButton);
        Game.WaitFor<EmployeeMessageWindow>().Close();
        Game.WaitFor<TacticsDispatchWindow>();
        Assert.False(call.OfficersSent);
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void TheTutorialIsPlayedToItsLastStepAndLeadsToTheFirstMorning(DeviceKind device)
    {
        Game.Use(device);
        var battle = Game.OpenBattle(LevelNames.ColdOpen);
        var (squad, ushers) = (battle.PhaseController.PlayerPhase.Cops, battle.PhaseController.EnemyPhase.Enemies);
        new AutoPlayer(Game).PlayUntil(() => battle.GameEnded);

        // The tutorial follows a script, so its outcome is exact: turn 6, the whole squad away
        // unhurt, and all ushers arrested but the last. A change to the script will probably move
        // these values.
        Assert.Equal(6, battle.PhaseController.TurnNumber);
        Assert.All(squad, cop => Assert.True(cop is { Disappeared: true, IsInjured: false }));
        Assert.Equal([true, true, true, false], ushers.Select(usher => usher.IsArrested));
        Game.WaitUntil(() => Levels.Current == LevelNames.DayStart);
        Assert.True(DayStartScreen.AfterColdOpen);
    }

    [Fact]
    public void EveryStepsTooltipKeepsClearOfTheLessonAndOfTheIconsOverTheField()
    {
        var battle = Game.OpenBattle(LevelNames.ColdOpen);
        var tooltip = battle.Object.FindBelow<TacticsTutorial>()!.TutorialHint.Tooltip;
        var player = new AutoPlayer(Game);
        // Kept as a function so that the scene is searched again at every step; a list taken once
        // would miss markers shown later.
        var markers = () => Scene.All<UnitMarker>().Where(marker => marker.IsShown);
        foreach (var step in TutorialScript.Actions)
        {
            // Both conditions are needed: the step must be the current one, and the game must be
            // waiting for the player to carry it out.
            player.PlayUntil(() =>
                battle.InputManager is { IsWaitingForOrders: true } input && input.TutorialAction == step
            );
            Game.Wait(1);
            Assert.False(Scene.Find<TutorialPanel>()!.Bounds.Overlaps(tooltip.Bounds), step.GetTooltip());
            Assert.DoesNotContain(markers(), marker => marker.Bounds.Overlaps(tooltip.Bounds));
        }
    }

    private TacticsAssignment OpenDayOf(string missionId)
    {
        // The day comes from the mission's own table row, so the shift suits the mission that is
        // asked for.
        var row = TacticsDatabase.Instance[missionId]!;
        Game.OpenQuietShift(row.Day);
        return new(row);
    }
}
