using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Gangs.Raids.UI;

/// <summary>The gamepad's finger on the plan, which is drawn to the buttons of the ways in and swells over them.</summary>
public sealed class AssaultCursor(AssaultBlueprint plan) : RoamingCursor
{
    private const float SnappingDistance = 100;
    private const float SnapSpeed = 4;
    private const float SnappedSize = 1.6f;

    private float snapAmount;
    private Vector2 lastSnapPosition;

    protected override Vector2 Settle(Vector2 steered)
    {
        var target = plan.AllBelow<Button>()
            .Where(button => button.Interactable && Distance(button) <= SnappingDistance)
            .MinBy(Distance);
        lastSnapPosition = target?.CanvasPosition ?? lastSnapPosition;
        snapAmount = Scalar.MoveTowards(snapAmount, target is null ? 0 : 1, SnapSpeed * Time.Delta);
        Zoom = Scalar.Lerp(1, SnappedSize, snapAmount);
        return Vector2.Lerp(steered, lastSnapPosition, snapAmount);

        float Distance(Button button) => Vector2.Distance(button.CanvasPosition, steered);
    }
}
