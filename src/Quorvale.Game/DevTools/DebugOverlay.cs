/*
 * Decides when the developers' panel opens and closes, and refreshes it on the way in. OnUpdate
 * watches the pointer and two button combinations and calls Show or Hide; both go through
 * SetVisible, which sets the animator that slides the panel. The static members reach the one
 * panel through the singleton set in OnCreate. The widgets held here are placed by
 * DebugOverlayLayout, and a newly loaded level closes the panel.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.DevTools.Commands;
using Quorvale.Game.DevTools.Controls;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.DevTools;

/// <summary>The developers' panel. It slides in over any level when the pointer touches the right edge of the screen.</summary>
public sealed class DebugOverlay : OverLevelsPanel
{
    private const float StartDelay = 0.5f;
    /// <summary>
    /// On a screen 2000 pixels wide, a pointer at 1995 or beyond opens the panel, and one at 500 or
    /// less closes it.
    /// </summary>
    private const float EdgePixels = 5;
    private const float FarSideShare = 0.25f;
    private const float ShortestVisit = 0.5f;
    private const int ReportFingers = 3;

    private bool isVisible;
    private bool cursorVisible;
    private bool touchSwitch;
    /// <summary>
    /// False from opening until the combination is released, so the hold that opened the panel
    /// cannot also close it.
    /// </summary>
    private bool letGoOfActivationKeys;
    private float visibleTime;

    public static bool IsVisible => Instance is { isVisible: true };

    public static bool CursorVisible => Instance is { cursorVisible: true };

    public override UIElementPriority Priority => UIElementPriority.DebugOverlay;

    internal Widget ItemsRoot { get; } = new Column { Spacing = Space.Tight };
    internal DebugMoneyChanger MoneyChanger { get; } = new();
    internal DebugDayChanger DayChanger { get; } = new();
    internal Dropdown TacticsScenes { get; } = new ChoiceField { Grow = 1 };
    internal Dropdown StoryScenes { get; } = new ChoiceField { Grow = 1 };

    private static DebugOverlay? Instance => Singleton<DebugOverlay>.Instance;

    private static bool IsCombinationHeld =>
        (InputManager.GetButton(InputActions.Next) && InputManager.GetButton(InputActions.Previous))
        || (InputManager.GetButton(InputActions.CommandCenter) && InputManager.GetButton(InputActions.EndTurn));

    private static bool IsPointerAtEdge =>
        !InputManager.IsNavigating && InputManager.MousePosition.X >= Display.Size.X - EdgePixels;

    private Animator Animator => Require<Animator>();

    /// <summary>
    /// True between the two resting states. The combination is ignored meanwhile, so it cannot turn
    /// a slide back halfway.
    /// </summary>
    private bool IsSliding => !Animator.IsIn(BaseWindow.HiddenState) && !Animator.IsIn(BaseWindow.VisibleState);

    // A mouse that was left lying somewhere does not close the panel on someone who works it by the keys.
    private bool HasPointerLeft =>
        !InputManager.IsNavigating
        && (InputManager.MousePosition.X <= Display.Size.X * FarSideShare || IsPointerOffThePanel);

    /// <summary>
    /// Counts only when the panel has fully arrived, because during the slide it may not be under
    /// the pointer yet. The edge strip is exempt, or the touch that opens the panel could close it.
    /// </summary>
    private bool IsPointerOffThePanel =>
        Animator.IsIn(BaseWindow.VisibleState)
        && !IsPointerAtEdge
        && !HitTest.All(Canvas.FromScreen(InputManager.MousePosition)).Exists(hit => hit.IsWithin(Object));

    protected override bool IsOut => isVisible;

    /// <summary>Creates the one panel, which outlives every level.</summary>
    public static void Install()
    {
        if (Instance is null)
            Scene.Keep(DebugOverlayLayout.Build());
    }

    public static void Hide()
    {
        // Level loads call this whether or not the panel is open. Returning early keeps the window
        // manager from hearing that a focus group closed when it was not open.
        if (Instance is not { isVisible: true } overlay)
            return;

        overlay.SetVisible(false);
        WindowManager.OnFocusGroupClosed(overlay);
    }

    public void Show()
    {
        // Both are read before the panel appears, so it opens with the present money and day. With
        // no game running they keep their old text.
        MoneyChanger.UpdateValue();
        DayChanger.UpdateValue();
        (letGoOfActivationKeys, visibleTime) = (false, 0);
        SetVisible(true);
        WindowManager.OnFocusGroupOpened(this);
    }

    /// <summary>A slider row, for whatever value is being tuned.</summary>
    public DebugItem AddNewItem() => ItemsRoot.Add(new DebugItem());

    public void ToogleCursorVisibility() => cursorVisible = !cursorVisible;

    protected override void OnCreate()
    {
        base.OnCreate();
        Singleton<DebugOverlay>.Instance = this;
        Levels.Loaded += OnLevelLoaded;
    }

    protected override void OnDestroy() => Levels.Loaded -= OnLevelLoaded;

    // Not at once: the tables are the start-up's to load.
    protected override void OnStart() =>
        this.InvokeActionRealtime(() => StoryScenes.Options = StoryCommands.SceneIds(), StartDelay);

    protected override void OnUpdate()
    {
        ReportBundlesOnThreeFingers();
        // The edge opens the panel even while it is still sliding out; the combination waits for
        // the slide to end.
        if (!isVisible && (IsPointerAtEdge || (IsCombinationHeld && !IsSliding)))
            Show();
        if (isVisible)
            HideWhenAsked();
        // Outside the visibility checks, so the speed keys are read while the panel is closed too.
        GameSpeed.ReadKeys();
    }

    private static void OnLevelLoaded(string level) => Hide();

    private void SetVisible(bool visible)
    {
        // The controls stop responding as soon as hiding begins, not when the slide is over.
        isVisible = Require<Widget>().Interactable = visible;
        Animator.SetBool(Animations.IsVisible, visible);
    }

    private void HideWhenAsked()
    {
        // Unscaled, so that a slowed game does not lengthen the shortest visit.
        visibleTime += Time.UnscaledDelta;
        var isPressedAgain = letGoOfActivationKeys && IsCombinationHeld;
        // A pointer that has left closes the panel at once, while a repeated combination also
        // needs a finished slide and more than half a second on show.
        if (HasPointerLeft || (isPressedAgain && !IsSliding && visibleTime > ShortestVisit))
            Hide();
        letGoOfActivationKeys |= !IsCombinationHeld;
    }

    private void ReportBundlesOnThreeFingers()
    {
        var areDown = Devices.Touchscreen.Count >= ReportFingers;
        if (areDown && !touchSwitch)
            GameAssetBundleManager.PrintAssetBundleInfo();
        // Remembers the last update, so fingers that stay down print one report instead of one per
        // frame.
        touchSwitch = areDown;
    }
}
