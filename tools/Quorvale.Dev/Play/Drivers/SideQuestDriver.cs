using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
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

    /// <summary>Two bars of the three: plainly good at it, to anybody who looks at the card.</summary>
    private const int GoodBars = 2;

    public override bool Serves(Assignment call) => call is SideQuest;

    public override bool WantsToOpen(Assignment call, AutoPlayer player) =>
        player.Style == PlayStyle.Careful
            ? call is not Delivery { GoodsAreIn: false }
                && BestSquad((SideQuest)call, Unobjecting(call, IdleCops())) is not null
            : base.WantsToOpen(call, player);

    protected override IEnumerable<Employee> Rank(Assignment call, IEnumerable<Employee> cops) =>
        BestSquad((SideQuest)call, Unobjecting(call, cops)) ?? base.Rank(call, cops);

    protected override bool IsEnough(Assignment call, IReadOnlyList<Employee> squad, int cops, AutoPlayer player) =>
        false;

    /// <summary>
    /// The quest's words say what kind of cop it wants, and what he should carry; the cards show the bars and the kit.
    /// How much is enough is never said, so only a cop who looks the part goes, the least needed of those (or, where
    /// losing pays, one who plainly does not).
    /// </summary>
    private static List<Employee>? BestSquad(SideQuest quest, List<Employee> cops)
    {
        var wantsToLose = quest.TitleKey == BetterLost;
        return Squads(cops.FindAll(cop => cop.LooksLoyal), quest.Slots)
            .Where(squad =>
                Carries(quest, squad) && quest.AsksFor(squad[0]) && LooksThePart(quest, squad) != wantsToLose
            )
            .MaxBy(squad => (-squad.Sum(cop => cop.Professionalism), Bars(quest, squad) ?? 0));
    }

    private static bool LooksThePart(SideQuest quest, List<Employee> squad) =>
        Bars(quest, squad) is null or >= GoodBars;

    private static bool Carries(SideQuest quest, List<Employee> squad)
    {
        var item = quest.KitAsked;
        return item == TacticsItems.None || (quest.AsksKitOfEach ? squad.All(Has) : squad.Exists(Has));

        bool Has(Employee cop) => cop.Carries.Contains(item);
    }

    /// <summary>The bars of the trait that the words ask for: the weakest when all must have it, else the strongest.</summary>
    private static int? Bars(SideQuest quest, List<Employee> squad)
    {
        var tested = quest.TraitAsked;
        if (tested == Characteristics.None)
            return null;
        var bars = squad.Select(cop => cop.Bar(tested));
        return quest.AsksTraitOfEach ? bars.Min() : bars.Max();
    }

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
