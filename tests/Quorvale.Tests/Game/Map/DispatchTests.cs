/*
 * Tests the map during a shift: the call list, pins, dispatch window, card strip, routes, and what
 * happens to calls when the map is left. The constructor opens a quiet shift and collects its
 * loyal cops; tests then add SampleCalls and act through the hands of an input device. Many
 * concern timing, because calls, windows and town events must hold back while the pointer is
 * moving towards something or resting on it. Those tests note a position, let something arrive,
 * and check that the position still holds and that the arrival comes later. Others carry calls and
 * crime scenes across a change of level.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Crimes.UI;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.Map.Routes;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Tutorials;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game.Map;

public class DispatchTests : GameTest
{
    private readonly MapUIManager map;
    private readonly List<Employee> shift;

    public DispatchTests()
    {
        // Set before the shift opens, so that journey times in these tests do not depend on the
        // data table.
        GameParametersDatabase.Instance.CallTravelSpeed = 150;
        map = Game.OpenQuietShift();
        // Disloyal cops may refuse a call, so they are left out; a test that needs a refusal makes
        // its own.
        shift = GameManager.State.Employees.CurrentShift.FindAll(cop =>
            cop is { CharacterPreset: 0, Stats.IsLoyal: true }
        );
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void EveryCardOfAFullShiftIsUncoveredAndCanBePicked(DeviceKind device)
    {
        Game.Use(device);
        var roster = GameManager.State.Employees;
        var recruits = EmployeeDatabase.Instance.Items.Where(row => row.Preset == PresetTypes.Hire);
        // Fills the shift up to 18; if it already has that many, Take gets zero or less and hires
        // nobody.
        foreach (var row in recruits.Take(18 - roster.CurrentShift.Count))
            roster.HireInstantly(row.Id);
        var window = Game.OpenDispatch(new SampleCall());
        Game.Wait(1);

        // A copy, since placing a card changes the strip while these are still being used.
        var cards = MapCardList.Instance!.Cards.ToList();
        Assert.All(cards, card => Assert.True(card.Bounds.Max.X < window.Folder.Bounds.Min.X));
        // The upper right corner of a card must lie in one card, its own, or a neighbour would be
        // covering it. Shrinking by 1 keeps edges that merely touch from counting.
        Assert.All(cards, card => Assert.Single(cards, other => other.Bounds.Contains(card.Bounds.Grown(-1).Max)));
        Assert.Empty(LayoutAudit.Run());

        // The last, second and tenth cards are taken out of order, because the window has to keep
        // the order of picking.
        Resource[] picked = [cards[^1].Resource, cards[1].Resource, cards[9].Resource];
        foreach (var cop in picked)
            Game.PlaceCard(cop);
        Assert.Equal(picked, window.Resources);
    }

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ACallIsAnsweredAndTheCarComesBack(DeviceKind device)
    {
        Game.Use(device);
        // One point more than the first cop has, so Send stays shut until the second cop joins.
        var call = Game.AddCall(new SampleCall { Points = shift[0].Stats.Professionalism + 1 });
        Hands.Holding(InputActions.Calls, () => Hands.Press(map.CallList.Items.Single()));
        var window = Game.WaitFor<CrimeDispatchWindow>();
        var timeLeft = call.RemainingTime;

        Game.PlaceCard(shift[0]);
        Assert.False(window.Folder.SendButton.Interactable);
        Game.PlaceCard(shift[1]);
        // The call's time stands still while its dispatch window is open.
        Assert.Equal(timeLeft, call.RemainingTime);
        Hands.Press(window.Folder.SendButton);

        Game.WaitUntil(() => call.ArrivedAtLocation);
        var place = MapRoutePlanner.GetPositionOn3DMap(call.Location!.Position.XY());
        // The car's last position may differ from the call's place on the map by at most 1.
        Assert.InRange(Vector3.Distance(RouteHead.LastPosition!.Value, place), 0, 1);
        Assert.Equal(shift[..2], call.AllocatedResources);
        // The pin goes once the squad has arrived.
        Assert.Empty(Scene.All<MapPin>());
        Game.WaitUntil(() => call.OfficersCameBack);
        Assert.NotNull(MapCardList.Instance!.CardOf(shift[0]));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ASquadCanGoWithExactlyTheCallsPointsAndNotWithOneShort(int shortfall, bool canGo)
    {
        Resource[] squad = [shift[0], shift[1]];
        // The call asks for what the two cops bring together, or for one point more; equality is
        // enough to go.
        var call = new SampleCall { Points = new Squad(squad).Points + shortfall };
        var window = Game.OpenDispatch(call);
        foreach (var cop in squad)
            Game.PlaceCard(cop);

        Assert.Equal(canGo, window.Folder.SendButton.Interactable);
        Assert.Equal(shortfall, call.Professionalism - window.CurrentPoints);
    }

    [Fact]
    public void ASecondCloseDoesNotSendTheSquadAgain()
    {
        var call = new SampleCall();
        var window = Game.OpenDispatch(call);
        Game.PlaceCard(shift[0]);

        // The window is still closing when Send comes again, and the squad must not leave twice.
        window.Send();
        window.Close();
        window.Send();
        Game.WaitUntilNoWindow();

        Assert.Equal(1, call.SquadsSent);
    }

    [Fact]
    public void AskingForAnotherWindowWhileOneMovesOpensItOnceThatOneHasCome()
    {
        var (crime, scene) = (Game.AddCall(new SampleCall()), Game.AddCall(new SampleCall(CallKinds.Investigation)));
        // The second request comes while the first window is still moving in, and the later one
        // wins.
        CityMap.ShowDispatchWindow(crime);
        CityMap.ShowDispatchWindow(scene);
        var window = Game.WaitFor<InvestigationDispatchWindow>();
        Assert.Same(scene, window.Assignment);
        Assert.Equal([false, true], map.CallList.Items.Select(item => item.IsHidden));

        // Asking for the call whose window is already open must not queue it to open again after
        // the close.
        CityMap.ShowDispatchWindow(scene);
        Hands.Press(window.Folder.CloseButton!);
        Game.WaitUntilNoWindow();
        Step(2);

        Assert.DoesNotContain(map.CallList.Items, item => item.IsHidden);
    }

    [Fact]
    public void ChangingToAnotherCallReturnsTheCards()
    {
        var (first, second) = (new SampleCall(), Game.AddCall(new SampleCall()));
        var window = Game.OpenDispatch(first);
        Game.PlaceCard(shift[0]);

        // Asking again for the same call keeps the placed card; the press on another call below
        // gives it back.
        CityMap.ShowDispatchWindow(first);
        Assert.Single(window.Resources);
        Hands.Press(map.CallList.Items.Single(item => item.Call == second));

        Assert.Equal(
            (second, 0, false),
            (window.Assignment, window.CurrentPoints, window.Folder.SendButton.Interactable)
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FiringACopWhoRefusesGivesUpTheCallUnlessItIsForced(bool forced)
    {
        // The cop is made to refuse, so that Send leads to the question whether to fire him.
        shift[0].Stats.MakeDisloyalForever(showLoayltyChanged: false);
        var call = new SampleCall();
        var window = Game.OpenDispatch(call, forced);
        Game.PlaceCard(shift[0]);

        Hands.Press(window.Folder.SendButton);
        Hands.Press(Texts.Get("FireRefusingCop"));
        Hands.Press(Texts.Get("Yes"));
        Game.Wait(2);

        // A forced call keeps its window open and has no active close button, since it cannot be
        // given up. An unforced one closes. In neither case does anybody leave.
        Assert.Equal((forced, !forced, false), (window.IsOpen, window.Folder.CloseButton!.Active, call.OfficersSent));
    }

    [Fact]
    public void AForcedCallBringsInALoyalCopWhenNoneIsAtWork()
    {
        var roster = GameManager.State.Employees;
        // The loop runs over a copy, because sending a cop home changes the current shift.
        roster.CurrentShift.ToList().ForEach(roster.ForceSendHome);

        Game.OpenDispatch(new SampleCall(CallKinds.Investigation), forced: true);

        Assert.Single(Game.PlaceableCards());
    }

    [Fact]
    public void PinsAtOnePlaceStandApartAndFreeTheirSlots()
    {
        var calls = Enumerable.Range(0, 5).Select(_ => Game.AddCall(new SampleCall())).ToList();
        // Newest first: the calls took slots 0, 1, 2 and 3, and the fifth had to share slot 0.
        Assert.Equal([0, 3, 2, 1, 0], map.CallList.Items.Select(item => item.Pin!.OffsetIndex));
        Game.Wait(1);
        // These four have different slots; the fifth is left out because it stands where the
        // newest does.
        var dials = map.CallList.Items.Take(4).Select(item => ((PinMarker)item.Pin!.Object).Dial.Bounds).ToList();
        Assert.DoesNotContain(dials, dial => dials.Any(other => other != dial && other.Overlaps(dial)));

        // Ending the third call frees slot 2, and the next pin must take that one rather than
        // share slot 0 again.
        calls[2].RemainingTime = 0;
        Game.Wait(1.5f);
        Game.AddCall(new SampleCall());

        Assert.Equal(2, map.CallList.Items.First().Pin!.OffsetIndex);
    }

    /// <summary>
    /// Each round rests the pointer on one call while another arrives and a third runs out, either
    /// of which could move the cards.
    /// </summary>
    [Fact]
    public void CallsThatComeAndGoWhileThePointerRestsOnTheListNeverSlideUnderIt()
    {
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        var calls = Enumerable.Range(0, 4).Select(_ => Game.AddCall(new SampleCall())).ToList();
        Game.Wait(1);

        foreach (var aimed in calls.Take(3))
        {
            mouse.Hover(map.CallList.Items.Single(item => item.Call == aimed));
            // The raw point is kept, so that the click lands where the card was seen and not where
            // it may have gone.
            var point = Devices.Pointer.Position;
            var newcomer = Game.AddCall(new SampleCall());
            calls[3].RemainingTime = 0;
            Game.Wait(1.5f);

            mouse.ClickAt(point);
            var window = Game.WaitFor<DispatchWindow>();
            Assert.Same(aimed, window.Assignment);
            Assert.DoesNotContain(map.CallList.Items, item => item.Call == newcomer);

            window.Close();
            // Once the pointer is far from the list, the held newcomer may appear.
            mouse.MoveTo(Vector2.Zero);
            Game.Wait(1.5f);
            Assert.Contains(map.CallList.Items, item => item.Call == newcomer);
            // The newcomer becomes the next call to run out, so the ones still to be aimed at stay
            // alive.
            calls[3] = newcomer;
        }
    }

    /// <summary>Where the hand is heading, and in which step of its way the newcomer comes.</summary>
    public static TheoryData<string, int> Reaches =>
        new()
        {
            { "a card", 8 },
            // The hand had rested elsewhere, and the call comes in the very step in which it sets off.
            { "a card", 1 },
            // The hand lands in the gap between two cards, and comes to rest there.
            { "the gap below it", 8 },
            { "the gap below it", 20 },
        };

    /// <summary>
    /// The hand takes 20 equal steps to the list, and in one of them both a call and a window
    /// become due. Neither may come while the hand is on its way or resting there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reaches))]
    public void ACallOrAWindowThatComesWhileThePointerTravelsToTheListWaitsUntilItHasGone(string heading, int comes)
    {
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        var calls = Enumerable.Range(0, 3).Select(_ => Game.AddCall(new SampleCall())).ToList();
        Game.Wait(1);
        var aimed = map.CallList.Items.Single(item => item.Call == calls[1]).Require<Widget>();
        var below = map.CallList.Items.Single(item => item.Call == calls[2]).Require<Widget>();
        var seen = aimed.CanvasPosition;
        // The target is the middle of a card, or the point halfway between two cards for the gap.
        var target = Canvas.ToScreen(heading == "a card" ? seen : (seen + below.CanvasPosition) / 2);
        var start = Display.Size / 2;
        mouse.MoveTo(start);
        Game.Wait(1);

        SampleCall? newcomer = null;
        var arrived = false;
        for (var step = 1; step <= 20; step++)
        {
            // Due in the step of this move, as the shift's schedule brings it up.
            if (step == comes)
                DayManager.ScheduleAssignment(newcomer = new SampleCall { Time = GameManager.State.HoursPassed });
            // Step 8 of 20 puts the hand at 0.4 of the way. The call was scheduled before this
            // move, and the window is asked for after it.
            mouse.MoveTo(Vectors.Lerp(start, target, step / 20f));
            if (step == comes)
                CallList.OpenWhenNoHandIsOnItsWay(() => arrived = true, static () => false);
        }
        Game.Wait(0.5f);
        Assert.DoesNotContain(map.CallList.Items, item => item.Call == newcomer);
        Assert.False(arrived);
        // The card has not shifted, so a click on the old spot still opens the call that was aimed
        // at.
        Assert.Equal(seen, aimed.CanvasPosition);
        if (heading == "a card")
        {
            mouse.ClickAt(target);
            var window = Game.WaitFor<DispatchWindow>();
            Assert.Same(calls[1], window.Assignment);
            window.Close();
        }

        // Leaving the list releases both the call and the window that were held back.
        mouse.MoveTo(start);
        Game.Wait(1.5f);
        Assert.Contains(map.CallList.Items, item => item.Call == newcomer);
        Assert.True(arrived);
    }

    [Fact]
    public void AHandThatTurnsFromTheListToWhatLiesBelowItFindsTheCardsWhereTheyWere()
    {
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        var calls = Enumerable.Range(0, 2).Select(_ => Game.AddCall(new SampleCall())).ToList();
        Game.Wait(1);
        var last = map.CallList.Items.Single(item => item.Call == calls[0]).Require<Widget>();
        var (seen, start) = (last.CanvasPosition, Display.Size / 2);
        // One and a half card heights under the lowest card, which is outside the list but close
        // to it.
        var below = Canvas.ToScreen(seen - new Vector2(0, last.Size.Y * 1.5f));
        mouse.MoveTo(start);
        Game.Wait(1);

        // On its way to the cards, the hand meets a new call, then turns to the map below them.
        SampleCall? newcomer = null;
        // Steps 1 to 15 lead to the card and 16 to 30 from there to the point below; the new call
        // comes at step 8, on the first leg.
        for (var step = 1; step <= 30; step++)
        {
            mouse.MoveTo(
                step <= 15
                    ? Vectors.Lerp(start, Canvas.ToScreen(seen), step / 15f)
                    : Vectors.Lerp(Canvas.ToScreen(seen), below, (step - 15) / 15f)
            );
            if (step == 8)
                newcomer = Game.AddCall(new SampleCall());
        }
        Assert.DoesNotContain(map.CallList.Items, item => item.Call == newcomer);
        Assert.Equal(seen, last.CanvasPosition);

        // The hand does not move away here; coming to rest below the cards is enough to let the
        // call in.
        Game.Wait(1.5f);
        Assert.Contains(map.CallList.Items, item => item.Call == newcomer);
    }

    /// <summary>What comes when its time has come, rather than at a press.</summary>
    public static TheoryData<string> TownBusiness => new() { "a squad's arrival", "the hour's business" };

    [Theory]
    [MemberData(nameof(TownBusiness))]
    public void WhatTheTownBringsUpWhenItsTimeComesWaitsUntilTheHandHasSettled(string business)
    {
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        // One tells whether the time has come and the other whether the game has acted on it; the
        // test looks at the stretch between the two.
        Func<bool> isDue,
            hasCome;
        if (business == "a squad's arrival")
        {
            var call = Game.AddCall(new SampleCall());
            call.SendOfficers([shift[0]]);
            (isDue, hasCome) = (() => call.ExecutionTimer >= call.ExecutionDuration, () => call.OfficersArrived);
        }
        else
        {
            var done = false;
            // Scheduled for the present hour, so it is due from the start.
            DayManager.ScheduleAction(GameManager.State.HoursPassed, () => done = true);
            (isDue, hasCome) = (static () => true, () => done);
        }

        // A hand that keeps on its way all the while.
        void Travel(float seconds)
        {
            // The pointer jumps between two points 40 apart on every step, so it never counts as
            // resting.
            for (var step = 0; step < seconds * Time.StepsPerSecond; step++)
                mouse.MoveTo(Display.Size / 2 + new Vector2(step % 2 * 40, 0));
        }
        // Tries for up to 60 seconds in pieces of one second, and the assertion below fails if the
        // event never falls due.
        for (var waited = 0; waited < 60 && !isDue(); waited++)
            Travel(1);
        // A further second of movement after the due time shows that it is being held back and is
        // not merely late.
        Travel(1);
        Assert.True(isDue());
        Assert.False(hasCome());

        // Once it has come to rest, it is given the moment in which a hand that has arrived presses.
        Game.Wait(0.15f);
        // Still held 0.15 seconds after the hand stops, and let in by 0.65.
        Assert.False(hasCome());
        Game.Wait(0.5f);
        Assert.True(hasCome());
    }

    [Fact]
    public void APickedCardLeavesItsGapUntilThePointerHasLeftTheStrip()
    {
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        var window = Game.OpenDispatch(new SampleCall());
        Game.Wait(1);
        var strip = MapCardList.Instance!;
        var (picked, next) = (strip.Cards[1], strip.Cards[2]);
        // Both are noted before the click, because the picked card then leaves the strip.
        var (spot, place) = (picked.ScreenPosition, picked.Bounds);

        mouse.ClickAt(spot);
        Game.Wait(1.5f);
        Assert.Contains(picked.Resource, window.Resources);
        // No card has slid under the spot, so a second click there would not pick a neighbour by
        // mistake.
        Assert.DoesNotContain(strip.Cards, card => card.Bounds.Contains(Canvas.FromScreen(spot)));

        mouse.MoveTo(Display.Size / 2);
        Game.Wait(1.5f);
        // With the pointer gone the gap closes, and the next card's left edge takes the place of
        // the picked one's, to one decimal.
        Assert.Equal(place.Min.X, next.Bounds.Min.X, 1);
    }

    [Fact]
    public void ANewPinNeverCoversThePinThatThePointerIsOn()
    {
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        var calls = Enumerable.Range(0, 4).Select(_ => Game.AddCall(new SampleCall())).ToList();
        var aimed = map.CallList.Items.Single(item => item.Call == calls[0]).Pin!;
        Game.Wait(1);
        mouse.Hover(aimed);
        var point = Devices.Pointer.Position;

        // The four slots are taken, so the fifth pin shares the slot of the first, the one under
        // the pointer.
        var sharing = Game.AddCall(new SampleCall());
        Assert.Equal(aimed.OffsetIndex, map.CallList.Items.Single(item => item.Call == sharing).Pin!.OffsetIndex);
        Game.Wait(1);
        mouse.ClickAt(point);

        // The click must reach the older pin, although a newer one stands in the same slot.
        Assert.Same(calls[0], Game.WaitFor<DispatchWindow>().Assignment);
    }

    [Fact]
    public void TheTownHoldsStillUnderAPointerOnItsWayToAPin()
    {
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        var aimed = Game.AddCall(new SampleCall());
        Game.Wait(3);
        var pin = map.CallList.Items.Single(item => item.Call == aimed).Pin!;
        // Both the pin's widget and its place on the canvas are noted before the hand sets off.
        var (start, seen, tip) = (Display.Size / 2, pin.Require<Widget>().CanvasPosition, pin.CanvasPlace);

        for (var step = 1; step <= 40; step++)
        {
            mouse.MoveTo(Vectors.Lerp(start, Canvas.ToScreen(seen), step / 40f));
            // The new call is at a different place on the map and comes early, at step 5 of 40,
            // which leaves the map plenty of time to move if it were free to.
            if (step == 5)
                Game.AddCall(new SampleCall(place: "LOCATION0030"));
        }
        Game.Wait(0.2f);
        // Half a canvas unit is the most that the pin may have drifted.
        Assert.InRange(Vector2.Distance(tip, pin.CanvasPlace), 0, 0.5f);
        mouse.ClickAt(Canvas.ToScreen(seen));
        Assert.Same(aimed, Game.WaitFor<DispatchWindow>().Assignment);
    }

    /// <summary>A call that runs out as the player reaches for it says so where the press lands.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACallThatEndsAsThePointerReachesItSaysSo(bool onItsPin)
    {
        var mouse = (MouseHands)Game.Use(DeviceKind.Mouse);
        var calls = Enumerable.Range(0, 2).Select(_ => Game.AddCall(new SampleCall())).ToList();
        Game.Wait(1);
        var item = map.CallList.Items.Single(item => item.Call == calls[0]);
        Widget aimed = onItsPin ? item.Pin!.Require<Widget>() : item.Require<Widget>();
        // Noted while the call is alive, since the press has to land where the card or pin used to
        // be.
        var point = aimed.ScreenPosition;
        mouse.MoveTo(point);

        calls[0].RemainingTime = 0;
        Game.Wait(0.2f);
        mouse.ClickAt(point);
        Game.Wait(0.2f);
        // The press opens no window; it leaves one note that gives the reason.
        Assert.False(WindowManager.AnyWindowOpen);
        var note = Singleton<MapWindowManager>.Required.Children.OfType<RefusalNote>().Single();
        Assert.Equal(Texts.Get("CallEnded"), note.Reason);
    }

    [Fact]
    public void TheFirstPinOfAKindStopsTheShiftOnce()
    {
        GameSettings.Current.Tutorial.ResetTutorials();
        var call = Game.AddCall(new SampleCall());
        // The lesson is marked as seen as soon as the pin appears, which keeps a second pin from
        // starting it.
        Assert.True(GameSettings.Current.Tutorial.CrimePinTutorial);

        // The player asks for the call while the lesson is due, and the lesson must come first.
        CityMap.ShowDispatchWindow(call);
        Game.WaitFor<TutorialMessageWindow>();
        Hands.Press(Texts.Get("Continue"));
        Game.WaitUntil(() => !CityMap.ShowingPinTutorial);
        Game.AddCall(new SampleCall());

        Assert.False(CityMap.ShowingPinTutorial || WindowManager.AnyWindowOpen);
        // Of the call's 60 seconds at most 0.1 has passed, so the lesson stopped the clock.
        Assert.InRange(call.RemainingTime, 59.9f, 60);
    }

    [Fact]
    public void APinWaitsForALessonAlreadyOnTheScreen()
    {
        GameSettings.Current.Tutorial.ResetTutorials();
        var isRead = false;
        Game.AddCall(new SampleCall());
        // This lesson opens while the pin's own is still due, and the pin's has to wait behind it.
        TutorialMessageWindow.Instance.Explain([new(Texts.Get("InuryTutorial"))], () => isRead = true);
        Game.Wait(1.5f);

        Hands.Press(Texts.Get("Continue"));
        Game.WaitUntil(() => isRead);
        // The same window now shows the pin's lesson, and a press counts only once it waits for
        // input again.
        Game.WaitUntil(() => TutorialMessageWindow.Instance.WaitingForInput);
        Hands.Press(Texts.Get("Continue"));
        Game.WaitUntil(() => !CityMap.ShowingPinTutorial);
        Assert.False(WindowManager.AnyWindowOpen);
    }

    [Fact]
    public void ARouteTakesItsLengthAtTheTravelSpeedAndIsReusedWhenFinished()
    {
        var route = MapRoutePlanner.GetRoutePlanner(Palette.Red);
        route.SetGoal(new SampleCall().Location!.Position);
        var slow = route.TravelDuration;
        route.Start();
        route.Finish();
        // Just after Finish the route is still in use, so a request gets another one.
        Assert.NotSame(route, MapRoutePlanner.GetRoutePlanner(Palette.Red));

        Game.Wait(1.1f);
        // The speed is doubled before SetGoal, which works out the duration.
        GameParametersDatabase.Instance.CallTravelSpeed *= 2;
        // After 1.1 seconds the finished route is free and is handed out even for another colour.
        Assert.Same(route, MapRoutePlanner.GetRoutePlanner(Palette.Teal));
        // The same place given in canvas coordinates has the same length, so at twice the speed
        // the trip takes half as long.
        route.SetGoal(
            new(MapRoutePlanner.GetPositionOnMapCanvas(new SampleCall().Location!.Position), 0),
            onCanvas: true
        );

        Assert.Equal(slow / 2, route.TravelDuration, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTrailStopsAtTheCarRatherThanRunUnderIt(bool goingBack)
    {
        var route = MapRoutePlanner.GetRoutePlanner(Palette.Red);
        route.SetGoal(new SampleCall().Location!.Position);
        route.Start();
        if (goingBack)
            route.GoBack();
        // Stays between 0.2 and 0.8, so the car is clear of both ends of the route.
        for (var fill = 0.2f; fill < 0.8f; fill += 0.05f)
        {
            // On the way back the fill runs down: 0.2 here sets 0.8 there.
            route.SetFill(goingBack ? 1 - fill : fill);
            Game.Step(3);
            var car = Assert.Single(Scene.All<RouteHead>(), head => head.Object.IsActiveInHierarchy).Object;
            // The end of the drawn part of a line lies between its ends by its fill: at 0.5 it is
            // halfway from From to To.
            var tips = Scene
                .All<RouteLine>()
                .Where(line => line.IsShown && line.Fill > 0)
                .Select(line => Vector3.Lerp(line.From, line.To, line.Fill));
            Assert.All(
                tips,
                tip => Assert.True(Vector3.Distance(tip, car.LocalPosition) > RouteHeadModel.HalfLength, $"{tip}")
            );
        }
    }

    [Fact]
    public void CallsAndCarsAreStillThereAfterABattle()
    {
        var (waiting, driving) = (Game.AddCall(new SampleCall()), new SampleCall());
        // This call goes straight out with its squad and never stands in the list, so the list
        // holds the waiting one alone.
        DayManager.AddFakeAssignment(driving, [shift[0]]);
        Game.Wait(1);

        Game.OpenStage();
        Game.OpenLevel(LevelNames.Map);

        // It must be the same call object, not a new one made when the map is loaded again.
        Assert.Same(waiting, CallList.Instance!.Items.Single().Call);
        Game.WaitUntil(() => driving.OfficersCameBack, 60);
    }

    // A squad that reaches a crime as another squad reaches a battle: the battle's message came first and leads away
    // from the map, and the scene must neither open over it and be torn down with the map, nor open in the battle.
    [Fact]
    public void ASceneThatArrivesBehindAWindowWaitsForItAndForTheMapToComeBack()
    {
        var crime = CrimeScenes.Send("CRIME0112", shift[0], shift[1]);
        DayManager.AddAssignmentForUpdate(crime);
        GenericMessageWindow.Instance.Show("", "", "", AssetCategory.Messages, "");
        CrimeScenes.Arrive(crime);
        // Long enough for the scene to open if nothing held it back.
        Game.Wait(4);
        Assert.False(TextQuestWindow.AnyIsOpen);

        // The battle removes the message's map, but the scene must not take that as its chance to
        // open.
        Game.OpenStage();
        Game.Wait(4);
        Assert.False(TextQuestWindow.AnyIsOpen);

        Game.OpenLevel(LevelNames.Map);
        Assert.Same(crime, Game.WaitFor<TextQuestWindow>().Quest.Crime);
    }

    [Fact]
    public void ASceneThatWaitedIsForgottenWithItsGame()
    {
        GenericMessageWindow.Instance.Show("", "", "", AssetCategory.Messages, "");
        // The message is already open, so this scene has to wait behind it.
        CrimeScenes.Attend("CRIME0112", shift[0], shift[1]);

        // A new shift replaces the game, and the waiting scene must go with the old one instead of
        // opening here.
        Game.OpenQuietShift();
        Game.Wait(4);
        Assert.False(TextQuestWindow.AnyIsOpen);
    }
}
