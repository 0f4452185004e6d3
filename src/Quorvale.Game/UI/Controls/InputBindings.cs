/*
 * Builds the three action maps that InputState installs and switches between. Each starts from a
 * fresh set of shared bindings made by Everywhere and adds its own, so a change there reaches all
 * three. The private helpers turn enum members into the names that the engine binds by. Order
 * matters within an action's controls, because InputIconsDatabase pictures the first one that
 * suits the device.
 */
using Quorvale.Engine.Input;
using static Quorvale.Game.UI.Controls.InputActions;

namespace Quorvale.Game.UI.Controls;

/// <summary>Which key, button or stick does what. An action's first key and first gamepad control are its icons.</summary>
public static class InputBindings
{
    /// <summary>
    /// West and North also serve EndTurn and CommandCenter from the shared set, so in this map the
    /// reader decides which of the two actions counts.
    /// </summary>
    public static ActionMap Default() =>
        Everywhere()
            .BindKeys(Horizontal, Vertical, Key.A, Key.D, Key.S, Key.W)
            .Bind(Action1, Key.R, GamepadButton.West)
            .Bind(Action2, Key.X, GamepadButton.North)
            .Bind(Action3, Key.G, GamepadButton.LeftStick)
            .Bind(Action4, Key.H, GamepadButton.RightStick)
            .Bind(Calls, Key.C, GamepadButton.LeftShoulder)
            .Bind(InputActions.Messages, Key.M, GamepadButton.RightShoulder);

    /// <summary>
    /// The lambdas read Swipe and Tap afresh at each sampling, so the controller given here must be
    /// the one that InputState keeps updated.
    /// </summary>
    public static ActionMap Map(TouchController touch) =>
        Everywhere()
            .BindKeys(MapHorizontal, Mapvertical, Key.A, Key.D, Key.S, Key.W)
            .Bind(MapHorizontal, GamepadAxis.RightX, new VirtualControl(() => touch.Swipe.X))
            .Bind(Mapvertical, GamepadAxis.RightY, new VirtualControl(() => touch.Swipe.Y))
            .Bind(SelectBuilding, Key.B, GamepadButton.RightStick, new VirtualControl(() => touch.Tap ? 1 : 0));

    /// <summary>
    /// Arrows, left stick and D-pad move over the grid, while A, D, S, W and the right stick move
    /// the camera. NextCop lists E before Tab, so its keyboard icon is E.
    /// </summary>
    public static ActionMap Tactics() =>
        Everywhere()
            .BindDirections(GridHorizontal, GridVertical)
            .BindKeys(CameraHorizontal, CameraVertical, Key.A, Key.D, Key.S, Key.W)
            .Bind(CameraHorizontal, GamepadAxis.RightX)
            .Bind(CameraVertical, GamepadAxis.RightY)
            .Bind(CenterCamera, Key.C, GamepadButton.RightStick)
            .Bind(ZoomOut, Key.Z, GamepadAxis.LeftTrigger)
            .Bind(NextCop, Key.E, Key.Tab, GamepadButton.RightShoulder)
            .Bind(PreviousCop, Key.Q, GamepadButton.LeftShoulder);

    // The battle's overlays run under the default map, and close with the buttons that opened them.
    private static ActionMap Everywhere() =>
        new ActionMap()
            .Bind(Submit, Key.Enter, Key.KeypadEnter, Key.Space, GamepadButton.South)
            .Bind(Cancel, Key.Escape, GamepadButton.East)
            .Bind(Menu, Key.P, GamepadButton.Start)
            .BindDirections(Horizontal, Vertical)
            .Bind(Next, Key.E, GamepadButton.RightShoulder)
            .Bind(Previous, Key.Q, GamepadButton.LeftShoulder)
            .Bind(Scroll, new WheelControl(), GamepadAxis.RightY)
            .BindPair(Scroll.GetName(), Key.PageDown, Key.PageUp)
            .Bind(Tooltip, Key.I, GamepadAxis.RightTrigger)
            .Bind(UnitList, Key.U, GamepadButton.Back)
            .Bind(CommandCenter, Key.V, GamepadButton.North)
            .Bind(EndTurn, Key.T, GamepadButton.West);

    private static ActionMap Bind(
        this ActionMap map,
        InputActions action,
        params ReadOnlySpan<InputControl> controls
    ) => map.Bind(action.GetName(), controls);

    /// <summary>
    /// The first key of each pair is the negative side, so swapping left with right, or down with
    /// up, would reverse that axis.
    /// </summary>
    private static ActionMap BindKeys(
        this ActionMap map,
        InputActions x,
        InputActions y,
        Key left,
        Key right,
        Key down,
        Key up
    ) => map.BindPair(x.GetName(), left, right).BindPair(y.GetName(), down, up);

    /// <summary>
    /// The pairs give both axes a negative side, which is why GetIcon returns nothing for them.
    /// </summary>
    private static ActionMap BindDirections(this ActionMap map, InputActions x, InputActions y) =>
        map.BindKeys(x, y, Key.Left, Key.Right, Key.Down, Key.Up)
            .Bind(x, GamepadAxis.LeftX)
            .Bind(y, GamepadAxis.LeftY)
            .BindPair(x.GetName(), GamepadButton.DPadLeft, GamepadButton.DPadRight)
            .BindPair(y.GetName(), GamepadButton.DPadDown, GamepadButton.DPadUp);
}
