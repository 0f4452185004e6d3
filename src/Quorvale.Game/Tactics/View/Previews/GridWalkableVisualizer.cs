using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.View.Previews;

/// <summary>Where the selected cop can go with one move, and where with two.</summary>
public sealed class GridWalkableVisualizer(Battle battle) : Component
{
    public static readonly Color OneMoveColor = Color.Rgb(0x4FE3D0);

    private readonly GridWalkableArea area = new(battle.Battleground);
    private (Cop Cop, GridPoint Cell, int ActionPoints, int Figures)? drawn;

    public GridMeshVisualizer Visualizer1 { get; } = new(OneMoveColor);

    // A wash of amber would turn the blue ground grey.
    public GridMeshVisualizer Visualizer2 { get; } = new(Palette.Amber) { IsWashed = false };
    public bool CanShow { get; set; }

    protected override void OnCreate()
    {
        Object.AddComponent(Visualizer1);
        Object.AddComponent(Visualizer2);
    }

    protected override void OnUpdate()
    {
        if (!CanShow || battle.PhaseController.PlayerPhase.SelectedUnit is not { CanMove: true } cop)
        {
            drawn = null;
            Visualizer1.Hide();
            Visualizer2.Hide();
        }
        else if (cop.IsMoving || cop.IsExecutingAction)
        {
            // Even a free action may open a door.
            drawn = null;
        }
        else if (drawn != (cop, cop.Cell, cop.ActionPoints, FiguresStanding()))
        {
            Redraw(cop);
        }
    }

    // Another cop walking, or the suspects in their turn, may come to stand in the way: the area is drawn again
    // then, or it would show cells a move away that the move itself prices at two.
    private int FiguresStanding()
    {
        var figures = new HashCode();
        foreach (var unit in battle.Battleground.Units)
            figures.Add(unit.Cell);
        return figures.ToHashCode();
    }

    private void Redraw(Cop cop)
    {
        drawn = (cop, cop.Cell, cop.ActionPoints, FiguresStanding());
        battle.Battleground.UpdateGridForCharacter(cop);
        Show(Visualizer1, GridWalkableArea.NoMinimum, cop.MaxMoveDistance);
        if (cop.ActionPoints > 1)
            Show(Visualizer2, cop.MaxMoveDistance, 2 * cop.MaxMoveDistance);
        else
            Visualizer2.Hide();

        void Show(GridMeshVisualizer visualizer, int minRange, int maxRange)
        {
            area.DoPathFinding(cop.Cell, minRange, maxRange);
            visualizer.Generate(area.Cells, area.AreConnected);
        }
    }
}
