namespace Quorvale.Game.Data.Tables;

public sealed class InvestigationData : CallData
{
    public List<InvestigationSuspectData> Suspects { get; set; } = [];

    /// <summary>The radio code of the crime.</summary>
    public string CodeId { get; set; } = "";

    /// <summary>The gang that the culprit belongs to, if any. Worked out from the gang tables.</summary>
    public string? GangId { get; set; }

    public override void LoadFromJson(JsonRow row)
    {
        base.LoadFromJson(row);
        CodeId = row.GetText("type");
        var count = row.GetInt("num_suspects");
        for (var index = 1; index <= count; index++)
        {
            Suspects.Add(
                new InvestigationSuspectData
                {
                    Index = index,
                    DayLocationId = row.GetText($"suspect{index}_day_location"),
                    NightLocationId = row.GetText($"suspect{index}_night_location"),
                    ArrestScore = row.GetInt($"suspect{index}_arrest"),
                }
            );
        }
    }
}

public sealed class InvestigationSuspectData
{
    /// <summary>The culprit is always written first.</summary>
    public const int GuiltyIndex = 1;

    public int Index { get; set; }
    public string DayLocationId { get; set; } = "";
    public string NightLocationId { get; set; } = "";
    public int ArrestScore { get; set; }

    public bool IsGuilty => Index == GuiltyIndex;
}
