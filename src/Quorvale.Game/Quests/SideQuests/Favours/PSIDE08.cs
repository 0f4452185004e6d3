/*
 * Keeps the squad at the place until the torture screen is over. Arrival leads to a message, then
 * a fade, then the screen, each started by the one before. Until the last of them calls back, the
 * duration is float.MaxValue, which stands for a job with no end in sight.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Game.Gangs.UI;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>The verger and the poor box. The job lasts for as long as the chief is in the crypt with him.</summary>
internal sealed class PSIDE08(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    private const float SecondsToClimbTheStairs = 1;

    private float executionDuration = float.MaxValue;

    public override float ExecutionDuration => executionDuration;

    protected override void OnOfficersArrivedAtLocation() =>
        EmployeeMessageWindow.Say(FirstSent, Texts.Get("PSIDE0008_CopArrivedMessage"), GoDownToTheCrypt);

    protected override void AfterReport() => State.Gangs.ChurchUnlocked = true;

    private void GoDownToTheCrypt() =>
        ScreenFade.FadeOut(() =>
            GangTortureScreen.Instance.Show(
                GangMember.Fake(Id),
                GangTortureLocations.Church,
                disableButtons: true,
                OnTortureFinished
            )
        );

    /// <summary>
    /// The duration is measured on the same timer, so the extra second is added to its present
    /// value: a timer at 40 gives a duration of 41.
    /// </summary>
    private void OnTortureFinished() => executionDuration = ExecutionTimer + SecondsToClimbTheStairs;
}
