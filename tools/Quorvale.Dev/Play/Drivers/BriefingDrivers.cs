using Quorvale.Dev.Play.Door;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Missions;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>Sends everybody who can be relied on, and waits for a proper squad while the day allows.</summary>
internal sealed class TacticsDispatchDriver : DispatchDriver<TacticsDispatchWindow>
{
    private const int ProperSquad = 5;
    private const float HoursToSpare = 2;

    public override bool Serves(Assignment call) => call.KindShown is CallKinds.Tactics or CallKinds.GangArrest;

    public override bool WantsToOpen(Assignment call, AutoPlayer player)
    {
        var ready = IdleCops().Count(cop => cop.LooksLoyal);
        var best = Math.Min(ProperSquad, Door.Roster.Shift.Count(cop => cop is { LooksWell: true, LooksLoyal: true }));
        return ready > 0
            && player.Decides(
                ready >= best || Door.Panel.Hours > Door.Panel.HoursInShift - HoursToSpare,
                careless: true
            );
    }

    protected override IEnumerable<Employee> Rank(Assignment call, IEnumerable<Employee> cops) =>
        base.Rank(call, cops.Where(cop => cop.LooksLoyal));

    protected override bool IsEnough(Assignment call, IReadOnlyList<Employee> squad, int cops, AutoPlayer player) =>
        player.Style == PlayStyle.Random && player.Dice.Range(0, TacticsDispatchWindow.Seats) == 0;
}

internal sealed class CluesTutorialDriver : Driver<TacticsCluesTutorialWindow>
{
    protected override void Act(TacticsCluesTutorialWindow window, AutoPlayer player)
    {
        if (window.ProceedButton.Interactable)
            player.Driver<ClueBargainDriver>().IsLent = true;
        player.Hands.Press(
            window.ProceedButton.Interactable
                ? window.ProceedButton
                : player.Choose(
                    [.. window.Items.Where(item => !item.IsChosen)],
                    item => item.Id == TacticsCluesTutorialWindow.OtherLoot ? 0 : 1
                )
        );
    }
}

/// <summary>Hears each informant out once, unless careless, and then goes in or back to the battle.</summary>
internal sealed class BriefingDriver : Driver<TacticsClueScreen>
{
    private readonly HashSet<TacticsInformantCard> heard = [];
    private TacticsClueScreen? hearing;

    protected override void Act(TacticsClueScreen screen, AutoPlayer player)
    {
        // The informants of an earlier briefing are never seen again, and would keep its battle alive.
        if (screen != hearing)
        {
            hearing = screen;
            heard.Clear();
        }
        if (screen.BackButton.Active)
            player.Hands.Press(screen.BackButton);
        else if (screen.Informants.FirstOrDefault(heard.Add) is { } card && player.Decides(careful: true))
            player.Hands.Press(card);
        else
            player.Hands.Press(screen.GoButton);
    }
}

/// <summary>
/// A raid needs its informants. Before any other battle a careful chief, who sees only what her squad and the plan
/// show, buys whatever she can afford; a careless one spends only what she was lent.
/// </summary>
internal sealed class ClueBargainDriver : Driver<TacticsClueBuyWindow>
{
    /// <summary>She took the loot that was lent to her for the briefing ahead, and keeps it in mind until the battle.</summary>
    public bool IsLent { get; set; }

    protected override void Act(TacticsClueBuyWindow window, AutoPlayer player)
    {
        var isLent = !TacticsClueScreen.AnyIsOpen || IsLent;
        player.Hands.Press(
            window.BuyButton.Interactable && player.Decides(careful: true, careless: isLent)
                ? window.BuyButton
                : window.RefuseButton
        );
    }
}
