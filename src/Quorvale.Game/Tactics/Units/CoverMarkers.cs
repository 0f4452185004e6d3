/*
 * Puts up shields around a cop at rest to show his cover. Refresh merely marks them as due, and
 * OnLateUpdate raises them once he neither moves nor turns.
 */
using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Units;

/// <summary>The shields that stand on the covered sides of a cop's cell while he is at rest.</summary>
public sealed class CoverMarkers(Cop cop) : Component
{
    private readonly CoverShields shields = new();
    private bool isDue;

    private bool HasNothingToShow => !cop.Cover.IsInCover || !cop.CanTakeCover;

    public void Hide()
    {
        isDue = false;
        shields.Show(_ => CoverTypes.None);
    }

    public void Refresh(bool atEndOfMovement)
    {
        var isBusy = (cop.IsMoving && !atEndOfMovement) || cop.IsExecutingAction;
        // While he is busy the request is dropped, unless there is nothing to show, when old
        // shields must go at once.
        if (isBusy && !HasNothingToShow)
            return;
        Hide();
        isDue = !HasNothingToShow;
    }

    protected override void OnCreate() => Object.Add(shields);

    protected override void OnLateUpdate()
    {
        // A request from the end of a movement is spared here until IsMoving ends.
        if (cop.Disappeared || (cop.IsMoving && !isDue))
            Hide();
        else if (isDue && !cop.IsMoving && !cop.IsRotating)
            Show();
    }

    private void Show()
    {
        isDue = false;
        if (HasNothingToShow)
            return;
        Object.Position = cop.GridWorldPosition3D;
        shields.Show(side => cop.MakeTheMostOf(cop.Cover.GetCoverOnSide(side)));
    }
}
