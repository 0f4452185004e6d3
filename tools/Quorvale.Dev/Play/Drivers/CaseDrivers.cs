/*
 * Works criminal cases through their screens: the morning panels, the board, the reports, the case
 * list, the crime scene and the arrest. Detective holds the judgement they share, namely who the
 * prime suspect is for this style of player and whether his whole story is known. The morning,
 * list and progress drivers open a board only if CanSolve holds, and BoardDriver closes it if
 * CanSolve fails, so both sides must keep asking the same question. No driver here remembers
 * anything between turns; each turn reads the screen afresh.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Door;
using Quorvale.Dev.Play.StandIns;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations;
using Quorvale.Game.Investigations.UI;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>How each style of player thinks about a case.</summary>
internal static class Detective
{
    /// <summary>The careful player has read the statements. The others go after whoever is listed first.</summary>
    public static SuspectInvestigation PrimeSuspect(this AutoPlayer player, Investigation investigation) =>
        player.Style == PlayStyle.Careful ? player.Cases.Suspect(investigation) : investigation.Uncharged.First();

    /// <summary>
    /// IsOpenForWork comes first so that a closed case never reaches PrimeSuspect, whose First
    /// throws when nobody is left uncharged.
    /// </summary>
    public static bool CanSolve(this AutoPlayer player, Investigation investigation) =>
        investigation.IsOpenForWork && CaseReader.HasTheWholeStory(player.PrimeSuspect(investigation));

    /// <summary>
    /// The tuple is compared from left to right: intelligence, then being neither tired nor drunk,
    /// then the lower professionalism, because it is negated. Between two equally clever, fresh
    /// cops, 40 goes before 70.
    /// </summary>
    public static IOrderedEnumerable<Employee> BestSleuthsFirst(IEnumerable<Employee> cops) =>
        cops.OrderByDescending(cop => (cop.Intelligence, !cop.LooksTired && !cop.LooksDrunk, -cop.Professionalism));
}

/// <summary>Solves what can be solved, and puts one cop on the prime suspect of each other case.</summary>
internal sealed class CaseMorningDriver : Driver<InvestigationMorningScreen>
{
    /// <summary>
    /// Six cards that can be picked spare one cop; five spare none.
    /// </summary>
    private const int CopsKeptForCalls = 5;
    private const float SlideSeconds = 0.3f;

    protected override void Act(InvestigationMorningScreen screen, AutoPlayer player)
    {
        // The arrow is chosen below by a panel's position, which is still changing during a slide.
        if (screen.IsMoving)
            return;

        var idle = OverlayCardList
            .Instance.Cards.Where(card => card.Interactable)
            .Select(card => card.Resource)
            .ToList();
        var canSpareACop = idle.Count > CopsKeptForCalls;
        // A solvable case is wanted even with no cop to spare, an unsolved one only while it has
        // no filled slot. When no panel qualifies, the shift starts.
        var wanted = screen.Panels.FirstOrDefault(panel =>
            player.CanSolve(panel.Investigation) || (canSpareACop && panel.LastFilled is null)
        );

        if (wanted is null)
            player.Hands.Press(screen.StartButton);
        else if (wanted != screen.CurrentPanel)
            player.Hands.Press(wanted.CanvasPosition.X > 0 ? screen.NextCaseButton : screen.PreviousCaseButton);
        else if (player.CanSolve(wanted.Investigation))
            player.Hands.Press(wanted.BoardButton);
        else
            Assign(Detective.BestSleuthsFirst(idle.OfType<Employee>()).First(), wanted, player);
    }

    /// <summary>
    /// Expects a panel with no filled slot, as the caller's choice ensures.
    /// </summary>
    private static void Assign(Employee cop, InvestigationMorningComponent panel, AutoPlayer player)
    {
        // The card must be placed first, because LastFilled is null until then.
        player.Game.PlaceCard(cop);
        var slot = panel.LastFilled!;
        // The suspect's tab number doubles as the value of the search aimed at him.
        var search = (InvestigationActions)player.PrimeSuspect(panel.Investigation).NumberOnTab;
        // Turns the slot's search one step at a time until it shows the wanted one. The count caps
        // the presses at the number of slots, so a search that never comes up cannot hold the
        // player here.
        for (var turns = 0; turns < panel.Slots.Count && slot.WorkItem!.SearchShown != search; turns++)
        {
            player.Hands.Press(slot.Controls.Next);
            player.Game.Wait(SlideSeconds);
        }
    }
}

/// <summary>One move a turn: find the suspect, take back what is out of place, lay down what comes next.</summary>
internal sealed class BoardDriver : Driver<InvestigationScreen>
{
    protected override void Act(InvestigationScreen board, AutoPlayer player)
    {
        if (board.IsBusy)
            return;

        var hands = new BoardHands(player.Game, board);
        var suspect = board.FramesManager.CurrentSuspect;
        if (!player.CanSolve(board.Investigation))
            player.Hands.Press(board.CloseButton);
        else if (suspect != player.PrimeSuspect(board.Investigation))
            hands.SwitchSuspect();
        else
            Arrange(suspect.Row, board, hands, player);
    }

    private static void Arrange(int[] row, InvestigationScreen board, BoardHands hands, AutoPlayer player)
    {
        // Places count from 1 and the row from 0, so place 2 is row[1]. The first wrong place is
        // taken; if all are right, the fallback is the last place, whose own frame is then sent.
        var place = Case.Places.FirstOrDefault(place => row[place - 1] != CaseReader.FrameAt(place), row.Length);
        var (occupant, wanted) = (row[place - 1], CaseReader.FrameAt(place));
        // A drag lays the wanted frame straight on its slot, even an occupied one. Sending takes
        // two turns there: the wrong frame goes first, and the wanted one follows once the place
        // is empty.
        if (
            occupant != wanted
            && player.Hands is PointerHands pointer
            && player.Decides(careful: false, careless: true)
        )
            pointer.Drag(hands.Card(wanted), board.SequenceSlots[place - 1]);
        else
            hands.Send(occupant == SuspectInvestigation.NoFrame ? wanted : occupant);
    }
}

internal sealed class IndictmentDriver : Driver<SequenceCompletedPopup>
{
    protected override void Act(SequenceCompletedPopup popup, AutoPlayer player) =>
        player.Hands.Press(popup.IndictButton);
}

/// <summary>
/// Does not ask CanSolve, so a board opened too early is closed again by BoardDriver.
/// </summary>
internal sealed class PreliminaryReportDriver : Driver<InvestigationPreliminaryReportWindow>
{
    protected override void Act(InvestigationPreliminaryReportWindow window, AutoPlayer player) =>
        player.Hands.Press(Door.Words.Of(player.Decides(careful: true) ? "OpenBoard" : "Close"));
}

internal sealed class ProgressReportDriver : Driver<InvestigationProgressWindow>
{
    protected override void Act(InvestigationProgressWindow window, AutoPlayer player) =>
        player.Hands.Press(Door.Words.Of(player.CanSolve(window.Investigation) ? "OpenBoard" : "Close"));
}

internal sealed class CaseListDriver : Driver<InvestigationListWindow>
{
    /// <summary>
    /// Find gives null when no listed case can be solved, and the window is then closed.
    /// </summary>
    protected override void Act(InvestigationListWindow window, AutoPlayer player) =>
        player.Hands.Press(
            (Button?)window.AllBelow<InvestigationListItem>().Find(item => player.CanSolve(item.Investigation))
                ?? window.FindBelow<CloseButton>()!
        );
}

internal sealed class CrimeSceneDriver : DispatchDriver<InvestigationDispatchWindow>
{
    public override bool Serves(Assignment call) => call is InvestigationAssignment;

    protected override IEnumerable<Employee> Rank(Assignment call, IEnumerable<Employee> cops) =>
        Detective.BestSleuthsFirst(cops);
}

internal sealed class ArrestDriver : DispatchDriver<ArrestDispatchWindow>
{
    /// <summary>
    /// WantsToOpen casts its call unchecked, so it may only be asked about calls accepted here.
    /// </summary>
    public override bool Serves(Assignment call) => call is InvestigationArrest;

    // The call says whether he is at his daytime or his evening haunt, and the clock says which it is now.
    public override bool WantsToOpen(Assignment call, AutoPlayer player) =>
        (((InvestigationArrest)call).IsAtTheDayHaunt == Door.Panel.IsDay || player.Style == PlayStyle.Random)
        && base.WantsToOpen(call, player);
}
