using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Game.UI.Controls;

/// <summary>The mouse pointer, drawn by the system or, if the player prefers, by the game, which can fade it.</summary>
public sealed class CustomCursor : ScreenCanvas
{
    private const float FadeSpeed = 2;

    private static readonly Vector2 DefaultSize = new(36, 48);

    /// <summary>The tip of every pointer picture, in its own units.</summary>
    private static readonly Vector2 Hotspot = new(3, 3);

    private readonly Picture arrow = AssetCategory.UI.LoadPicture("cursors/arrow");
    private readonly Image image;

    private CustomCursor()
    {
        (Order, VisibleOnFullscreen, BlocksPointer) = (int.MaxValue, true, false);
        image = Add(new Image());
    }

    /// <summary>Whether the screen wants a pointer; fades, messages and the device in use have their say too.</summary>
    public static bool IsVisible
    {
        get => Wishes.IsVisible;
        set => Wishes.IsVisible = value;
    }

    private static CursorWishes Wishes => World.Get<CursorWishes>();

    private static bool ShouldShow =>
        InputManager.CurrentDevice == InputDevices.MouseAndKeyboard
        && (ScreenFade.FullscreenMessageVisible || (!ScreenFade.IsFading && (IsVisible || PauseMenu.IsVisible)));

    public static void SetCustomCursor(bool useCustomCursor)
    {
        Wishes.UseCustomCursor = useCustomCursor;
        Singleton<CustomCursor>.Instance ??= Scene.Keep(new CustomCursor());
    }

    public static void FadeIn() => IsVisible = true;

    public static void FadeOut() => IsVisible = false;

    public static void SetCursorImage(Picture software, Picture system, Vector2 softwareSize) =>
        Wishes.Look = (software, system, softwareSize);

    public static void ResetCursorImage() => Wishes.Look = null;

    protected override void OnLateUpdate()
    {
        var (software, system, size) = Wishes.Look ?? (arrow, arrow, DefaultSize);
        var cursor = World.Get<SystemCursor>();
        (cursor.IsVisible, cursor.Picture, cursor.Hotspot) = (ShouldShow && !Wishes.UseCustomCursor, system, Hotspot);

        (image.Visible, image.Picture, image.FixedSize) = (Wishes.UseCustomCursor, software, size);
        image.Alpha = Scalar.MoveTowards(image.Alpha, ShouldShow ? 1 : 0, FadeSpeed * Time.UnscaledDelta);
        var tipToCenter = (size / 2 - Hotspot * size / software.Size) * new Vector2(1, -1);
        image.Offset = FromScreen(InputManager.MousePosition) + tipToCenter;
    }

    private sealed class CursorWishes
    {
        public bool IsVisible = true;
        public bool UseCustomCursor;
        public (Picture Software, Picture System, Vector2 Size)? Look;
    }
}

/// <summary>Keeps a cursor's image hidden, whatever an animation does to it.</summary>
public sealed class CursorVisibility : Component
{
    protected override void OnCreate() => OnLateUpdate();

    protected override void OnLateUpdate() => Require<Widget>().Visible = false;
}
