/*
 * Chooses which raid explanation to show by two things: whether it is the prologue day, and which
 * tutorial flags are already set. Each entry point checks its flag and, if it is unset, gives
 * Explain the slides and a delegate that sets it.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Gangs.Raids.UI;

/// <summary>What is explained about raids, each thing once.</summary>
internal static class RaidTutorials
{
    private static TutorialSettings Seen => GameSettings.Current.Tutorial;

    private static bool IsPrologue => GangRecords.InPlay.Day == CampaignCalendar.PrologueDay;

    public static void OnPlanning(AssaultScreen screen, Action then)
    {
        // The caller's continuation is kept on each branch: it goes along with the slides, or runs
        // at once when there is nothing to explain.
        if (IsPrologue && !Seen.FirstAssault)
            Explain(
                () => Seen.FirstAssault = true,
                then,
                new(Texts.Get("AssaultTutorial1"), screen.Checklist),
                new(Texts.Get("AssaultTutorial2"), [.. screen.Blueprint.Entries])
            );
        else if (!IsPrologue && !Seen.AssaultTutorial)
            Explain(() => Seen.AssaultTutorial = true, then, new TutorialSlide(Texts.Get("AssaultRealTutorial")));
        else
            then();
    }

    public static void OnSlotsShown()
    {
        if (IsPrologue && !Seen.DayZeroAssault)
            Explain(() => Seen.DayZeroAssault = true, null, new TutorialSlide(Texts.Get("AssaultTutorial3")));
    }

    public static void OnCopAssigned()
    {
        if (!IsPrologue && !Seen.AssaultCopAssignmentTutorial)
            Explain(
                () => Seen.AssaultCopAssignmentTutorial = true,
                null,
                new TutorialSlide(Texts.Get("AssaultCopAssignmentTutorial"))
            );
    }

    /// <summary>
    /// Delegates joined with + run in order: the flag is set, the settings are saved with it, then
    /// the caller goes on. A null then adds nothing to the chain.
    /// </summary>
    private static void Explain(Action markSeen, Action? then, params TutorialSlide[] slides) =>
        TutorialMessageWindow.Instance.Explain(
            slides,
            markSeen + (() => GameSettings.Current.Save()) + then,
            TutorialIcons.Assault
        );
}
