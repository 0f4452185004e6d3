using Quorvale.Game.Tactics.Grid;

namespace Quorvale.Game.Tactics.Plans;

/// <summary>The rules and weather of one level.</summary>
public sealed class LevelSettings
{
    public const int Never = -1;

    /// <summary>0 for no limit.</summary>
    public int MaxTurns { get; set; }

    public int TurnsTillBadWeather { get; set; } = Never;

    /// <summary>The battle starts by night and dawn comes on this turn; 0 follows the clock instead.</summary>
    public int SwitchToDayLightInTurns { get; set; }

    public float SnowRate { get; set; } = 1;
    public float SnowSpeed { get; set; } = 1;
    public float FogAmount { get; set; } = 0.5f;
    public int MaxOffensiveEnemies { get; set; } = 3;
    public int MaxCarefulEnemies { get; set; } = 3;
    public bool RandomzieEnemies { get; set; }
    public bool IsTutorialLevel { get; set; }

    /// <summary>Where the camera's opening flight begins.</summary>
    public GridPoint IntroStart { get; set; }

    /// <summary>Where it ends; without one, at the first cop to move.</summary>
    public GridPoint? IntroEnd { get; set; }
}
