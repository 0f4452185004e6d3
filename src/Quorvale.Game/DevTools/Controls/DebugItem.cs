/*
 * Ties a slider to a game value through two callbacks, one that reads it and one that writes it.
 * Each update shows what the getter returns, so a change made elsewhere moves the knob too.
 * Pointer drags are written by OnDragged, held keys and sticks by OnUpdate.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI.Controls;
using SkiaSharp;

namespace Quorvale.Game.DevTools.Controls;

/// <summary>A slider that follows a value of the game's, and sets it.</summary>
public sealed class DebugItem : DebugSlider
{
    private const float DeadZone = 0.25f;

    private readonly List<(float Share, Color Color)> ticks = [];
    private Action<float>? setCallback;
    private Func<float>? getCallback;

    public DebugItem()
        : base("") => Slider.Changed += OnDragged;

    public string Label
    {
        get => Text.Text;
        set => Text.Text = value;
    }

    public void OnSetValue(Action<float> callback) => setCallback = callback;

    public void OnGetValue(Func<float> callback) => getCallback = callback;

    /// <param name="value">From 0 to 1 along the slider.</param>
    public void AddTick(float value, Color color) => ticks.Add((value, color));

    protected override void OnUpdate()
    {
        if (getCallback is null)
            return;

        var push = InputManager.GetAxisRaw(InputActions.Horizontal);
        if (Slider.IsSelected && Math.Abs(push) > DeadZone)
        {
            // Sweeps the whole range in one unscaled second, however hard the stick is pushed:
            // over a range of 5, a frame of 0.02 seconds moves it by 0.1.
            var swept = getCallback() + Math.Sign(push) * Time.UnscaledDelta * (Slider.Max - Slider.Min);
            setCallback?.Invoke(Math.Clamp(swept, Slider.Min, Slider.Max));
        }
        // Read again after the write, so the knob shows what the game accepted and not what was
        // asked for.
        Show(getCallback());
    }

    protected override void Paint(Painter painter)
    {
        // LocalPosition is used as the distance between the centres of row and slider. In a row
        // 400 wide, a slider 200 wide at 50 has its left edge at 200 + 50 - 100 = 150.
        var (left, length) = (
            Size.X / 2 + Slider.LocalPosition.X - Slider.Size.X / 2,
            Slider.Size.X - Slider.Padding.Size.X
        );
        foreach (var (share, color) in ticks)
        {
            var x = left + Slider.Padding.Left + length * share;
            painter.Fill(SKRect.Create(x - Space.Hair / 2, 0, Space.Hair, Size.Y), color);
        }
    }

    // Keys and sticks sweep it evenly instead of in the slider's own jumps.
    private void OnDragged(float value)
    {
        if (!InputManager.IsNavigating)
            setCallback?.Invoke(value);
    }
}
