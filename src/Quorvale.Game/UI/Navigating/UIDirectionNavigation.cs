/*
 * Moves the selection by the angle of the stick instead of by links between controls. Each frame
 * the base class first looks after the selection, then a push past the threshold picks a target in
 * this group or, failing that, a neighbour in another. The delay kept between frames spaces the
 * steps while the stick is held.
 */
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI.Navigating;

/// <summary>Navigation for a free layout, such as cards on a table: it steps to whatever the stick points at best.</summary>
public sealed class UIDirectionNavigation : UINavigation
{
    private const float StepSeconds = 0.3f;
    private const float LeastPush = 0.5f;

    /// <summary>
    /// Not Navigation.None, because Gather leaves out controls that carry it.
    /// </summary>
    private static readonly Navigation NoLinks = new();

    private Widget? lastSelected;
    private float delay;

    protected override bool IsShallow => true;

    public bool SelectItemByDirection(Vector2 direction)
    {
        if (!HoldsSelection || Selection.Current is not Selectable from)
            return false;

        var others = Gather().Where(control => control != from && CanBeUsed(control)).ToList();
        // Score is the cosine of the angle off the push, so distance counts only through
        // StandsBetween.
        var target =
            others
                .Where(control => Score(control) > 0 && !others.Any(other => StandsBetween(other, from, control)))
                .MaxBy(Score)
            ?? NeighbourOutside(from, NearestMove(direction));
        target?.Select();
        return target is not null;

        float Score(Widget control) =>
            Vector2.Dot(direction, Vector2.Normalize(control.CanvasPosition - from.CanvasPosition));
    }

    protected override void Link(Selectable control) => control.Navigation = NoLinks;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var push = InputManager.GetAxis2D();

        // The push that brought the selection here must not carry it straight on.
        if (Selection.Current != lastSelected)
            delay = StepSeconds;
        // Letting go clears the delay, so a fresh push need not wait out the 0.3 seconds.
        if (push.Length() <= LeastPush)
            delay = 0;
        else if ((delay -= Time.UnscaledDelta) <= 0 && HasFocus && SelectItemByDirection(Vector2.Normalize(push)))
            delay = StepSeconds;
        lastSelected = Selection.Current;
    }

    /// <summary>
    /// True when middle lies inside the circle whose diameter joins the other two. Between (0, 0)
    /// and (10, 0), a control at (5, 2) gives -21 and blocks, while one at (5, 6) gives 11 and does
    /// not.
    /// </summary>
    private static bool StandsBetween(Widget middle, Widget from, Widget to) =>
        Vector2.Dot(from.CanvasPosition - middle.CanvasPosition, to.CanvasPosition - middle.CanvasPosition) < 0;

    private static MoveDirection NearestMove(Vector2 direction) =>
        Math.Abs(direction.X) > Math.Abs(direction.Y)
            ? (direction.X > 0 ? MoveDirection.Right : MoveDirection.Left)
            : (direction.Y > 0 ? MoveDirection.Up : MoveDirection.Down);
}
