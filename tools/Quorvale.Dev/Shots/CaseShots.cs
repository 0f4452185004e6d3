/*
 * Stages the investigation screens: the board, its tutorial, the morning briefing, the case list,
 * the reports, the court and an arrest in dispatch. CaseScenes opens a case in the game's state,
 * the methods here add staff, frames or results to it, and then the window is shown directly or
 * reached by pressing what a player would press. Officers come from the current shift, by
 * position, so the scenes need a shift that is already filled. A case is prepared before its
 * window opens, since the window is given the case as it then stands.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations;
using Quorvale.Game.Investigations.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Dev.Shots;

internal sealed class CaseShots : IShots
{
    private const float ReportSeconds = 2;

    /// <summary>
    /// Read from the game's state at each use and not kept, so it follows whichever game is
    /// running. Indexing it throws if the shift is too short, while Take just gives fewer officers.
    /// </summary>
    private static IReadOnlyList<Employee> Shift => GameManager.State.Employees.CurrentShift;

    public IEnumerable<Shot> All() =>
        [
            Shot.OnStage("case-board", game => game.Mouse.Hover(Board(game).SequenceSlots[1].Frame!)),
            Shot.OnStage("case-board-gamepad", BoardWithGamepad),
            Shot.OnStage("case-board-frame", game => Board(game).SequenceSlots[0].Frame!.ZoomIn()),
            Shot.OnStage("case-board-scene", game => Board(game).MainImage.ZoomIn()),
            Shot.OnStage("case-board-summary", game => Board(game).Summary.AlwaysShow()),
            Shot.OnStage("case-board-witness", game => game.Hands.Press(Board(game).CluesList.Clues[0])),
            Shot.OnStage("case-board-indictment", Indictment),
            Shot.OnStage("case-board-tutorial-1", game => Tutorial(game, slide: 1), day: CampaignCalendar.PrologueDay),
            Shot.OnStage("case-board-tutorial-2", game => Tutorial(game, slide: 2), day: CampaignCalendar.PrologueDay),
            Shot.OnStage("case-board-tutorial-3", game => Tutorial(game, slide: 3), day: CampaignCalendar.PrologueDay),
            Shot.OnStage("case-morning", Morning),
            Shot.OnStage("case-list", List),
            Shot.OnStage("case-report-preliminary", Preliminary),
            Shot.OnStage("case-report-progress", Progress),
            Shot.OnStage("case-report-closed", Closed),
            Shot.OnStage("case-report-arrest", Arrest),
            Shot.OnStage(
                "case-report-wrong-place",
                _ => InvestigationWrongLocationWindow.Instance.Show(CaseScenes.OpenCase().Culprit())
            ),
            Shot.OnStage("case-court", _ => Court(CaseScenes.OpenCase())),
            new("case-dispatch-arrest", DispatchArrest),
        ];

    /// <summary>
    /// Assigns two officers to two different jobs. Progress relies on there being two, as it marks
    /// the second work item.
    /// </summary>
    private static Investigation StaffedCase()
    {
        var investigation = CaseScenes.OpenCase();
        investigation.Assign(Shift[0], InvestigationActions.FindClues);
        investigation.Assign(Shift[1], InvestigationActions.FindFrames2);
        return investigation;
    }

    /// <summary>
    /// Fills in the culprit's frames before the board opens. The first two places of the sequence
    /// hold 1 and 2, both among the found frames; the shots that hover over slot 1 or zoom in on
    /// slot 0 need a frame there. The four witnesses fill the clue list, whose first entry another
    /// shot presses.
    /// </summary>
    private static InvestigationScreen Board(HeadlessGame game)
    {
        var investigation = CaseScenes.OpenCase(witnesses: 4);
        var suspect = investigation.Culprit();
        (suspect.FoundFrames, suspect.Sequence) = ([4, 1, 6, 2, 5], [1, 2, 0, 4, 0]);
        return game.OpenBoard(investigation);
    }

    private static void BoardWithGamepad(HeadlessGame game)
    {
        var board = Board(game);
        // The switch to the gamepad has to come before game.Hands is cast to GamepadHands, because
        // the cast fails while another device is in use.
        game.Use(DeviceKind.Gamepad);
        new BoardHands(game, board).Send(6);
        ((GamepadHands)game.Hands).Push(InputActions.Horizontal, 1, holdSeconds: 0.25f);
    }

    private static void Indictment(HeadlessGame game)
    {
        // The popup is shown by hand for the board's current suspect, so the sequence need not be
        // completed first. The press on its indict button then leads to the screen that the shot
        // is after.
        SequenceCompletedPopup.Instance.Show(Board(game).FramesManager.CurrentSuspect, _ => { });
        game.Hands.Press(game.WaitFor<SequenceCompletedPopup>().IndictButton);
    }

    /// <summary>
    /// Leaves the given slide open. For slide 3 the loop waits for the first and proceeds, waits
    /// for the second and proceeds, then waits for the third and stops.
    /// </summary>
    private static void Tutorial(HeadlessGame game, int slide)
    {
        InvestigationScreen.Instance.ShowFakeInvestigation(CaseIds.Prologue, null);
        for (var shown = 1; shown <= slide; shown++)
        {
            // Waiting until the window has the focus and takes input keeps Proceed from being
            // called on a slide that is not ready for it.
            game.WaitUntil(() => WindowManager.FocusHolder is TutorialMessageWindow { WaitingForInput: true });
            if (shown < slide)
                TutorialMessageWindow.Instance.Proceed();
        }
    }

    /// <summary>
    /// Both cases are opened before the briefing, so that it has two to go through. Two cards are
    /// placed before Next is pressed, because LastFilled has nothing to give until a card is down.
    /// </summary>
    private static void Morning(HeadlessGame game)
    {
        CaseScenes.OpenCase();
        CaseScenes.OpenCase(CaseIds.Sniper);
        var screen = game.OpenBriefing();
        game.PlaceCard(Shift[0]);
        game.PlaceCard(Shift[1]);
        game.Hands.Press(screen.CurrentPanel.LastFilled!.Controls.Next);
    }

    private static void List(HeadlessGame game)
    {
        StaffedCase();
        CaseScenes.OpenCase(CaseIds.Sniper);
        InvestigationListWindow.Instance.Show();
    }

    /// <summary>
    /// Builds the assignment straight from the database entry, without opening a case. The entry
    /// must exist, and one officer is put on the call before the window is shown.
    /// </summary>
    private static void Preliminary(HeadlessGame game)
    {
        var call = new InvestigationAssignment(InvestigationDatabase.Instance[CaseScenes.Statue]!);
        call.AllocatedResources.Add(Shift[0]);
        InvestigationPreliminaryReportWindow.Instance.Show(call, _ => { });
    }

    private static void Progress(HeadlessGame game)
    {
        var investigation = StaffedCase();
        // Marks the second officer's work as having found something, and leaves the first's as it
        // was, so one report can show both outcomes.
        investigation.Cops.WorkItems[1].FoundSomthing = true;
        InvestigationProgressWindow.Instance.Show(investigation);
    }

    /// <summary>
    /// The officers' ids are written before CloseCase, so that closing finds them on the case. No
    /// window is opened here: closing the case brings the report, and the wait gives it time to
    /// play.
    /// </summary>
    private static void Closed(HeadlessGame game)
    {
        var investigation = CaseScenes.OpenCase();
        investigation.Cops.AllCopsIds = [.. Shift.Take(4).Select(cop => cop.Id)];
        investigation.CloseCase();
        game.Wait(ReportSeconds);
    }

    /// <summary>
    /// Each of the two officers is entered twice, once as taking part and once under his id with a
    /// professionalism change of 20. The two entries must be kept in step.
    /// </summary>
    private static void Arrest(HeadlessGame game)
    {
        var arrest = new InvestigationArrest(CaseScenes.OpenCase().Culprit(), isDayLocation: true);
        foreach (var cop in Shift.Take(2))
        {
            arrest.AllocatedResources.Add(cop);
            arrest.ProfessionalismChanges[cop.Id] = new ProfessionalismChange(cop, 20);
        }
        InvestigationResultsWindow.Instance.ShowArrest(arrest, null);
    }

    private static void Court(Investigation investigation) =>
        investigation.ShowCourtMessage(investigation.Culprit(), null);

    /// <summary>
    /// Opens a shift of its own before the dispatch, which is why this shot is listed with new and
    /// not with Shot.OnStage.
    /// </summary>
    private static void DispatchArrest(HeadlessGame game)
    {
        game.OpenQuietShift();
        game.OpenDispatch(new InvestigationArrest(CaseScenes.OpenCase().Culprit(), isDayLocation: true));
    }
}
