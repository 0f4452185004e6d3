/*
 * Shows a slip with a cop's name and stats beside his card and fades it in and out. ShowDetails
 * sets the cop and activates the slip, Follow names the card to point at, and OnLateUpdate does
 * the fading and placing. Since cards share one slip of each type, HideDetails acts only for the
 * cop on show: a card that has lost the slip to another can't close it.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>A slip over a cop's card. A level has one of each kind, which goes from card to card.</summary>
public abstract class CopTooltipBase : Bubble
{
    private const float FadeSpeed = 4;

    private Widget? target;

    /// <summary>The cop whose details are up; none while the slip fades away.</summary>
    public Employee? Cop { get; private set; }

    public static T Shared<T>()
        where T : CopTooltipBase, new() =>
        Singleton<T>.Instance ??= new T
        {
            Floating = true,
            Alpha = 0,
            Active = false,
        };

    public virtual void ShowDetails(Employee cop) => (Cop, Active) = (cop, true);

    public void HideDetails(Employee cop)
    {
        if (cop.Equals(Cop))
            Cop = null;
    }

    public void Follow(Widget card)
    {
        target = card;
        SetParent(MapWindowManager.FrontOf(card));
    }

    protected override void OnLateUpdate()
    {
        Alpha = Scalar.MoveTowards(Alpha, Cop is null ? 0 : 1, FadeSpeed * Time.UnscaledDelta);
        // With no cop the slip is not placed again, so it fades out where it last stood.
        if (Cop is not null && target.OrNull() is { } card)
        {
            // Tail and body must both fit between the card's top and the top of the screen;
            // otherwise the tail points up.
            bool fitsAbove = card.Bounds.Max.Y + TailLength + Size.Y < Canvas.ScreenArea.Max.Y;
            Tail = fitsAbove ? BubbleTail.Down : BubbleTail.Up;
            PointAt(card);
        }
        // Stays active until Alpha is back at 0, so that the fade can finish.
        Active = Cop is not null || Alpha > 0;
    }
}

public sealed class CopStatsTooltip : CopTooltipBase
{
    private readonly Label name = new(TextStyles.Card);
    private readonly UnitStatsUI stats = new(withNames: true);
    private readonly Row hint = new()
    {
        Spacing = Space.Tight,
        Margin = new(Top: Space.Hair),
        Children = [new InputIcon(InputActions.Tooltip), new Label(TextStyles.Hint, Texts.Get("PersonnelFile"))],
    };

    public CopStatsTooltip() => Children = [name, stats, hint];

    public override void ShowDetails(Employee cop)
    {
        base.ShowDetails(cop);
        name.Text = cop.FullName;
        stats.Initialize(cop);
        hint.Active = InputManager.IsNavigating;
    }
}
