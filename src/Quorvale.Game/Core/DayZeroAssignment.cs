/*
 * Runs the prologue's shift as a chain of routines: the cottage, the investigation and the
 * assault, each waiting on the next as its last step. The arrival of the call's officers starts
 * the chain at the cottage, while BeginOrResume can enter it at either later stage, as told by two
 * flags kept in the game save. The call's FinishCall is passed down the chain and handed to
 * CampaignFlow.PrologueOver at the end. A resumed chain has no call behind it and passes null
 * instead.
 */
using Quorvale.Game.Core.Flow;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs.Raids;
using Quorvale.Game.Gangs.Raids.UI;
using Quorvale.Game.Investigations;
using Quorvale.Game.Investigations.UI;
using Quorvale.Game.Map;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Story;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Core;

/// <summary>
/// The prologue's one call. Its arrival sets off the rest of day 0: a case and a raid, with a save before each, from
/// which a loaded game takes up the story again.
/// </summary>
public sealed class DayZeroAssignment : Assignment
{
    public const string CrimeType = "5-62";

    /// <summary>
    /// Indexes both the colour and the text colour tables, which must each have an entry for it, so
    /// that the two stay a matching pair.
    /// </summary>
    private const int CriticalColors = 2;

    public DayZeroAssignment() => Location = new Location("LOCATION0057");

    /// <summary>The call, for as long as its squad is on the way there.</summary>
    public static DayZeroAssignment? Instance =>
        GameManager.State.Day == CampaignCalendar.PrologueDay
            ? DayManager
                .AssignmentsOnTheMap.OfType<DayZeroAssignment>()
                .FirstOrDefault(call => call is { OfficersSent: true, OfficersArrived: false })
            : null;

    public override CallKinds Kind => CallKinds.DayZero;
    public override int Professionalism => 600;
    public override string Title => Punctuation.Aside(Texts.Get(CrimeType), CrimeType);
    public override string Description => Texts.Get("DayZeroCrimeDescription");
    public override Color Color => GameParametersDatabase.Instance.CrimeColors[CriticalColors];
    public override Color TextColor => GameParametersDatabase.Instance.CrimeTextColors[CriticalColors];

    /// <summary>
    /// Hands out the save's own object, so setting a flag on it changes what the next save writes.
    /// </summary>
    private static DayZeroProgress Progress => GameManager.GameSave.DayZero;

    /// <summary>Starts the prologue's shift at the stage that the save has reached.</summary>
    public static void BeginOrResume()
    {
        // The later stage is tested first, because the investigation's flag stays set once the
        // assault is reached. With both true, the other order would play the investigation again.
        if (Progress.ReachedAssault)
            DayManager.Instance!.StartRoutine(ShowAssault(null));
        else if (Progress.ReachedInvestigation)
            DayManager.Instance!.StartRoutine(ShowInvestigation(null));
        else
            DayManager.ScheduleAssignment(new DayZeroAssignment());
    }

    protected override void OnOfficersArrived() => DayManager.Instance!.StartRoutine(ShowTheCottage());

    private static Wait Scene(string id) => Wait.ForCallback(done => StorySceneObjectPlayer.Show(id, done));

    private static Wait Save() =>
        Wait.ForCallback(done => GameLevelManager.SaveGame(dayZeroSave: true, isRetry: false, done));

    private static IEnumerable<Wait> ShowInvestigation(Action? callback)
    {
        CustomCursor.FadeIn();
        yield return Wait.ForCallback(done =>
            InvestigationScreen.Instance.ShowFakeInvestigation(CaseIds.Prologue, done)
        );
        yield return Scene("S06-2");
        yield return Scene("S07");

        // Set before saving, so that the save holds it: a game loaded from here starts at the
        // assault and skips the case and its scenes.
        Progress.ReachedAssault = true;
        yield return Save();
        yield return Wait.For(ShowAssault(callback));
    }

    private static IEnumerable<Wait> ShowAssault(Action? callback)
    {
        CustomCursor.FadeIn();
        yield return Wait.ForCallback(done => AssaultScreen.Instance.Show(Assault.CreateCarwashAssault(), done));
        yield return Scene("S08");
        yield return Scene("S09");

        // Done before the level change whose checkpoint saves the day. The callback may be null:
        // DayOrder.LeaveTheShift adds it to EndTheDay, and null plus a delegate is just that
        // delegate. Otherwise it runs first, ahead of EndTheDay.
        GameManager.State.Employees.ClearTodayOnlyCops();
        CampaignFlow.PrologueOver(callback);
    }

    private IEnumerable<Wait> ShowTheCottage()
    {
        yield return Wait.ForCallback(done => StorySceneVideoPlayer.Show("S05", done));
        yield return Scene("S05B");
        yield return Scene("S06-1");

        // Must come before the save for the same reason as the assault's flag; a game loaded from
        // it does not repeat the cottage.
        Progress.ReachedInvestigation = true;
        yield return Save();
        yield return Wait.For(ShowInvestigation(FinishCall));
    }
}
