/*
 * Exercises the investigation board, where frames are placed in a row of five to make out a
 * suspect's story. Most tests call Open, which fills the board and suspect fields, and then act
 * through Cards, Hands or a simulated device. Checks are made on the suspect's Sequence as well as
 * on the windows, since the row must survive switching, closing and zooming. The prologue tests
 * show a fake investigation instead, and the case list test goes through the real menus. Short
 * waits let card and window movements finish before the next input.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations;
using Quorvale.Game.Investigations.UI;
using Quorvale.Game.Map.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Pausing;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Tests.Game.Investigations;

public class BoardTests : GameTest
{
    /// <summary>
    /// Null until Open or the test itself sets it; Cards can't be used before that.
    /// </summary>
    private InvestigationScreen board = null!;
    private SuspectInvestigation suspect = null!;

    /// <summary>
    /// Built at each use, so it acts on whichever board the field holds at that moment.
    /// </summary>
    private BoardHands Cards => new(Game, board);

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void TheProloguesBoardCanBeSolvedAndLeavesNoCaseBehind(DeviceKind device)
    {
        Game.OpenDay(CampaignCalendar.PrologueDay);
        Game.Use(device);
        var isClosed = false;
        board = InvestigationScreen.Instance;
        board.ShowFakeInvestigation(CaseIds.Prologue, () => isClosed = true);
        // Both must be false: the board may not start on the guilty suspect, nor offer a way out
        // before the case is solved.
        Assert.False(board.FramesManager.CurrentSuspect.IsGuilty || board.CloseButton.Active);

        new AutoPlayer(Game).PlayUntil(() => isClosed);

        // The prologue ends with a completed row but no indictment, and the real investigations
        // stay locked.
        Assert.True(board.Investigation.Culprit() is { SequenceCompleted: true, Indicted: false });
        Assert.True(GameSettings.Current.Tutorial.FirstInvestigation);
        Assert.False(GameManager.State.Investigations.IsUnlocked);
    }

    /// <summary>The frames are dealt and the witnesses arrive between the prologue's lessons, under their dark.</summary>
    [Fact]
    public void TheBoardNeverStandsLitAndDeafBetweenItsFirstLessons()
    {
        Game.OpenDay(CampaignCalendar.PrologueDay);
        board = InvestigationScreen.Instance;
        board.ShowFakeInvestigation(CaseIds.Prologue, null);
        var lesson = TutorialMessageWindow.Instance;
        // Counting starts with the first lesson up, so the board's opening isn't measured.
        Game.WaitUntil(() => lesson.WaitingForInput);
        var (litAndDeaf, longest) = (0, 0);
        Game.Stepped += () =>
        {
            // Counts steps in a row on which the board is busy with no lesson open; any other step
            // sets it back to 0. Busy, busy, lesson gives 1, 2, 0, and longest keeps the 2, which
            // would fail the test.
            litAndDeaf = lesson.IsOpen || !board.IsBusy ? 0 : litAndDeaf + 1;
            longest = Math.Max(longest, litAndDeaf);
        };

        for (var slide = 1; slide <= 3; slide++)
        {
            Game.WaitUntil(() => lesson.WaitingForInput);
            Hands.Press(lesson.Note.ProceedButton);
        }
        Game.WaitUntil(() => !board.IsBusy);

        // A step as the last lesson hands the board over is no moment to aim in.
        Assert.InRange(longest, 0, 1);
    }

    [Fact]
    public void DecliningAnIndictmentTakesBackOnlyTheCardsThatCompletedTheRow()
    {
        // The last two cards are the wrong way round, so dropping 5 on 4 swaps them and completes
        // 1, 2, 3, 4, 5. Both cards moved, which is why closing the popup empties two places and
        // not one.
        Open(row: [1, 2, 3, 5, 4]);
        Game.Mouse.Drag(Cards.Card(5), Cards.Card(4));

        var popup = Game.WaitFor<SequenceCompletedPopup>();
        Hands.Press("Indict");
        // No must lead back to the popup, still open, and not to the board; the cards are taken
        // back when the popup itself is closed.
        Hands.Press("No");
        Assert.True(popup.CompletelyOpen);
        Hands.Press(popup.CloseButton);
        Game.WaitFor<InvestigationScreen>();

        Assert.Equal([1, 2, 3, 0, 0], suspect.Sequence);
        Assert.False(suspect.Indicted);
    }

    /// <summary>
    /// Yes comes where Indict was, and cannot be taken back: Enter pressed on through Indict chooses it only once the
    /// player has reached for it himself, as a press does.
    /// </summary>
    [Fact]
    public void EnterPressedOnThroughIndictDoesNotAnswerTheQuestion()
    {
        Open(row: [1, 2, 3, 5, 4]);
        Game.Mouse.Drag(Cards.Card(5), Cards.Card(4));
        var popup = Game.WaitFor<SequenceCompletedPopup>();
        Game.WaitUntil(() => popup.CompletelyOpen);
        Game.Use(DeviceKind.Keyboard);
        // The first Enter lands on Indict. The same button then reads Yes, so a second Enter would
        // confirm if the selection simply stayed where it was.
        Game.Keyboard.Select(popup.IndictButton);

        Game.Keyboard.Tap(Key.Enter);
        Game.Wait(1);
        Assert.Equal(Texts.Get("Yes"), popup.IndictButton.Text);
        Game.Keyboard.Tap(Key.Enter);
        Game.Wait(1);
        Assert.False(suspect.Indicted);

        Hands.Press("Yes");
        Game.WaitUntil(() => suspect.Indicted);
    }

    [Fact]
    public void AFullRowTakesNoMoreCardsButSwapsWithOneThatIsDroppedOnIt()
    {
        Open(row: [1, 2, 3, 4, 5]);
        // With no room in the row, sending a card must change nothing and must not bring up the
        // popup, hence the check on focus.
        Cards.Send(6);
        Assert.True(board.HasFocus && suspect.SequenceCompleted);

        Game.Mouse.Drag(Cards.Card(6), board.LastFrame);
        Game.Wait(0.5f);
        // Only the second place differs at the end, from 2 to 6. So dropping 6 on the last frame
        // left the row alone, while dropping 2 on the loose 6 exchanged them.
        Game.Mouse.Drag(Cards.Card(2), Cards.Card(6));
        Assert.Equal([1, 6, 3, 4, 5], suspect.Sequence);
    }

    [Fact]
    public void ACardInTheAirHoldsTheSuspectAndIsPutBackWhenTheBoardCloses()
    {
        Open(row: [3, 0, 0, 0, 0]);
        Game.Mouse.Hover(Cards.Card(3));
        // The button is posted as pressed and never released, which keeps the card in the air for
        // the rest of the test. The step lets the board take the press while the pointer is still
        // over the card.
        Devices.Post(new MouseButtonChanged(MouseButton.Left, true));
        Game.Step();
        Game.Mouse.MoveTo(board.CluesList.ScreenPosition);

        // Next would normally turn to another suspect, but mustn't while one of this suspect's
        // cards is held.
        Game.Keyboard.Tap(InputActions.Next);
        Assert.Same(suspect, board.FramesManager.CurrentSuspect);
        Game.Keyboard.Tap(InputActions.Cancel);

        Assert.True(board.Closing);
        Assert.Equal([3, 0, 0, 0, 0], suspect.Sequence);
    }

    [Fact]
    public void ABoardClosedInMidSwitchOpensReadyAndDealsEachSuspectsNewFrames()
    {
        Open(row: [1, 0, 0, 0, 0]);
        var investigation = board.Investigation;
        // With the innocent suspect exonerated, just one other is left to switch to; Single would
        // throw if there were more.
        investigation.Innocent().IsExonerated = true;
        var other = investigation.Suspects.Single(one => one is { IsGuilty: false, IsExonerated: false });
        other.AddFrame(4);
        // No step runs between the switch and the close, so the board is shut before the switch
        // can finish.
        board.SwitchSuspect();
        board.Close();
        Game.WaitUntilNoWindow();

        Game.OpenBoard(investigation);
        Cards.SwitchSuspect();
        Cards.Send(4);
        Cards.SwitchSuspect();

        Assert.Same(suspect, board.FramesManager.CurrentSuspect);
        // The 1 is still in the first suspect's row and the 4 went to the other's. A frame dealt
        // twice would show up in FoundFrames.
        Assert.Equal((1, 4), (suspect.Sequence[0], other.Sequence[0]));
        Assert.Equal([4], other.FoundFrames);
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void AnyFoldersTabBringsItToTheTopAndTheTabsShowWhichIsOpen(DeviceKind device)
    {
        Open(row: [1, 0, 0, 0, 0]);
        Game.Use(device);
        var folders = board.FramesManager;
        // The highest version is the folder furthest from the first, so reaching it by its tab
        // skips those between.
        var last = folders.AllBelow<InvestigationFramesPanel>().MaxBy(panel => panel.Suspect.Version)!;
        Assert.NotSame(last, folders.CurrentPanel);

        Cards.Press(last.Tab);
        Game.WaitUntil(() => !board.IsBusy);
        Assert.Same(last, folders.CurrentPanel);
        Assert.Same(last, folders.Widgets[^1]);
        Assert.Equal([last], folders.AllBelow<InvestigationFramesPanel>().Where(panel => panel.Tab.IsOn));

        // Pressing the tab of the folder already open must change nothing; the switch after it
        // then goes round from the last folder to version 1.
        Cards.Press(last.Tab);
        Cards.SwitchSuspect();
        Assert.Equal(1, folders.CurrentSuspect.Version);
        Assert.Equal([1, 0, 0, 0, 0], suspect.Sequence);
    }

    [Fact]
    public void AFrameIsEnlargedByMouseKeysAndGamepadAndOneEscapeOnlyPutsItBack()
    {
        Open(row: [1, 0, 0, 0, 0]);
        // Each way needs the board in focus with card 1 in the row, which the Cancel at the end of
        // the round before restores.
        Action[] ways =
        [
            () =>
            {
                Game.Mouse.Hover(Cards.Card(1));
                Game.Mouse.RightClick();
            },
            () =>
            {
                Game.Keyboard.Select(Cards.Card(1));
                Game.Keyboard.Tap(InputActions.Tooltip);
            },
            () =>
            {
                Game.Use(DeviceKind.Gamepad);
                Cards.Press(Cards.Card(1));
            },
        ];
        foreach (var enlarge in ways)
        {
            enlarge();
            Game.Wait(0.6f);
            Assert.True(board.FrameZoom.HasFocus);
            Game.Keyboard.Tap(InputActions.Cancel);
            Game.Wait(0.6f);
            // One Cancel may close the zoom and nothing more: neither the board nor the pause menu
            // may react to the same press.
            Assert.True(board.HasFocus && !PauseMenu.IsVisible);
        }
        Assert.Equal(1, suspect.Sequence[0]);
    }

    [Fact]
    public void TheStatementsAreLeafedThroughInARing()
    {
        Open(row: [0, 0, 0, 0, 0]);
        Hands.Press(board.CluesList.Clues[0]);
        var reader = Game.WaitFor<InvestigationClueWindow>();

        // Going back from the first statement leads to the last, and Next from there returns to
        // the first, so neither end stops the reader.
        Hands.Press(reader.PreviousButton);
        Game.Wait(0.5f);
        Assert.Equal(Texts.Get("INV0002_WITNESSSTORY3"), reader.Text.Text);
        Game.Keyboard.Tap(InputActions.Next);
        Game.Wait(0.5f);
        Assert.Equal(Texts.Get("INV0002_WITNESSSTORY5"), reader.Text.Text);
    }

    [Fact]
    public void TheCaseListComesBackAfterItsBoardUnlessSomebodyWasIndicted()
    {
        Game.OpenQuietShift();
        var investigation = CaseScenes.OpenCase();
        var cop = GameManager.State.Employees.CurrentShift[0];
        // Gives the officer work on the case, so the later check can show that the indictment sets
        // him free.
        investigation.Assign(cop, InvestigationActions.FindClues);
        AffairsScreen.Instance.Open();
        Hands.Press(Game.WaitFor<AffairsScreen>().Investigations);
        Hands.Press(Game.WaitFor<InvestigationListWindow>().FindBelow<InvestigationListItem>()!);
        Hands.Press(Game.WaitFor<InvestigationScreen>().CloseButton);
        Game.WaitFor<InvestigationListWindow>();

        // Hands the culprit enough frames for the player to complete a row and indict. This time
        // the list must stay away, and two arrest calls appear on the map.
        investigation.Culprit().AddRandomFrames(6, canBeWrong: true);
        new AutoPlayer(Game).PlayUntil(() => investigation.Culprit().Indicted);
        Game.Wait(1);

        Assert.False(WindowManager.AnyWindowOpen);
        Assert.Equal(InvestigationActions.None, cop.InvestigationAction);
        Assert.Equal(2, DayManager.AssignmentsOnTheMap.OfType<InvestigationArrest>().Count());
    }

    private void Open(int[] row)
    {
        Game.OpenDay(6);
        // The frames and the row are set before the board opens, so it is built from them. A 0 in
        // the row is an empty place, and the suspect is the culprit, whose right order is 1 to 5.
        suspect = CaseScenes.OpenCase().Culprit();
        (suspect.FoundFrames, suspect.Sequence) = ([.. SuspectInvestigation.AllFrames], row);
        board = Game.OpenBoard(suspect.Investigation);
    }
}
