/*
 * Holds each way of losing a cop to one outcome: she is fired, off the shift, out of her dispatch
 * slot and raid seat, and without a card. Firings maps the name of a way to the action that
 * carries it out; Ways hands the names to the test, which first puts the cop in all those places
 * and then runs the action.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs.Raids;
using Quorvale.Game.Quests.Events.Missions;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game.Staff;

public sealed class FiringTests : GameTest
{
    private static EmployeeCollection Roster => GameManager.State.Employees;

    /// <summary>
    /// Worked out at each read, when Firings is already filled; a static field set here would be
    /// initialised before it and find null.
    /// </summary>
    public static TheoryData<string> Ways => [.. Firings.Keys];

    // Every way the game has of letting a cop go, each with whatever it takes on top of the letting go.
    private static readonly Dictionary<string, Action<HeadlessGame, Employee>> Firings = new()
    {
        ["by an event"] = (_, cop) => Roster.FireInstantly(cop.Id),
        ["by a gang's revenge"] = (_, cop) => Roster.MakeDisappear(cop.Id),
        ["in the middle of a call"] = (_, cop) => Roster.LeaveForce(cop),
        ["by a bequest for men only"] = (_, _) => new InYourFaceMission31().OnConcludeTheDay(),
        ["from his file"] = (game, cop) =>
        {
            // Confirm only opens the question, and the cop goes once it is answered with yes.
            Dismissal.Confirm(cop, () => { });
            game.WaitFor<ConfirmationWindow>().OnYes();
        },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void AFiredCopIsOnNoShiftInNoSeatOrSlotAndOnNoCard(string way)
    {
        Game.OpenQuietShift();
        // The bequest is not told which cop to take, so she has to be a woman for it to reach her.
        var cop = Roster.CurrentShift.First(cop => cop is { Gender: GenderTypes.Female, Stats.IsLoyal: true });
        Game.OpenDispatch(new SampleCall());
        Game.PlaceCard(cop);
        // She has to be seen in the slot and in the raid first, or the checks for her absence
        // would prove nothing.
        Assert.Contains(Slots(), slot => cop.Equals(slot.Card?.Resource));
        var raid = new Assault(Assault.Motel);
        GameManager.State.Assaults.Items.Add(raid);
        raid.Entries[1].AssignCop(2, cop);
        Assert.True(cop.IsReservedForAssult);

        Firings[way](Game, cop);
        Game.Wait(1);

        Assert.True(cop is { IsFired: true, IsWorkingToday: false } && !raid.IsCopAssigned(cop));
        Assert.DoesNotContain(cop, Roster.CurrentShift);
        Assert.DoesNotContain(Slots(), slot => cop.Equals(slot.Card?.Resource));
        Assert.Null(MapCardList.Instance!.CardOf(cop));
        Assert.DoesNotContain(Scene.All<ResourceCard>(), card => cop.Equals(card.Resource));
    }

    private static IEnumerable<ResourceSlot> Slots() =>
        WindowManager.OpenWindows.SelectMany(window => window.AllBelow<ResourceSlot>());
}
