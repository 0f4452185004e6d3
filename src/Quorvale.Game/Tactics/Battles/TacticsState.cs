using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>
/// What the station hands to a battle, and the battle hands back. Whoever launches a mission fills it, loads the level
/// named by <see cref="Id"/>, and clears it on seeing <see cref="IsFinished"/>. It is never saved.
/// </summary>
public sealed class TacticsState
{
    public const int ClueCount = 3;

    /// <summary>The station has posts for no more, however many have come in on the last day.</summary>
    public const int MostDefenders = 12;

    public string? Id { get; set; }
    public bool HasSniper { get; set; }
    public bool IsAssault { get; set; }
    public bool[] CluesBought { get; } = new bool[ClueCount];

    /// <summary>In the order of the level's slots.</summary>
    public List<Employee> Cops { get; } = [];

    /// <summary>By cop: the skill that his place in a raid calls for. Those past its end have none.</summary>
    public List<TacticsSkills> LockedSkills { get; } = [];

    /// <summary>By cop: what was picked for the last attempt.</summary>
    public List<List<TacticsSkills>> SavedSkills { get; } = [];

    /// <summary>The loot lent to the player for learning to trade with informants.</summary>
    public List<string>? CluesTutorialLoot { get; set; }

    public bool IsFinished { get; set; }
    public bool MissionSuccessful { get; set; }

    public string ObjectiveText => string.IsNullOrEmpty(Id) ? "" : Texts.Get(Id + "_OBJECTIVE");
    public string LeaderName =>
        Id == MissionIds.Circus ? Texts.Get("TieLeaderName")
        : GangDatabase.GetBossNameId(Id ?? "") is { Length: > 0 } boss ? Texts.Get(boss)
        : SuspectName;
    public string SuspectName => Texts.Get(Id == MissionIds.Circus ? "TieName" : "TacticsGenericEnemyName");

    public void Clear(bool clearSavedSkills)
    {
        Id = "";
        HasSniper = IsAssault = IsFinished = MissionSuccessful = false;
        CluesTutorialLoot = null;
        Array.Clear(CluesBought);
        Cops.Clear();
        LockedSkills.Clear();
        if (clearSavedSkills)
            SavedSkills.Clear();
    }

    public void InitializeTactcis(Assignment call)
    {
        // Lent while the squad was still on the road, and taken back only after the briefing.
        var lent = CluesTutorialLoot;
        Field(call.Id, call.AllocatedResources);
        CluesTutorialLoot = lent;
    }

    public void InitializeGangTactcis(string gangId, Assignment arrest) => Field(gangId, arrest.AllocatedResources);

    /// <param name="slots">Entry by entry, three cops to each.</param>
    public void InitializeAssault(string assaultId, IReadOnlyList<(Employee Cop, TacticsSkills Skill)> slots)
    {
        Field(assaultId, slots.Select(slot => slot.Cop));
        LockedSkills.AddRange(slots.Select(slot => slot.Skill));
        IsAssault = true;

        var roster = Station.InPlay.Employees;
        roster.TakeBackItesm();
        roster.AutoAssignItems(forAssault: true);
    }

    public void InitializeLastMission()
    {
        var shift = Station.InPlay.Employees.CurrentShift;
        shift.ForEach(cop => cop.GoBackInstantly());
        Field(MissionIds.Siege, shift.Where(cop => cop.IsHealthy).Take(MostDefenders));
        HasSniper = Station.InPlay.Sniper.IsUnlocked;
    }

    public void SaveSelectedSkills(IEnumerable<Cop> cops)
    {
        SavedSkills.Clear();
        SavedSkills.AddRange(cops.Select(cop => cop.Skills.ToList()));
    }

    /// <summary>Clues are numbered from 1.</summary>
    public bool IsClueBought(int clue) => CluesBought[clue - 1];

    public void BuyClue(int clue)
    {
        if (TacticsDatabase.Instance[Id ?? ""] is not { } mission)
            return;

        if (mission.LootBargains[clue - 1] is not "" and var loot)
        {
            Station.InPlay.Loot.Remove(loot);
            if (!GameSettings.Current.Tutorial.TacticsCluesTutorialEnded)
                CluesTutorialLoot?.Remove(loot);
        }
        if (mission.MoneyBargains[clue - 1] is > 0 and var price)
            TheDay.Chief.SpendMoney(price);
        CluesBought[clue - 1] = true;
    }

    private void Field(string missionId, IEnumerable<Resource> squad)
    {
        Clear(clearSavedSkills: true);
        Id = missionId;
        Cops.AddRange(squad.OfType<Employee>());
        HasSniper = squad.OfType<Sniper>().Any();
    }
}
