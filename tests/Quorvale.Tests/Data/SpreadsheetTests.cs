using System.Net;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Sheets;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Tests.Data;

public class SpreadsheetTests : WorldTest
{
    private const string Password = "open & shut#1";

    private readonly LoopbackServer server;
    private readonly GangDatabase gangs;
    private readonly LootDatabase loot;
    private readonly List<string> log = [];

    public SpreadsheetTests()
    {
        server = World.Provide(new LoopbackServer());
        gangs = Given.Rows<GangDatabase>("[{'id': 'Old'}]");
        loot = Given.Rows<LootDatabase>("[]");
        World.Provide(
            new OnlineSettings
            {
                SpreadsheetUrl = server.Address,
                SpreadsheetId = "a=b",
                SpreadsheetPassword = Password,
            }
        );
        Log.Written += entry => log.Add(entry.Message);
        server.Answer = request => (200, $$"""[{"id": "{{request.Query["sheet"]}}"}]""");
    }

    private static GoogleDataConnector Connector => GoogleDataConnector.Instance;

    [Fact]
    public void SheetsRefreshTheirTableInOrderAndEverythingIsEscaped()
    {
        Connector.Filter = "x,1";
        Refresh(new(loot, "Loot"), new(gangs, "North&action=SetData", "South", "East"));

        Assert.Equal(["North&action=SetData", "South", "East"], gangs.Items.Select(gang => gang.Id));
        Assert.Equal(("Data Retrieved!", 0), (Connector.CurrentStatus, loot.Items.Count));
        Assert.All(
            server.Requests.Select(request => request.Query),
            query => Assert.Equal(("a=b", Password, "GetData"), (query["ssid"], query["pass"], query["action"]))
        );
    }

    [Theory]
    [InlineData(200, "\"Incorrect Password.\"", "Connection error: Incorrect Password.")]
    [InlineData(500, "", "HTTP 500 Internal Server Error: Bad")]
    [InlineData(
        200,
        "<p>No page at URL for " + Password,
        "Data error: could not parse retrieved data as json for sheet: Bad"
    )]
    public void AFailedLastSheetAppliesNothingAndThePasswordStaysOutOfTheLog(int status, string text, string message)
    {
        Fail("Bad", status, text);
        Refresh(new(gangs, "New"), new(loot, "Bad"));

        Assert.Equal((message, "Old"), (Connector.CurrentStatus, gangs.Items.Single().Id));
        Assert.DoesNotContain(log, line => line.Contains("shut"));
        ExpectError(message);
    }

    [Fact]
    public void AnEarlierFailureSpoilsOnlyItsOwnTable()
    {
        Fail("Bad", 404, "");
        Refresh(new(loot, "Good", "Bad"), new(gangs, "New"));

        Assert.Equal((0, "New"), (loot.Items.Count, gangs.Items.Single().Id));
        ExpectError("HTTP 404");
    }

    [Fact]
    public void ANewRunDropsTheOneBeforeAndWithNoAddressEndsAtOnce()
    {
        Connector.Loaders = [new(gangs, "First")];
        Connector.GetAllData(() => Assert.Fail("Replaced."));
        Step();
        Refresh(new SheetDataLoader(gangs, "Second"));
        Assert.Equal("Second", gangs.Items.Single().Id);

        World.Provide(new OnlineSettings());
        Await(new GoogleDataConnector { Loaders = Connector.Loaders }.GetAllData);
    }

    [Fact]
    public void WritesReportBackInOrder()
    {
        Fail("Bad", 500, "");
        List<bool> results = [];

        CustomObjectJsonLoader.SendParameters(
            new GameParametersDatabase { NumDays = 7 },
            ["NumDays", "None"],
            "Tuning"
        );
        Connector.SaveDataOnTheCloud("Bad", "key", "value", results.Add);
        Connector.SaveDataExtraOnTheCloud("Good", "a&b", "1 2", "3", results.Add);
        LoopbackServer.Await(() => results.Count == 2);

        Assert.Equal([false, true], results);
        var writes = server.Requests.Select(request => WebUtility.UrlDecode(request.Url.Query.Split("&val1=")[1]));
        Assert.Equal(
            [
                "a&b&val2=1 2&val3=3&action=SetDataExtra",
                "key&val2=value&action=SetData",
                "NumDays&val2=7&action=SetData",
            ],
            writes.Order(StringComparer.OrdinalIgnoreCase)
        );
        Assert.Null(Singleton<ContinuationManager>.Instance);
    }

    [Fact]
    public void TwoJobsRunAtOnceAndFinishInTheOrderTheyWereAdded()
    {
        var firstIsDone = false;
        foreach (var name in "ABC")
            JobScheduler.Add(() => log.Add($"+{name}"), () => name != 'A' || firstIsDone, () => log.Add($"-{name}"));

        Step(5);
        Assert.Equal(["+A", "+B"], log);
        firstIsDone = true;
        Step(5);
        Assert.Equal(["+A", "+B", "-A", "-B", "+C", "-C"], log);
    }

    [Fact]
    public void AContinuationRunsWhenItsTimeIsUpOrAllAreCancelled()
    {
        foreach (var seconds in (float[])[0, 1, 1])
            ContinuationManager.Add(() => false, () => log.Add($"{seconds}"), seconds);

        StepSeconds(1.5f);
        Assert.Equal(["0", "1"], log);
        ContinuationManager.CancelAllJobs();
        StepSeconds(1);
        Assert.Equal(["0", "1", "1"], log);
    }

    private static void Refresh(params SheetDataLoader[] loaders)
    {
        var done = false;
        Connector.Loaders = loaders;
        Connector.GetAllData(() => done = true);
        LoopbackServer.Await(() => done);
        Assert.True(Connector.IsDone);
    }

    private void Fail(string sheet, int status, string text)
    {
        var usual = server.Answer;
        server.Answer = request =>
            request.Query["sheet"] == sheet ? (status, text.Replace("URL", request.Url.Query)) : usual(request);
    }
}
