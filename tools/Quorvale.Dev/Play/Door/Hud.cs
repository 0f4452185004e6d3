using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.Tactics.Plans;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// The battle's screen: the field under the camera and the level's plan, the briefing that came before it, the turn
/// counter with the turns left when the clock runs, the alarm, whose turn it is, and the squad's cards along the
/// bottom with the chosen one raised.
/// </summary>
internal static class Hud
{
    public static Battle? Showing => Battle.Current;

    extension(Battle battle)
    {
        public Battleground Ground => battle.Battleground;

        public BattleGrid Plan => battle.Grid;

        public TacticsLevel LevelShown => battle.Level;

        public BattleStartData Layout => battle.StartData;

        /// <summary>The briefing: which mission, and which informants were bought for it.</summary>
        public TacticsState Briefing => battle.Mission;

        /// <summary>Which mission it is, as the briefing's title says.</summary>
        public string? MissionKey => battle.Mission.Id;

        public bool IsLesson => battle.IsTutorialLevel;

        public bool HasBegun => battle.GameStarted;

        public bool IsOver => battle.GameEnded;

        public TacticsCamera Camera => battle.CameraController;

        public TacticsInputManager Input => battle.InputManager;

        public TacticsScreenUI Screen => battle.TacticsUI;

        public PhaseController Clock => battle.PhaseController;
    }

    extension(PhaseController clock)
    {
        public int Turn => clock.TurnNumber;

        /// <summary>Each side's turn starts with a banner of its own.</summary>
        public int Phase => clock.PhaseNumber;

        public bool IsTimed => clock.HasTurnLimit;

        public int TurnsToGo => clock.TurnsLeft;

        public bool IsAlarmUp => clock.AlarmIsRaised;

        public bool IsSquadsTurn => clock.PlayerPhase.IsActive;

        public List<Cop> Squad => clock.PlayerPhase.Cops;

        public Cop? Chosen => clock.PlayerPhase.SelectedUnit;

        /// <summary>The mission has a boss, whom the briefing names.</summary>
        public bool HasABoss => clock.EnemyPhase.Leader is not null;

        /// <summary>The boss, once his band has been in view or his cuffs are on.</summary>
        public Enemy? Boss => clock.EnemyPhase.Leader is { } boss && (boss.InView || boss.IsCuffed) ? boss : null;
    }
}
