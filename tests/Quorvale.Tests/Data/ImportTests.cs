using Quorvale.Engine.Assets;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Tests.Data;

public class ImportTests : WorldTest
{
    [Fact]
    public void AnImportUpdatesHeldRecordsAndNewIdsAreFoundAfterTheFlush()
    {
        var gangs = Given.Rows<GangDatabase>("[{'id': 'A', 'reward': 1}, {'id': 'B'}]");
        var held = gangs["A"]!;

        gangs.Load(Given.ParsedRows("[{'id': 'A', 'reward': 2}, {'id': ''}, {'id': 'C'}]"));
        Assert.False(gangs.ContainsId("C"));
        gangs.FlushData();

        Assert.Equal(2, held.MoneyReward);
        Assert.Equal([held, gangs["C"]!], gangs.Items);
        Assert.Null(gangs["B"]);
        ExpectError("No item with the ID: 'B' of type 'GangData' exists.");
    }

    [Fact]
    public void AFailedImportKeepsItsRowsForTheNextFlush()
    {
        var gangs = Given.Rows<GangDatabase>("[{'id': 'A'}]");
        gangs.Load(Given.ParsedRows("[{'id': 'B'}]"));
        gangs.HadError();

        gangs.FlushData();
        Assert.Equal("A", gangs.Items.Single().Id);
        gangs.FlushData();
        gangs.FlushData();
        Assert.Equal("B", gangs.Items.Single().Id);
    }

    [Fact]
    public void FilesLoadInNameOrderAndABadFileOrRowSpoilsNothingElse()
    {
        using var content = new TemporaryContent(
            (
                "data/location/2.json",
                "[{'id': 'B', 'positionx': 5}, {'positionx': 1}, {'id': 'A', 'positionx': 9, 'positiony': 9}]"
            ),
            ("data/location/1.json", "// North\n[{'id': 'A', 'positionx': 1, 'positiony': 2},]"),
            ("data/location/3.json", "[{")
        );
        World.Provide(content.Store);

        Assert.Equal(
            [("A", 1f), ("B", 5f), ("A", 9f)],
            LocationDatabase.Instance.Items.Select(place => (place.Id, place.X))
        );
        Assert.Equal(9, LocationDatabase.Instance["A"]!.X);
        Assert.Empty(CrimeDatabase.Instance.Items);
        ExpectError("B: LocationData:\nThe key 'positiony' is not in the json. (content/data/location/2.json");
        ExpectError("The key 'id' is not in the json.");
        ExpectError("content/data/location/3.json");
    }

    [Fact]
    public void AFileThatIsNoArrayOfRowsInUtf8IsNamedAndGivesNoRows()
    {
        using var content = new TemporaryContent(
            ("data/gang/1.json", "[{'id': 'A'}] []"),
            ("data/gang/2.json", "{'id': 'B'}"),
            ("data/gang/3.json", "[{'id': 'C', 'id': 'D'}]"),
            ("data/gang/4.json", "[1]"),
            ("data/gang/6.json", "\uFEFF[{'id': 'E'}, /* with a byte order mark */]")
        );
        File.WriteAllBytes(Path.Combine(content.Root, "data/gang/5.json"), [.. "[{\"id\": \"F"u8, 0xFF, .. "\"}]"u8]);
        World.Provide(new ContentStore(content.Root));

        Assert.Equal("E", GangDatabase.Instance.Items.Single().Id);
        foreach (var file in new[] { 1, 2, 3, 4, 5 })
            ExpectError($"content/data/gang/{file}.json: ");
    }

    [Fact]
    public void ShippedTablesAllLoadAndNoWorldSeesAnothersChanges()
    {
        var tables = typeof(DataAsset)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DataAsset)) && !type.IsAbstract);
        Assert.Empty(tables.Except(DataAssetManager.LoadAll().Select(asset => asset.GetType())));
        GameParametersDatabase.Instance.NumDays = 3;
        TextDatabase.Instance["LocalizedLanguageName"]!.Texts[0] = "Changed";

        using var other = new World();
        Assert.Equal(39, GameParametersDatabase.Instance.NumDays);
        Assert.Equal("English", Texts.Get("LocalizedLanguageName"));
    }

    [Fact]
    public void AParameterSheetSetsFieldsByNameUntilAValueDoesNotConvert()
    {
        var parameters = new GameParametersDatabase();
        var unset = CustomObjectJsonLoader.Load(
            parameters,
            Given.ParsedRows(
                """
                [{'key': ' PayDay ', 'value': '7'}, {'key': 'Nonsense', 'value': 1}, {'key': 'CallTravelSpeed', 'value': 45},
                 {'key': 'CrimeWarningTime', 'value': 1.5}, {'key': 'NumDays', 'value': 2}]
                """
            )
        );

        Assert.Equal(
            (7, 45f, 30f, 180),
            (parameters.PayDay, parameters.CallTravelSpeed, parameters.CrimeWarningTime, parameters.NumDays)
        );
        Assert.Equal(["NumDays"], unset.Intersect(["PayDay", "NumDays"]));
        ExpectError("CrimeWarningTime");
    }

    [Fact]
    public void TheRivalScoresOnlyInHisWeekAndAlwaysEndsItAhead()
    {
        var parameters = new GameParametersDatabase();
        Assert.Equal(
            [0, 1, 2, 3, 4, 5, 6, 7, 0],
            Enumerable.Range(7, 9).Select(day => parameters.GetCarterPoints(day, -6))
        );
        Assert.Equal(
            [11, 12, 13, 14, 15],
            Enumerable.Range(0, 99).Select(_ => parameters.GetCarterPoints(14, -10)).Distinct().Order()
        );
    }
}
