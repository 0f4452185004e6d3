/*
 * Exercises the map screen as a whole: its message list, the end of the shift, the prologue's
 * lesson, pins, the money counter, the calendar and the ways to the affairs hub and its screens. A
 * test usually opens a quiet shift, changes the shared game state or presses controls, then lets
 * game time pass before looking at what is shown. The waits matter, because cards, counters and
 * windows animate and lag behind the state. MessageList is reached through static members, so
 * messages can be added even while the map is not open.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;
using Quorvale.Game.Gangs.UI;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Map.View;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Effects;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Tutorials;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game.Map;

public class MapScreenTests : GameTest
{
    /// <summary>An ordinary shift's view; the prologue's single call is seen closer than that.</summary>
    private const float UsualZoom = 0.6f;

    /// <summary>
    /// Titles of the cards on show, newest first, without those already on their way out.
    /// </summary>
    private static IEnumerable<string> Cards =>
        MessageList.Instance!.Items.Where(item => !item.IsLeaving).Select(item => item.Message.Title);

    [Fact]
    public void ScheduledMessagesComeOneASecondAndAllByTheEndOfTheShift()
    {
        Game.OpenQuietShift();
        Schedule("late", 99);
        // Its hour has passed at the start, yet its removed condition holds, so it must be dropped
        // and never shown.
        Schedule("overtaken", -1, removed: () => true);
        Schedule("first", 0);
        Schedule("second", 0);

        Game.WaitUntil(() => Cards.Any());
        // Both \"first\" and \"second\" are due at hour 0, but only one card may have come by the
        // time any is seen.
        Assert.Equal(["first"], Cards);
        Game.Wait(3);
        Assert.Equal(["second", "first"], Cards);
        // The one message still scheduled is \"late\", so the overtaken one is no longer counted
        // as waiting.
        Assert.Equal((3, 1), (MessageList.NumUnreadMessages, MessageList.NumScheduledMessages));

        EndTheShift();
        // Ending the shift brings out \"late\" although hour 99 was never reached. The wait is
        // just over the one second between messages.
        Game.Wait(1.1f);
        Assert.Equal("late", Cards.First());
    }

    [Fact]
    public void UnreadMessagesOutliveTheMapButNotTheDay()
    {
        Game.OpenQuietShift();
        var isStale = false;
        MessageList.AddNewMessage("old", "", MessageItemTypes.Crime, null);
        MessageList.AddNewMessage("stale", "", MessageItemTypes.Crime, null, () => isStale);
        Game.OpenStage();
        // Added while the map is closed, it must still be waiting there when the map opens.
        MessageList.AddNewMessage("new", "", MessageItemTypes.Tactics, null);

        // The condition turns true only while the player is away, so the message has to be checked
        // again on return and left out.
        isStale = true;
        Game.OpenLevel(LevelNames.Map);
        Game.Wait(1.1f);
        Assert.Equal(["new", "old"], Cards);

        GameManager.EndTheDay();
        Assert.Equal(0, MessageList.NumUnreadMessages);
    }

    [Theory]
    [InlineData(4, 1)]
    [InlineData(10, 0.45f)]
    public void AFullListSqueezesItsCards(int messages, float size)
    {
        var list = Game.OpenQuietShift().MessageList;
        for (var i = 0; i < messages; i++)
            MessageList.AddNewMessage("", "", MessageItemTypes.Generic, null);

        Assert.All(list.Items, item => Assert.Equal(size, item.TargetSize, tolerance: 0.02));
    }

    [Fact]
    public void AMessageOnItsWayOutKeepsItsShareOfTheColumnUntilItIsGone()
    {
        var list = Game.OpenQuietShift().MessageList;
        for (var i = 0; i < 6; i++)
            MessageList.AddNewMessage("", "", MessageItemTypes.Generic, null);

        // The clicked card is still in the list while it leaves, so the sizes are worked out for
        // six cards, 0.8 each. Once it is gone, five fit at full size. Sizes are recalculated by
        // hand so that the check does not depend on when the list next does it.
        list.Items.First().OnClick();
        list.UpdateCardSizes();
        Assert.All(list.Items, item => Assert.Equal(0.8f, item.TargetSize, tolerance: 0.001f));

        Game.Wait(1.1f);
        list.UpdateCardSizes();
        Assert.Equal(5, list.Items.Count());
        Assert.All(list.Items, item => Assert.Equal(1, item.TargetSize));
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void TheDayEndsOnlyOnceTheLastMessageIsRead(DeviceKind device)
    {
        Game.Use(device);
        var map = Game.OpenQuietShift();
        var reads = 0;
        MessageList.AddNewMessage("last", "", MessageItemTypes.Generic, () => reads++);
        EndTheShift();
        Game.Wait(1);
        // The shift is over, but the unread message holds the button back.
        Assert.True(map.TopPanel.EndTheDayVisible && !map.TopPanel.EndTheDayButton.IsShown);

        var card = map.MessageList.Items.Single();
        Hands.Holding(InputActions.Messages, () => Hands.Press(card));
        // A second click on a card already being read must do nothing, which is why one read is
        // expected at the end.
        card.OnClick();
        Game.Wait(1);
        Hands.Press(map.TopPanel.EndTheDayButton);

        Assert.Equal(1, reads);
        Game.WaitForLevel(LevelNames.ShiftEnd);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(0, true, false)]
    public void TheShiftIsOverWhenItsHoursAreExceptAtTheStart(int day, bool hoursAreUp, bool isOver)
    {
        var map = Game.OpenQuietShift(day, hoursAreUp ? 24 : 0);

        Assert.Equal(isOver, map.TopPanel.EndTheDayVisible);
    }

    [Theory]
    [InlineData(DeviceKind.Mouse)]
    [InlineData(DeviceKind.Gamepad)]
    public void ThePrologueExplainsItsCallAndCannotBeDeclined(DeviceKind device)
    {
        Game.OpenQuietShift(CampaignCalendar.PrologueDay);
        Game.Use(device);
        var seen = GameSettings.Current.Tutorial;
        // Lessons already seen would not be given again, so they are forgotten before the call is
        // added. Adding it does not by itself mark the pin lesson as seen.
        seen.ResetTutorials();
        var call = Game.AddCall(new SampleCall(CallKinds.DayZero) { Points = 100 });
        Assert.False(seen.FirstPinTutorial);

        new AutoPlayer(Game).PlayUntil(() => call.OfficersSent);

        Assert.True(seen is { FirstPinTutorial: true, CIPTutorial: true });
        // The missing close button is what keeps the player from turning the call down.
        Assert.False(CrimeDispatchWindow.Instance.Folder.CloseButton!.Active);
    }

    /// <summary>
    /// The lesson waits for the view to have framed the call's pin, so that the pin stays where the lesson showed it
    /// for the press that the lesson asks for, rather than sliding on from under it once the lesson has gone.
    /// </summary>
    [Fact]
    public void TheProloguesLessonPointsAtAPinInView()
    {
        Game.OpenQuietShift(CampaignCalendar.PrologueDay);
        GameSettings.Current.Tutorial.ResetTutorials();
        Game.AddCall(new DayZeroAssignment());

        Game.WaitUntil(() => TutorialMessageWindow.Instance is { WaitingForInput: true });

        var pin = Scene.All<MapPin>().Single();
        Assert.True(Canvas.ScreenArea.Contains(pin.CanvasPlace), $"{pin.CanvasPlace} is off {Canvas.ScreenArea}");
        // It goes to the pin, and does not pull back to take in the town round it.
        Assert.InRange(Scene.All<MapCameraController>().Single().Zoom, 0, UsualZoom);
        // The place is noted while the lesson is up and compared two seconds after it is
        // dismissed; a drift of up to 10 canvas units is tolerated.
        var shown = pin.CanvasPlace;
        TutorialMessageWindow.Instance!.Proceed();
        Game.Wait(2);
        Assert.InRange(Vector2.Distance(shown, pin.CanvasPlace), 0, 10);
    }

    [Fact]
    public void ARiotPinStandsOnItsFlatPlanUntilTheCallIsOver()
    {
        Game.OpenDay(6);
        var call = new SampleCall { Location = new(new LocationData { X = 1000, Y = 0 }) };
        var plan = Scene.Add(new ScreenCanvas()).Add(new Widget { FixedSize = new(400, 300) });
        var pin = plan.Add(new PinMarker(new RiotPin(call)));

        Game.Wait(1);
        // Takes the middle of the pin's width and the lower bound of its height, so the point
        // compared is the pin's foot and does not depend on the size of the marker.
        Assert.Equal(new Vector2(-100, 150), pin.Bounds.Center with { Y = pin.Bounds.Min.Y });
        // With no time left the call is over, and the pin must then remove itself.
        call.RemainingTime = 0;
        Game.WaitUntil(() => !pin.Exists());
    }

    [Fact]
    public void ChangesOfMoneyDuringOneAnimationAreShownAsOne()
    {
        var money = Game.OpenQuietShift().TopPanel.FindBelow<MoneyInTopPanel>()!;
        var jack = GameManager.State.Jack;

        // The loss is already on show when the two gains arrive, so it stays apart and they are
        // joined: 1000 + 200 gives +$1,200. Had the loss been joined as well, the text would read
        // +$900.
        jack.Money -= 300;
        Step(2);
        Assert.Equal("-$300", money.ShownChange);
        jack.Money += 1000;
        Step(2);
        jack.Money += 200;

        Game.WaitUntil(() => money.ShownChange == "+$1,200");
        Game.WaitUntil(() => money.Shown == GameUtilities.FormatMoney(jack.Money));
    }

    [Fact]
    public void MoneyThatComesOnceTheShiftIsOverShowsAtOnce()
    {
        var money = Game.OpenQuietShift().TopPanel.FindBelow<MoneyInTopPanel>()!;
        var state = GameManager.State;
        state.UpdateDay(GameUtilities.GameHoursToSeconds(state.DayLengthInHours));
        // The blur shows that the end of the shift has taken over the screen. Money earned from
        // here on must still reach the counter, and within three seconds.
        Game.WaitUntil(() => CameraBlurController.IsBlurVisible);

        state.Jack.EarnMoney(1000);
        Game.WaitUntil(() => money.Shown == GameUtilities.FormatMoney(state.Jack.Money), timeoutSeconds: 3);
    }

    [Fact]
    public void TheArchiveListsTwoWeeksAndShowsAMessageWithoutFilingItAgain()
    {
        Game.OpenQuietShift(day: 21);
        var archive = GameManager.State.Backlog;
        // Emptied first, so that the count at the end covers just the twenty messages added here.
        archive.Clear();
        for (var day = 1; day <= 20; day++)
            archive.AddMessage(
                new()
                {
                    Day = day,
                    Title = $"Day {day}",
                    Category = MessageItemTypes.Generic,
                }
            );

        Hands.Press(Texts.Get("Affairs"));
        Hands.Press(Texts.Get("AffairsBacklog"));
        var screen = Game.WaitFor<BacklogScreen>();
        screen.FindBelow<BacklogTab>()!.UpdateList();
        // On day 21 the list reaches back fourteen days, so it runs from day 20 down to day 7 and
        // leaves out days 1 to 6.
        Assert.Equal(
            Enumerable.Range(7, 14).Reverse(),
            screen.AllBelow<BacklogMessageItem>().Select(line => line.Message.Day)
        );

        Hands.Press("Day 9");
        Game.WaitFor<GenericMessageWindow>();
        // Opening an old message shows it in a window again, which must not add a twenty-first
        // entry.
        Assert.Equal(20, archive.Count);
    }

    /// <summary>The roster's screen is its own, and the hub tells it where to lead back to.</summary>
    [Fact]
    public void ThePersonnelLeadBackToTheHub()
    {
        Game.OpenQuietShift(day: 21);

        Hands.Press(Texts.Get("Affairs"));
        Hands.Press(Texts.Get("AffairsPersonnel"));
        Hands.Press(Texts.Get("PersonnelBack"));

        Game.WaitUntil(() => AffairsScreen.Instance.CompletelyOpen);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheHubLeadsToTheGangsOnlyWhileOneIsStillOpen(bool isClosed, bool opens)
    {
        Game.OpenQuietShift(day: 21);
        // The gang here is the only one, so its being closed leaves no open gang at all.
        GameManager.State.Gangs.Items = [new Gang("WOODSMEN") { IsClosed = isClosed }];
        var hub = AffairsScreen.Instance;
        hub.Open();
        Game.WaitUntil(() => hub.CompletelyOpen);

        hub.OpenGangs();
        // The hub closes in both cases. The further second gives the gangs screen time to open, so
        // that its absence is not merely lateness.
        Game.WaitUntil(() => !hub.IsOpen);
        Game.Wait(1);
        Assert.Equal(opens, GangsListScreen.Instance.IsOpen);
    }

    [Theory]
    [InlineData(0, "November 15", "")]
    [InlineData(16, "December 1", "November 30")]
    public void TheCalendarTearsOffYesterday(int day, string today, string yesterday)
    {
        Game.OpenDay(day);
        var counter = Scene.Add(new ScreenCanvas()).Add(new DayCounter());
        var hasEnded = false;

        counter.Show(() => hasEnded = true);

        Assert.Equal((today, yesterday), (counter.Today, counter.Yesterday));
        Game.WaitUntil(() => hasEnded);
    }

    /// <summary>
    /// Passes the whole length of the shift in one step, so the hours are up whatever time it was
    /// before.
    /// </summary>
    private static void EndTheShift() => GameManager.State.UpdateDay(GameManager.State.ActualDayLengthInSeconds);

    /// <summary>
    /// The callback fails the test if it runs for a message that was given a removed condition, so
    /// \"overtaken\" is caught even if no card is seen.
    /// </summary>
    private static void Schedule(string title, float hour, Func<bool>? removed = null) =>
        MessageList.ScheduleNewMessage(
            title,
            "",
            MessageItemTypes.Generic,
            null,
            () => Assert.Null(removed),
            hour,
            removed
        );
}
