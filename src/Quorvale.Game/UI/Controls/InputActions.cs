/*
 * Names the actions, map categories and devices that the input code speaks of; an action's member
 * name is also the key that joins its bindings, its state and its icon.
 */
namespace Quorvale.Game.UI.Controls;

public enum InputActions
{
    None = -1,
    Submit = 0,
    Cancel = 1,
    Menu = 2,
    Horizontal = 3,
    Vertical = 4,
    Action1 = 5,
    Action2 = 6,
    Next = 7,
    Previous = 8,
    Action3 = 9,
    Action4 = 10,
    Calls = 11,
    Messages = 12,
    MapHorizontal = 14,
    Mapvertical = 15,
    SelectBuilding = 16,
    Scroll = 17,
    GridHorizontal = 18,
    GridVertical = 19,
    CameraHorizontal = 20,
    CameraVertical = 21,
    CenterCamera = 22,
    UnitList = 23,
    CommandCenter = 24,
    EndTurn = 25,
    ZoomOut = 26,
    Tooltip = 27,
    NextCop = 28,
    PreviousCop = 29,
}

/// <summary>
/// InputState needs a map for each of these, since choosing a category without one would leave
/// every map switched off.
/// </summary>
public enum InputMapCategories
{
    Default = 0,
    Map = 2,
    Tactics = 3,
}

public enum InputDevices
{
    MouseAndKeyboard,
    XboxController,
    PlayStationController,
    TouchScreen,
    NintendoController,
}

public static class InputActionsExtensions
{
    public static string GetName(this InputActions action) => Enum.GetName(action)!;
}
