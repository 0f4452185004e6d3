/*
 * Stages shots of the developer tools at work: the overlay, a false alarm on dispatch, overdraw in
 * a battle, and a tactics rehearsal.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.DevTools;
using Quorvale.Game.DevTools.Aids;
using Quorvale.Game.Map.Crimes;

namespace Quorvale.Dev.Shots;

internal sealed class DevToolShots : IShots
{
    public IEnumerable<Shot> All() =>
        [
            new("dev-overlay", OpenOverShift),
            new("dev-false-alarm", OpenFalseAlarm),
            new("dev-overdraw", ShowOverdraw),
            Shot.OnStage("dev-rehearsal", Rehearse),
        ];

    private static void OpenOverShift(HeadlessGame game)
    {
        game.OpenQuietShift();
        game.OpenOverlay();
    }

    private static void OpenFalseAlarm(HeadlessGame game)
    {
        // Installed before the shift opens, so the tools are in place while the dispatch is
        // staged.
        DebugOverlay.Install();
        game.OpenQuietShift();
        // First throws if the crime table holds no false alarm, so the shot depends on at least
        // one such row.
        game.OpenDispatch(new Crime(CrimeDatabase.Instance.Items.First(row => row.IsFalseAlarm)));
    }

    private static void ShowOverdraw(HeadlessGame game)
    {
        DebugOverlay.Install();
        var battle = game.OpenBattle("TACTICS0001");
        game.PlayUntilOrders();
        game.Mouse.MoveTo(Vector2.Zero);
        // A toggle, not a setter: a second call in the same game would undo this one.
        OverdrawVisualizer.Toggle();
        // The cell is read only once the battle waits for orders; the same cell is then coloured
        // and labelled with its own text.
        var cell = battle.PhaseController.PlayerPhase.Cops[0].Cell;
        GridDebugger.GreenCells.Add(battle.Grid[cell]!);
        GridDebugger.GreenCellLabels.Add($"{battle.Grid[cell]}");
    }

    private static void Rehearse(HeadlessGame game)
    {
        SceneTestLevel.Open("S02");
        game.Wait(6);
    }
}
