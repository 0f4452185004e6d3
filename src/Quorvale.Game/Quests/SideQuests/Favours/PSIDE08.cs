using Quorvale.Game.Staff.UI;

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

    private void GoDownToTheCrypt()
    {
        // TODO(gangs): fade out, then show GangTortureScreen at the church, stop and change disabled, on a GangMember with InitializeFakeMember(Id, 1) and DossierBought; it calls OnTortureFinished.
        OnTortureFinished();
    }

    private void OnTortureFinished() => executionDuration = ExecutionTimer + SecondsToClimbTheStairs;
}
