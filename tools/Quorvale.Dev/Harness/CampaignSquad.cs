using Quorvale.Dev.Checks;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Plans;

namespace Quorvale.Dev.Harness;

/// <summary>Makes up the squad that a steady player would send to a level, without playing the days before it.</summary>
internal static class CampaignSquad
{
    private const int DaysPerLevelUp = 5;
    private const int DaysPerItemBought = 2;

    /// <summary>A gang's boss is cornered on no set day.</summary>
    private const int MidCampaign = 20;

    private static GameState State => GameManager.State;

    public static void Muster(TacticsLevel level)
    {
        var raid = AssaultDatabase.Instance.Items.FirstOrDefault(row => row.Id == level.Name);
        GameManager.JumpToDay(DayOf(level.Name, raid));

        var mission = State.Tactics;
        (mission.Id, mission.IsAssault) = (level.Name, raid is not null);
        mission.HasSniper = raid is null && State.Sniper.IsUnlocked;
        mission.Cops.AddRange(Recruit(level.StartData.CopDataList.Count));
        mission.Cops.ForEach(Train);
        Equip(mission.Cops);
    }

    /// <remarks>A boss's battle has a row of its own for its plan, but no day in it.</remarks>
    private static int DayOf(string id, AssaultData? raid) =>
        id == MissionIds.Siege
            ? CampaignCalendar.SiegeDay
            : raid?.Deadline
                ?? TacticsDatabase.Instance.Items.FirstOrDefault(row => row.Id == id && row.Day > 0)?.Day
                ?? MidCampaign;

    /// <summary>The best of the first day's roster, and then the recruits who are cheapest to hire.</summary>
    private static List<Employee> Recruit(int count)
    {
        var recruits = EmployeeDatabase
            .Instance.Items.Where(row => row.Preset == PresetTypes.Hire)
            .OrderBy(row => row.TabsPrice)
            .Select(row => new Employee(row.Id));
        var squad = State
            .Employees.Employees.OrderByDescending(cop => cop.Stats.Worth)
            .Concat(recruits)
            .Where(cop => cop is { IsHealthy: true, Stats.IsLoyal: true })
            .Take(count)
            .ToList();
        return squad.ConvertAll(cop => State.Employees.HireInstantly(cop.Id));
    }

    /// <summary>Brings the shift up to what a campaign would have made of it by today, as quiet days train and buy nothing.</summary>
    public static void Prepare(IReadOnlyList<Employee> shift)
    {
        shift.ForEach(Train);
        Equip([.. shift]);
    }

    private static void Train(Employee cop)
    {
        cop.Stats.IsDrunk = false;
        cop.Stats.Energy = GameParametersDatabase.Instance.EmployeeMaxEnergy;
        for (var level = 0; level < State.Day / DaysPerLevelUp && !cop.Stats.CharacteristicsMaxedOut; level++)
        {
            var strongest = CheckContext
                .RealValues<Characteristics>()
                .Where(characteristic => cop.Stats[characteristic] < UnitStats.MaxCharacteristic)
                .MaxBy(characteristic => cop.Stats[characteristic]);
            cop.Stats[strongest]++;
            cop.Stats.GainProfessionalism(
                GameParametersDatabase.Instance.LevelUpProfessionalism,
                getLevelUpPoints: false
            );
        }
    }

    private static void Equip(List<Employee> squad)
    {
        State.Employees.TakeBackItesm();
        var shelf = CheckContext.RealValues<TacticsItems>().ToList();
        for (var bought = 0; bought < State.Day / DaysPerItemBought; bought++)
            State.Inventory.Items.Add(shelf[bought % shelf.Count]);
        ItemDeal.Deal(State.Inventory.Items, squad);
    }
}
