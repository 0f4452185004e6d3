/*
 * Wins with a first cop who is strong or carries a baton, and lets the mix of the two choose both
 * the report and the price. A loss costs neither baton nor injury and leaves the favour open.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Quests.SideQuests.Favours;

/// <summary>Solveig's jammed cask. An arm alone gets hurt and a baton alone gets broken; together they come to no harm.</summary>
internal sealed class PSIDE16(SideQuestData data, Action<bool> finish) : PlatinumSideQuest(data, finish)
{
    public override bool Suits(Employee cop) => IsStrong(cop) || HasBaton(cop);

    /// <summary>
    /// Row 1 is for both, row 2 for a baton without strength, and row 3 for strength without a
    /// baton.
    /// </summary>
    protected override Ending GetSuccessResult(List<Employee> cops) =>
        SuccessRow(
            !HasBaton(cops[0]) ? 3
            : IsStrong(cops[0]) ? 1
            : 2
        );

    protected override void Conclude()
    {
        // Winning means that Suits held for this cop, so one who is not strong must have a baton
        // to lose.
        if (IsSuccessfull && !IsStrong(FirstSent))
            FirstSent.Items.Remove(TacticsItems.Baton);
        else if (IsSuccessfull && !HasBaton(FirstSent))
            Injure(FirstSent, 1, 2);
        ShowReportMessage();
    }

    protected override void AfterReport()
    {
        if (IsSuccessfull)
            UnlockFriend("FRIEND0009");
    }

    private static bool IsStrong(Employee cop) => cop.Stats.Strength > 0;

    private static bool HasBaton(Employee cop) => cop.Items.Contains(TacticsItems.Baton);
}
