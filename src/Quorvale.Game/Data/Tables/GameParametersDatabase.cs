using Quorvale.Engine.Assets;
using Quorvale.Game.Art;

namespace Quorvale.Game.Data.Tables;

/// <summary>The tuning numbers of the whole game.</summary>
public sealed partial class GameParametersDatabase : DataAsset<GameParametersDatabase>
{
    private const int LastCompetitionDay = 7;
    private const int WidestStagedLead = 5;

    /// <summary>A call's pin and its text while there is time, when time is short, and when it is nearly gone.</summary>
    public IReadOnlyList<Color> CrimeColors { get; } = [Palette.Paper, Palette.Amber, Palette.Red];
    public IReadOnlyList<Color> CrimeTextColors { get; } = [Palette.Ink, Palette.Ink, Palette.Paper];
    public Color InvesigationColor => Palette.Manila;
    public Color SideQuestColor => Palette.Teal;
    public Color PlatinumSideQuestColor => Palette.Night;
    public Color SilverSideQuestColor => Palette.Slate;

    public DateTime StartingDate => new(StartingYear, StartingMonth, StartingDay);
    public DateTime SnowStartingDate => new(StartingYear, SnowStartingMonth, SnowStartingDayOfMonth);
    public int SnowStartingDay => (SnowStartingDate - StartingDate).Days + 1;

    /// <summary>What the rival scores on a day. On the last he always comes out ahead.</summary>
    /// <param name="tabsDifference">The rival's points so far, less the chief's.</param>
    public int GetCarterPoints(int day, int tabsDifference)
    {
        var competitionDay = day - CompetitionStartDay + 1;
        if (GetCarterRange(competitionDay) is not var (least, most))
            return 0;

        var points = Rng.Rules.Range(least, most + 1);
        return competitionDay < LastCompetitionDay || tabsDifference + points > 0
            ? points
            : Math.Abs(tabsDifference) + Rng.Rules.Range(1, WidestStagedLead + 1);
    }

    public override StoredRows ReadStoredRows(ContentStore store) =>
        StoredRows.Of(
            store,
            Folder,
            (file, source) =>
                store
                    .Read(file, JsonRows.ParsePairs)
                    .Select(pair => new JsonRow(
                        source,
                        new Dictionary<string, JsonData> { ["key"] = new(pair.Key), ["value"] = pair.Value }
                    ))
        );

    public override void Load(IReadOnlyList<JsonRow> rows) => CustomObjectJsonLoader.Load(this, rows);

    // A sheet names every field, but the files name only those that differ from the defaults.
    protected internal override void LoadStored(IReadOnlyList<JsonRow> rows) =>
        CustomObjectJsonLoader.Apply(this, rows);

    private (int Least, int Most)? GetCarterRange(int competitionDay) =>
        competitionDay switch
        {
            1 => (CompetitionCarterMin1, CompetitionCarterMax1),
            2 => (CompetitionCarterMin2, CompetitionCarterMax2),
            3 => (CompetitionCarterMin3, CompetitionCarterMax3),
            4 => (CompetitionCarterMin4, CompetitionCarterMax4),
            5 => (CompetitionCarterMin5, CompetitionCarterMax5),
            6 => (CompetitionCarterMin6, CompetitionCarterMax6),
            7 => (CompetitionCarterMin7, CompetitionCarterMax7),
            _ => null,
        };
}
