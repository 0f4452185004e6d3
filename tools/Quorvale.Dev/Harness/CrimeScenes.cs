using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Crimes;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Harness;

public static class CrimeScenes
{
    private const float LongerThanAnyTrip = 1000;

    /// <summary>Makes the call and brings the squad to it at once, without the risks of the road.</summary>
    public static Crime Attend(string crimeId, params Resource[] squad)
    {
        var crime = Send(crimeId, squad);
        Arrive(crime);
        return crime;
    }

    public static Crime Send(string crimeId, params Resource[] squad)
    {
        var crime = new Crime(CrimeDatabase.Instance[crimeId]!);
        crime.SendOfficers(squad);
        foreach (var resource in squad)
            resource.SendToCall(crime, canDieOnTheRoad: false);
        return crime;
    }

    public static void Arrive(Crime crime) => crime.Update(LongerThanAnyTrip);
}
