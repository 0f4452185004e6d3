/*
 * Runs a lesson whose length depends on the squad's Intelligence, and unlocks an additional action
 * if it succeeds. OnOfficersSent records whether the squad is bright enough,
 * OnOfficersArrivedAtLocation measures the time left, and ExecutionDuration chooses between the
 * usual length and that time. AfterReport grants the unlock.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>Kincaid's drill book, which is worth an action in every battle. All but the brightest need the day for it.</summary>
internal sealed class SIDE20 : SideQuest
{
    private const float HoursToSpare = 0.5f;

    private bool haveIntelligence;
    private float secondsUntilClassEnds;

    public SIDE20(SideQuestData data)
        : base(data) => IsSilver = true;

    public override float ExecutionDuration => haveIntelligence ? base.ExecutionDuration : secondsUntilClassEnds;

    /// <summary>
    /// One cop below the maximum makes the whole squad stay for the long class.
    /// </summary>
    protected override void OnOfficersSent() =>
        haveIntelligence = GetSortedEmployeeList(onlyFromThisShift: true)
            .TrueForAll(cop => cop.Stats.Intelligence == UnitStats.MaxCharacteristic);

    /// <summary>
    /// Measured on arrival, so the journey is already paid for: with 6 hours left the class lasts
    /// 5.5.
    /// </summary>
    protected override void OnOfficersArrivedAtLocation() =>
        secondsUntilClassEnds = GameUtilities.GameHoursToSeconds(HoursLeft - HoursToSpare);

    protected override void AfterReport()
    {
        if (!IsSuccessfull)
            return;

        State.SideQuests.IsAdditionalActionUnlocked = true;
        GenericMessageWindow.Instance.ShowAndArchive(
            MessageItemTypes.SideQuest,
            Phrase.Of("SIDE0020_PopupTitle"),
            Phrase.Empty,
            Phrase.Of("SIDE0020_PopupMessage"),
            AssetCategory.SideQuests,
            "SIDE0020_MESSAGE"
        );
    }
}
