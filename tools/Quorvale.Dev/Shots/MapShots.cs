/*
 * Stages the map in its many states: busy, crowded and full shifts, the first day, dispatch
 * windows, tutorials, the end of the shift and the archive. Most shots build on each other:
 * OpenBusyShift sets up calls, crews and mail, OpenFullShift adds more cops to it, and Dispatch
 * opens a call on top of it. The others start from a quiet shift and add only what they show.
 * State is changed first and the screen opened or awaited afterwards.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Platform;
using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Missions;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Tutorials;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.Shots;

internal sealed class MapShots : IShots
{
    /// <summary>
    /// The time at which the busy shift opens; the full shift and the dispatch shots inherit it.
    /// </summary>
    private const float Dusk = 8.5f;

    // A different call for each line of the crowded lists.
    private static readonly string[] CrowdCodes =
    [
        "5-11",
        "5-12",
        "5-14",
        "5-15",
        "5-17",
        "5-19",
        "5-21",
        "5-22",
        "5-24",
        "5-25",
    ];

    /// <summary>
    /// Several shots share a helper and differ only in the call, day or money passed to it. The
    /// prologue pin, for example, is the pin tutorial on day 0 with another kind of call.
    /// </summary>
    public IEnumerable<Shot> All() =>
        [
            new("map-shift", OpenBusyShift),
            new("map-shift-every-service", OpenBusyShiftWithEveryService),
            new("map-first-day", OpenFirstDay),
            new("map-first-day-shared-place", ShowTwoCallsAtOnePlace),
            new("map-prologue-pin", game => ShowPinTutorial(game, day: 0, CallKinds.DayZero)),
            new("map-crowded", ShowCrowdedLists),
            new("map-dispatch", game => Dispatch(game, new SampleCall(seconds: 24) { Points = 700 })),
            new(
                "map-dispatch-case",
                game => Dispatch(game, new SampleCall(CallKinds.Investigation) { NameKey = "INV0005_NAME" })
            ),
            new("map-strip-full", OpenFullShift),
            new(
                "map-strip-full-dispatch",
                game =>
                {
                    // The dispatch opens last, over a strip that is already full.
                    OpenFullShift(game);
                    game.OpenDispatch(new SampleCall { Points = 700 });
                }
            ),
            new(
                "map-strip-full-mission",
                game =>
                {
                    OpenFullShift(game);
                    game.OpenDispatch(new TacticsAssignment(TacticsDatabase.Instance[MissionIds.Bank]!));
                }
            ),
            new("map-pin-tutorial", game => ShowPinTutorial(game, day: 2, CallKinds.Crime)),
            new("map-shift-over", game => game.OpenQuietShift(hoursPassed: 24)),
            new("map-shift-over-unread", EndWithUnreadMail),
            new("map-affairs", game => Archive(game, () => AffairsScreen.Instance.Open())),
            new("map-archive", game => Archive(game, () => BacklogScreen.Instance.Show())),
            Shot.OnStage("map-salary", _ => MoneyRecievedWindow.Instance.ShowSalary(1250)),
        ];

    /// <summary>Two cars out, four calls waiting and some mail, at dusk.</summary>
    /// <summary>Later in the game, with a friend to call and the merchants open, the bar has three buttons.</summary>
    private static void OpenBusyShiftWithEveryService(HeadlessGame game)
    {
        // The friend and the merchants are unlocked on top of the busy shift, through the state
        // and not through play.
        OpenBusyShift(game);
        GameManager.State.Friends.Friends[0].Unlocked = true;
        GameManager.State.Merchants.OpenLootStorage();
        var panel = Singleton<MapUIManager>.Required.TopPanel;
        // Hides the bar so that the wait below ends on a fresh showing of it, after both unlocks,
        // and not on the one already there.
        panel.ButtonsVisible = false;
        game.WaitUntil(() => panel.ButtonsVisible);
        // The bar counts as visible as soon as it starts to appear; this lets a slow animation run
        // to its end with a little to spare.
        game.Wait(Animations.Slow + 0.2f);
    }

    /// <summary>
    /// Public, so that it can be staged from outside this class as well. It is the base for the
    /// other busy shots, so a change here shows in all of them.
    /// </summary>
    public static void OpenBusyShift(HeadlessGame game)
    {
        game.OpenQuietShift(day: 9, Dusk);
        var cops = GameManager.State.Employees.CurrentShift;
        // The crews are taken from the end of the shift, last and last but one. The shift must
        // hold at least two cops.
        DayManager.AddFakeAssignment(new SampleCall(place: "LOCATION0022"), [cops[^1]]);
        DayManager.AddFakeAssignment(new SampleCall(CallKinds.SideQuest, "LOCATION0043"), [cops[^2]]);
        game.AddCall(new SampleCall(CallKinds.SideQuest, "LOCATION0016") { NameKey = "SIDE0002_NAME" });
        game.AddCall(new SampleCall(place: "LOCATION0004") { Code = "5-19" });
        game.AddCall(new SampleCall(place: "LOCATION0032", seconds: 14) { Code = "5-11" });
        game.AddCall(new SampleCall(place: "LOCATION0012", seconds: 30));
        // Comes after the calls, and the wait that follows lets pins and messages finish arriving.
        PostMail(game);
        game.Wait(5);
    }

    private static void OpenFullShift(HeadlessGame game)
    {
        OpenBusyShift(game);
        // These join for today only. The next loop reads CurrentShift afterwards, so it covers
        // them along with the cops already there.
        foreach (var id in (string[])["COP0016", "COP0004", "COP0047", "COP0059", "COP0048"])
            GameManager.State.Employees.AddCopForTodayOnly(id);
        foreach (var cop in GameManager.State.Employees.CurrentShift)
            MapCardList.Instance!.AddNewCopCard(cop);
        // The sniper's card is added last, after those of the cops.
        MapCardList.Instance!.AddSniperCard();
        game.Wait(1);
    }

    private static void OpenFirstDay(HeadlessGame game)
    {
        game.OpenDay(1, LevelNames.Map);
        // The first day brings its own call, so this waits for it with a longer limit of 120
        // seconds. The next line reads entry 0 and would throw on an empty list.
        game.WaitUntil(() => DayManager.AssignmentsOnTheMap.Count > 0, timeoutSeconds: 120);
        // Stops with the car past half way but not yet there: 0.75 matches, while 0.5 and 1 do
        // not.
        new AutoPlayer(game).PlayUntil(() => DayManager.AssignmentsOnTheMap[0].TravelProgress is > 0.5f and < 1);
    }

    /// <summary>The first day's two calls at the same house, each pin with its own countdown.</summary>
    private static void ShowTwoCallsAtOnePlace(HeadlessGame game)
    {
        // Both calls name LOCATION0043, and different kinds and titles tell them apart.
        game.OpenQuietShift(day: 1, hoursPassed: 1);
        game.AddCall(new SampleCall(CallKinds.SideQuest, "LOCATION0043") { NameKey = "SIDE0001_NAME" });
        game.AddCall(new SampleCall(place: "LOCATION0043") { Code = "5-18" });
    }

    /// <summary>
    /// Posts one message with an empty second text and one with a place name, so both layouts are
    /// seen. The step at the end lets the game take them in before the caller goes on.
    /// </summary>
    private static void PostMail(HeadlessGame game)
    {
        MessageList.AddNewMessage(Texts.Get("MoneylenderOfferTitle"), "", MessageItemTypes.Generic, null);
        MessageList.AddNewMessage(
            SampleCall.TitleOf("5-49"),
            Texts.Get("LOCATION0030_NAME"),
            MessageItemTypes.Crime,
            null
        );
        game.Step();
    }

    private static void ShowCrowdedLists(HeadlessGame game)
    {
        game.OpenQuietShift();
        // The first three kinds are left out. Index 0 goes to LOCATION0010, index 1 to
        // LOCATION0014 and so on, each with the code at the same index, so there can be no more
        // kinds than codes.
        foreach (var (index, kind) in Enum.GetValues<CallKinds>().Skip(3).Index())
            game.AddCall(new SampleCall(kind, $"LOCATION00{10 + 4 * index}") { Code = CrowdCodes[index] });
        // Codes are taken from the end, 5-25 first and then 5-24, so that mail and calls have
        // different titles as long as both together need no more than the ten codes.
        foreach (var (index, type) in Enum.GetValues<MessageItemTypes>().Skip(3).Index())
            MessageList.AddNewMessage(SampleCall.TitleOf(CrowdCodes[^(index + 1)]), "", type, null);
        game.Wait(4);
    }

    /// <summary>
    /// Opens the given call over the busy shift and places up to two cards. Take(2) also accepts
    /// fewer, so a short list does not fail.
    /// </summary>
    private static void Dispatch(HeadlessGame game, Assignment call)
    {
        OpenBusyShift(game);
        game.OpenDispatch(call);
        foreach (var cop in game.PlaceableCards().Take(2))
            game.PlaceCard(cop);
        // Puts the pointer at a known spot in the middle of the screen for the picture.
        game.Mouse.MoveTo(Display.Size / 2);
    }

    private static void ShowPinTutorial(HeadlessGame game, int day, CallKinds kind)
    {
        game.OpenQuietShift(day);
        // Forgets which tutorials were seen before the call is added, as the call is what brings
        // the tutorial up. The method then waits for its window.
        GameSettings.Current.Tutorial.ResetTutorials();
        game.AddCall(new SampleCall(kind, "LOCATION0009"));
        game.WaitFor<TutorialMessageWindow>();
    }

    private static void EndWithUnreadMail(HeadlessGame game)
    {
        game.OpenQuietShift();
        PostMail(game);
        // Passes a whole day's length in one update, which takes the shift to its end however much
        // of it had gone by. The mail is posted earlier so that it is still unread then.
        GameManager.State.UpdateDay(GameManager.State.ActualDayLengthInSeconds);
    }

    /// <summary>
    /// Fills the backlog before open runs, so the screen finds the entries when it is built. The
    /// affairs and archive shots share this data.
    /// </summary>
    private static void Archive(HeadlessGame game, Action open)
    {
        game.OpenQuietShift();
        string[] titles = ["FryMessageTitle", "MoneylenderOfferTitle", "SIDE0002_NAME", "FoodDeliveryStartTitle"];
        // Two messages fall on each day: indexes 0 to 3 give days 3, 3, 4, 4 and categories 0, 2,
        // 4, 6. Those category numbers must exist in MessageItemTypes, since the cast does not
        // check them.
        foreach (var (index, title) in titles.Index())
            GameManager.State.Backlog.AddMessage(
                new()
                {
                    Title = Texts.Get(title),
                    Sender = Texts.Get("LOCATION0002_NAME"),
                    Day = 3 + index / 2,
                    Category = (MessageItemTypes)(2 * index),
                }
            );
        open();
    }
}
