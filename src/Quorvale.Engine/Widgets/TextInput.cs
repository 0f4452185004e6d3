/*
 * Edits one string from the keyboard state read on each update while selected. Keys and typed
 * characters pass through Replace, which assigns Text and then Caret, in that order, because
 * assigning Text sends the caret to its end. Painting and pointer presses share one chain: Lines
 * caches the shaped layout, CaretPoint finds an index in it, and TextCorner places it in the
 * widget, scrolled to keep the caret in view.
 */
using Quorvale.Engine.Drawing2D;
using Quorvale.Engine.Input;
using Quorvale.Engine.Text;
using SkiaSharp;

namespace Quorvale.Engine.Widgets;

/// <summary>A text that the player edits while it is selected. It draws the text and the caret, and no frame.</summary>
public class TextInput(TextStyle style) : Selectable, ISubmitHandler
{
    private const float BlinkSeconds = 1;
    private const float CaretWidth = 2;

    private (string Text, float Width, TextLayout Lines)? set;
    private float caretMovedAt;
    private long selectedStep = -1;

    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a single-line input.</summary>
    public event Action<string>? Submitted;

    /// <summary>Adds to <see cref="Submitted"/> from an initialiser.</summary>
    public Action<string> OnEnter
    {
        init => Submitted += value;
    }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Caret = value.Length;
            Changed?.Invoke(value);
        }
    } = "";

    /// <summary>Shown while it is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>
    /// Counted in UTF-16 units and applied to insertions only; a longer string assigned to Text is
    /// kept whole.
    /// </summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>How many lines it shows. With more than one, the text wraps and Enter starts a new line.</summary>
    public int Rows { get; init; } = 1;

    public int Caret
    {
        get;
        // Even an unchanged position restarts the blink, so the caret shows at once after a key.
        set => (field, caretMovedAt) = (Math.Clamp(value, 0, Text.Length), Time.UnscaledNow);
    }

    public bool IsEditing => IsSelected && IsInteractable;

    private float LineHeight => style.Size * style.LineHeight;

    private TextLayout Lines
    {
        get
        {
            string shown = Text == "" ? Placeholder : Text;
            // A single row never wraps; it scrolls sideways instead.
            float width = Rows > 1 ? ContentRect.Width : float.PositiveInfinity;
            if (set?.Text != shown || set.Value.Width != width)
                set = (shown, width, new ShapedText(shown, style, markup: false).Layout(width));
            return set.Value.Lines;
        }
    }

    /// <summary>Where the text starts, which is up and to the left of the padding once the caret has run past it.</summary>
    private Vector2 TextCorner
    {
        get
        {
            var room = ContentRect;
            // In a room 100 wide, a caret at x 130 overruns by 130 + 2 - 100 = 32, so the text
            // shifts left by 32. With 3 rows of 20, a caret line at y 80 shifts it up by 40.
            // Negative overruns count as zero.
            var overrun = CaretPoint(Caret) + new Vector2(CaretWidth - room.Width, LineHeight * (1 - Rows));
            return new Vector2(room.Left, room.MidY - LineHeight * Rows / 2) - Vector2.Max(overrun, Vector2.Zero);
        }
    }

    public override void OnSelect()
    {
        base.OnSelect();
        (Devices.Keyboard.IsTyping, selectedStep) = (true, Time.Step);
    }

    public override void OnDeselect()
    {
        Devices.Keyboard.IsTyping = false;
        base.OnDeselect();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var local = FromCanvas(pointer.Position);
        // Flips y and moves the origin from the centre to the top left: in a 200 by 40 widget,
        // (-90, 10) becomes (10, 10) before the text's corner is subtracted.
        var point = local with { Y = -local.Y } + Size / 2 - TextCorner;
        float row = MathF.Floor(point.Y / LineHeight) * LineHeight;
        // The nearest row decides first and x only breaks ties, so a press past a line's end stays
        // on that line.
        Caret = Enumerable
            .Range(0, Text.Length + 1)
            .MinBy(index => (Math.Abs(CaretPoint(index).Y - row), Math.Abs(CaretPoint(index).X - point.X)));
    }

    public void OnSubmit()
    {
        if (IsEditing && Rows == 1)
            Submitted?.Invoke(Text);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The flag is shared by the keyboard's users, so an unselected input leaves it as it is,
        // here and in OnDisable.
        Devices.Keyboard.IsTyping |= IsSelected;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Devices.Keyboard.IsTyping &= !IsSelected;
    }

    protected override void OnUpdate()
    {
        // The key that brought the selection here is not meant for the text.
        if (!IsEditing || Time.Step == selectedStep)
            return;
        Strike(Devices.Keyboard.Struck);
        // Control characters are dropped because Strike already handles Enter and Backspace.
        if (Devices.Keyboard.Text != "")
            Insert(string.Concat(Devices.Keyboard.Text.Where(letter => !char.IsControl(letter))));
    }

    /// <summary>
    /// Asks for no width, so that must come from Width, MinWidth or stretching.
    /// </summary>
    protected override Vector2 MeasureContent(float availableWidth) => new(0, LineHeight * Rows);

    protected internal override void Paint(Painter painter)
    {
        var inks = Inks ?? painter.Inks;
        using var saved = painter.Save();
        painter.ClipRect(ContentRect, antialias: false);
        painter.Text(Lines, TextCorner, Text == "" ? inks.Muted : inks.Main);
        if (IsEditing && (Time.UnscaledNow - caretMovedAt) % BlinkSeconds < BlinkSeconds / 2)
        {
            var caret = TextCorner + CaretPoint(Caret);
            painter.Fill(SKRect.Create(caret.X, caret.Y, CaretWidth, LineHeight), inks.Main);
        }
    }

    private Vector2 CaretPoint(int index)
    {
        // No glyph precedes index 0, and for empty text Lines holds the placeholder.
        if (index == 0 || Text == "")
            return Vector2.Zero;
        var before = Lines.Glyphs.Last(glyph => glyph.Character < index);
        return Text[index - 1] == '\n'
            ? new Vector2(0, (before.Line + 1) * LineHeight)
            : new Vector2(before.Origin.X + before.Width, before.Line * LineHeight);
    }

    private void Strike(Key key)
    {
        // Surrogate pairs count as one step. At the ends these run to -1 or Length + 1, which the
        // guards below or the Caret setter catch.
        int previous = Caret - (Caret > 1 && char.IsLowSurrogate(Text[Caret - 1]) ? 2 : 1);
        int next = Caret + (Caret < Text.Length && char.IsHighSurrogate(Text[Caret]) ? 2 : 1);
        switch (key)
        {
            case Key.Backspace when Caret > 0:
                Replace(previous, Caret, "");
                break;
            case Key.Delete when next <= Text.Length:
                Replace(Caret, next, "");
                break;
            case Key.Left or Key.Right:
                Caret = key == Key.Left ? previous : next;
                break;
            case Key.Home or Key.End:
                Caret = key == Key.Home ? 0 : Text.Length;
                break;
            case Key.Enter or Key.KeypadEnter when Rows > 1:
                Insert("\n");
                break;
        }
    }

    /// <summary>
    /// With MaxLength 10 and 8 units present, 5 typed are cut to 2.
    /// </summary>
    private void Insert(string typed) =>
        Replace(Caret, Caret, typed[..Math.Clamp(MaxLength - Text.Length, 0, typed.Length)]);

    private void Replace(int start, int end, string with)
    {
        Text = Text[..start] + with + Text[end..];
        Caret = start + with.Length;
    }
}
