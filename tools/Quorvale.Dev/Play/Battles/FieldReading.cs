using Quorvale.Dev.Harness.Pacing;
using Quorvale.Dev.Play.Door;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Dev.Play.Battles;

/// <summary>
/// What a press on a battlefield means to a player: the cell of the figure or of the ground under it, or, through the
/// sniper's sight, a shot.
/// </summary>
public sealed class FieldReading(Battle battle) : IPressScene
{
    private const string Sight = "the sniper's sight";

    public bool IsShown => Door.Hud.Showing == battle && battle.HasBegun && !battle.IsOver;

    /// <summary>A press puts the cursor on the cell it was taken for.</summary>
    public object? Taken => IsAiming ? Sight : battle.Input.SelectedCell?.CellPoint;

    public object View => new Camera(battle.Camera);

    private bool IsAiming => battle.Input.SniperControl.IsControlling;

    public object? At(Vector2 screenPoint) => IsAiming ? Sight : battle.Input.CellAt(screenPoint)?.CellPoint;

    public string? Misreading(Vector2 screenPoint, object? meant)
    {
        var input = battle.Input;
        var read = At(screenPoint);
        var ground = battle.Plan.CellUnder(battle.Camera.PointUnder(screenPoint))?.CellPoint;
        if (!Equals(read, meant))
            return Equals(read, ground)
                ? $"the point is read as the ground of {read ?? "no cell"}"
                : $"the figure on {read} covers it";
        return input.IsWaitingForOrders || input.IsChoosingCell || IsAiming ? null : "the field was taking no orders";
    }

    /// <summary>The view as it stands, and what is moving it.</summary>
    private readonly record struct Camera(Vector3 Position, string Moving)
    {
        public Camera(TacticsCamera camera)
            : this(
                camera.Object.Position,
                camera.IsShowing ? "showing the player something"
                    : camera.IsAwaited ? "on its way for an order"
                    : camera.WasPanning || camera.IsPanning ? "panned by the player"
                    : ""
            ) { }

        public override string ToString() => Moving;
    }

    public int Print()
    {
        var (input, squad) = (battle.Input, battle.Clock);
        var print = new HashCode();
        print.Add(input.SelectedCell?.CellPoint);
        print.Add(squad.Chosen);
        print.Add(input.IsChoosingCell);
        print.Add(IsAiming);
        print.Add(battle.Screen.RadialMenu.IsVisible);
        print.Add(battle.Clock.Phase);
        foreach (var unit in Door.Field.FiguresInView(battle.Ground))
            print.Add((unit.Spot, unit.Pips, unit.IsBusy, unit.Wound, unit.IsOnTheField));
        return print.ToHashCode();
    }
}
