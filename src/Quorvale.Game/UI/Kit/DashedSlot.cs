using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>The place on a sheet where a card goes, card-sized unless told otherwise. Add the card as its child.</summary>
public class DashedSlot : Widget
{
    public DashedSlot(string caption = "", string? icon = "badge")
    {
        FixedSize = Space.Card;
        Inks = new Inks(Theme.Shade(Palette.Manila, 0.6f), Color.Lerp(Palette.Paper, Palette.Manila, 0.85f));
        Icon = new Icon(icon, 68) { Muted = true, Active = icon != null };
        Caption = new Label(TextStyles.Label, caption) { Align = TextAlign.Center };
        Add(
            new Column
            {
                Spacing = Space.Gap,
                Align = Align.Center,
                Children = [Icon, Caption],
            }
        );
    }

    public Icon Icon { get; }

    public Label Caption { get; }

    /// <summary>Lit while a card that would fit is held, or the slot is the next to be filled.</summary>
    public bool IsInviting { get; set; }

    protected override void Paint(Painter painter)
    {
        painter.Fill(
            painter.Rect,
            IsInviting ? Color.Lerp(Palette.Paper, Palette.Amber, 0.35f) : Theme.Recess,
            Space.Corner
        );
        painter.DashedOutline(painter.Rect.Inset(1), Theme.Shade(Palette.Manila, IsInviting ? 0.7f : 0.3f), 2, 8, 7);
    }
}
