using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Tactics.View.Steering;

/// <summary>The readings that the battle's cursor, camera, menus and sniper share.</summary>
internal static class BattleControls
{
    /// <summary>A stick counts as pushed beyond this.</summary>
    public const float StickThreshold = 0.5f;

    private const float CameraDeadZone = 0.3f;

    public static Vector2 GridAxes => Axes(InputActions.GridHorizontal, InputActions.GridVertical);

    public static Vector2 CameraAxes =>
        Axes(InputActions.CameraHorizontal, InputActions.CameraVertical) is var axes && axes.Length() > CameraDeadZone
            ? axes
            : Vector2.Zero;

    /// <summary>A press of Submit that no control has had.</summary>
    public static bool SubmitPressed =>
        InputManager.GetButtonDown(InputActions.Submit) && WidgetEvents.Current.Submitted is null;

    /// <summary>Cancel or a right click. The press is used up, so that it does not open the pause menu as well.</summary>
    public static bool TakeCancel() =>
        !WindowManager.AnyWindowOpen
        && (InputManager.TakeButtonDown(InputActions.Cancel) || InputManager.GetMouseButtonDown(1));

    private static Vector2 Axes(InputActions across, InputActions up) =>
        new Vector2(InputManager.GetAxis(across), InputManager.GetAxis(up)).ClampLength(1);
}
