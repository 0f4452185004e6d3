/*
 * Holds the state that InputManager reads and sets. The constructor builds the maps, hands them to
 * the engine and listens for gamepads and level loads; after that, Step tells the widgets each
 * time how they may be used. MapCategory keeps one map enabled, Device is worked out afresh from
 * what was last used, and ExclusiveAction narrows which actions may be read through Allows.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;

namespace Quorvale.Game.UI.Controls;

/// <summary>What stands behind <see cref="InputManager"/>: the maps, the device in use, and who may listen.</summary>
internal sealed class InputState : IStepSystem
{
    private const float BaseDragThreshold = 10;
    private const float BaseDpi = 72;

    /// <summary>
    /// Every enum member gets an entry, None included, so the indexer does not throw for it. Two
    /// members with the same value would make ToDictionary throw.
    /// </summary>
    private readonly Dictionary<InputActions, InputAction> actions = Enum.GetValues<InputActions>()
        .ToDictionary(action => action, action => Devices.Actions[action.GetName()]);

    private readonly Dictionary<InputMapCategories, ActionMap> maps;

    public InputState()
    {
        var touch = new TouchController();
        maps = new()
        {
            [InputMapCategories.Default] = InputBindings.Default(),
            [InputMapCategories.Map] = InputBindings.Map(touch),
            [InputMapCategories.Tactics] = InputBindings.Tactics(),
        };
        // This must follow the filling of maps, because the setter walks through them to enable
        // one and disable the rest.
        MapCategory = InputMapCategories.Default;
        Devices.Actions.Maps.Clear();
        Devices.Actions.Maps.AddRange(maps.Values);
        Devices.Actions.Sampling += touch.Update;

        Devices.Gamepads.Connected += OnConnected;
        Devices.Gamepads.Disconnected += OnDisconnected;
        // A claim on input must not outlast its level, or the next one would start with its other
        // actions blocked.
        Levels.Loaded += _ => (FocusHolder, ExclusiveAction) = (null, null);
    }

    public event Action<int>? GamepadConnected;
    public event Action<int>? GamepadDisconnected;

    public bool MouseAllowed { get; set; } = true;
    /// <summary>
    /// Off until it is set, and InputManager.Vibrate does nothing meanwhile.
    /// </summary>
    public bool VibrationEnabled { get; set; }
    public SceneElement? FocusHolder { get; set; }
    public InputActions? ExclusiveAction { get; set; }

    public InputMapCategories MapCategory
    {
        get;
        set
        {
            field = value;
            foreach (var (category, map) in maps)
                map.Enabled = category == value;
        }
    }

    /// <summary>
    /// With gamepads disabled, this falls back to mouse and keyboard even if a pad was used last.
    /// </summary>
    public InputDevices Device =>
        Devices.LastUsed switch
        {
            DeviceKind.Touch => InputDevices.TouchScreen,
            DeviceKind.Gamepad when Devices.Gamepads is { Enabled: true, LastUsed: { } pad } => DeviceOf(pad),
            _ => InputDevices.MouseAndKeyboard,
        };

    public StepPhase Phase => StepPhase.Input;

    public InputAction this[InputActions action] => actions[action];

    /// <summary>
    /// While the player navigates, the mouse counts only during a press and in the step where the
    /// left button is let go; without that last step a click could not finish.
    /// </summary>
    public void Step()
    {
        // A pointer left lying over a control must not compete with the selection for the player's eye.
        var mouseIsInHand =
            !InputManager.IsNavigating || Devices.Mouse.AnyHeld || Devices.Mouse.WasReleased(MouseButton.Left);
        var widgets = WidgetEvents.Current;
        widgets.MouseEnabled = MouseAllowed && mouseIsInHand;
        // If another action is exclusive, the selection must not move or submit either.
        widgets.NavigationEnabled = Allows(InputActions.Submit);
        // Keeps the drag distance about the same to the hand: 10 pixels at 72 dpi, 20 at 144. A
        // display that reports no dpi gets 10.
        widgets.DragThreshold =
            Display.Dpi > 0 ? MathF.Round(BaseDragThreshold * Display.Dpi / BaseDpi) : BaseDragThreshold;
    }

    public bool Allows(InputActions action) => ExclusiveAction is null || ExclusiveAction == action;

    // A roll of the wheel is not a press of "any button".
    public bool AnyAction(Func<InputAction, bool> test)
    {
        // Allows is not asked here, so an exclusive action does not hide the others from this
        // test.
        foreach (var (name, action) in actions)
        {
            if (name != InputActions.Scroll && test(action))
                return true;
        }
        return false;
    }

    /// <summary>
    /// A pad of any other kind is treated as an Xbox one.
    /// </summary>
    private static InputDevices DeviceOf(Gamepad pad) =>
        pad.Kind switch
        {
            GamepadKind.PlayStation => InputDevices.PlayStationController,
            GamepadKind.Nintendo => InputDevices.NintendoController,
            _ => InputDevices.XboxController,
        };

    private void OnConnected(Gamepad pad)
    {
        Log.Info($"OnControllerConnected id: {pad.Id} type: {pad.Kind}");
        // New pads are announced only while gamepads are enabled, whereas a disconnection is
        // always passed on.
        if (Devices.Gamepads.Enabled)
            GamepadConnected?.Invoke(pad.Id);
    }

    private void OnDisconnected(Gamepad pad)
    {
        Log.Warning($"OnControllerDisconnected id: {pad.Id} type: {pad.Kind}");
        GamepadDisconnected?.Invoke(pad.Id);
    }
}
