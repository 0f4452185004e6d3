using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

// Crossing the field, and leaving it.
public abstract partial class TacticsUnit
{
    /// <summary>A path of more cells than this is run.</summary>
    public float MinRunDistance { get; init; } = 4;

    public bool IsInSafeZone { get; private set; }

    /// <summary>
    /// Walks a path that starts on the unit's own cell. After <see cref="PathActions.AbruptStop"/> the unit counts as
    /// moving until the caller goes on or calls <see cref="FinishFollowPath"/>.
    /// </summary>
    /// <param name="canMoveFast">Whether a step goes unseen, and so needs no animation.</param>
    /// <param name="newCellCallback">Hears of each step, from the previous cell to the new one.</param>
    public void FollowPath(
        IReadOnlyList<CellData> cells,
        bool canRun,
        Func<CellData, CellData, bool> canMoveFast,
        Func<CellData, CellData, PathActions> newCellCallback,
        Action<CellData, PathActions> pathEndCallback,
        bool continuing = false
    )
    {
        var runs = !IsCarrying && (AlarmIsRaised || (canRun && cells.Count > MinRunDistance));
        IsMoving = true;
        if (Cover.IsInHalfCover && !continuing)
            AnimationLibrary.ChangeCover(isLow: false, (cells[1].Position - cells[0]).Direction.Normalized());

        // Callers search into scratch lists, which the walk outlives.
        UnitController.FollowPath([.. cells], runs, this is Cop, canMoveFast, EnterCell, EndPath, continuing);

        PathActions EnterCell(CellData previous, CellData next)
        {
            Battleground.MoveObjectToNewCell(this, next);
            CarryingUnit?.Cell = Cell;
            var bleeder = Injury == InjuryBodyParts.Hand ? this : CarryingUnit;
            if (bleeder is { IsInjured: true })
                SpillBlood(isLarge: false, bleeder.BloodlossTurnsTillDeath);
            return newCellCallback(previous, next);
        }

        void EndPath(CellData cell, PathActions action)
        {
            if (action == PathActions.AbruptStop)
                pathEndCallback(cell, action);
            else
                FinishFollowPath(canMoveFast(cell, cell), () => pathEndCallback(cell, action));
        }
    }

    public void FinishFollowPath(bool canMoveFast, Action? callback) =>
        Battle.Run(
            Cover.IsInCover ? SettleIntoCover(canMoveFast) : [],
            () =>
            {
                IsMoving = false;
                callback?.Invoke();
            }
        );

    public void EnterSafeZone()
    {
        ShowMarker(OverlayMarkers.SafeZone);
        ActionPoints = 0;
        IsInSafeZone = true;
        PhaseToDisappear = Battle.PhaseController.PhaseNumber + PhasesUntilRemoved;
        SetColor(DisabledColor);
        Battle.CheckMissionState();

        // When the whole squad is leaving, nobody may stand in the next one's way.
        if (Battleground.AnyCopCanEnterSafeZone)
        {
            Battleground.RemoveObject(this);
            Disappear();
            PhaseToDisappear = 0;
        }
        else if (this is Cop)
        {
            TacticsCallOuts.CopEvacuated(Battle.PhaseController.PlayerPhase.GetRandomConsiousCop());
        }
    }
}
