/*
 * Follows one cop through a funeral on a quiet shift: off the shift at once, back after four game
 * hours with a message, a map card and one more point of happiness.
 */
using Quorvale.Dev.Harness;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff.Events;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Tests.Game.Staff;

public sealed class FuneralTests : GameTest
{
    private static GameState State => GameManager.State;

    [Fact]
    public void AMournerIsAwayForFourHoursAndBackOnTheStreetButNotOnTheBooks()
    {
        Game.OpenQuietShift();
        var mourner = State.Employees.CurrentShift[0];
        mourner.Stats.Happiness = 5;

        Funerals.LeaveForFuneral(mourner);
        Assert.DoesNotContain(mourner, State.Employees.CurrentShift);

        State.UpdateDay(GameUtilities.GameHoursToSeconds(4));
        Assert.Same(mourner, Game.WaitFor<EmployeeMessageWindow>().FindBelow<EmployeeCard>()!.Employee);
        Hands.Press(Texts.Get("Ok"));
        Game.WaitUntilNoWindow();

        Assert.Contains(mourner, State.Employees.CurrentShift);
        // Being on the shift and being marked as working today are separate: the mourner returns
        // to the first without regaining the second.
        Assert.Equal((false, 6), (mourner.IsWorkingToday, mourner.Stats.Happiness));
        Assert.NotNull(MapCardList.Instance!.CardOf(mourner));
    }
}
