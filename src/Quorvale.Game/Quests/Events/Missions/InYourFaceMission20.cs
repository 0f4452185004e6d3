using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Quests.Events.Missions;

/// <summary>
/// A film unit borrows one of every weapon for a day, and leaves its generator. Any man lost that day is blamed on it.
/// </summary>
[SavedAs("IYF0020")]
public sealed class InYourFaceMission20 : InYourFaceBase
{
    private static readonly TacticsItems[] Props =
    [
        TacticsItems.Baton,
        TacticsItems.Shocker,
        TacticsItems.PepperSpray,
        TacticsItems.Taser,
        TacticsItems.StunGrenade,
    ];

    private bool messageShown;

    public List<TacticsItems> RemovedItem { get; set; } = [];

    private static List<TacticsItems> Stock => State.Inventory.Items;
    private bool IsFilmingDay => Choices is [true] && DaysSinceAccepted == 1;

    public override void OnShiftScreen()
    {
        if (IsFilmingDay)
        {
            RemovedItem = [.. Props.Where(Stock.Remove)];
        }
        else if (Choices is [true])
        {
            Stock.AddRange(RemovedItem);
            Finish();
        }
    }

    public override void OnSpecialCondition()
    {
        if (!IsFilmingDay || messageShown || Roster.CurrentShift.Men().Find(cop => cop.IsDead) is not { } dead)
            return;

        messageShown = true;
        Roster.Employees.ChangeHappiness(-2);
        var name = dead.FirstName;
        if (Cast.AvailableCops.GetRandomItem() is { } friend)
            After(0, () => friend.SayOffTheMap(Text("YES1", name, name, name)));
    }

    // The director stays in town until the locker has one of everything.
    protected override void Begin()
    {
        Keep();
        if (Props.All(Stock.Contains))
            base.Begin();
    }

    protected override void OnAccepted()
    {
        const string generator = "LOOT_GENERATOR";
        State.Loot.Add(generator);
        GenericMessageWindow.Instance.ShowReceivedLoot(generator, message: LootDatabase.GetReceivedText(generator));
    }
}
