/*
 * Runs the bug report window and the analytics sender against a web server inside the test process
 * and checks what reaches it. The constructor starts the server and points the settings at it;
 * tests then open the window with F12 or from the pause menu, send, and wait for the reply. A test
 * can replace the server's Answer to play an error or silence. PartsOf takes the received
 * multipart body apart so that each part can be checked.
 */
using System.Text;
using System.Text.RegularExpressions;
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Core.Saves;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Pausing;

namespace Quorvale.Tests.Game.App;

public class BugReportTests : GameTest
{
    private readonly LoopbackServer server;

    public BugReportTests()
    {
        // The server comes first because the settings need its address.
        server = World.Provide(new LoopbackServer());
        World.Provide(new OnlineSettings { BugReportServer = server.Address });
        Quorvale.Engine.Platform.Display.Size = new(640, 360);
    }

    [Fact]
    public void AReportArrivesOnceWithItsFivePartsAndTheLastFiveDays()
    {
        Game.OpenDay(9);
        GameManager.GameSave.FinishedDays.Clear();
        // Seven finished days are stored, so the expected 3 to 7 show that the report drops the
        // oldest.
        GameManager.GameSave.FinishedDays.AddRange(Enumerable.Range(1, 7).Select(day => new GameState { Day = day }));
        MyLogHandler.Initialze();
        Log.Info("The kettle is on.");

        var window = OpenWithF12();
        Assert.Equal(0, Time.Scale);
        Game.Keyboard.Type("chief@quorvale.test");
        Game.Keyboard.Tap(Key.Tab);
        Game.Keyboard.Type("It snows indoors");
        window.Send();
        // The second call comes while the first report is under way and must not produce another
        // request, which Assert.Single checks.
        window.Send();
        LoopbackServer.Await(() => !window.IsOpen);

        var request = Assert.Single(server.Requests);
        var parts = PartsOf(request);
        Assert.Equal(("/assetserver/bugreport.php", "Success!"), (request.Url.AbsolutePath, window.Status.Text));
        Assert.Equal(["screenshot", "log", "save", "email", "description"], parts.Keys);
        Assert.Equal(new Vector2(640, 360), new BitmapPicture(Encoding.Latin1.GetBytes(parts["screenshot"])).Size);
        Assert.Matches("(?s)^gameVersion: .*The kettle is on", parts["log"]);
        var save = SaveSerializer.Deserialize<GameSave>(Encoding.Latin1.GetBytes(parts["save"]));
        Assert.Equal([3, 4, 5, 6, 7], save.FinishedDays.Select(day => day.Day));
        Assert.Equal(("chief@quorvale.test", "It snows indoors"), (parts["email"], parts["description"]));
    }

    [Fact]
    public void AfterAServerErrorTheReportCanBeSentAgain()
    {
        // The first request gets a 500 and later ones a 200, so the same window can fail once and
        // then succeed.
        server.Answer = _ => (server.Requests.Count == 1 ? 500 : 200, "");
        Game.OpenMainMenu();
        var window = OpenWithF12();

        Hands.Press("Send report");
        LoopbackServer.Await(() => window.Status.Text == "Error: HTTP 500 Internal Server Error");
        Hands.Press("Send report");
        LoopbackServer.Await(() => !window.IsOpen);

        var parts = PartsOf(server.Requests.Last());
        // Sent from the main menu, the report has no save part.
        Assert.Equal(["screenshot", "log", "email", "description"], parts.Keys);
        Assert.Equal("", parts["log"]);
    }

    [Fact]
    public void ASilentServerHoldsTheWindowOnlyUntilTheTimeOut()
    {
        World.Provide(new OnlineSettings { BugReportServer = server.Address, TimeoutSeconds = 0.2f });
        server.Answer = _ => null;
        Game.OpenStage();
        var window = OpenWithF12();

        window.Send();
        // Closing is refused while the report is being sent, so the window must still be fully
        // open. After the time-out, Escape works again.
        window.Close();
        Assert.True(window.CompletelyOpen);
        LoopbackServer.Await(() => window.Status.Text == "Error: Request timed out");
        Game.Keyboard.Tap(Key.Escape);

        Game.WaitFor<PauseMenu>();
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ThePauseMenuOpensItAndWithNoAddressItSaysSo(DeviceKind device)
    {
        World.Provide(new OnlineSettings());
        Game.OpenStage();
        Game.Use(device);
        PauseMenu.Instance.Open();
        Game.WaitFor<PauseMenu>();

        Hands.Press("Report a bug");
        var window = Game.WaitFor<BugReportWindow>();
        Assert.Equal((Texts.Get("BugReportNoAddress"), false), (window.Status.Text, window.SendButton.Interactable));
        Hands.Press(window.FindBelow<CloseButton>()!);

        Game.WaitUntil(() => !window.IsOpen);
        Assert.True(PauseMenu.Instance.HasFocus);
    }

    [Fact]
    public void AnalyticsGoWhereTheSettingsFileSays()
    {
        using var other = new HeadlessGame();
        // The address is written to the game's settings file before the event is sent. The
        // expected body also shows that numbers stay unquoted.
        other.Files.Write(
            OnlineSettings.FileName,
            Encoding.UTF8.GetBytes($$"""{"analyticsUrl": "{{server.Address}}"}""")
        );

        MyAnalytics.CustomEvent("CopDied", ("id", "COP0001"), ("count", 1));

        LoopbackServer.Await(() => !server.Requests.IsEmpty);
        Assert.Equal("""{"name":"CopDied","data":{"id":"COP0001","count":1}}""", server.Requests.Single().Body);
    }

    /// <summary>
    /// The first line of the body is the boundary. Splitting on it leaves an empty piece in front
    /// and the closing dashes behind, which [1..^1] drops. The space before name keeps the pattern
    /// from matching inside filename, and the line break before the next boundary is not part of
    /// the value. Order is kept because the tests compare the keys as a sequence.
    /// </summary>
    private static OrderedDictionary<string, string> PartsOf(LoopbackServer.Request request) =>
        new(
            request
                .Body.Split(request.Body[..request.Body.IndexOf('\r')])[1..^1]
                .Select(part => Regex.Match(part, "(?s) name=\"(\\w+)\".*?\r\n\r\n(.*)\r\n\\z").Groups)
                .Select(groups => KeyValuePair.Create(groups[1].Value, groups[2].Value))
        );

    private BugReportWindow OpenWithF12()
    {
        Game.Keyboard.Tap(Key.F12);
        return Game.WaitFor<BugReportWindow>();
    }
}
