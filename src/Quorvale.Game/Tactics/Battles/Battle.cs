using Quorvale.Game.Data;
using Quorvale.Game.Data.Community;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.View;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Effects;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Pausing;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>The root of a tactical level, through which everything in the battle reaches everything else.</summary>
public sealed class Battle : Component, IPausingLevel
{
    private const float IntroSeconds = 5;

    public Battle(TacticsLevel level)
    {
        Level = level;
        Builder = new(this);
        Weather = new(this);
        MusicPlayer = new(this);
    }

    public event Action? OnGameEnded;

    public static Battle? Current => Singleton<Battle>.Instance;
    public static bool IsInTacticsMode => Current is not null;
    public static bool Playing => Current is { GameStarted: true, GameEnded: false };

    public TacticsLevel Level { get; }
    public BattleGrid Grid => Level.Grid;
    public BattleStartData StartData => Level.StartData;
    public bool IsTutorialLevel => Level.Settings.IsTutorialLevel;

    /// <summary>The game's <see cref="IBattleRecords.Tactics"/>, once the level has started.</summary>
    public TacticsState Mission { get; private set; } = new();

    public BattleBuilder Builder { get; }
    public BattleWeather Weather { get; }
    public TacticsMusicManager MusicPlayer { get; }

    /// <summary>None anywhere but at the circus.</summary>
    public TacticsCircusMission? CircusMission { get; private set; }

    public Battleground Battleground { get; internal set; } = null!;
    public PhaseController PhaseController { get; internal set; } = null!;
    public TacticsLighting Lighting { get; internal set; } = null!;
    public TacticsCamera CameraController { get; internal set; } = null!;
    public TacticsInputManager InputManager { get; internal set; } = null!;
    public TacticsScreenUI TacticsUI { get; internal set; } = null!;

    /// <summary>Everything is in place, though the skills may not have been picked yet.</summary>
    public bool Initialized { get; private set; }

    public bool GameStarted { get; private set; }

    /// <summary>The level was opened without a squad, and has picked one of its own.</summary>
    public bool IsTestMode { get; private set; }

    /// <summary>The station has worked through the drill book, which gives every cop an action more each turn.</summary>
    public bool SquadIsDrilled { get; private set; }

    public bool BadWeather => Weather.IsBad;
    public bool UsedTriangulation { get; set; }
    public bool MissionSuccessfull { get; private set; }
    public bool MissionFailed { get; private set; }
    public bool GameEnded => MissionSuccessfull || MissionFailed;

    /// <summary>The level's tree. It fills itself over its first steps.</summary>
    public static SceneObject BuildLevel(TacticsLevel level) =>
        new(level.Name)
        {
            Components = [new CameraBlurController()],
            Children = [new SceneObject("Battle") { Components = [new Battle(level)] }, new MapWindowManager()],
        };

    /// <summary>A delay in scaled time that ends with the level.</summary>
    public void After(float seconds, Action action) => Run([Wait.Seconds(seconds)], action);

    /// <summary>Plays a sequence out even if the unit that it is about leaves the field meanwhile.</summary>
    public Routine Run(IEnumerable<Wait> steps, Action? callback = null)
    {
        return StartRoutine(ThenCallBack());

        IEnumerable<Wait> ThenCallBack()
        {
            yield return Wait.For(steps);
            callback?.Invoke();
        }
    }

    /// <summary>Whoever does something that may decide the battle calls this. The HUD notices the outcome.</summary>
    public void CheckMissionState()
    {
        if (GameEnded)
            return;
        if (CircusMission is not null)
            CircusMission.CheckMissionState();
        else if (MissionRules.Decide(this) is { } success)
            EndTheGame(success);
    }

    public void WinTheGame() => EndTheGame(success: true);

    public void LoseTheGame() => EndTheGame(success: false);

    public void Retreat() => LoseTheGame();

    public void UseSiren()
    {
        if (PhaseController.EnemyPhase.OnSirenUsed())
            WinTheGame();
    }

    /// <summary>Leaves nothing of the battle running but an ear for whatever is still playing.</summary>
    public void TurnOffAllObjects()
    {
        foreach (var part in Builder.Built)
            part.Active = false;
        Object.Active = false;
        Scene.Host(new Engine.Audio.AudioListener());
    }

    /// <summary>Must be run on a host that outlives the battle.</summary>
    public IEnumerable<Wait> DestroyAllObjects()
    {
        TurnOffAllObjects();
        yield return Wait.Frame;
        foreach (var part in Builder.Built)
            part.Destroy();
        Object.Destroy();
    }

    bool IPausingLevel.PauseMenuCanBeShown => TacticsScreenUI.PauseMenuCanBeShown;

    bool IPausingLevel.CanRetry => Playing;

    void IPausingLevel.Retry() => TheDay.Battles.RetryBattle();

    protected override void OnCreate()
    {
        Singleton<Battle>.Instance = this;
        PausingLevel.Enter(this);
    }

    protected override void OnStart() => StartRoutine(Open());

    protected override void OnUpdate()
    {
        if (!GameStarted)
            return;
        PhaseController.Update();
        Weather.Update();
    }

    protected override void OnDestroy()
    {
        if (IsTestMode)
            Mission.Clear(clearSavedSkills: false);
    }

    private IEnumerable<Wait> Open()
    {
        ScreenFade.FadeOut();
        TacticsDatabase.Preload();
        MusterSquad();
        Object.AddComponent(MusicPlayer);
        yield return Wait.For(Builder.Build(Mission.Cops));

        if (IsTutorialLevel)
            Object.AddComponent(new TacticsTutorial(this));
        if (Mission.Id == MissionIds.Circus)
            CircusMission = new(this);
        var introStart = Level.Settings.IntroStart.WorldPosition3D;
        CameraController.InitializeIntro(introStart, Level.Settings.SnowRate);
        yield return Wait.Frame;

        // What the building left behind is swept up while the screen is still black, not in the middle of a turn.
        GC.Collect();
        ScreenFade.FadeIn();
        Initialized = true;
        PresenceManager.UpdatePresence();
        yield return Wait.For(PickSkills());

        var introEnd =
            Level.Settings.IntroEnd ?? PhaseController.PlayerPhase.FirstUnitToMove?.Cell ?? Level.Settings.IntroStart;
        yield return Wait.For(
            CameraController.IntroRoutine(introStart, introEnd.WorldPosition3D, Level.Settings.SnowRate, IntroSeconds)
        );
        StartTheGame();
    }

    private void MusterSquad()
    {
        // Every other battle is reached from a running game; the developer tools start one before they open a level.
        if (IsTutorialLevel)
            TheDay.Game.SetUpColdOpen();

        Mission = BattleRecords.InPlay.Tactics;
        SquadIsDrilled = BattleRecords.InPlay.SquadIsDrilled;
        if (IsTutorialLevel)
        {
            Mission.Cops.AddRange(Squads.ForTutorial());
            GenericMessageWindow.PreloadWindow();
        }
        else if (Mission.Cops.Count == 0)
        {
            IsTestMode = true;
            Mission.Id = Level.Name;
            Mission.Cops.AddRange(Squads.ForTest(Level.Name));
        }
    }

    private IEnumerable<Wait> PickSkills()
    {
        var cops = PhaseController.PlayerPhase.Cops;
        if (IsTutorialLevel)
        {
            Squads.TeachTutorialSkills(cops);
            yield break;
        }

        CameraController.CameraBlur.OverrideBlurred = true;
        yield return Wait.ForCallback(done => TacticsStartScreen.Instance.Show(cops, done));
        CameraController.CameraBlur.OverrideBlurred = false;
    }

    private void StartTheGame()
    {
        Battleground.Rooms.UpdateAllRoofs();
        PhaseController.StartGame();
        GameStarted = true;
    }

    private void EndTheGame(bool success)
    {
        if (GameEnded)
            return;
        (MissionSuccessfull, MissionFailed) = (success, !success);
        OnGameEnded?.Invoke();
    }
}
