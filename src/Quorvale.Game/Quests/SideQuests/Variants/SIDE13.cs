/*
 * Ties both the prizes and the success row to Intelligence, in two switches that must be kept in
 * step. A 3 brings a taser with three cartridges and row 1, a 2 a stun grenade and row 2, a 1 a
 * baton and row 3.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Variants;

/// <summary>The radio quiz, whose prizes come from the hardware store's locked case.</summary>
internal sealed class SIDE13(SideQuestData data) : SideQuest(data)
{
    public override IReadOnlyList<TacticsItems> Items =>
        FirstSent.Stats.Intelligence switch
        {
            3 => [TacticsItems.Taser, .. Enumerable.Repeat(TacticsItems.TaserCartridge, 3)],
            2 => [TacticsItems.StunGrenade],
            1 => [TacticsItems.Baton],
            _ => [],
        };

    protected override Ending GetSuccessResult(List<Employee> cops) =>
        SuccessRow(
            cops[0].Stats.Intelligence switch
            {
                2 => 2,
                1 => 3,
                _ => 1,
            }
        );
}
