using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.View;

// TODO(view): the cursor, orders and overlays. Until then it only holds the choice of a cell that an action waits for.
public sealed class TacticsInputManager : Component
{
    private Action<GridPoint?>? cellCallback;

    public bool IsChoosingCell => cellCallback is not null;

    public void Initailize(Battle battle) { }

    /// <summary>The callback gets none if the player thinks better of it.</summary>
    public void SelectThrowTarget(int minRange, int maxRange, int effectRange, Action<GridPoint?> callback) =>
        cellCallback = callback;

    /// <inheritdoc cref="SelectThrowTarget"/>
    public void SelectCarryTarget(bool pickingUp, Action<GridPoint?> callback) => cellCallback = callback;

    /// <summary>Answers the action that asked for a cell.</summary>
    public void ChooseCell(GridPoint? cell) => Callback.RunOnce(ref cellCallback, cell);
}
