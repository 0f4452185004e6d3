using System.Globalization;
using Quorvale.Dev.Harness;
using Quorvale.Engine.Platform;
using Quorvale.Game.App;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Battles.Actions;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;
using Quorvale.Game.UI;

namespace Quorvale.Dev.RealWindow;

/// <summary>
/// The opening battle in a real window. It writes down the tutorial's step and where on the screen its cell and the
/// ring's buttons are, as a player would see them; the player outside acts on it with the real mouse alone.
/// </summary>
internal sealed class OpeningProbe(ProbeReport report) : Component
{
    public const string ReportName = "opening.txt";

    private const float ChestHeight = 1.2f;
    private const float CornerReach = CellData.CellSize / 3;

    private static readonly Vector3[] Corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, -1), new(1, 0, 1)];

    public static void Start(string dataFolder)
    {
        GameLauncher.StartServices();
        var level = TacticsLevel.Load(MissionIds.OfLevel("coldopen"));
        Levels.Load(
            level.Name,
            () =>
            {
                var root = Battle.BuildLevel(level);
                root.AddComponent(new OpeningProbe(new(Path.Combine(dataFolder, ReportName))));
                return root;
            }
        );
    }

    protected override void OnLateUpdate()
    {
        if (Battle.Current is not { Initialized: true } battle)
            return;
        report.Write(Describe(battle));
    }

    private static IEnumerable<string> Describe(Battle battle)
    {
        if (battle.MissionSuccessfull)
        {
            yield return "over";
            yield break;
        }

        // A window that only has to be read: its last button closes it.
        if (WindowManager.TopMostWindow is { } window)
        {
            if (
                window.CompletelyOpen
                && window.AllBelow<Button>().FindLast(button => button is { IsShown: true, IsInteractable: true })
                    is { } button
            )
                yield return Line($"window {window.GetType().Name}#{Wording(window)}", button);
            yield break;
        }

        var (input, menu) = (battle.InputManager, battle.TacticsUI.RadialMenu);
        if (input.TutorialAction is not { } step)
            yield break;
        if (menu.CompletelyOpen)
        {
            yield return "ring";
            foreach (var item in menu.Ring.Items)
                yield return Line(
                    $"item {item.Action.ActionType}{(Leads(item.Action, step.AllowedAction) ? "*" : "")}",
                    item
                );
            yield break;
        }

        var squad = battle.PhaseController.PlayerPhase;
        if (!input.IsWaitingForOrders || squad.SelectedUnit != squad.Cops[step.CopIndex - 1])
            yield break;
        yield return $"step {TutorialScript.Actions.Index().First(pair => pair.Item == step).Index} {step.AllowedAction}";
        yield return Line("cell", PointOf(battle, step.Cell));
        if (input.SelectedCell?.Position == step.Cell)
            yield return "oncell";
    }

    // Which page of it is up: a window may turn its pages under the same button.
    private static int Wording(BaseWindow window) =>
        string.Concat(window.AllBelow<Label>().Where(label => label.IsShown).Select(label => label.Text)).Length;

    private static bool Leads(TacticsAction from, TacticsActions to) =>
        from.IsEnabled && (from.ActionType == to || from.SubActions.Any(action => Leads(action, to)));

    // Where a person would click to mean the cell: on what shows of its ground, or else on whoever stands there.
    private static Vector2 PointOf(Battle battle, GridPoint cell)
    {
        var camera = battle.CameraController;
        var middle = cell.WorldPosition3D;
        Vector3[] spots =
        [
            middle,
            .. Corners.Select(corner => middle + corner * CornerReach),
            middle + new Vector3(0, ChestHeight, 0),
        ];
        return spots
            .Select(camera.ToScreen)
            .FirstOrDefault(point => battle.InputManager.CellAt(point)?.Position == cell, camera.ToScreen(middle));
    }

    // Where the pointer would press it, as the automatic player finds it.
    private static string Line(string what, Widget control) =>
        Line(what, Canvas.ToScreen(LayoutAudit.ReachablePoint(control) ?? control.CanvasPosition));

    // The game counts pixels up from the bottom, and the desktop down from the top.
    private static string Line(string what, Vector2 at) =>
        string.Create(CultureInfo.InvariantCulture, $"{what} {(int)at.X} {(int)(Display.Size.Y - at.Y)}");
}
