namespace Quorvale.Engine.Widgets;

/// <summary>A value picked along the width inside its padding. It has no look of its own.</summary>
public class Slider : Selectable, IDragHandler
{
    private const int KeySteps = 10;

    private float value;

    public event Action<float>? Changed;

    /// <summary>Adds to <see cref="Changed"/> from an initialiser.</summary>
    public Action<float> OnChange
    {
        init => Changed += value;
    }

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Values snap to this, and a key moves by it. With 0 the value is free and a key moves a tenth.</summary>
    public float Step { get; set; }

    public float Value
    {
        get => Math.Clamp(value, Min, Math.Max(Min, Max));
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    public float Fraction
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float to) => value = Step > 0 ? Min + MathF.Round((to - Min) / Step) * Step : to;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.IsPrimary && IsInteractable)
            Fraction =
                (FromCanvas(pointer.Position).X + Size.X / 2 - ContentRect.Left) / Math.Max(1, ContentRect.Width);
    }

    public void OnEndDrag(PointerEvent pointer) { }

    public override void OnMove(MoveDirection direction)
    {
        if (direction is MoveDirection.Up or MoveDirection.Down || !IsInteractable)
        {
            base.OnMove(direction);
            return;
        }
        float step = Step > 0 ? Step : (Max - Min) / KeySteps;
        Value += direction == MoveDirection.Right ? step : -step;
        Select();
    }
}
