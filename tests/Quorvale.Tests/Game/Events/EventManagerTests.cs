/*
 * Checks how in-your-face events are offered, dropped and concluded, and what they do to the
 * officers concerned. Some tests let the running game open its windows and answer them by hand or
 * keyboard. Others build a mission object, put the answer into its Choices and call its daily
 * hooks directly, which leaves out the asking. In both cases a day is opened first, because the
 * missions work on the officers in the global GameManager.State.
 */
using Quorvale.Dev.Harness;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Core.UI;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.Events;
using Quorvale.Game.Quests.Events.Missions;
using Quorvale.Game.Quests.Events.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Pausing;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game.Events;

public sealed class EventManagerTests : GameTest
{
    private static GameState State => GameManager.State;
    private static InYourFaceManager Events => State.InYourFaceMissions;

    [Fact]
    public void EventsWaitingForACopAreAskedOneAtATimeAndEscapeAnswersNeither()
    {
        Game.OpenQuietShift();
        var shift = State.Employees.CurrentShift;
        // With the whole shift staying out there is nobody to ask, so the events below are
        // accepted but open no window until the officers come back.
        shift.ForEach(cop => cop.Stay());
        Assert.True(Events.TryScheduleNewMissionInstantly("IYF0003"));
        Assert.True(Events.TryScheduleNewMissionInstantly("IYF0010"));
        // The same event is refused while its first request is still waiting.
        Assert.False(Events.TryScheduleNewMissionInstantly("IYF0010"));
        Game.Wait(3);
        Assert.False(WindowManager.AnyWindowOpen);

        shift.ForEach(cop => cop.GoBackInstantly());
        for (var asked = 1; asked <= 2; asked++)
        {
            var window = Game.WaitFor<ConfirmationWithImageWindow>();
            // Cancel must leave the question open, since closing it would lose the event without
            // an answer.
            Game.Keyboard.Tap(InputActions.Cancel);
            Assert.True(window.CompletelyOpen);
            window.OnYes();
            Game.WaitUntil(() => Events.Missions.Count == asked);
        }
    }

    [Fact]
    public void AnEventWithoutAScriptIsLoggedAndDropped()
    {
        // The row must be there before day 4 is opened, because that is when the event falls due
        // and its script is looked for.
        Given.Rows<InYourFaceDatabase>("[{'id': 'IYF0099', 'day': 4}]");
        Game.OpenDay(4);

        ExpectError("IYF0099");
        Assert.Empty(Events.Missions);
    }

    [Fact]
    public void TheNightInTheDamEndsQuietlyWhenNobodyWasChosen()
    {
        Game.OpenDay(15);
        // The answer is yes, but no window has run to choose an officer, so the conclusion has
        // nobody to act on.
        var mission = new InYourFaceMission15 { Choices = { true } };
        mission.Initialize(InYourFaceDatabase.Instance["IYF0015"]!);

        mission.OnConcludeTheDay();

        Assert.True(mission.IsDone);
        Assert.Equal(0, State.Employees.OfficersDied);
    }

    [Fact]
    public void AWomanHiredTheDayAfterTheBequestKeepsHerJob()
    {
        Game.OpenDay(29);
        var serving = State.Employees.Employees.Find(cop => cop.Gender == GenderTypes.Female)!;
        var mission = new InYourFaceMission31 { Choices = { true } };
        mission.Initialize(InYourFaceDatabase.Instance["IYF0031"]!);
        mission.OnConcludeTheDay();
        mission.OnShiftScreen();

        // Takes a woman whose id is not yet on the roster, so that she really is a newcomer when
        // the second conclusion comes.
        var recruit = new Employee(
            EmployeeDatabase
                .Instance.Items.First(row => row.Gender == GenderTypes.Female && !State.Employees.Contains(row.Id))
                .Id
        );
        State.Employees.Candidates.Hire(recruit, fromShop: false);
        // The first conclusion came before the hire. This second one must fire the woman who was
        // serving then and spare the recruit.
        mission.OnConcludeTheDay();

        Assert.Equal((true, false), (serving.IsFired, recruit.IsFired));
    }

    [Theory]
    [InlineData(DeviceKind.Mouse, true)]
    [InlineData(DeviceKind.Gamepad, true)]
    [InlineData(DeviceKind.Keyboard, false)]
    public void FenwickNeverForgetsTheAnswerAndAYesBringsTheNewspapers(DeviceKind device, bool granted)
    {
        Game.Use(device);
        Game.OpenDay(10, LevelNames.ShiftStart);
        // Holds for this day only; after the new day begins the officer is looked up again by id.
        var fenwick = State.Employees[PercyBrother.Id]!;
        var window = Game.PlayTo<PercyBrotherConfirmationWindow>();
        // Escape cannot answer him for the chief: it only pauses the game over his question.
        Game.Keyboard.Tap(InputActions.Cancel);
        Game.WaitFor<PauseMenu>();
        Game.Keyboard.Tap(InputActions.Cancel);
        Game.WaitUntil(() => !PauseMenu.IsVisible);
        Assert.True(window.CompletelyOpen);
        Hands.Press(Texts.Get(granted ? "Yes" : "No"));
        // Both answers are given again after the real one and neither may overturn it: after a Yes
        // he must still be happy for good, although No is called last.
        window.Yes();
        window.No();
        Hands.Press(Texts.Get("Ok"));
        Game.WaitUntil(() => !window.IsOpen);

        Assert.Equal(granted ? UnitStats.HappyForever : UnitStats.DisloyalForever, fenwick.Stats.Happiness);
        Assert.Equal(!granted, fenwick.IsWorkingToday);
        // Read from a deep copy, so a flag that was lost in copying the state would be noticed.
        Assert.Equal(granted, State.GetDeepCopy().FenwicksLeave.ShouldBringNewspapers);
        // Once he has asked for leave, he is not asked to a funeral as well.
        Assert.True(fenwick.IsExcusedFromFunerals);
        if (!granted)
            return;

        Game.PlayTo<ShiftInventoryScreen>();
        // Ordering him to work must not cost him his excuse from funerals on the next day.
        fenwick.IsOrderedToWork = true;
        GameManager.InitializeNewDay();
        Assert.True(State.Employees[PercyBrother.Id]!.IsExcusedFromFunerals);
        Game.OpenLevel(LevelNames.ShiftStart);
        // The newspapers have to come up before the inventory screen, so the two are waited for in
        // that order.
        Game.PlayTo<NewspaperScreen>();
        Game.PlayTo<ShiftInventoryScreen>();
    }
}
