/*
 * Leads from the found loot through the brooders, the level-ups and the feminist's message to the
 * check for story events. Each step is handed on as the callback of the one before, so a step that
 * dropped its callback would cut off all that follow.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Map.Crimes.UI;

/// <summary>The windows that follow a crime's report, each opening as the last one closes.</summary>
internal sealed class CrimeDebriefing(Crime crime)
{
    public bool HasNews =>
        crime.Result.FoundLoot.Count > 0
        || crime.Cops.Exists(cop => cop is { IsDead: false, IsFired: false, Stats.LevelUpPoints: > 0 });

    public void Begin() => Callback.InTurn(crime.Result.FoundLoot, ShowLoot, LeaveBrooders);

    private static void ShowLoot(string lootId, Action next) =>
        GenericMessageWindow.Instance.ShowReceivedLoot(lootId, callback: next);

    private void LeaveBrooders()
    {
        // A false alarm's result stays None, so it is ruled out before success is judged.
        var hasFailed = !crime.IsFalseAlarm && !crime.Result.Result.IsSuccess();
        var brooders = crime.Cops.FindAll(cop =>
            hasFailed && cop is { IsHealthy: true, CharacterPreset: CharacterPresets.Brooder }
        );
        brooders.ForEach(cop => cop.Stay());
        // Called even with no brooders, because its callback leads on to the level-up window.
        EmployeeMessageWindow.Instance.Show(
            brooders,
            overrideMessage: null,
            zoomAnimation: true,
            EmployeeFireOptions.None,
            _ => CopLevelUpWindow.Instance.Show(crime.Cops, HearTheFeminist)
        );
    }

    private static void HearTheFeminist() => EmployeeMessageWindow.Instance.ShowFeministMessage(CheckStoryEvents);

    private static void CheckStoryEvents() => TheDay.Plot.CheckStoryEvents();
}
