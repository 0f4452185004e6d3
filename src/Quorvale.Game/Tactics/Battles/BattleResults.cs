/*
 * Settles a finished battle in one pass through Apply, whose order carries meaning: late deaths
 * are dealt first, then the cops push their changes, the survivors are debriefed, the loot is
 * banked and the day's counts are raised, and the story is checked last. The outcome is read once,
 * at construction, so this must be made after the battle is decided.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>Carries what happened in a finished battle back to the staff, the stores and the day's tally.</summary>
internal sealed class BattleResults(Battle battle)
{
    private const string GoldLoot = "LOOT_GOLD";

    private readonly PlayerBattlePhase squad = battle.PhaseController.PlayerPhase;
    private readonly EnemyBattlePhase enemies = battle.PhaseController.EnemyPhase;
    private readonly bool won = battle.MissionSuccessfull;

    private static IDayClock State => TheDay.Clock;
    private static GameParametersDatabase Parameters => GameParametersDatabase.Instance;

    private int ProfessionalismAtStake =>
        battle.Mission.IsAssault
            ? (won ? Parameters.AssaultProfessionalismAward : Parameters.AssaultProfessionalismPenalty)
            : (won ? Parameters.TacticsProfessionalismAward : Parameters.TacticsProfessionalismPenalty);

    /// <summary>Returns each survivor's change of professionalism, by his id.</summary>
    public Dictionary<string, ProfessionalismChange> Apply()
    {
        // Comes first so that these deaths are already counted when the cops push their changes
        // and the survivors are listed.
        KillFailedDefusers();
        squad.Cops.ForEach(cop => cop.PushChangesOnMainGame());
        var changes = DebriefSurvivors();
        BankLoot();
        Tally();
        TheDay.Plot.CheckStoryEvents();
        return changes;
    }

    private void KillFailedDefusers()
    {
        foreach (var bomb in battle.Battleground.Bombs)
        {
            if (bomb is { IsExploded: true, CopToDiffuse: { IsDead: false } defuser })
                defuser.Kill();
        }
    }

    private Dictionary<string, ProfessionalismChange> DebriefSurvivors()
    {
        var cops = squad.Cops;
        // The multiplier is taken from the whole squad, the dead included, and one amount then
        // goes to each survivor.
        var amount =
            ProfessionalismAtStake
            * ProfessionalismChange.GetProfessionalismMultiplier(cops.Select(cop => cop.EmployeeData), won);
        var survivors = cops.Where(cop => !cop.IsDead).Select(cop => cop.EmployeeData).ToList();
        // A win never sets this, even with enemies alive: those count as arrested in Tally.
        var criminalsGotAway = !won && enemies.EnemiesAlive > 0;
        foreach (var survivor in survivors)
        {
            // With 4 cops and 3 survivors, 3 < 4 marks all three. The flags are only ever raised
            // here, so one left by an earlier battle stays.
            survivor.WatchedCopDie |= survivors.Count < cops.Count;
            survivor.WatchedCivilianDie |= criminalsGotAway;
            survivor.WatchedSuspectEscape |= criminalsGotAway;
        }
        return survivors.ToDictionary(survivor => survivor.Id, survivor => new ProfessionalismChange(survivor, amount));
    }

    // What reached the safe zone is kept even after a defeat.
    private void BankLoot()
    {
        if (won)
        {
            // The gold must join the squad's loot before that list is copied to the station below.
            if (battle.Mission.Id == MissionIds.Bank && !battle.PhaseController.AlarmIsRaised)
                squad.CollectedLoot.Add(GoldLoot);
            foreach (var cop in squad.Cops.Where(cop => !cop.IsDead))
                cop.CarryingLoot?.CollectLoot();
        }
        Station.InPlay.Loot.AddRange(squad.CollectedLoot);
        Station.InPlay.Inventory.Items.AddRange(squad.CollectedItems);
    }

    /// <summary>
    /// Kills count after a defeat too, arrests only after a win: of 5 enemies with 2 killed, the
    /// other 3 are arrested.
    /// </summary>
    private void Tally()
    {
        State.DayStats.CriminalsKilled += enemies.EnemiesKilled;
        if (!won)
        {
            State.DayStats.TacticsFailed++;
            return;
        }
        State.DayStats.CriminalsArrested += enemies.EnemiesAlive;
        if (enemies.EnemiesKilled == 0)
            State.Stats.NumTacticsWithoutDeath++;
    }
}
