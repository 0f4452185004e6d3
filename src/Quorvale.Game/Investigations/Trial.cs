/*
 * Carries a suspect from the court date to a verdict through a chain of scheduled steps and news
 * windows. Schedule picks the first step: conviction for the guilty, and for the innocent either
 * the judge's offer or acquittal. The verdict is recorded when its news has been read, not when it
 * is scheduled. Conviction then closes the case, while acquittal returns the player to the board.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Community;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Investigations.UI;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Investigations;

/// <summary>A suspect's day in court. The guilty are convicted; the innocent go free, unless the judge is paid.</summary>
internal sealed class Trial(SuspectInvestigation suspect)
{
    private const float VerdictHour = 6;

    private static int Bribe => GameParametersDatabase.Instance.JudgeBribe;

    private Investigation Case => suspect.Investigation;

    /// <summary>
    /// Shows the news of the trial and schedules nothing; the verdict needs a call to Schedule.
    /// </summary>
    public void Announce(Action? callback) =>
        ShowNews("InvestigationTrialTitle", "InvestigationTrialMessage", "Investigation Trial", callback);

    /// <summary>
    /// Guilt is tested first, so the judge's offer is made for innocent suspects alone. Both tests
    /// are made now, not at the verdict hour.
    /// </summary>
    public void Schedule() =>
        TheDay.ShiftClock.ScheduleAction(
            VerdictHour,
            suspect.IsGuilty ? Convict
                : CaseRecords.InPlay.Investigations.IsJudgeAvailable ? OfferConviction
                : Acquit
        );

    private void OfferConviction() =>
        ConfirmationWithImageWindow.Instance.Show(
            Texts.Get("InvestigationJudgeTitle"),
            sender: "",
            Texts.Format("InvestigationJudgeMessage", Case.Title, suspect.FullName),
            AssetCategory.Messages,
            "Investigation Judge",
            Bribe,
            Texts.Get("Accept"),
            Texts.Get("Refuse"),
            OnOfferAnswered
        );

    private void OnOfferAnswered(bool accepted)
    {
        // Either answer schedules a verdict, so a refusal still ends in acquittal; the lines below
        // belong to a paid conviction.
        TheDay.ShiftClock.ScheduleAction(VerdictHour, accepted ? Convict : Acquit);
        if (!accepted)
            return;

        TheDay.Chief.SpendMoney(Bribe);
        AchievementsManager.UnlockAchievement(Achievements.JusticeForAll);
        GangLeads.OnWrongPersonJailed(Case);
    }

    private void Convict() =>
        ShowNews("InvestigationGuiltyTitle", "InvestigationGuiltyMessage", "Investigation Guilty", OnConvicted);

    private void OnConvicted()
    {
        // Set before the case closes, so that CloseCase already finds the verdict in place.
        suspect.IsConvicted = true;
        CaseRecords.InPlay.DayStats.GuiltyVerdicts++;
        Case.CloseCase();
    }

    private void Acquit() =>
        ShowNews("InvestigationInnocentTitle", "InvestigationInnocentMessage", "Investigation Innocent", OnAcquitted);

    private void OnAcquitted()
    {
        suspect.IsExonerated = true;
        // The explanation is passed as the board's open callback, so the message is tied to the
        // board's opening.
        InvestigationScreen.Instance.Show(Case, openCallback: SendBackToTheBoard);
    }

    private void SendBackToTheBoard() =>
        SimpleMessageWindow.Instance.Show(
            Texts.Get("InvestigationWrongSuspectTitle"),
            Texts.Format("InvestigationWrongSuspectSubtitle", suspect.FullName),
            Texts.Get("InvestigationWrongSuspectMessage")
        );

    private void ShowNews(string titleKey, string messageKey, string picture, Action? onRead) =>
        GenericMessageWindow.Instance.ShowAndArchive(
            MessageItemTypes.Investigation,
            Phrase.Of(titleKey),
            Phrase.Empty,
            Phrase.Of(messageKey, Case.TitlePhrase, suspect.FullNamePhrase),
            AssetCategory.Messages,
            picture,
            "Court Order",
            onRead
        );
}
