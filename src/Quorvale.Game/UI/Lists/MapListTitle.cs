/*
 * Builds a list's heading from a coloured tab and a row holding the steering hint and its key
 * icon, which ShowIfNavigating is given to control. Two properties drive it afterwards: one fades
 * the tab's colour, the other rewrites its text.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.UI.Lists;

/// <summary>The tab over a side list. It counts the cards, and lights up while keys or a gamepad steer the list.</summary>
public sealed class MapListTitle : Row
{
    private readonly string textKey;
    private readonly TabHeader tab = new();
    private readonly Animator animator;

    public MapListTitle(string textKey, Color color, InputActions hold)
    {
        (this.textKey, Spacing, Height) = (textKey, Space.Hair, Space.TabHeight);
        // The switch and the setter below must share one name. At 0 the tab keeps its own colour,
        // at 1 it is amber.
        animator = Animations.Of(
            Animations.Switch(nameof(IsActivated), lit => tab.Color = Color.Lerp(color, Palette.Amber, lit))
        );
        Components = [animator];
        var hint = new Box(Palette.Ink)
        {
            CornerRadius = Space.Hair,
            Padding = Edges.Symmetric(Space.Tight, 2),
            Children = [new Label(TextStyles.Tab).Localized("HoldToSteer")],
        };
        var keys = new Row { Spacing = Space.Hair, Children = [hint, new InputIcon(hold)] };
        Children = [tab, keys];
        AddComponent(new ShowIfNavigating(keys));
        // Differs from the initial -1, so this writes the first text.
        Count = 0;
    }

    public bool IsActivated
    {
        get;
        set => animator.SetBool(nameof(IsActivated), field = value);
    }

    public int Count
    {
        get;
        set
        {
            // A repeated count leaves the text alone; 0 shows the bare title, 3 adds " · 3".
            if (field != value)
                tab.Text = Texts.Get(textKey) + (value > 0 ? $" · {value}" : "");
            field = value;
        }
    } = -1;
}
