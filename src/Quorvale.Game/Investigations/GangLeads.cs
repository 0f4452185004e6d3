namespace Quorvale.Game.Investigations;

/// <summary>What a case does to the gang that its culprit belongs to.</summary>
internal static class GangLeads
{
    // TODO(gangs): gangId is not null && GameManager.State.Gangs[gangId] is not null
    public static bool IsKnown(string? gangId) => false;

    public static void CallForBossArrest(SuspectInvestigation boss)
    {
        // TODO(gangs): unless the boss's arrest call is on the map unfinished, DayManager.AddAssignmentInstanly(a new one for boss).
    }

    /// <summary>The officer crashed on the way, so a gang that is known will send for another.</summary>
    public static void OnOfficerLost(InvestigationData row)
    {
        // TODO(gangs): if the gang row.GangId is known, its GetInvestigationMember(row.Id)?.InvestigationAdded = false;
    }

    public static void OnCaseIgnored(InvestigationData row)
    {
        // TODO(gangs): if the gang row.GangId is not known, add it as not under investigation; then its GetInvestigationMember(row.Id)?.NoCopsArrived++;
        Investigation.CheckStoryEvents();
    }

    public static void OnMemberArrested(SuspectInvestigation suspect)
    {
        // TODO(gangs): in place of the next line, by the case's rank (GangDatabase.GetGangMemberIndexByInvestigation). Rank 1: add the gang as under investigation and show the first-member-caught window; yes holds the member, no sends them to court. Higher: a closed gang's member goes to court; otherwise put the gang under investigation and hold the member. Holding: member.IsArrested = true, the case's IsUnderInvestigation = false, open the gang screen. Court: ShowCourtMessage, then member.SentToCourt = true.
        suspect.Investigation.ShowCourtMessage(suspect, null);
    }

    /// <summary>With somebody else in jail for it, the trail that led to the real culprit goes cold.</summary>
    public static void OnWrongPersonJailed(Investigation investigation)
    {
        // TODO(gangs): by the case's rank (GangDatabase.GetGangMemberIndexByInvestigation). Rank 1 of an unknown gang: add the gang as not under investigation, then Investigation.CheckStoryEvents(). Rank 2 or more of a known gang: close the gang.
    }
}
