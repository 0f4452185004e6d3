/*
 * Waits until a control has been hovered or highlighted for half a second on end, then takes the
 * slip from TooltipTemplate and points it at the card. When a condition in IsWanted fails, or the
 * component is disabled, the slip is released.
 */
namespace Quorvale.Game.Staff.UI;

/// <summary>Shows a cop's tooltip once the control that carries his card has been hovered or selected for a moment.</summary>
public sealed class EmployeeCardTooltipActivator(EmployeeCard card) : Component
{
    private const float Delay = 0.5f;

    private CopTooltipBase? shown;
    private float highlightedFor;

    public Func<CopTooltipBase> TooltipTemplate { get; set; } = CopTooltipBase.Shared<CopStatsTooltip>;
    public bool IsEnabled { get; set; } = true;

    private Selectable Control => field ??= Require<Selectable>();

    private bool IsWanted =>
        IsEnabled
        && (Control.IsHovered || Control.IsHighlighted)
        && Control.IsShown
        && WidgetEvents.Current.Dragged is null;

    public void HideDetails()
    {
        shown.OrNull()?.HideDetails(card.Employee);
        (shown, highlightedFor) = (null, 0);
    }

    protected override void OnUpdate()
    {
        // HideDetails also sets the time back to 0, so several short hovers do not add up to one
        // long one.
        if (!IsWanted)
            HideDetails();
        else if (shown is null && (highlightedFor += Time.UnscaledDelta) >= Delay)
            ShowDetails();
    }

    protected override void OnDisable() => HideDetails();

    private void ShowDetails()
    {
        shown = TooltipTemplate();
        shown.Follow(card);
        shown.ShowDetails(card.Employee);
    }
}
