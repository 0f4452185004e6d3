/*
 * Joins a cop's card and his characteristics in one framed button that reports to its owner
 * through two callbacks. Selecting it calls the first and clicking it the second, each with this
 * card as argument. The cop is kept in Card alone, and UpdateInfo reads him from there to fill
 * both halves again.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>A cop's card with his characteristics beside it. Given no callbacks, it is only there to be read.</summary>
public class UnitInfoCard : FramedButton
{
    private Action<UnitInfoCard>? highlightCallback;
    private Action<UnitInfoCard>? clickCallback;

    public UnitInfoCard()
    {
        (Padding, Inks) = (Space.Tight, Theme.OnDark);
        Add(new Row { Spacing = Space.Tight + Space.Hair, Children = [Card, StatsUI] });
    }

    public EmployeeCard Card { get; } = new();
    public UnitStatsUI StatsUI { get; } = new();
    public Employee Employee => Card.Employee;

    /// <summary>Marks it as the one that has been picked.</summary>
    public bool CardIsSelected { get; set; }

    /// <summary>
    /// It can be called again for another cop. Both callbacks are replaced each time, so one left
    /// out is cleared.
    /// </summary>
    public void Initialize(
        Employee employee,
        Action<UnitInfoCard>? onHighlight = null,
        Action<UnitInfoCard>? onClick = null
    )
    {
        (highlightCallback, clickCallback) = (onHighlight, onClick);
        // Either callback is enough to make it answer to the pointer and to navigation.
        BlocksPointer = onHighlight is not null || onClick is not null;
        Navigation = BlocksPointer ? Navigation.Automatic : Navigation.None;
        Fill(employee);
    }

    public void UpdateInfo() => Fill(Employee);

    public override void OnSelect()
    {
        base.OnSelect();
        highlightCallback?.Invoke(this);
    }

    protected override void OnClicked()
    {
        base.OnClicked();
        clickCallback?.Invoke(this);
    }

    /// <summary>
    /// The mark is lost when the card is disabled, so the owner has to set it again afterwards.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        CardIsSelected = false;
    }

    protected override void OnLateUpdate() => Tint = Interactable ? Color.White : Palette.Frost;

    protected override void Paint(Painter painter)
    {
        painter.Sheet(painter.Rect, KeyButton.FaceColor(Palette.Ink, State));
        painter.Outline(
            painter.Rect.Inset(2),
            CardIsSelected ? Palette.Amber : Palette.Slate,
            CardIsSelected ? 5 : 1.5f
        );
    }

    private void Fill(Employee cop)
    {
        Card.Initialize(cop);
        StatsUI.Initialize(cop);
    }
}
