using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

/// <summary>What a walk does on reaching a cell.</summary>
public enum PathActions
{
    Continue,

    /// <summary>Stops without settling into cover.</summary>
    AbruptStop,

    Stop,
}

// TODO(tactics): smoothed paths, root motion, climbing and turning. Until then a unit jumps a cell a step and turns at once.
public sealed class TacticsUnitController : Component
{
    private Battle battle = null!;
    private TacticsUnit unit = null!;

    public bool DoingLookAtTarget => false;

    public void Initialize(Battle battle, CharacterAnimation animationLibrary, TacticsUnit unit) =>
        (this.battle, this.unit) = (battle, unit);

    public void SetCarryingUnit(TacticsUnitController? carryingUnit) { }

    public void LookAtPosition(Vector3 target, bool rotateFast, bool finishCompletely, Action callback)
    {
        Object.Rotation = Rotations.Looking(target - Object.Position);
        callback();
    }

    public void FollowPath(
        IReadOnlyList<CellData> cells,
        bool shouldRun,
        bool isCop,
        Func<CellData, CellData, bool> canMoveFast,
        Func<CellData, CellData, PathActions> newCellCallback,
        Action<CellData, PathActions> pathEndCallback,
        bool continuing
    )
    {
        var (index, action) = (0, PathActions.Continue);
        battle.Run(Walk(), () => pathEndCallback(cells[index], action));

        IEnumerable<Wait> Walk()
        {
            while (action == PathActions.Continue && index < cells.Count - 1)
            {
                var next = cells[++index];
                if (unit is Cop cop)
                    battle.Battleground.FogOfWar.StartUpdatingForCop(cop, next, additionalRange: 2, async: true);
                yield return Wait.Frame;
                Object.Rotation = Rotations.Looking(next.PositionWorldSpace3D - Object.Position);
                Object.Position = next.PositionWorldSpace3D;
                action = newCellCallback(cells[index - 1], next);
            }
        }
    }
}
