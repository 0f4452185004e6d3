using Quorvale.Game.Map.Calls;
using Quorvale.Game.Quests;
using Quorvale.Game.Quests.SideQuests;
using Quorvale.Game.Quests.SideQuests.Favours;
using Quorvale.Game.Quests.SideQuests.UI;
using Quorvale.Game.Staff;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>A careful chief takes a job only with a squad that will win it, and spares her best cops for the crimes.</summary>
internal sealed class SideQuestDriver : DispatchDriver<SideQuestDispatchWindow>
{
    // The postmaster opens his counter for any sorter, and keeps the one who succeeds.
    private const string BetterLost = "PSIDE0012";

    public override bool Serves(Assignment call) => call is SideQuest;

    public override bool WantsToOpen(Assignment call, AutoPlayer player) =>
        player.Style == PlayStyle.Careful
            ? call is not Delivery { HasGoods: false } && BestSquad((SideQuest)call, IdleCops()) is not null
            : base.WantsToOpen(call, player);

    protected override IEnumerable<Employee> Rank(Assignment call, IEnumerable<Employee> cops) =>
        BestSquad((SideQuest)call, [.. cops]) ?? base.Rank(call, cops);

    protected override bool IsEnough(Assignment call, IReadOnlyList<Employee> squad, int cops, AutoPlayer player) =>
        false;

    private static List<Employee>? BestSquad(SideQuest quest, List<Employee> cops) =>
        Squads(cops.FindAll(cop => cop.Stats.IsLoyal), quest.NumCops)
            .Where(squad => (quest.IsQualified(squad) && quest.Suits(squad[0])) != (quest.Id == BetterLost))
            .Where(squad => new Squad(squad).FindObjection(quest) is null)
            .MaxBy(squad => (Talent(quest, squad), -squad.Sum(cop => cop.Stats.Professionalism)));

    /// <summary>A job for one may pay more, or take less time, for more than the least that it asks.</summary>
    private static int Talent(SideQuest quest, List<Employee> squad) =>
        squad is [var cop]
        && quest.Data.Characteristics.GetCopCharacteristic(out _) is not Characteristics.None and var tested
            ? cop.Stats[tested]
            : 0;

    private static IEnumerable<List<Employee>> Squads(List<Employee> cops, int size) =>
        size == 0
            ?
            [
                [],
            ]
            : cops.SelectMany(
                (cop, at) => Squads(cops[(at + 1)..], size - 1).Select(List<Employee> (rest) => [cop, .. rest])
            );
}
