using Quorvale.Engine.Animation;
using Quorvale.Engine.Platform;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI.Fading;

/// <summary>The black between levels, and what shows over it: the saving notice and the system's messages.</summary>
public sealed class ScreenFade : Component
{
    public const string BlackState = "ScreenBlack";
    public const string ClearState = "ScreenVisible";

    private const float StartupFadeInDelay = 0.5f;
    private const float BlackOpacity = 0.999f;
    private const float SoundFadePerSecond = 1.5f;

    // The first frame of a level pays for what it shows for the first time: its shaders, its meshes and pictures on the
    // graphics card. The black stays until the host has drawn that frame and one more behind it, so that the fade in
    // starts on frames that come as fast as any after them.
    private const int FramesDrawnBehindBlack = 2;

    // A window out of sight draws nothing, and a load must never leave the screen black for that.
    private const float LongestHold = 1;

    private readonly Destination black = new(BlackState, "Fade out");
    private readonly Destination picture = new(ClearState, "Fade in");
    private Destination heading;
    private bool hasArrived = true;
    private bool isMessageVisible;
    private float visibility;
    private Routine? automaticFadeIn;
    private Routine? heldFadeIn;

    public ScreenFade() => heading = black;

    /// <summary>True while fading either way, and while black.</summary>
    public static bool IsFading => Instance is { } fader && (fader.heading == fader.black || !fader.hasArrived);

    /// <summary>True while nothing but the black can be seen.</summary>
    public static bool IsBlack => Instance?.Overlay is { Alpha: >= 1 };

    /// <summary>True from the start of a fade out until the next fade in begins.</summary>
    public static bool IsDarkening => Instance is { } fader && fader.heading == fader.black;

    public static bool FullscreenMessageVisible => Instance is { isMessageVisible: true };

    internal Box Overlay { get; set; } = null!;
    internal Animator SaveMessageAnimator { get; set; } = null!;
    internal FullScreenMessageWindow FullScreenMessage { get; set; } = null!;

    private static ScreenFade? Instance => Singleton<ScreenFade>.Instance;

    /// <summary>Creates the one fader, black.</summary>
    public static void Install() =>
        Singleton<ScreenFade>.Instance ??= Scene.Keep(ScreenFadeLayout.Build()).Require<ScreenFade>();

    public static void FadeOut(Action? callback = null) => Fade(fader => fader.black, callback);

    public static void FadeIn(Action? callback = null) => Fade(fader => fader.picture, callback);

    /// <summary>Fades in unless a message is up, or somebody is waiting for the screen to go black.</summary>
    public static void FadeInUnlessBusy()
    {
        if (Instance is { isMessageVisible: false, black.Waiting: null })
            FadeIn();
    }

    public static void SetFadeColor(Color color) => Instance?.Overlay.Color = AsPainted(color);

    /// <summary>
    /// A colour of the black as it is painted: short of wholly opaque, though nothing of the picture can be seen through
    /// it. The 2D renderer leaves out whatever a wholly opaque cover hides, and under such a black the widgets of a
    /// level would first be drawn, and the driver build its code for them, in the frame in which the black lifts.
    /// </summary>
    internal static Color AsPainted(Color color) => color.WithAlpha(color.A * BlackOpacity);

    public static void ShowSaveMessage() => Instance?.SaveMessageAnimator.SetTrigger("Show");

    public static void HideSaveMessage() => Instance?.SaveMessageAnimator.SetTrigger("Hide");

    /// <summary>The callback gets 1 for the first option. A request made while a message is up, or hiding, is dropped.</summary>
    public static void ShowFullScreenMessage(string message, string option1, string option2, Action<int> callback)
    {
        if (Instance is not { isMessageVisible: false } fader)
            return;

        fader.isMessageVisible = true;
        FadeOut(() =>
        {
            CustomCursor.FadeIn();
            fader.FullScreenMessage.Show(message, option1, option2, callback);
        });
    }

    /// <summary>The screen stays black afterwards.</summary>
    public static void HideFullScreenMessage(Action? callback = null)
    {
        void Finish()
        {
            Instance?.isMessageVisible = false;
            callback?.Invoke();
        }

        if (Instance?.FullScreenMessage is { IsOpen: true } message)
            message.Hide(Finish);
        else
            Finish();
    }

    public static void ShowTestMessage() =>
        ShowFullScreenMessage("Message", "Close", "", _ => HideFullScreenMessage(() => FadeIn()));

    public void FadeOutEnded() => Arrive(black);

    public void FadeInEnded() => Arrive(picture);

    protected override void OnCreate() => Levels.Loaded += OnLevelLoaded;

    protected override void OnDestroy() => Levels.Loaded -= OnLevelLoaded;

    protected override void OnUpdate()
    {
        visibility = Scalar.MoveTowards(
            visibility,
            heading == picture ? 1 : 0,
            SoundFadePerSecond * Time.UnscaledDelta
        );
        AudioManager.SetScreenVisibility(visibility);
    }

    private static void Fade(Func<ScreenFade, Destination> choose, Action? callback)
    {
        if (Instance is { } fader)
            fader.HeadFor(choose(fader), callback);
        else
            callback?.Invoke();
    }

    /// <summary>The map and the battles take a while to set up, and fade in by themselves when they are ready.</summary>
    private static bool FadesInByItself(string level) =>
        level == LevelNames.Map
        || GameAssetBundleManager.AssetBundleScenes.Contains(level, StringComparer.OrdinalIgnoreCase);

    private void HeadFor(Destination destination, Action? callback)
    {
        var animator = Require<Animator>();
        hasArrived = (hasArrived && heading == destination) || animator.IsIn(destination.State);
        var isLeavingBlack = destination == picture && !hasArrived && IsBlack;
        heading = destination;
        if (destination != picture || heldFadeIn is not { IsRunning: true })
            Turn(animator, isLeavingBlack);

        if (hasArrived)
        {
            callback?.Invoke();
            return;
        }

        Log.Info(destination.LogLine);
        destination.Waiting += callback;
    }

    private void Turn(Animator animator, bool isLeavingBlack)
    {
        heldFadeIn?.Stop();
        heldFadeIn = null;
        if (isLeavingBlack && World.Find<IFrameMeter>() is not null)
            heldFadeIn = StartRoutine(FadeInAfterFrames(animator));
        else
            animator.SetBool("IsClear", heading == picture);
    }

    private static IEnumerable<Wait> FadeInAfterFrames(Animator animator)
    {
        yield return Wait.FramesDrawn(FramesDrawnBehindBlack, LongestHold);
        animator.SetBool("IsClear", true);
    }

    private void Arrive(Destination destination)
    {
        hasArrived = true;
        Callback.RunOnce(ref destination.Waiting);
    }

    private void OnLevelLoaded(string level)
    {
        automaticFadeIn?.Stop();
        if (!FadesInByItself(level))
            automaticFadeIn = this.InvokeAction(FadeInUnlessBusy, StartupFadeInDelay);
    }

    private sealed class Destination(string state, string logLine)
    {
        public Action? Waiting;

        public string State => state;

        public string LogLine => logLine;
    }
}
