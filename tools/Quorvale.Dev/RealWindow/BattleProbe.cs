using System.Globalization;
using Quorvale.Dev.Harness;
using Quorvale.Engine.Platform;
using Quorvale.Game.App;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.RealWindow;

/// <summary>
/// A small battle in a real window. It writes down, for the player outside, what is on the screen and where; the
/// player acts on it only with the real mouse or keyboard.
/// </summary>
internal sealed class BattleProbe(ProbeReport report) : Component
{
    public const string ReportName = "battle.txt";

    private const string Yard = """
        [level]
        size 14 12
        turns 6
        [legend]
        0,0-13,1 ground asphalt
        2,3-4,3 cop
        3,6 enemy pistol face=n
        """;

    public static void Start(string dataFolder)
    {
        GameLauncher.StartServices();
        var level = TacticsLevel.Parse(Yard, MissionIds.Bank);
        CampaignSquad.Muster(level);
        Levels.Load(
            level.Name,
            () =>
            {
                var root = Battle.BuildLevel(level);
                root.AddComponent(new BattleProbe(new(Path.Combine(dataFolder, ReportName))));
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
            yield return "won";
        else if (battle.MissionFailed)
            yield return "lost";
        if (battle.GameEnded)
            yield break;

        // Going in with skills left on the shelf is asked about once, and the answer is to go.
        if (ConfirmationWindow.Instance is { IsOpen: true, CompletelyOpen: true })
        {
            if (Hands.ControlShowing(Texts.Get("Yes")) is { } yes)
                yield return Line("yes", yes);
            yield break;
        }
        if (TacticsStartScreen.Instance is { IsOpen: true } squad)
        {
            yield return Line("hold", squad.ContinueButton);
            yield break;
        }
        var menu = battle.TacticsUI.RadialMenu;
        if (menu.CompletelyOpen)
        {
            yield return "ring";
            foreach (var item in menu.Ring.Items)
                yield return Line($"item {item.Action.ActionType}{(item == menu.Ring.Highlighted ? "*" : "")}", item);
            yield break;
        }
        var input = battle.InputManager;
        if (!input.IsWaitingForOrders)
            yield break;
        yield return "orders";
        if (battle.Battleground.Enemies.Find(IsTarget) is not { } enemy)
        {
            yield return Line("endturn", battle.TacticsUI.EndTurn);
            yield break;
        }

        var camera = battle.CameraController;
        if (input.SelectedCell is { } cell)
            yield return Line("cursor", camera.ToScreen(cell.PositionWorldSpace3D));
        yield return Line("target", camera.ToScreen(battle.Grid[enemy.Cell].PositionWorldSpace3D));
        if (input.SelectedCell?.Position == enemy.Cell)
            yield return "aimed";
    }

    private static bool IsTarget(Enemy enemy) => enemy is { IsDead: false, IsVisible: true };

    // Where the pointer would press it, as the automatic player finds it.
    private static string Line(string what, Widget control) =>
        Line(what, Canvas.ToScreen(LayoutAudit.ReachablePoint(control) ?? control.CanvasPosition));

    // The game counts pixels up from the bottom, and the desktop down from the top.
    private static string Line(string what, Vector2 at) =>
        string.Create(CultureInfo.InvariantCulture, $"{what} {(int)at.X} {(int)(Display.Size.Y - at.Y)}");
}
