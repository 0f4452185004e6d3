using Quorvale.Game.Gangs;
using Quorvale.Game.Investigations;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>The day after a gang's trail has gone cold at its first member, somebody offers a lead to the second.</summary>
public abstract class SecondChance(string gangId, string investigationId) : InYourFaceBase
{
    public int DayStarted { get; set; }

    private Gang Quarry => State.Gangs[gangId]!;

    /// <summary>True, once, for a gang that has a second chance coming.</summary>
    internal static bool TryUse(string gangId)
    {
        if (State.Gangs[gangId] is not { HaveSecondChance: true } gang)
            return false;

        gang.UsedSecondChance = true;
        return true;
    }

    protected override void Begin()
    {
        Keep();
        if (DayStarted == 0)
            DayStarted = Today;
        if (Today > DayStarted)
            base.Begin();
    }

    protected override void OnAccepted()
    {
        Quarry.GetInvestigationMember(investigationId)!.ShouldBeInvestigated = true;
        InvestigationAssignment.OnTheMap(investigationId);
        Finish();
    }

    protected override void OnRefused()
    {
        Quarry.Close();
        Finish();
    }
}
