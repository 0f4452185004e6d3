using System.Globalization;
using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.DevTools.Controls;

/// <summary>A slider with its name before it and its value after it.</summary>
public class DebugSlider : DebugRow
{
    private const float ValueWidth = 56;

    private readonly string format;

    public DebugSlider(string name, float max = 1, string format = "0.00")
        : base(name)
    {
        this.format = format;
        Add(
            Slider = new RulerSlider
            {
                Grow = 1,
                Max = max,
                OnChange = ShowValue,
            }
        );
        Add(Value);
    }

    public Slider Slider { get; }

    internal Label Value { get; } = new(TextStyles.Label) { Width = ValueWidth, Align = TextAlign.Right };

    /// <summary>Moves the knob without telling whoever listens. With no value to show, the slider is greyed.</summary>
    public void Show(float? value)
    {
        Slider.Interactable = value is not null;
        Slider.SetSilently(value ?? 0);
        ShowValue(Slider.Value);
    }

    private void ShowValue(float value) => Value.Text = value.ToString(format, CultureInfo.InvariantCulture);
}
