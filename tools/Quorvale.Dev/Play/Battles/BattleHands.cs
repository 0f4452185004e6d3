using Quorvale.Dev.Harness;
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;
using Quorvale.Game.Tactics.View.Hud;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Dev.Play.Battles;

/// <summary>
/// Gives a battle's orders through whichever device the game's hands are on. Each returns as soon as the order has been
/// given, and stalls if the game does not take it.
/// </summary>
public sealed class BattleHands(HeadlessGame game, Battle battle)
{
    private const float PatienceSeconds = 5;
    private const float RestOnRoomSeconds = 1.2f;
    private const float SqueezeSeconds = 2.2f;

    public Battle Battle => battle;
    public bool IsWaitingForOrders => battle.HasBegun && Input.IsWaitingForOrders;
    public bool CanCallSniper => Hud.UnitList.SniperCard is { IsReady: true };

    private TacticsInputManager Input => battle.Input;
    private TacticsScreenUI Hud => battle.Screen;
    private RadialMenu Menu => Hud.RadialMenu;
    private FieldHands Field => FieldHands.For(game, battle);

    /// <summary>What the cop could pick against the target now, with the groups opened up. A shot counts as one action.</summary>
    public static List<TacticsAction> Options(Cop cop, TacticsObject target) =>
        target == cop || IsInSights(cop, target) ? [.. Leaves(Ring.Offers(cop, target))] : [];

    /// <summary>Where the cop can walk for so many points, as his move range shows it.</summary>
    public static List<GridPoint> Destinations(Cop cop, int points = 2) =>
        [
            .. Moves
                .Range(cop, cop.MayWalk ? cop.Stride * Math.Min(points, Math.Min(2, cop.Pips)) : 0)
                .OrderBy(cell => (cell.X, cell.Y)),
        ];

    public void Select(Cop cop)
    {
        Expect(() => IsWaitingForOrders, "the squad to take orders");
        if (!cop.IsChosen)
            Field.Select(cop);
        Expect(() => cop.IsChosen, $"{cop.NameOnCard} to be selected");
    }

    public void Move(Cop cop, GridPoint cell)
    {
        Select(cop);
        var points = cop.Pips;
        Field.Confirm(cell);
        Expect(() => cop.IsBusy || cop.Pips != points, $"a move from {cop.Spot} to {cell}");
    }

    /// <param name="target">An enemy, or the cop himself.</param>
    /// <param name="action">Found in whichever group holds it.</param>
    /// <param name="aim">The body part, if it is a shot.</param>
    /// <param name="cell">The answer, if it asks for a cell. Without one the question is left open.</param>
    public void Use(
        Cop cop,
        TacticsObject target,
        TacticsActions action,
        TacticsActions aim = TacticsActions.ShootTorso,
        GridPoint? cell = null
    )
    {
        OpenMenu(cop, target.Spot);
        Pick(action);
        if (Menu.IsVisible)
            Pick(aim);
        if (cell is not null)
            Answer(cell);
    }

    public void OpenMenu(Cop cop, GridPoint cell)
    {
        Select(cop);
        Field.Confirm(cell);
        Expect(() => Menu.CompletelyOpen, $"the menu of the cop at {cop.Spot} to open on {cell}");
    }

    /// <summary>Picks from the open menu, through the groups on the way. It also answers a cop on watch.</summary>
    public void Pick(TacticsActions action)
    {
        Expect(() => Menu.CompletelyOpen, "the menu to open");
        var item =
            Menu.Ring.Items.FirstOrDefault(item => Leads(item.Action, action))
            ?? throw new StallException($"The menu does not offer {action}.");
        Field.Pick(item);
        AwaitMenu();
        if (item.Action.Shows != action)
            Pick(action);
    }

    /// <summary>Closes whatever menu an order that the game would not take has left open.</summary>
    public void BackOut()
    {
        while (Menu.IsVisible)
            CancelMenu();
    }

    /// <summary>Goes back one level of the menu.</summary>
    public void CancelMenu()
    {
        Expect(() => Menu.CompletelyOpen, "the menu to open");
        Field.Cancel();
        AwaitMenu();
    }

    /// <summary>Answers a throw or carry question; none backs out of it.</summary>
    public void Answer(GridPoint? cell)
    {
        Expect(() => Input.IsChoosingCell, "a question");
        if (cell is { } chosen)
            Field.Confirm(chosen);
        else
            Field.Press(Hud.ModeBar.ExitButton, InputActions.Cancel);
        Expect(() => !Input.IsChoosingCell, $"the answer {cell} to be taken");
    }

    public void EndTurn()
    {
        Expect(() => IsWaitingForOrders, "the squad to take orders");
        var phase = battle.Clock.Phase;
        Field.Press(Hud.EndTurn, InputActions.EndTurn, EndTurnButton.HoldSeconds + 0.1f);
        Expect(() => battle.Clock.Phase != phase || battle.IsOver, "the turn to end");
    }

    /// <summary>Opens the command centre and presses one of its buttons.</summary>
    public void Radio(Func<CommandCenterButton, Button> command)
    {
        Field.Press(Hud.CommandCenter.OpenButton, InputActions.CommandCenter);
        Expect(() => Hud.CommandCenter.IsVisible, "the command centre to open");
        game.Hands.Press(command(Hud.CommandCenter));
    }

    public void Retreat() => Radio(radio => radio.RetreatButton);

    public void OpenUnitList()
    {
        Expect(() => Hud.UnitList.CanBeShown, "the unit list to be offered");
        Field.Press(Hud.UnitList.ListButton, InputActions.UnitList);
        Expect(() => Hud.UnitList.IsVisible, "the unit list to open");
    }

    /// <summary>Enters sniper mode, with the cell in view.</summary>
    public void CallSniper(GridPoint near)
    {
        Field.BringIntoView(near);
        OpenUnitList();
        game.Hands.Press(Hud.UnitList.SniperCard!);
        Expect(() => Hud.CrossHair.IsVisible, "the sniper's sight");
    }

    public void Snipe(Enemy enemy) => UseSniper(enemy.Spot, restSeconds: 0);

    /// <summary>Has the sniper watch the unseen room that the cell is in.</summary>
    public void PinPoint(GridPoint cell) => UseSniper(cell, RestOnRoomSeconds);

    private static bool IsInSights(Cop cop, TacticsObject target) =>
        !cop.IsCarryingSomebody
        && target is Enemy { InView: true, IsOnTheField: true } enemy
        && Door.Field.FigureOn(cop.Scene.Ground, enemy.Spot) == enemy
        && Sights.HasInSights(cop, enemy);

    private static IEnumerable<TacticsAction> Leaves(IEnumerable<TacticsAction> actions) =>
        actions
            .Where(action => action.IsLit)
            .SelectMany(action =>
                action.Opens is [var first, ..] && !Ring.IsTheAimingRing(first.Shows) ? Leaves(action.Opens) : [action]
            );

    private static bool Leads(TacticsAction from, TacticsActions to) =>
        from.IsLit && (from.Shows == to || from.Opens.Any(action => Leads(action, to)));

    private void UseSniper(GridPoint cell, float restSeconds)
    {
        CallSniper(cell);
        Field.AimAndSqueeze(cell, restSeconds, SqueezeSeconds);
        Expect(() => !CanCallSniper || battle.IsOver, $"the sniper to act on {cell}");
    }

    private void AwaitMenu()
    {
        Expect(() => !Menu.CompletelyOpen, "the menu to take the choice");
        Expect(() => !Menu.IsVisible || Menu.CompletelyOpen, "the menu to close");
    }

    private void Expect(Func<bool> condition, string what) => game.WaitUntil(condition, PatienceSeconds, what);
}
