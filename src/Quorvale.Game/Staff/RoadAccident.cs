/*
 * Decides whether a tired or drunk cop crashes on the way to a call, and how badly. Check rolls
 * against Chance, then against DeathChance, and kills or injures him before it tells the call and
 * opens the window. The rolls draw on Rng.Rules.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Staff;

/// <summary>The one roll that a tired or drunk cop makes somewhere on the way to a call.</summary>
internal static class RoadAccident
{
    private const int ShortestStay = 2;
    private const int LongestStay = 6;

    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    public static float DrawCheckPoint() => Rng.Rules.Range(0.1f, 0.9f);

    public static void Check(Employee cop, ITrip call)
    {
        if (!Rng.Rules.Percent(Chance(cop, call)))
            return;

        if (Rng.Rules.Percent(DeathChance(cop)))
            cop.Kill();
        else
            cop.GetInjured(Rng.Rules.Range(ShortestStay, LongestStay + 1));

        call.OnOfficerGotIntoAccident(cop);
        EmployeeDiedOrInjuredWindow.Instance.ShowAccident(cop);
        // Raised only after the death roll, so a first accident reads entry 0 of the death
        // chances.
        cop.NumAccidents++;
    }

    public static float Chance(Employee cop, ITrip call)
    {
        if (cop.CannotBeFiredOrKilled)
            return 0;

        // Tiredness and drink add up before bad tires multiply the sum: 5 and 10 with a multiplier
        // of 2 give 30.
        float chance = 0;
        if (cop.Stats.IsTired)
            chance += call.IsTripToRest
                ? Parameters.CarAccidentChanceWhenTiredForEnergyAssignment
                : Parameters.CarAccidentChanceWhenNoEnergy;
        if (cop.Stats.IsDrunk)
            chance += Parameters.CarAccidentChanceWhenDrunk;
        return Station.InPlay.Employees.IsUsingBadTires
            ? chance * Parameters.CarAccidentChanceMultiplierBadTires
            : chance;
    }

    private static float DeathChance(Employee cop)
    {
        var chances = Parameters.CarAccidentDeathChance;
        // Beyond the end of the table its last entry keeps applying.
        return chances[Math.Clamp(cop.NumAccidents, 0, chances.Length - 1)];
    }
}
