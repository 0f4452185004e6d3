using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>What the <see cref="ShiftDriver"/> asks before it opens a call.</summary>
public interface IDispatchDriver
{
    bool Serves(Assignment call);

    bool WantsToOpen(Assignment call, AutoPlayer player);
}

/// <summary>
/// Fills a dispatch window and sends the squad. A kind of call with needs of its own derives from this and overrides
/// <see cref="Rank"/>, <see cref="IsEnough"/> or <see cref="WantsToOpen"/>.
/// </summary>
public abstract class DispatchDriver<T> : Driver<T>, IDispatchDriver
    where T : DispatchWindow
{
    private const int UsualSeats = 4;
    private const int CopsToSpareAPartner = 4;

    // Set while a squad is in its slots: to get a turn then means that it has refused to go.
    private Assignment? tried;

    /// <summary>How many cops had had their say when the squad was sent.</summary>
    private int heardAtSend;

    /// <summary>The cops who said, when sent to a call, that they would not go to it.</summary>
    private readonly Dictionary<Assignment, HashSet<Employee>> objectors = [];

    public abstract bool Serves(Assignment call);

    public virtual bool WantsToOpen(Assignment call, AutoPlayer player) =>
        Door.Panel.Day == CampaignCalendar.PrologueDay
        || player.Style switch
        {
            PlayStyle.Careful => Pick(call, IdleCops(), UsualSeats, player) is var squad
                && Door.Calls.PointsOf(squad) is > 0 and var points
                && points >= call.PointsAsked
                && squad.Exists(cop => cop.LooksLoyal),
            PlayStyle.Careless => call is not TimedAssignment { IsEnding: false },
            _ => player.Decides(careful: true),
        };

    /// <summary>The order in which a careful chief turns to her cops.</summary>
    protected virtual IEnumerable<Employee> Rank(Assignment call, IEnumerable<Employee> cops) =>
        cops.OrderByDescending(cop => (cop.LooksLoyal, !cop.LooksTired && !cop.LooksDrunk, cop.Professionalism));

    /// <summary>Whether to stop adding cops, with that many still to choose from.</summary>
    protected virtual bool IsEnough(Assignment call, IReadOnlyList<Employee> squad, int cops, AutoPlayer player) =>
        Door.Calls.PointsOf(squad) >= call.PointsAsked
        && (squad.Count > 1 || cops < CopsToSpareAPartner || !player.Decides(careful: true));

    protected override void Act(T window, AutoPlayer player)
    {
        var wasRefused = window.Assignment == tried && window.Resources.Count > 0;
        var canClose = window.Folder.CloseButton is { Active: true };
        if (wasRefused && window.Assignment is { } call)
            Remember(call, player.Driver<EmployeeMessageDriver>().SpeakersSince(heardAtSend));
        tried = window.Assignment;
        if (!(wasRefused && canClose))
            Fill(window, player, shuffles: wasRefused);

        if (!window.HasFocus)
            return;
        if (window.Folder.SendButton.Interactable && !(wasRefused && canClose))
        {
            heardAtSend = player.Driver<EmployeeMessageDriver>().Heard;
            player.Hands.Press(window.Folder.SendButton);
        }
        else if (canClose)
            player.Hands.Press(window.Folder.CloseButton!);
    }

    /// <summary>The cops who have not said that they would not go to this call.</summary>
    protected List<Employee> Unobjecting(Assignment call, IEnumerable<Employee> cops) =>
        [.. cops.Where(cop => !objectors.GetValueOrDefault(call, []).Contains(cop))];

    private void Remember(Assignment call, IEnumerable<Employee> speakers)
    {
        if (!objectors.TryGetValue(call, out var heard))
            objectors[call] = heard = [];
        heard.UnionWith(speakers);
    }

    internal static List<Employee> IdleCops() =>
        [
            .. Door.Roster.Shift.Where(cop =>
                cop is { LooksFree: true, HasTheAssaultBadge: false, CaseBadge: InvestigationActions.None }
            ),
        ];

    private static void Place(Resource resource, T window, AutoPlayer player)
    {
        var card = MapCardList.Instance!.CardOf(resource)!;
        if (player.Hands is PointerHands pointer && player.Decides(careful: false, careless: true))
            pointer.Drag(card, window.Slots.First(slot => slot.Card is null && slot.CanAccept(card)));
        else
            player.Game.PlaceCard(resource);
    }

    private void Fill(T window, AutoPlayer player, bool shuffles)
    {
        var game = player.Game;
        while (window.Resources.Count > 0)
            game.TakeCardBack(window.Resources[^1]);

        var cops = game.PlaceableCards().OfType<Employee>().ToList();
        var seats = window.Slots.Count(slot =>
            slot is { SlotType: ResourceTypes.Officer, IsSlotEnabled: true, Active: true }
        );
        foreach (var cop in Pick(window.Assignment!, cops, seats, player, shuffles))
        {
            if (game.PlaceableCards().Contains(cop))
                Place(cop, window, player);
            if (!window.HasFocus)
                return;
        }

        // The window may want more than the call's points: a full car, say.
        while (!window.Folder.SendButton.Interactable && game.PlaceableCards() is [var next, ..])
            game.PlaceCard(next);
        if (game.PlaceableCards().OfType<Sniper>().FirstOrDefault() is { } sniper && player.Decides(careful: true))
            Place(sniper, window, player);
    }

    private List<Employee> Pick(
        Assignment call,
        List<Employee> cops,
        int seats,
        AutoPlayer player,
        bool shuffles = false
    )
    {
        var isCareful = player.Style == PlayStyle.Careful;
        var queue =
            shuffles || player.Style == PlayStyle.Random ? cops.OrderBy(_ => player.Dice.Range(0f, 1f))
            : isCareful ? Rank(call, cops)
            : cops;

        List<Employee> squad = [];
        foreach (var cop in queue)
        {
            if (isCareful && objectors.GetValueOrDefault(call, []).Contains(cop))
                continue;

            squad.Add(cop);
            if (squad.Count == seats || IsEnough(call, squad, cops.Count, player))
                break;
        }
        return squad;
    }
}

/// <summary>Plays every dispatch window that has no driver of its own.</summary>
internal sealed class AnyDispatchDriver : DispatchDriver<DispatchWindow>
{
    public override bool Serves(Assignment call) => true;
}
