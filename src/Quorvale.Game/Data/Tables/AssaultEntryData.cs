namespace Quorvale.Game.Data.Tables;

/// <summary>One way into a raid's target. Its id is the raid's, an underscore and its number.</summary>
public sealed class AssaultEntryData : BaseData
{
    private const int Approaches = 3;

    public int Index { get; set; }
    public Slot[] Slots { get; set; } = [];
    public Informant[] Informants { get; set; } = [];

    public override void LoadFromJson(JsonRow row)
    {
        Index = row.Require("id", _ => ParseEntryNumber(Id));
        Slots = [.. Enumerable.Range(1, Approaches).Select(index => ReadSlot(row, index))];
        Informants = [.. Enumerable.Range(1, Approaches).Select(index => ReadInformant(row, index))];
    }

    private static int ParseEntryNumber(string id) =>
        id.Split('_', 2) is [_, var number]
            ? ParseInt(number)
            : throw new FormatException("The id has no entry number.");

    private static Slot ReadSlot(JsonRow row, int index) =>
        new()
        {
            Index = index,
            Characteristic = row.GetEnum<SideQuestCharacteristics>($"slot{index}_char"),
            Item1 = row.GetEnum<TacticsItems>($"slot{index}_item1"),
            Item2 = row.GetEnum<TacticsItems>($"slot{index}_item2"),
            Skill = row.GetEnum($"slot{index}_skill", TacticsSkills.None),
        };

    private static Informant ReadInformant(JsonRow row, int index)
    {
        var (money, loot) = GetBargain(row, $"bargain{index}");
        return new Informant(index, money, loot);
    }

    /// <summary>What a cop needs in order to take one approach.</summary>
    public sealed class Slot
    {
        public int Index { get; set; }
        public SideQuestCharacteristics Characteristic { get; set; }
        public TacticsItems Item1 { get; set; }
        public TacticsItems Item2 { get; set; }
        public TacticsSkills Skill { get; set; } = TacticsSkills.None;
    }

    /// <summary>Someone who sells the intel on one approach, for money or else for a piece of loot.</summary>
    public sealed record Informant(int Index, int MoneyBargain, string? LootBargain);
}
