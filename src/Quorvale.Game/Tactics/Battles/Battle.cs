using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>The root of a tactical level, through which everything in the battle reaches everything else.</summary>
public sealed class Battle(TacticsLevel level) : Component
{
    public TacticsLevel Level => level;
    public BattleGrid Grid => level.Grid;
    public BattleStartData StartData => level.StartData;
    public bool IsTutorialLevel => level.Settings.IsTutorialLevel;

    // TODO(tactics): the start routine that creates these and places the units and objects; the weather.
    public Battleground Battleground { get; internal set; } = null!;
    public PhaseController PhaseController { get; internal set; } = null!;
    public bool BadWeather { get; internal set; }

    public bool MissionSuccessfull { get; private set; }
    public bool MissionFailed { get; private set; }
    public bool GameEnded => MissionSuccessfull || MissionFailed;

    /// <summary>A delay in scaled time that ends with the level.</summary>
    public void After(float seconds, Action action) => Run([Wait.Seconds(seconds)], action);

    /// <summary>Plays a sequence out even if the unit that it is about leaves the field meanwhile.</summary>
    public void Run(IEnumerable<Wait> steps, Action? callback = null)
    {
        StartRoutine(ThenCallBack());

        IEnumerable<Wait> ThenCallBack()
        {
            yield return Wait.For(steps);
            callback?.Invoke();
        }
    }

    // TODO(tactics): the ways of winning and losing.
    public void CheckMissionState() { }
}
