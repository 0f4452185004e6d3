/*
 * Checks what lunch does to the cops and to the money, from the bare happiness rule, through the
 * daily handing out of opinions, to whole orders placed on the menu screen. The screen tests turn
 * the dessert to a special dish with Turn, press Next, and follow the windows until the next level
 * loads.
 */
using Quorvale.Dev.Harness;
using Quorvale.Dev.Play;
using Quorvale.Game.Core;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.Food;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Tests.Game.Staff;

public sealed class FoodTests : GameTest
{
    private const int DessertCourse = 2;

    private static GameState State => GameManager.State;

    /// <summary>
    /// A positive preference is a dish liked and a negative one a dish disliked. Dish 5 gives 2
    /// when served and takes 1 when missing, while 18 gives only 1; -8 takes 1 if dish 8 is served
    /// and gives 1 if it is not. With 0 nothing changes.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 5, 17 }, 2)]
    [InlineData(5, new[] { 17, 24 }, -1)]
    [InlineData(-8, new[] { 8, 24 }, -1)]
    [InlineData(-8, new[] { 17, 21 }, 1)]
    [InlineData(18, new[] { 18, 24 }, 1)]
    [InlineData(-17, new[] { 17, 21 }, -1)]
    [InlineData(0, new[] { 17 }, 0)]
    public void LunchMovesOnlyThoseWithAnOpinion(int preference, int[] lunch, int change) =>
        Assert.Equal(change, FoodOrder.HappinessChange(preference, lunch));

    [Fact]
    public void AtMostSixOpinionsAreHeardADayAndNoneTwice()
    {
        Game.OpenDay(17);
        var cops = State.Employees.Employees;
        List<int> heard = [];
        for (var day = 0; day < 12; day++)
        {
            FoodDeliveryEmployees.Initialize(cops);
            var opinions = cops.Select(cop => cop.FoodPreferenceIndex).Where(dish => dish != 0).ToList();
            Assert.InRange(opinions.Count, 0, 6);
            heard.AddRange(opinions);
        }
        // Twelve days of at most six leave room for 72, so at 44 the opinions have run out, not
        // the days.
        Assert.Equal(44, heard.Count);
        Assert.Distinct(heard);
    }

    [Fact]
    public void AnOverspendWaitsForTheMoneyAndThenIsServedOnce()
    {
        var screen = Game.OpenMenu();
        Turn(screen, DessertCourse, -1);
        Turn(screen, DessertCourse, -1);
        FoodOrderDatabase.Instance.Items[0].Price = FoodOrder.OneSetCost;
        // Read after the price is changed, since the price is part of the order's balance; the
        // balance is negative here, so the sign is turned.
        var overspend = -screen.Order.MoneyToSpend;
        // The diner likes the first dish and starts one below the threshold, so the 2 gained puts
        // him one above it and the loyalty window opens.
        var cop = screen.Order.Diners[0];
        (cop.FoodPreferenceIndex, cop.Stats.Happiness) = (1, cop.Stats.HappinessThreshold - 1);

        // With one coin too few the order is not served, and the wish for dish 17 has to stay
        // open.
        State.Jack.Money = overspend - 1;
        Hands.Press(screen.NextButton);
        Game.WaitFor<SimpleMessageWindow>().Close();
        Assert.Contains(17, State.Employees.SpecialFoodPreferences);

        State.Jack.Money = overspend;
        Hands.Press(Game.WaitFor<FoodSelectionScreen>().NextButton);
        Game.WaitFor<EmployeeMessageWindow>().Close();
        // A further click after the order went through must neither charge nor please a second
        // time: the money ends at 0 and happiness has risen by 2 only.
        screen.OnButtonClicked();
        Game.WaitUntil(() => CopLoyaltyChangedWindow.AnyIsOpen);
        new AutoPlayer(Game).PlayUntil(() => GameLevelManager.IsLoading);

        Assert.Equal((0, cop.Stats.HappinessThreshold + 1), (State.Jack.Money, cop.Stats.Happiness));
        Assert.DoesNotContain(17, State.Employees.SpecialFoodPreferences);
    }

    [Fact]
    public void ASpecialDishGoesUnremarkedWhenNobodyIsThere()
    {
        var screen = Game.OpenMenu();
        Turn(screen, DessertCourse, -1);
        // With the whole shift injured and without an opinion nobody can remark on the dish, but
        // the order is still paid for.
        State.Employees.CurrentShift.ForEach(cop => (cop.InjuredDays, cop.FoodPreferenceIndex) = (1, 0));
        var (money, change) = (State.Jack.Money, screen.Order.MoneyToSpend);

        Hands.Press(screen.NextButton);
        Game.WaitFor<SimpleMessageWindow>().Close();
        Game.WaitUntil(() => GameLevelManager.IsLoading);
        Assert.Equal(money + change, State.Jack.Money);
    }

    private void Turn(FoodSelectionScreen screen, int course, int step)
    {
        if (step < 0)
            screen.OnLeftArrowClicked(course);
        else
            screen.OnRightArrowClicked(course);
        // The next turn or press has to find the row settled on its new dish.
        Game.WaitUntil(() => !screen.Row.IsChangingDish);
    }
}
