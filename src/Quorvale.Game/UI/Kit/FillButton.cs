/*
 * Turns a held press into a fill level that OnUpdate moves toward 1 while held and toward 0
 * otherwise, passing each step to showFill. Key builds a button in which the action's activator
 * drives the same OnButtonDown and OnButtonUp that the pointer handlers call. Reaching 1 sets
 * activated, which stops further filling until Rearm, run on enabling, clears it.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Navigating;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI.Kit;

/// <summary>Hold to confirm: fills while held, drains when let go, and fires once when full. Enabling it starts over.</summary>
public sealed class FillButton(Action<float> showFill) : Component, IPressHandler
{
    private bool holding;
    private bool activated;

    public event Action? OnActivated;

    public float FillSpeed { get; init; } = 1;

    public float Fill { get; private set; }

    /// <summary>
    /// Without a widget this still allows filling, as null does not match the pattern.
    /// </summary>
    private bool CanFill => !activated && Get<Widget>() is not { IsInteractable: false };

    /// <summary>A key that darkens from left to right while it, or the action, is held.</summary>
    public static KeyButton Key(string text, InputActions action, Action onActivated, float fillSpeed = 1)
    {
        var key = new KeyButton(text) { Navigation = Navigation.None };
        var overlay = key.Add(
            new Image
            {
                Color = Palette.Ink.WithAlpha(0.3f),
                Floating = true,
                Anchor = Anchor.Fill,
                Fill = 0,
            }
        );
        var hold = key.AddComponent(new FillButton(fill => overlay.Fill = fill) { FillSpeed = fillSpeed });
        var activator = key.AddComponent(new UIButtonActionActivator(action) { DoClick = false });
        hold.OnActivated += onActivated;
        activator.OnButtonDown += hold.OnButtonDown;
        activator.OnButtonUp += hold.OnButtonUp;
        return key;
    }

    public void OnButtonDown()
    {
        if (!holding && CanFill)
            SoundEffectManager.PlaySound("Select");
        // Set even when filling is barred, so a press begun then starts to fill once the widget
        // becomes interactable.
        holding = true;
    }

    public void OnButtonUp() => holding = false;

    public void OnPointerDown(PointerEvent pointer) => OnButtonDown();

    public void OnPointerUp(PointerEvent pointer) => OnButtonUp();

    /// <summary>Empties it, ready to be held again.</summary>
    public void Rearm()
    {
        (Fill, holding, activated) = (0, false, false);
        showFill(0);
    }

    protected override void OnEnable() => Rearm();

    protected override void OnUpdate()
    {
        // While barred, the fill stays where it was instead of draining.
        if (!CanFill)
            return;

        // FillSpeed is the share moved per second, both ways: at 0.5 an empty button needs two
        // seconds.
        Fill = Scalar.MoveTowards(Fill, holding ? 1 : 0, FillSpeed * Time.Delta);
        showFill(Fill);
        if (Fill < 1)
            return;

        // Latched before the event, so that a handler may call Rearm without its reset being
        // overwritten.
        activated = true;
        SoundEffectManager.PlaySound("Click");
        OnActivated?.Invoke();
    }
}
