using Quorvale.Dev.Harness.Pacing;
using Quorvale.Game.Tactics.Battles;

namespace Quorvale.Dev.Play.Battles;

/// <summary>What a press on a battlefield means to a player: the cell of the figure or of the ground under it.</summary>
public sealed class FieldReading(Battle battle) : IPressScene
{
    public bool IsShown => Battle.Current == battle && battle.GameStarted && !battle.GameEnded;

    /// <summary>A press puts the cursor on the cell it was taken for.</summary>
    public object? Taken => battle.InputManager.SelectedCell?.Position;

    public object View => battle.CameraController.Object.Position;

    public object? At(Vector2 screenPoint) => battle.InputManager.CellAt(screenPoint)?.Position;

    public string? Misreading(Vector2 screenPoint, object? meant)
    {
        var read = battle.InputManager.CellAt(screenPoint)?.Position;
        var ground = battle.Grid.GetCellByWorldCoords(battle.CameraController.PointUnder(screenPoint))?.Position;
        return Equals(read, meant) ? null
            : read != ground ? $"the figure on {read} covers it"
            : $"the point is read as the ground of {read?.ToString() ?? "no cell"}";
    }

    public int Print()
    {
        var (input, squad) = (battle.InputManager, battle.PhaseController.PlayerPhase);
        var print = new HashCode();
        print.Add(input.SelectedCell?.Position);
        print.Add(squad.SelectedUnit?.Id);
        print.Add(input.IsChoosingCell);
        print.Add(battle.TacticsUI.RadialMenu.IsVisible);
        print.Add(battle.PhaseController.PhaseNumber);
        foreach (var unit in battle.Battleground.Units)
            print.Add((unit.Cell, unit.ActionPoints, unit.IsExecutingAction, unit.Injury, unit.IsOnField));
        return print.ToHashCode();
    }
}
