using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Staff.Events;

/// <summary>The two days on which the chief looks at his own cops and sees strangers.</summary>
internal static class StandIns
{
    public static void HandOut(EmployeeCollection roster)
    {
        switch (Station.InPlay.Day)
        {
            case CampaignCalendar.CousinsDay:
                roster.BringStandIns(CopIds.StandIns);
                Disguise(roster, count: 3);
                break;
            case CampaignCalendar.SecondCousinsDay:
                Disguise(roster, count: 6);
                break;
        }
    }

    private static void Disguise(EmployeeCollection roster, int count)
    {
        // Taken from the end of the shift, without those already disguised.
        var cops = Enumerable.Reverse(roster.CurrentShift).Where(cop => cop.ReplacementId.Length == 0);
        // The limit is fixed before the loop, so with 4 ids left and 6 wanted it takes 4 and does
        // not run out.
        foreach (var cop in cops.Take(Math.Min(count, roster.ReplacementIds.Count)))
            cop.ReplacementId = roster.TakeStandIn()!;
    }
}
