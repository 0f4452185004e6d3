using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>A paper card to click: an entry of a list, an answer, an item for sale.</summary>
public class CardButton : FramedButton
{
    private const float StripeWidth = 8;

    public CardButton() => (Color, Padding) = (Palette.Paper, Space.Gap);

    public Color Color
    {
        get;
        set => (field, Inks) = (value, Theme.InksOn(value));
    }

    /// <summary>A band down the left edge, to tell kinds of entry apart.</summary>
    public Color? Stripe { get; set; }

    /// <summary>The entry that is open or picked, which turns amber.</summary>
    public bool IsChosen { get; set; }

    /// <summary>Why a press does nothing while the card cannot be used, said beside it; none says nothing.</summary>
    public Func<string?>? WhyNot { get; set; }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
            SayWhyNot();
        base.OnPointerClick(pointer);
    }

    public override void OnSubmit()
    {
        SayWhyNot();
        base.OnSubmit();
    }

    /// <summary>Says why a press came to nothing, beside the card.</summary>
    public void SayWhy(string reason) => RefusalNote.Say(reason, this);

    private void SayWhyNot()
    {
        if (!Interactable && IsActiveInHierarchy && WhyNot?.Invoke() is { } reason)
            SayWhy(reason);
    }

    protected override void Paint(Painter painter)
    {
        var color = IsChosen ? Palette.Amber : Color;
        painter.Sheet(painter.Rect, Interactable ? KeyButton.FaceColor(color, State) : color);
        if (Stripe is { } stripe)
            painter.Fill(painter.Rect with { Right = StripeWidth }, IsChosen ? Palette.Ink : stripe);
    }

    protected override void PaintOver(Painter painter)
    {
        if (!Interactable)
            painter.Fill(painter.Rect, Theme.Disabled.WithAlpha(0.55f), Space.Corner);
        base.PaintOver(painter);
    }
}
