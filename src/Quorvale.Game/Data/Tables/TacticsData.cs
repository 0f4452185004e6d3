namespace Quorvale.Game.Data.Tables;

/// <summary>A call that turns into a battle, with the informants who sell hints about it.</summary>
public sealed class TacticsData : CallData
{
    private const int Informants = 3;

    public string CrimeType { get; set; } = "";
    public float Duration { get; set; }
    public int WeekPool { get; set; }
    public TimeRanges TimeRange { get; set; }
    public bool HasHostage { get; set; }

    /// <summary>Empty for an informant who wants money.</summary>
    public string[] LootBargains { get; set; } = ["", "", ""];
    public int[] MoneyBargains { get; set; } = new int[Informants];
    public Color[] Colors { get; set; } = new Color[Informants];

    /// <summary>What each informant marks on the plan.</summary>
    public ClueTopics[] Topics { get; set; } = new ClueTopics[Informants];

    /// <summary>The order in which the informants' cards are laid out, written "2,3,1".</summary>
    public int[] OverrideInformantOrder { get; set; } = [];

    public bool HasInformants => LootBargains.Any(loot => loot != "");

    public override void LoadFromJson(JsonRow row)
    {
        base.LoadFromJson(row);
        CrimeType = row.GetText("type");
        Duration = row.GetFloat("duration");
        WeekPool = row.GetInt("week");
        TimeRange = row.GetEnum<TimeRanges>("time_range");
        HasHostage = row.GetBool("hostage");
        for (var i = 0; i < Informants; i++)
        {
            var (money, loot) = GetBargain(row, $"informant_bargain{i + 1}");
            MoneyBargains[i] = money;
            LootBargains[i] = loot ?? "";
            Topics[i] = row.GetEnum<ClueTopics>($"informant_topic{i + 1}");
            Colors[i] = GetColor(row, $"informant_color{i + 1}");
        }
        OverrideInformantOrder = row.Get("informant_order", cell => ParseIndices(cell.ToString()), []);
    }
}
