/*
 * Developer commands that harm the cops on the current shift. Befall picks one random candidate
 * and passes through ChangeShift, which applies the change inside a running game and then
 * refreshes the map's cards.
 */
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.DevTools.Commands;

/// <summary>Misfortunes for today's shift.</summary>
internal static class ShiftCommands
{
    private const int LongestStayInHospital = 4;

    /// <summary>
    /// Unlike the other commands, this one affects the whole shift.
    /// </summary>
    public static void ReduceEnergy() => ChangeShift(shift => shift.ForEach(cop => cop.Stats.Energy--));

    public static void MakeDrunk() =>
        Befall(
            cop => !cop.IsDead && !cop.Stats.IsAlcoholic,
            cop =>
            {
                cop.Stats.MakeAlcoholic();
                cop.Stats.IsDrunk = true;
            }
        );

    public static void KillRandomCop() => Befall(cop => !cop.IsDead, cop => cop.Kill());

    /// <summary>
    /// The upper bound of Range is exclusive, so adding 1 makes the argument run from 1 to 4.
    /// </summary>
    public static void InjureRandomCop() =>
        Befall(cop => cop.IsHealthy, cop => cop.GetInjured(Rng.Rules.Range(1, LongestStayInHospital + 1)));

    private static void Befall(Predicate<Employee> isCandidate, Action<Employee> misfortune) =>
        ChangeShift(shift =>
        {
            // With no candidate the pick is null and nobody is harmed, though the cards are still
            // refreshed.
            if (shift.FindAll(isCandidate).GetRandomItem() is { } cop)
                misfortune(cop);
        });

    private static void ChangeShift(Action<IReadOnlyList<Employee>> change) =>
        StationCommands.InGame(state =>
        {
            change(state.Employees.CurrentShift);
            // The refresh follows the change so that the cards show the new state; without a card
            // list it is skipped.
            MapCardList.Instance?.UpdateCards();
        });
}
