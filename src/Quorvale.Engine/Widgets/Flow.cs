using SkiaSharp;

namespace Quorvale.Engine.Widgets;

/// <summary>Children side by side, centred on one another.</summary>
public class Row() : Flow(axis: 0, Align.Center);

/// <summary>Children from the top down, stretched to one width.</summary>
public class Column() : Flow(axis: 1, Align.Stretch);

/// <summary>Empty room that pushes its neighbours in a row or a column apart.</summary>
public sealed class Spacer : Widget
{
    public Spacer() => Grow = 1;
}

/// <summary>Children one after another along an axis.</summary>
public abstract class Flow(int axis, Align align) : Widget
{
    private readonly List<(Widget Child, Vector2 Size)> items = [];

    /// <summary>Negative spacing overlaps the children.</summary>
    public float Spacing
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Where the children sit across the line, unless they have an anchor.</summary>
    public Align Align
    {
        get;
        set => SetForLayout(ref field, value);
    } = align;

    /// <summary>Where they gather along it when none grows. <see cref="Align.Stretch"/> spreads them out.</summary>
    public Align Justify
    {
        get;
        set => SetForLayout(ref field, value);
    } = Align.Start;

    private bool IsRow => axis == 0;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        MeasureItems(availableWidth);
        float length = IsRow ? FixedLength() + GrowingWidth() : TotalLength();
        if (IsRow && length > availableWidth)
        {
            Fit(availableWidth);
            length = TotalLength();
        }

        var measured = Vector2.Zero;
        measured[axis] = Math.Max(0, length);
        foreach (var (_, size) in items)
            measured[1 - axis] = Math.Max(measured[1 - axis], size[1 - axis]);
        return measured;
    }

    protected override void ArrangeContent(SKRect content)
    {
        float room = IsRow ? content.Width : content.Height;
        MeasureItems(content.Width);
        Fit(room);

        float spare = room - TotalLength();
        bool spread = Justify == Align.Stretch && items.Count > 1;
        float extraGap = spread ? Math.Max(0, spare) / (items.Count - 1) : 0;
        float at = (IsRow ? content.Left : content.Top) + (spread ? 0 : spare * Justify.Share());
        var anchor = IsRow ? new Anchor(Align.Stretch, Align) : new Anchor(Align, Align.Stretch);
        for (int i = 0; i < items.Count; i++)
        {
            var (child, size) = items[i];
            var cell = IsRow
                ? SKRect.Create(at, content.Top, size.X, content.Height)
                : SKRect.Create(content.Left, at, content.Width, size.Y);
            Place(child, cell, anchor);
            at += Taken(i) + extraGap;
        }
    }

    private void MeasureItems(float availableWidth)
    {
        items.Clear();
        foreach (var child in Widgets)
            if (!child.Floating)
                items.Add((child, child.MeasureWithMargin(availableWidth)));
    }

    private float GapAfter(int index) =>
        index == items.Count - 1 ? 0 : Spacing * Math.Min(1, items[index].Child.Footprint);

    private float Taken(int index) => items[index].Size[axis] * items[index].Child.Footprint + GapAfter(index);

    private float TotalLength()
    {
        float length = 0;
        for (int i = 0; i < items.Count; i++)
            length += Taken(i);
        return length;
    }

    private float FixedLength()
    {
        float length = 0;
        for (int i = 0; i < items.Count; i++)
            length += items[i].Child.Grow > 0 ? GapAfter(i) : Taken(i);
        return length;
    }

    private float TotalGrow()
    {
        float total = 0;
        foreach (var (child, _) in items)
            total += child.Grow;
        return total;
    }

    /// <summary>The least room that, once shared out, is enough for each growing child.</summary>
    private float GrowingWidth()
    {
        float perShare = 0;
        foreach (var (child, size) in items)
            if (child.Grow > 0)
                perShare = Math.Max(perShare, size.X / child.Grow);
        return perShare * TotalGrow();
    }

    private void Fit(float room)
    {
        if (IsRow && FixedLength() > room)
            NarrowWidest(FixedLength() - room);

        float perShare = Math.Max(0, room - FixedLength()) / TotalGrow();
        for (int i = 0; i < items.Count; i++)
        {
            var (child, size) = items[i];
            if (child.Grow <= 0)
                continue;
            if (IsRow)
                size = child.MeasureWithMargin(perShare * child.Grow);
            size[axis] = perShare * child.Grow;
            items[i] = (child, size);
        }
    }

    // In a row that is too full, the widest child is nearly always the text, and a text can wrap.
    private void NarrowWidest(float by)
    {
        int widest = -1;
        for (int i = 0; i < items.Count; i++)
            if (items[i].Child is { Width: null, Grow: 0 } && (widest < 0 || items[i].Size.X > items[widest].Size.X))
                widest = i;
        if (widest >= 0)
            items[widest] = (items[widest].Child, items[widest].Child.MeasureWithMargin(items[widest].Size.X - by));
    }
}
