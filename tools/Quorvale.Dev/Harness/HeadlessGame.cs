using System.Runtime.CompilerServices;
using Quorvale.Dev.Harness.Pacing;
using Quorvale.Dev.Shots;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.App;
using Quorvale.Game.App.Menu;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;
using SkiaSharp;

namespace Quorvale.Dev.Harness;

/// <summary>The real game on the real loop, without a window, stepped by hand. Its files live in memory.</summary>
public sealed class HeadlessGame : IDisposable
{
    /// <summary>Navigation lets a layout settle before it selects anything.</summary>
    internal const int StepsToSelect = 4;

    private readonly World world;

    public HeadlessGame(int seed = 1)
        : this(new World(seed)) { }

    public HeadlessGame(World world)
    {
        this.world = world;
        World.Provide<IUserFiles>(Files);
        World.Provide<IFrameCapture>(new OffScreenCapture());
        // As the first start would leave it on a capable machine.
        GameSettings.Current.FXQuality = PerformanceTestWindow.BestQuality;
        Hands = Mouse = new MouseHands(this);
        Keyboard = new KeyboardHands(this);
    }

    /// <summary>Raised after every step.</summary>
    public event Action? Stepped;

    public MemoryFiles Files { get; } = new();

    /// <summary>On the device last chosen with <see cref="Use"/>; the mouse to begin with.</summary>
    public Hands Hands { get; private set; }

    public MouseHands Mouse { get; }

    public KeyboardHands Keyboard { get; }

    /// <summary>Set, the hands press at a person's pace and keep count of the presses that went astray.</summary>
    public PersonHand? Person { get; private set; }

    public Hands Use(DeviceKind device) => Hands = Hands.On(device, this);

    public void Pace(HandPace pace, int seed) => Person = pace == HandPace.Person ? new PersonHand(this, seed) : null;

    /// <summary>Plays in a language, as <c>./run --language</c> does; "" leaves the system's.</summary>
    public void SpeakIn(string language)
    {
        if (language == "")
            return;
        World.Provide(Engine.Platform.Launch.Current with { Language = language });
        SystemLanguage.ApplyChosen(GameSettings.Current);
    }

    /// <summary>Starts the game as the desktop does.</summary>
    public void Launch() => GameLauncher.Start();

    /// <summary>Opens a level with no fade and no save, and waits until it can be seen.</summary>
    public void OpenLevel(string name)
    {
        GameLauncher.StartServices();
        Levels.Load(name);
        WaitForLevel(name);
    }

    /// <summary>An empty level to show windows in.</summary>
    public void OpenStage() => OpenLevel(Stage.Name);

    /// <summary>Moves a new game on to the morning of a day, as a campaign played from it begins.</summary>
    public void JumpToMorning(int day)
    {
        GameLauncher.StartServices();
        GameLevelManager.JumpToMorning(day);
    }

    /// <summary>The date that the calendar offers for the morning after a finished day of the save.</summary>
    public static DateTime MorningAfter(int finishedDay) => GameManager.GameSave[finishedDay]!.DateToLoad;

    /// <summary>Prepares a day with everybody called in, and opens the stage or another level on it.</summary>
    public void OpenDay(int day, string level = Stage.Name)
    {
        GameLauncher.StartServices();
        GameManager.JumpToDay(day);
        OpenLevel(level);
    }

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            world.Step();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Scalar.RoundToInt(seconds * Time.StepsPerSecond));

    public void WaitUntil(
        Func<bool> condition,
        float timeoutSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var left = timeoutSeconds * Time.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
                throw new StallException($"Waited {timeoutSeconds} s for {what}.");
            Step();
        }
    }

    public void WaitForLevel(string name) =>
        WaitUntil(
            () => Levels.Current == name && !Levels.IsChanging && !ScreenFade.IsFading,
            what: $"the level {name}"
        );

    /// <summary>Waits until a window, or other focus group, of the type is ready for input.</summary>
    public T WaitFor<T>(float timeoutSeconds = 30)
        where T : PriorityFocusGroup
    {
        WaitUntil(() => WindowManager.FocusHolder is T { HasFocus: true }, timeoutSeconds, typeof(T).Name);
        var group = (T)WindowManager.FocusHolder!;
        Step(StepsToSelect);
        return group;
    }

    public void WaitUntilNoWindow() => WaitUntil(() => !WindowManager.AnyWindowOpen);

    public void Dispose() => world.Dispose();

    private sealed class OffScreenCapture : IFrameCapture
    {
        public SKImage Capture() => Screenshots.Capture();
    }
}
