/*
 * Presses the keys of the developers' panel through Hands and checks what each one leaves behind.
 * Two tables pair a key's label with a condition: OnTheMap holds changes to a running shift, and
 * Departures holds the levels and scenes that a key opens. The tests open a level first, then the
 * overlay, and only then press, because the keys are found on the open panel. Keys with a longer
 * course, such as the test gang, the battle verdicts and the speeds, have tests of their own.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Community;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.DevTools.Aids;
using Quorvale.Game.DevTools.Commands;
using Quorvale.Game.DevTools.Controls;
using Quorvale.Game.Gangs;
using Quorvale.Game.Gangs.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.Story;
using Quorvale.Game.Story.Comics;
using Quorvale.Game.Story.Computer;
using Quorvale.Game.Story.Interview;
using Quorvale.Game.Story.Letter;
using Quorvale.Game.Story.Scripts;
using Quorvale.Game.Story.Spirits;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Tests.DevTools;

/// <summary>Every key of the developers' panel, pressed with the mouse.</summary>
public sealed class CommandTests : GameTest
{
    /// <summary>
    /// Each condition must be false before its key is pressed and true right after, with no step
    /// between. The labels are also pressed with no game open, so a new entry is covered by both
    /// tests.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> OnTheMap = new()
    {
        ["Give all items"] = () => !TacticsItemsExtensions.All.Except(State.Inventory.Items).Any(),
        ["Give all loot"] = () => State.Loot.Count == LootDatabase.Instance.Items.Count,
        ["Friends, merchants"] = () =>
            State.Merchants.LootStorageOpened
            && State.Merchants.Merchants.TrueForAll(merchant => merchant.Unlocked)
            && State.Friends.Friends.TrueForAll(friend => friend.Unlocked),
        ["Unlock torture"] = () =>
            State.Gangs is { BarnUnlocked: true, ChurchUnlocked: true, MorgueUnlocked: true, DoctorIsUnlocked: true },
        ["Find all evidence"] = () =>
            State.Investigations[0] is { Clues.Count: 5 } found && found.Suspects.TrueForAll(s => s.FramesCount == 6),
        ["Tire everyone"] = () => Shift.All(cop => cop.Stats.Energy == 2),
        ["Make a cop drunk"] = () => Shift.Count(cop => cop.Stats is { IsAlcoholic: true, IsDrunk: true }) == 1,
        ["Injure a cop"] = () => State.Employees.Employees.Exists(cop => cop.InjuredDays is >= 1 and <= 4),
        ["Kill a cop"] = () => State.Employees.Employees.Exists(cop => cop.IsDead),
        ["Show overdraw"] = () => Camera.Main!.OverdrawLayer is not null,
    };

    /// <summary>
    /// These are polled until they hold, so a condition must bear being asked while the level is
    /// still changing. Each label becomes a test case of its own through DepartureKeys.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> Departures = new()
    {
        ["Main menu"] = () => Levels.Current == LevelNames.MainMenu && !GameManager.HasState,
        ["Credits"] = () => Levels.Current == LevelNames.Credits,
        ["Deploy"] = () => Battle.Current is { Initialized: true },
        ["Play"] = () => StorySceneVideoPlayer.IsVisible,
        ["As a comic"] = () => StorySceneObjectPlayer.IsVisible,
        ["Rehearse"] = () => Levels.Current == SceneTestLevel.Name && StorySceneVideoPlayer.IsVisible,
        ["Letter"] = () => LetterToChildren.IsVisible,
        ["Computer"] = () => ComputerScene.IsVisible,
        ["Interrogation"] = () => EmmaInterrogation.IsVisible,
        ["Spirits"] = () => SpiritsGame.IsVisible,
    };

    /// <summary>
    /// Set before any level is opened, since the panel shows only while this flag is on.
    /// </summary>
    public CommandTests() => BuildInfo.Instance.DebugOverlayEnabled = true;

    public static TheoryData<string> DepartureKeys => [.. Departures.Keys];

    private static GameState State => GameManager.State;
    private static IReadOnlyList<Employee> Shift => State.Employees.CurrentShift;

    [Fact]
    public void EachCommandChangesTheShift()
    {
        Game.OpenQuietShift();
        // With items left over, "Give all items" might already hold before its key is pressed.
        State.Inventory.Items.Clear();
        // The evidence condition reads the first investigation, so a case has to be open before
        // the loop asks it.
        CaseScenes.OpenCase("INV0002");
        // Energy 3 and sobriety keep two conditions false at the start: one wants everybody at 2,
        // the other exactly one drunk cop.
        Shift.ForEach(cop => (cop.Stats.Energy, cop.Stats.IsAlcoholic) = (3, false));
        Game.OpenOverlay();
        foreach (var (key, hasWorked) in OnTheMap)
        {
            // Asked first, so that a condition which held all along cannot pass for the key's
            // work.
            Assert.False(hasWorked(), key);
            Hands.Press(key);
            Assert.True(hasWorked(), key);
        }
    }

    [Fact]
    public void WithNoGameTheCommandsDoNothing()
    {
        Game.OpenMainMenu();
        Game.OpenOverlay();
        // Takes the shift's keys and five more that jump or act on a battle. The check comes after
        // all of them: no state may have been created and no fade begun.
        foreach (
            var key in (string[])[.. OnTheMap.Keys, "Advance test gang", "Jump", "Win", "Lose", "Force Enemys Visible"]
        )
            Hands.Press(key);
        Assert.False(GameManager.HasState || ScreenFade.IsFading);
    }

    [Theory]
    [MemberData(nameof(DepartureKeys))]
    public void EachDepartureArrivesEvenWithNoGame(string key)
    {
        Game.OpenStage();
        Game.OpenOverlay().FindBelow<PlayStorySceneButton>()!.DropDown.Value = 1;
        Hands.Press(key);
        Game.WaitUntil(Departures[key]);
        // Runs two seconds past the arrival, so that the opening moments of the level or scene are
        // played too.
        Game.Wait(2);
    }

    [Theory]
    [InlineData("Play")]
    [InlineData("Spirits")]
    public void ASceneOpenedOutOfTurnGivesTheScreenBack(string key)
    {
        Game.OpenDay(32);
        Game.OpenOverlay().StoryScenes.Value = 1;
        Hands.Press(key);
        // The second press comes while the first scene is still there. Inactive scenes are counted
        // below, so a hidden leftover would fail the test as well as a visible one.
        Hands.Press(key);
        Assert.Single(Scene.All<BaseStoryScene>(includeInactive: true));

        Game.Mouse.MoveTo(Vector2.Zero);
        new AutoPlayer(Game).PlayUntil(() => !BaseStoryScene.AnyStoryVisible);
        Game.WaitUntil(() => !ScreenFade.IsFading, timeoutSeconds: 3);
    }

    [Fact]
    public void AComicIsRehearsedInPlaceAndLeftByItsButton()
    {
        Game.OpenDay(6);
        SceneTestLevel.Open("S02");
        // While there is no comic the pattern does not match and the wait goes on. The button is
        // pressed only when the comic's clock has passed 2.
        Game.WaitUntil(() => Scene.Find<StorySceneObject>() is { Clock: > 2 });
        Hands.Press("Main menu");
        Game.WaitForLevel(LevelNames.MainMenu);
    }

    [Theory]
    [InlineData("Win", true)]
    [InlineData("Lose", false)]
    public void ABattleIsSeenThroughAndDecided(string key, bool isWon)
    {
        var battle = Game.OpenBattle("TACTICS0001");
        Game.PlayUntilOrders();
        Game.OpenOverlay();
        Hands.Press("Force Enemys Visible");
        Assert.All(battle.PhaseController.EnemyPhase.Enemies, enemy => Assert.True(enemy.IsVisible));
        Hands.Press("Make Enemys Normal");
        // One hidden enemy is enough here, because others may rightly be in a cop's sight.
        Assert.Contains(battle.PhaseController.EnemyPhase.Enemies, enemy => !enemy.IsVisible);

        Hands.Press(key);
        // Both flags are compared at once: "Win" must give (true, false) and "Lose" (false, true),
        // so a battle marked both ways fails.
        Assert.Equal((isWon, !isWon), (battle.MissionSuccessfull, battle.MissionFailed));
        Game.Wait(2);
    }

    [Fact]
    public void TheServicesGetSomethingNewEachTime()
    {
        Game.OpenStage();
        Game.OpenOverlay();
        List<string> log = [];
        // Listens before the first press, so that no message of the keys is missed.
        Log.Written += entry => log.Add(entry.Message);
        foreach (
            var key in (string[])["Next achievement", "Send test score", "Reset achievements", "Reset leaderboards"]
        )
        {
            Hands.Press(key);
            Hands.Press(key);
        }

        Assert.Contains($"Unlocked:{(Achievements)1}", log);
        Assert.Contains("Achievements reset!", log);
        // The score rises by one with each press, 12 and then 13, so the second press sends
        // something new.
        ExpectError("Sending score to leaderboards: 12");
        ExpectError("Sending score to leaderboards: 13");
        ExpectError("No leaderboard service initialized.");
    }

    [Fact]
    public void SpeedAndCacheKeysComeFullCircle()
    {
        Game.OpenStage();
        Game.OpenOverlay();
        // Three presses go through 30 and 0.2 and come back to normal speed.
        foreach (var speed in (float[])[30, 0.2f, 1])
        {
            Hands.Press("Game speed");
            Assert.Equal(speed, Time.Scale);
        }
        // The key is found by its label, so the second press succeeds only if the first changed
        // the text, and the third only if the second changed it back.
        foreach (var label in (string[])["Clear Cache", "Cache Cleared", "Clear Cache"])
            Hands.Press(label);
    }

    [Fact]
    public void WithNoSpreadsheetTheUpdateKeySaysSo()
    {
        Game.OpenStage();
        // Found by type and kept, because the press replaces its text. The layout audit then looks
        // at the panel with the new message in place.
        var key = Game.OpenOverlay().FindBelow<UpdateDataButton>()!;
        Hands.Press(key);
        Assert.StartsWith("No spreadsheet", key.Text);
        Assert.Empty(LayoutAudit.Run());
    }

    [Fact]
    public void TheTestGangIsClimbedAndStartsOver()
    {
        Game.OpenQuietShift();
        Game.OpenOverlay();
        Hands.Press("Advance test gang");
        // The first press works on the Spinachberserks. All the later ones are measured on the
        // Woodsmen.
        Assert.Equal(1, State.Gangs[Gang.Spinachberserks]!.NumInformers);

        // Expected arrests after each further press: the counts 1 to 4 each last for two presses,
        // 5 for one, and the next press starts over at 1.
        foreach (var arrested in (int[])[1, 1, 2, 2, 3, 3, 4, 4, 5, 1])
        {
            Hands.Press("Advance test gang");
            Assert.Equal(arrested, State.Gangs[Gang.Woodsmen]!.NumInformers);
            Game.Wait(1);
        }
    }

    [Fact]
    public void AGangWithNobodyArrestedIsOnlyShown()
    {
        Game.OpenQuietShift();
        State.Gangs.Discover(Gang.Spinachberserks);
        var gang = State.Gangs.Discover(Gang.Woodsmen);
        TestGang.OpenGang();
        // Two gangs are known by now, and the screen must show the Woodsmen, the one discovered
        // second, without arresting anybody.
        Assert.Same(gang, Game.WaitFor<GangScreen>().Gang);
        Assert.Equal(0, gang.NumInformers);
    }

    [Fact]
    public void EveryPickedSceneExists() =>
        Assert.All(StoryCommands.SceneIds(), id => Assert.NotNull(Screenplays.Find(id)));
}
