/*
 * A click opens a popup on the root widget, holding the list and option buttons that the subclass
 * makes. Choosing an option closes the popup and then sets Value, which updates the shown text
 * before raising Changed. The popup field doubles as the open flag, and a choice, a click outside,
 * a cancel and being disabled all end in Close.
 */
namespace Quorvale.Engine.Widgets;

/// <summary>A button that opens a list to choose from. A subclass gives it, the list and the options their look.</summary>
public abstract class Dropdown : Button
{
    private Popup? popup;
    private int value;

    public event Action<int>? Changed;

    /// <summary>Adds to <see cref="Changed"/> from an initialiser.</summary>
    public Action<int> OnChange
    {
        init => Changed += value;
    }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // The same index may now name another text. The index itself stays, and Changed is not
            // raised.
            ShowChoice(Choice);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            if (this.value == value)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>
    /// An index outside the options gives an empty text instead of throwing.
    /// </summary>
    public string Choice => Options.ElementAtOrDefault(value) ?? "";

    public bool IsOpen => popup != null;

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(int index)
    {
        value = index;
        ShowChoice(Choice);
    }

    public void Open()
    {
        if (IsOpen || Options.Count == 0)
            return;
        Button[] options = [.. Options.Select((text, index) => MakeOption(text, index == value))];
        foreach (var (index, option) in options.Index())
            option.Clicked += () => Choose(index);

        RootWidget.Add(popup = new Popup(MakeList(options), Close));
        popup.HangFrom(Bounds);
        // An index outside the options still selects the nearest end of the list. The check for no
        // options above keeps the upper bound from being -1.
        options[Math.Clamp(value, 0, options.Length - 1)].Select();
    }

    public void Close()
    {
        if (popup == null)
            return;
        popup.Destroy();
        popup = null;
        // Skipped when the dropdown is itself inactive, so that it doesn't take the selection.
        if (IsActiveInHierarchy)
            Selection.Set(this, Selection.IsFromPointer);
    }

    protected abstract void ShowChoice(string text);

    protected abstract Button MakeOption(string text, bool chosen);

    protected abstract Widget MakeList(IReadOnlyList<Button> options);

    protected override void OnClicked()
    {
        Open();
        base.OnClicked();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Choose(int index)
    {
        // Closing first means that listeners to Changed find the list gone and IsOpen false.
        Close();
        Value = index;
    }

    /// <summary>Covers the canvas behind the list, so that a click anywhere else closes it.</summary>
    private sealed class Popup : Widget, IClickHandler, ICancelHandler
    {
        private readonly Widget list;
        private readonly Action dismiss;

        public Popup(Widget list, Action dismiss)
        {
            (this.list, this.dismiss) = (list, dismiss);
            (Anchor, Floating, IsNavigationScope) = (Anchor.Fill, true, true);
            Add(list);
        }

        public void HangFrom(Area field)
        {
            // Set before the height is read, since text that wraps to this width can change it.
            list.Width = field.Size.X;
            float half = list.Size.Y / 2;
            // Y grows upwards. With the screen's bottom at -540, a field ending at -400 and a list
            // 200 high, -600 is too low, so the list goes above.
            bool fitsBelow = field.Min.Y - 2 * half >= Canvas.ScreenArea.Min.Y;
            list.CanvasPosition = field.Center with { Y = fitsBelow ? field.Min.Y - half : field.Max.Y + half };
        }

        /// <summary>
        /// Also reached from parts of the list that have no click listener of their own.
        /// </summary>
        public void OnPointerClick(PointerEvent pointer) => dismiss();

        public void OnCancel() => dismiss();
    }
}
