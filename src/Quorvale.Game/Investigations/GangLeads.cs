/*
 * Carries the outcome of a case over to the gang behind it. Investigation asks here for the arrest
 * of a boss, and InvestigationArrest reports a captured member. The class keeps no state and looks
 * the gangs up in the running game. Discover is used where the gang may still be unknown, while
 * the null-tolerant lookups leave an unknown gang alone.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Game.Gangs.UI;
using Quorvale.Game.Map.Calls;

namespace Quorvale.Game.Investigations;

/// <summary>What a case does to the gang that its culprit belongs to.</summary>
internal static class GangLeads
{
    private static GangCollection Gangs => CaseRecords.InPlay.Gangs;

    public static bool IsKnown(string? gangId) => Gangs[gangId] is not null;

    public static void CallForBossArrest(SuspectInvestigation boss)
    {
        // A boss has at most one unfinished arrest call from here, so asking again while it runs
        // adds nothing. A finished call does not block a new one.
        var running = TheShift.AssignmentsOnTheMap.OfType<GangTacticsArrest>().Where(call => !call.IsCallFinished);
        if (!running.Any(call => call.Suspect == boss))
            TheShift.AddAssignmentInstanly(new GangTacticsArrest(boss));
    }

    /// <summary>The officer crashed on the way, so a gang that is known will send for another.</summary>
    public static void OnOfficerLost(InvestigationData row) =>
        Gangs[row.GangId]?.GetInvestigationMember(row.Id)?.InvestigationAdded = false;

    public static void OnCaseIgnored(InvestigationData row)
    {
        Gangs.Discover(row.GangId!).GetInvestigationMember(row.Id)?.NoCopsArrived += 1;
        Investigation.CheckStoryEvents();
    }

    public static void OnMemberArrested(SuspectInvestigation suspect)
    {
        var gang = Gangs.Discover(suspect.Investigation.GangId);
        var member = gang.GetInvestigationMember(suspect.InvestigationId)!;
        gang.IsBeingInvestigated |= !gang.IsClosed;
        // The player decides only when the member has no LowerMember. Otherwise the member is held
        // if the gang is open and sent to court if it is closed.
        if (member.LowerMember is null)
            FirstGangMemberCaughtWindow.Instance.Show(gang, Decide);
        else
            Decide(hold: !gang.IsClosed);

        void Decide(bool hold)
        {
            if (!hold)
            {
                suspect.Investigation.ShowCourtMessage(suspect, () => member.SentToCourt = true);
                return;
            }
            (member.IsArrested, suspect.Investigation.IsUnderInvestigation) = (true, false);
            GangScreen.Instance.Show(gang);
        }
    }

    /// <summary>With somebody else in jail for it, the trail that led to the real culprit goes cold.</summary>
    public static void OnWrongPersonJailed(Investigation investigation)
    {
        // A rank above 1 closes the gang if it is known. Rank 1 makes an unknown gang known
        // instead, and leaves a known one as it is.
        var rank = GangDatabase.Instance.GetGangMemberIndexByInvestigation(investigation.Id, out var gangId);
        if (rank > 1)
        {
            Gangs[gangId]?.Close();
        }
        else if (rank == 1 && !IsKnown(gangId))
        {
            Gangs.Discover(gangId!);
            Investigation.CheckStoryEvents();
        }
    }
}
