/*
 * Plays a crowded level to its end with random orders, once for each of four seeds, and checks the
 * state after each order. The loop either answers an open radial menu or calls GiveOrder, which
 * walks the cop or runs a menu action, and then steps the game until it wants input again. The
 * test's choices come from the shared dice, which must be seeded before the first order.
 * PickAction and PickCell return null when nothing fits, and GiveOrder has an answer for both.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Tests.Tactics.Battles;

/// <summary>Whole battles of random orders, for the hang that only one wound, cover and action together bring on.</summary>
public sealed class BrawlTests : BattleTest
{
    private const string Depot = """
        8,2-14,8 room hall; 7,5 door; 7,3+11,9 window; 15,4+15,5 door open; 10,1 door back
        10,4-11,4 low table; 12,7 high fridge; 4,8-6,8 lowwall side=n; 4,2-4,4 lowwall side=e
        3,5+4,3+7,5+5,8 cop; 6,6 loot; 6,4 trap; 7,7 lightswitch hall; 1,4-1,6 safe
        10,5+13,3 enemy face=e; 13,6 enemy rifle; 5,5 enemy face=n patrol=5,11/9,11; 5,6 enemy face=e; 17,5 spawn count=1
        """;

    private Rng dice = null!;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 4)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void EveryOrderEndsAndSoDoesTheBattle(int seed)
    {
        dice = new((ulong)seed);
        Fight(Depot, "turns 8");
        foreach (var cop in Cops)
        {
            cop.Skills.AddRange(Enum.GetValues<TacticsSkills>());
            cop.Items.AddRange(TacticsItemsExtensions.All);
        }

        while (!Battle.GameEnded)
        {
            if (Battle.TacticsUI.RadialMenu is { CompletelyOpen: true } menu)
                menu.Pick(dice.Pick(menu.Actions));
            else
                GiveOrder(Phases.PlayerPhase.SelectedUnit!);
            // Any of these three states lets the loop go on, and the 300 caps the wait for an
            // order that never settles.
            StepUntil(
                () => Battle.GameEnded || Phases.PlayerPhase.IsIdle || Battle.TacticsUI.RadialMenu.CompletelyOpen,
                300
            );
            Assert.All(Cops, cop => Assert.True(cop is { NumBulletsInGun: >= 0, ActionPoints: >= 0 }));
            // A unit on the move is left out, so it may share a cell in passing; blockers that
            // stand still may not.
            Assert.Distinct(
                Field
                    .Objects.Where(placed => placed.BlocksCell && placed is not TacticsUnit { IsMoving: true })
                    .Select(placed => placed.Cell)
            );
        }
        Phases.PlayerPhase.ApplyChangesToMainGame();
    }

    private void GiveOrder(Cop cop)
    {
        if (dice.Percent(30) && cop.CanMove && PickCell(cop, 3, cell => CanWalk(cop, cell)) is { } goal)
        {
            Walk(goal, cop);
            return;
        }
        // The cop himself is in the list, so there is a target to pick even with no enemy in
        // range.
        List<TacticsObject> targets =
        [
            cop,
            .. Field.Enemies.Where(enemy =>
                enemy.IsVisible && Field.Targeting.CanShoot(cop, enemy, cop.CurrentShotRange)
            ),
        ];
        if (PickAction(cop.GetActions(dice.Pick(targets))) is not { } action)
        {
            cop.ClearActionPoints();
            return;
        }
        action.Execute(null);
        // Some actions ask for a cell only after Execute. When no cell fits, the null calls the
        // choice off.
        if (Battle.InputManager.IsChoosingCell)
            Battle.InputManager.ChooseCell(
                PickCell(cop, GrenadeTacticsAction.ThrowMaxRange, cell => Accepts(action, cell))
            );
    }

    /// <summary>
    /// The list pattern keeps the dice from an empty list. A picked action gives way to one of its
    /// enabled sub-actions, and stands for itself if it has none.
    /// </summary>
    private TacticsAction? PickAction(IEnumerable<TacticsAction> menu) =>
        menu.Where(action => action.IsEnabled).ToList() is [_, ..] choices && dice.Pick(choices) is var picked
            ? PickAction(picked.SubActions) ?? picked
            : null;

    private GridPoint? PickCell(Cop cop, int range, Func<GridPoint, bool> accepts) =>
        GridBounds.Around(cop.Cell, range).Intersect(Battle.Grid.Bounds).Cells.Where(accepts).ToList() is [_, ..] cells
            ? dice.Pick(cells)
            : null;

    /// <summary>
    /// The path goes into a throwaway list, as only the result counts: 0 or less means no way
    /// within the cop's reach.
    /// </summary>
    private static bool CanWalk(Cop cop, GridPoint cell) =>
        Field.CanUnitStopOnCell(cell)
        && Field.PathFinder.Search(cop.Cell, cell, cop.MaxMoveDistance, pathToOccupiedCell: false, []) > 0;

    /// <summary>
    /// Whatever is not Carry or PutDown is judged as a throw, so a new action that asks for a cell
    /// in another way needs its own case.
    /// </summary>
    private static bool Accepts(TacticsAction action, GridPoint cell) =>
        action.ActionType switch
        {
            TacticsActions.Carry => Field.Carrying.CanPickup(action.Cop.Cell, cell),
            TacticsActions.PutDown => Field.Carrying.CanPutDown(action.Cop.Cell, cell),
            _ => Field.Throwing.CanThrowTo(
                action.Cop,
                cell,
                GrenadeTacticsAction.ThrowMinRange,
                GrenadeTacticsAction.ThrowMaxRange
            ),
        };
}
