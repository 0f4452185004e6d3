/*
 * Builds investigations straight into the current game state and opens the two screens that work
 * on them. OpenCase comes first, since the other case helpers take the Investigation it returns.
 * The screen helpers mark the tutorials as seen before anything is shown, then step the game until
 * the screen has focus.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations;
using Quorvale.Game.Investigations.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Dev.Harness;

/// <summary>Cases in whatever state a test or a shot needs, without the days of work.</summary>
public static class CaseScenes
{
    /// <summary>The beheaded statue: three suspects, and nothing to do with a gang.</summary>
    public const string Statue = "INV0002";

    /// <summary>
    /// Each call makes a new case with no officer, even for an id already used.
    /// </summary>
    public static Investigation OpenCase(string id = Statue, int witnesses = 3)
    {
        var investigation = new Investigation(id, officer: null);
        investigation.Clues.AddRandomeClues(witnesses);
        GameManager.State.Investigations.Add(investigation);
        return investigation;
    }

    /// <summary>
    /// Throws unless exactly one suspect is guilty.
    /// </summary>
    public static SuspectInvestigation Culprit(this Investigation investigation) =>
        investigation.Suspects.Single(suspect => suspect.IsGuilty);

    public static SuspectInvestigation Innocent(this Investigation investigation) =>
        investigation.Suspects.First(suspect => !suspect.IsGuilty);

    public static InvestigationWorkItem Assign(
        this Investigation investigation,
        Employee cop,
        InvestigationActions action
    )
    {
        // The cop joins first, because the action is set on the work item that AddCop hands back.
        var item = investigation.Cops.AddCop(cop);
        item.Action = action;
        return item;
    }

    /// <summary>Opens the board, past its tutorial, and waits until its cards can be moved.</summary>
    public static InvestigationScreen OpenBoard(this HeadlessGame game, Investigation investigation)
    {
        GameSettings.Current.Tutorial.InvestigationScreenTutorial = true;
        InvestigationScreen.Instance.Show(investigation);
        var board = game.WaitFor<InvestigationScreen>();
        // Focus says nothing of the board's own work or of a fade, so both are waited out too.
        game.WaitUntil(() => !board.IsBusy && !ScreenFade.IsFading);
        return board;
    }

    /// <summary>
    /// Nothing here shows the screen: loading the level has to bring it up, or the wait stalls.
    /// </summary>
    public static InvestigationMorningScreen OpenBriefing(this HeadlessGame game)
    {
        var seen = GameSettings.Current.Tutorial;
        seen.InvestigationMorningTutorial = seen.InvestigationScreenTutorial = true;
        game.OpenLevel(LevelNames.InvestigationMorning);
        return game.WaitFor<InvestigationMorningScreen>();
    }
}
