/*
 * Works out an action's icon from the controls bound to it. GetIcon gathers the action's bindings
 * from all the maps, and the GlyphOf methods turn each control into a glyph, or into null if it
 * does not belong to the device or has no picture. The first glyph found wins, so the order of the
 * bindings chooses the icon.
 */
using Quorvale.Engine.Input;
using Quorvale.Game.Art;
using static Quorvale.Game.UI.Controls.InputDevices;

namespace Quorvale.Game.UI.Controls;

/// <summary>The icon of each action on each device, read off the bindings so that the two cannot disagree.</summary>
public static class InputIconsDatabase
{
    /// <summary>None for an axis, and none on a touch screen, where the control itself is the button.</summary>
    public static InputGlyph? GetIcon(this InputActions action, InputDevices device)
    {
        // The maps are installed when InputState is made, so without this an early caller could
        // find no bindings.
        InputManager.Initialize();
        // Maps that are switched off are searched too, so the icon does not depend on the current
        // category.
        var bindings = Devices
            .Actions.Maps.SelectMany(map => map.Bindings)
            .Where(binding => binding.Action == action.GetName())
            .ToList();
        // A negative side marks an axis worked by a pair, which no single button could stand for.
        // Scroll is one, through its Page Down and Page Up keys.
        if (device == TouchScreen || bindings.Exists(binding => binding.Sign < 0))
            return null;

        // For Submit on a gamepad, the three keys give null and South gives the glyph. An action
        // without bindings, such as None, ends as null.
        return bindings.Select(binding => GlyphOf(binding.Control, device)).FirstOrDefault(glyph => glyph is not null);
    }

    /// <summary>
    /// The order of the arms matters: the second ends every other case for mouse and keyboard, so
    /// those below deal with gamepads alone. The face button test relies on North being the last of
    /// the four in the enum's order.
    /// </summary>
    private static InputGlyph? GlyphOf(InputControl control, InputDevices device) =>
        (control, device) switch
        {
            (KeyControl key, MouseAndKeyboard) => GlyphOf(key.Key),
            (_, MouseAndKeyboard) => null,
            (GamepadButtonControl { Button: <= GamepadButton.North } face, _) => FaceButton(face.Button, device),
            (GamepadButtonControl other, _) => GlyphOf(other.Button, device),
            (GamepadAxisControl { Axis: GamepadAxis.LeftTrigger }, _) => new(
                GlyphShape.Trigger,
                Label(device, "LT", "L2", "ZL")
            ),
            (GamepadAxisControl { Axis: GamepadAxis.RightTrigger }, _) => new(
                GlyphShape.Trigger,
                Label(device, "RT", "R2", "ZR")
            ),
            _ => null,
        };

    /// <summary>
    /// Other keys show their enum name, such as "E" or "Tab".
    /// </summary>
    private static InputGlyph GlyphOf(Key key) =>
        key switch
        {
            Key.Enter => new(GlyphShape.Key, Mark: GlyphMark.Return),
            Key.Escape => new(GlyphShape.Key, "Esc"),
            _ => new(GlyphShape.Key, key.ToString()),
        };

    /// <summary>
    /// The button is known by its position, so the lettering differs by maker: South is A on Xbox
    /// but B on Nintendo. Only the Xbox glyphs are coloured. The last arm takes whatever is left as
    /// North.
    /// </summary>
    private static InputGlyph FaceButton(GamepadButton button, InputDevices device)
    {
        var (xbox, mark, nintendo, color) = button switch
        {
            GamepadButton.South => ("A", GlyphMark.Cross, "B", Palette.Teal),
            GamepadButton.East => ("B", GlyphMark.Circle, "A", Palette.Red),
            GamepadButton.West => ("X", GlyphMark.Square, "Y", Palette.Frost),
            _ => ("Y", GlyphMark.Triangle, "X", Palette.Amber),
        };
        return device switch
        {
            PlayStationController => new(GlyphShape.Round, Mark: mark),
            NintendoController => new(GlyphShape.Round, nintendo),
            _ => new(GlyphShape.Round, xbox) { Color = color },
        };
    }

    /// <summary>
    /// Null for buttons without a picture, such as the D-pad, lets GetIcon go on to the next
    /// binding.
    /// </summary>
    private static InputGlyph? GlyphOf(GamepadButton button, InputDevices device) =>
        button switch
        {
            GamepadButton.LeftShoulder => new(GlyphShape.Shoulder, Label(device, "LB", "L1", "L")),
            GamepadButton.RightShoulder => new(GlyphShape.Shoulder, Label(device, "RB", "R1", "R")),
            GamepadButton.LeftStick => new(GlyphShape.Round, Label(device, "LS", "L3", "LS")) { Color = Palette.Slate },
            GamepadButton.RightStick => new(GlyphShape.Round, Label(device, "RS", "R3", "RS"))
            {
                Color = Palette.Slate,
            },
            GamepadButton.Start => new(
                GlyphShape.Round,
                Mark: device == NintendoController ? GlyphMark.Plus : GlyphMark.Lines
            ),
            GamepadButton.Back => new(
                GlyphShape.Round,
                Mark: device == NintendoController ? GlyphMark.Minus : GlyphMark.Panes
            ),
            _ => null,
        };

    /// <summary>
    /// Any device that is neither PlayStation nor Nintendo gets the Xbox lettering.
    /// </summary>
    private static string Label(InputDevices device, string xbox, string playStation, string nintendo) =>
        device switch
        {
            PlayStationController => playStation,
            NintendoController => nintendo,
            _ => xbox,
        };
}
