/*
 * Plays through friends' services in a running game: finding and booking one, sending cops to it,
 * and what they come home with. Some tests drive the windows as a player would, while the rest
 * book through Book, which opens a day and buys, then step the returned call directly with
 * RunUntil. The game state is shared through GameManager, so a day has to be opened before State
 * or Shift is used for set-up. The drives to the cure start from DriveToTheCure, which hands back
 * a call already under way.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Engine.Input;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.Map.Friends;
using Quorvale.Game.Map.UI;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Tests.Game.Map;

public sealed class FriendTests : GameTest
{
    private const string Cure = "FRIEND0001";
    private const string Laps = "FRIEND0007";

    /// <summary>
    /// State and Shift are read anew at each use, so they follow whatever state GameManager holds
    /// at that moment, such as the one in place after a day has been opened.
    /// </summary>
    private static GameState State => GameManager.State;
    private static IReadOnlyList<Employee> Shift => State.Employees.CurrentShift;

    [Theory]
    [MemberData(nameof(EveryDevice))]
    public void ALessonIsFoundBookedAndAttended(DeviceKind device)
    {
        Game.Use(device);
        var panel = Game.OpenQuietShift().TopPanel;
        State.Jack.Money = 30_000;
        State.Friends[Cure]!.Unlocked = State.Friends[Laps]!.Unlocked = true;
        // With no alcoholic on the shift there is nobody to take to the cure, although it is
        // unlocked too, so the lesson is the booking that can be attended. Speed 0 leaves room to
        // learn.
        Shift.ForEach(cop => (cop.Stats.Speed, cop.Stats.IsAlcoholic) = (0, false));
        panel.ButtonsVisible = false;

        new AutoPlayer(Game).PlayUntil(() => Shift.Exists(cop => cop.IsOnAMission));

        // The lesson costs 250, from 30,000 down to 29,750, and three cops go. The friend is
        // inactive while the booking runs.
        Assert.Equal((29_750, 3), (State.Jack.Money, Shift.Count(cop => cop.IsOnAMission)));
        Assert.False(State.Friends[Laps]!.IsActive);
    }

    [Fact]
    public void TheWheelTurnsTheAddressBookAndStopsAtItsCovers()
    {
        Game.OpenQuietShift();
        State.Friends.Friends.ForEach(friend => friend.Unlocked = true);
        FriendsWindow.Instance.Show(null);
        var window = Game.WaitFor<FriendsWindow>();

        Game.Mouse.Hover(window.List.Current);
        // A positive notch turns back and a negative one turns forward. The first pair turns back
        // from page 0 and must stay there; the others go to 1, to 2 and back to 1.
        foreach (var (notches, page) in new[] { (1, 0), (-1, 1), (-1, 2), (1, 1) })
        {
            Game.Mouse.TurnWheel(notches);
            // The page turn has to finish before the next notch.
            Game.WaitUntil(() => !window.IsBusy);
            Assert.Equal(page, window.Index);
        }
    }

    [Fact]
    public void ALessonTeachesAndTiresAndCanThenBeBoughtAgain()
    {
        var call = Book(Laps);
        var cop = Shift[0];
        (cop.Stats.Speed, cop.Stats.Energy) = (0, 6);
        var professionalism = cop.Stats.Professionalism;

        call.SendOfficers([cop]);
        // The timer moves in steps of 0.25, so it can stop a little past the middle. That is why
        // the share remaining is accepted from 0.4 to 0.5 and not only at exactly half.
        RunUntil(call, () => call.ExecutionTimer >= call.ExecutionDuration / 2);
        Assert.Equal(EmployeeOccupations.Training, cop.Occupation);
        Assert.InRange(cop.OccupationRemaining, 0.4f, 0.5f);

        RunUntil(call, () => call.IsDone);
        // Speed rises from 0 to 1 as the sign that the lesson has been applied. Energy then falls
        // from 6 to 4, and no level-up point is handed out beside the gain.
        Game.WaitUntil(() => cop.Stats.Speed == 1);
        Assert.Equal(
            (professionalism + 50, 4, 0),
            (cop.Stats.Professionalism, cop.Stats.Energy, cop.Stats.LevelUpPoints)
        );
        Assert.Equal((EmployeeOccupations.None, true), (cop.Occupation, call.Friend.IsActive));
    }

    [Fact]
    public void TheBackBoothGivesOneOldCopPneumoniaInAWholeGame()
    {
        var friend = Book(FriendAssignment.BackBoothId).Friend;
        // Twenty visits stand in for a whole game. Each uses a new assignment on the same friend,
        // since the friend carries the memory of the one-time event from visit to visit.
        for (var visit = 0; visit < 20; visit++)
        {
            var call = new FriendAssignment(friend);
            Shift.ForEach(cop => (cop.Stats.Energy, cop.Stats.IsDrunk) = (5, false));
            // Filtering by availability keeps a cop who has been taken ill out of later visits.
            call.SendOfficers(Shift.FindAll(cop => cop.IsAvailable));
            RunUntil(call, () => call.IsDone);
        }

        Assert.Equal(AgeGroups.Old, Assert.Single(Shift, cop => cop.Injured).Age);
        // Energy was set back to 5 before each visit, so 6 is the gain of the last visit alone.
        Assert.All(Shift.Where(cop => !cop.Injured), cop => Assert.Equal(6, cop.Stats.Energy));
        Assert.True(State.GetDeepCopy().Friends[friend.Id]!.UniqueEvent);
    }

    [Theory]
    [InlineData(Laps)]
    [InlineData(Cure)]
    public void AMissedAppointmentIsReportedAndNotRefunded(string id)
    {
        var call = Book(id);
        // Money is noted after the purchase, so finding it unchanged later means that the fee was
        // kept.
        var (money, messages) = (State.Jack.Money, MessageList.NumUnreadMessages);
        State.UpdateDay(State.ActualDayLengthInSeconds);
        // A zero step lets the call notice that the day has run out without moving its own timer.
        call.Update(0);

        Assert.True(call.IsDone && call.Friend.IsActive);
        Assert.Equal((money, messages + 1), (State.Jack.Money, MessageList.NumUnreadMessages));
    }

    [Fact]
    public void TheCureNeedsTwoCopsAndADrinkerInThePassengerSeat()
    {
        Game.OpenQuietShift();
        var window = Game.OpenDispatch(new CureAlcoholismAssignment(State.Friends[Cure]!));
        var cops = Shift.FindAll(cop => !cop.HasUniqueCharacterPreset);
        (cops[0].Stats.IsAlcoholic, cops[1].Stats.IsAlcoholic) = (true, false);

        // The drinker is placed first and the sober cop second. One card leaves the button dead;
        // two make it pressable, but this order is answered with a message and nobody is sent.
        Game.PlaceCard(cops[0]);
        Assert.False(window.Folder.SendButton.Interactable);

        Game.PlaceCard(cops[1]);
        Hands.Press(window.Folder.SendButton);
        Game.WaitFor<EmployeeMessageWindow>();
        Assert.False(window.Sent);
    }

    [Fact]
    public void TheDriverComesHomeAloneAndAFreshHabitIsCured()
    {
        var drive = DriveToTheCure();
        var (driver, passenger) = (drive.Driver, drive.Passenger);
        // This is set after departure and before the first update, so the drive ends with a habit
        // six days old.
        passenger.Stats.DayBecameAlcoholic = State.Day - 6;

        RunUntil(drive, () => drive.IsDone);
        Assert.Equal((true, false, false), (driver.IsAvailable, passenger.IsAvailable, drive.Friend.IsActive));

        // The end of the drive puts a second assignment on the map for the passenger's stay. The
        // friend becomes active again only when that one is done.
        var stay = DayManager.AssignmentsOnTheMap.OfType<CureAlcoholismSecondAssignment>().Single();
        RunUntil(stay, () => stay.IsDone);
        Assert.True(passenger.Stats.CuredFromAlcoholism && passenger.IsAvailable && drive.Friend.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    public void ThePassengerSharesTheDriversAccident(int deathPercent)
    {
        var drive = DriveToTheCure();
        // An accident is made certain for a drunk driver, and the single death chance of 0 or 100
        // decides between injury and death without any luck.
        var parameters = GameParametersDatabase.Instance;
        (parameters.CarAccidentChanceWhenDrunk, parameters.CarAccidentDeathChance) = (100, [deathPercent]);
        drive.Driver.Stats.IsDrunk = true;

        RunUntil(drive, () => drive.IsDone);

        Assert.False(drive.Driver.IsHealthy);
        // The passenger must die exactly when the death chance is 100, and is otherwise laid up
        // for as many days as the driver.
        Assert.Equal(
            (deathPercent > 0, drive.Driver.InjuredDays),
            (drive.Passenger.IsDead, drive.Passenger.InjuredDays)
        );
        Assert.True(drive.Friend.IsActive);
    }

    /// <summary>
    /// Steps the call by hand, checking the condition before each step, for at most 1000 steps of
    /// 0.25, or 250 units of call time. The closing assertion turns a condition that never comes
    /// true into a failure and not an endless loop.
    /// </summary>
    private static void RunUntil(Assignment call, Func<bool> condition)
    {
        for (var i = 0; i < 1000 && !condition(); i++)
            call.Update(0.25f);
        Assert.True(condition());
    }

    private FriendCall Book(string id)
    {
        Game.OpenDay(6);
        return (FriendCall)State.Friends[id]!.Buy();
    }

    /// <summary>
    /// Sends the first two of the shift, a sober driver and an alcoholic passenger. The call has
    /// not been updated yet on return, so a test can still change either cop before the drive
    /// advances.
    /// </summary>
    private CureAlcoholismAssignment DriveToTheCure()
    {
        var drive = (CureAlcoholismAssignment)Book(Cure);
        (drive.Driver, drive.Passenger) = (Shift[0], Shift[1]);
        drive.Driver.Stats.IsDrunk = false;
        drive.Passenger.Stats.MakeAlcoholic();
        drive.SendOfficers([drive.Driver, drive.Passenger]);
        return drive;
    }
}
