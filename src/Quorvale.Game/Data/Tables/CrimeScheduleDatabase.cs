namespace Quorvale.Game.Data.Tables;

public sealed class CrimeScheduleData : BaseData
{
    public int Crimes { get; set; }
    public int FalseCrimes { get; set; }

    public override void LoadFromJson(JsonRow row)
    {
        Crimes = row.GetInt("crimes");
        FalseCrimes = row.GetInt("false");
    }
}

/// <summary>How many random calls each day brings. The first row is day 1.</summary>
public sealed class CrimeScheduleDatabase : BaseDatabase<CrimeScheduleDatabase, CrimeScheduleData>
{
    public int GetTodayRandomRealCrimes(int day) => Items[day - 1].Crimes;

    public int GetTodayRandomFalseCrimes(int day) => Items[day - 1].FalseCrimes;
}
