using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.UI.Kit;

/// <summary>Repeats its button's click, faster and faster, while the button or an arrow key is held.</summary>
public sealed class TurboButton : Component, IPressHandler
{
    private const float InitialDelay = 0.2f;
    private const float MinDelay = 0.03f;
    private const float Tilt = 0.25f;

    private bool isPointerDown;
    private bool wasPressing;
    private float currentDelay;
    private float sinceClick;

    /// <summary>The direction that works it from the keys, as a unit vector; zero for none.</summary>
    public Vector2 ActivationKey { get; init; }

    /// <summary>The key only counts while this is the selection.</summary>
    public Widget? SelectableParent { get; set; }

    public void OnPointerDown(PointerEvent pointer) => isPointerDown = pointer.IsPrimary;

    public void OnPointerUp(PointerEvent pointer) => isPointerDown = false;

    protected override void OnDisable() => isPointerDown = wasPressing = false;

    protected override void OnUpdate()
    {
        var listens = SelectableParent is null || Selection.Current == SelectableParent;
        if (listens && Points(InputManager.GetAxis2DDown()))
            RaiseClick();

        var isPressing = isPointerDown || (listens && Points(InputManager.GetAxis2D()));
        if (isPressing && wasPressing)
            Repeat();
        else
            (currentDelay, sinceClick) = (InitialDelay, 0);
        wasPressing = isPressing;
    }

    private bool Points(Vector2 axes) => Vector2.Dot(axes, ActivationKey) > Tilt;

    private void Repeat()
    {
        currentDelay = Math.Max(MinDelay, currentDelay - InitialDelay * Time.UnscaledDelta);
        sinceClick += Time.UnscaledDelta;
        if (sinceClick > currentDelay)
            RaiseClick();
    }

    private void RaiseClick()
    {
        sinceClick = 0;
        Require<Button>().Click();
    }
}
