/*
 * Stages crime calls, from the choices in the text quest to the report at the end.
 * CrimeScenes.Attend sends officers of the current shift to a crime given by its id. OpenQuest
 * then waits for the quest window, and Report writes an outcome into the crime and closes that
 * window to bring up the report. The outcome is set by hand, so no quest has to be played through
 * to reach a given ending.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Crimes.UI;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Shots;

internal sealed class CrimeShots : IShots
{
    private const string Burglary = "CRIME0109";
    private const string Standoff = "CRIME0125";
    private const string FalseAlarm = "CRIME0151";
    private const float ReportSeconds = 3.5f;

    public IEnumerable<Shot> All() =>
        [
            Shot.OnStage("crime-quest", game => OpenQuest(game, Standoff, 2)),
            Shot.OnStage("crime-quest-chosen", PickBaton),
            Shot.OnStage("crime-quest-tutorial", _ => CrimeScenes.Attend(Burglary, Squad(2))),
            Shot.OnStage(
                "crime-report-arrest",
                game => Report(game, Burglary, CrimeResults.End01, "INITIAL_A_SUCCESS")
            ),
            Shot.OnStage("crime-report-disaster", game => Report(game, Standoff, CrimeResults.End17, "SECOND_C_FAIL")),
            Shot.OnStage("crime-report-false-alarm", ReportFalseAlarm),
        ];

    /// <summary>
    /// The first officers of the shift, in shift order, and fewer if the shift is smaller than
    /// asked. Calls therefore overlap: Squad(1)[0] is also the first of Squad(4).
    /// </summary>
    private static Employee[] Squad(int size) => [.. GameManager.State.Employees.CurrentShift.Take(size)];

    private static TextQuestWindow OpenQuest(HeadlessGame game, string crimeId, int cops)
    {
        // Set before the call is attended, so the window opens with the flag already on. The
        // "crime-quest-tutorial" shot goes to Attend directly and so leaves the flag alone.
        GameSettings.Current.Tutorial.TextQuestTutorial = true;
        CrimeScenes.Attend(crimeId, Squad(cops));
        return game.WaitFor<TextQuestWindow>();
    }

    private static void PickBaton(HeadlessGame game)
    {
        // The baton has to be in the officer's hands before the quest opens with him in its squad
        // of four. The third option is pressed first, and then the first card.
        Squad(1)[0].Items.Add(TacticsItems.Baton);
        var window = OpenQuest(game, Burglary, 4);
        game.Hands.Press(window.CurrentPanel.OptionButtons[2]);
        game.Hands.Press(window.Cards[0]);
    }

    private static void Report(HeadlessGame game, string crimeId, CrimeResults outcome, string branch)
    {
        var window = OpenQuest(game, crimeId, 4);
        var crime = window.Quest.Crime;
        crime.Result.Result = outcome;
        // The text's key is the quest's id with INITIAL swapped for the branch: an id ending in
        // INITIAL would end in SECOND_C_FAIL for the standoff. An id without that word would be
        // looked up unchanged.
        crime.Result.ReportText = Texts.Get(window.Quest.Id.Replace("INITIAL", branch));
        // An injury is given only where the outcome's flags include one, so that the officer's
        // state agrees with the report. It has to happen before Close, which leads on to the
        // report.
        if (outcome.Has(CrimeResults.CopsInjured))
            crime.Cops[0].GetInjured(3);
        window.Close();
        game.Wait(ReportSeconds);
    }

    private static void ReportFalseAlarm(HeadlessGame game)
    {
        CrimeReportWindow.Instance.Show(CrimeScenes.Attend(FalseAlarm, Squad(1)));
        game.Wait(ReportSeconds);
    }
}
