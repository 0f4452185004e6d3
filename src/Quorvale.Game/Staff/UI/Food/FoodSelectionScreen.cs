/*
 * Lets the player turn through the dishes of each course and pay for the choice. Order holds the
 * choice and the sums; the blocks and the cost label only show it, and are refreshed after each
 * turn. Confirming starts PlaceOrder, which serves the food, plays the reactions one after
 * another, settles the money and moves the day on. Show must come first, as it creates the Order
 * that the rest reads.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff.Food;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Staff.UI;

/// <summary>The menu, from which the chief picks one dish of each course for everybody.</summary>
public sealed class FoodSelectionScreen : BaseWindowSingleton<FoodSelectionScreen>
{
    /// <summary>
    /// Filled through AddLoyaltyChangeMessage and emptied by PlaceOrder, in the order in which the
    /// changes came.
    /// </summary>
    private readonly Queue<Employee> loyaltyChanges = [];

    public static bool IsVisible => Singleton<FoodSelectionScreen>.Instance is { IsOpen: true, Closing: false };

    public FoodOrder Order { get; private set; } = null!;
    public bool IsConfirming { get; private set; }

    internal FoodDeliveryRow Row { get; set; } = null!;
    internal InfoPanelFoodDelivery InfoPanel { get; } = new();
    internal Label Cost { get; set; } = null!;
    internal KeyButton NextButton { get; set; } = null!;

    private static IStation State => Station.InPlay;

    /// <summary>Held back until everybody has been served.</summary>
    public static void AddLoyaltyChangeMessage(Employee employee) => Instance.loyaltyChanges.Enqueue(employee);

    public void Show(IReadOnlyList<Employee> employees)
    {
        // The blocks and the cost are read from the order, so it is replaced before anything is
        // drawn.
        Order = new FoodOrder(employees);
        Open();
        foreach (var (course, block) in Row.Blocks.Index())
            block.Show(Order.DishOf(course), employees.Count);
        UpdateCost();
    }

    public void OnLeftArrowClicked(int column) => OnArrowClicked(column, -1);

    public void OnRightArrowClicked(int column) => OnArrowClicked(column, 1);

    private void OnArrowClicked(int course, int step)
    {
        // A turn during a slide would change the dish under a running animation, and one after
        // confirming would change an order already served; both are dropped.
        if (IsConfirming || Row.IsChangingDish || course < 0 || course >= Row.Blocks.Count)
            return;

        Order.Turn(course, step);
        Row.Blocks[course].SlideTo(Order.DishOf(course), step);
        UpdateCost();
    }

    public void OnButtonClicked()
    {
        if (!CompletelyOpen || IsConfirming)
            return;

        if (Order.CanBePaid)
            StartRoutine(PlaceOrder());
        else
            SimpleMessageWindow.Instance.Show(Texts.Get("NotEnoughMoney"), "", Texts.Get("NotEnoughMoneyMessage"));
    }

    /// <summary>
    /// Yields nothing when the dish gets no comment or no available cop is on the unreserved shift,
    /// and PlaceOrder then goes straight on to the next dish.
    /// </summary>
    private static IEnumerable<Wait> HearComment(int dish)
    {
        var roster = State.Employees;
        if (
            roster.TasteSpecialDish(dish)
            && roster.UnreservedShift.FindAll(cop => cop.IsAvailable).GetRandomItem() is { } critic
        )
            yield return EmployeeMessageWindow.Hear(critic, Texts.Get(Dishes.CommentKey(dish)));
    }

    private IEnumerable<Wait> PlaceOrder()
    {
        // Never lowered here, so neither the arrows nor the button work again on this window once
        // the order is placed.
        IsConfirming = true;
        SoundEffectManager.PlaySound("FoodOrder");
        Order.Serve();
        foreach (var dish in Order.SelectedFood)
            yield return Wait.For(HearComment(dish));
        while (loyaltyChanges.TryDequeue(out var cop))
            yield return Wait.ForCallback(done => CopLoyaltyChangedWindow.Instance.Show(cop, done));
        // An order that matches the allowance exactly has nothing to report, so no bill is shown.
        if (Order.MoneyToSpend != 0)
            yield return Wait.ForCallback(ShowBill);

        Close();
        OverlayCardList.Instance.Close();
        // The sign does the work: 20 left over adds 20 to the chief's money, while -15 takes 15
        // from it.
        State.Chief.Money += Order.MoneyToSpend;
        TheDay.Stages.ToMorningBriefing();
    }

    private void ShowBill(Action done)
    {
        var (title, message) =
            Order.MoneyToSpend > 0 ? ("MoneySaved", "MoneySavedMessage") : ("MoneySpend", "MoneySpendMessage");
        // The title already says whether money was saved or spent, so the amount is shown without
        // its sign.
        var amount = GameUtilities.FormatMoney(Math.Abs(Order.MoneyToSpend));
        SimpleMessageWindow.Instance.Show(Texts.Get(title), "", Texts.Format(message, amount), done);
    }

    private void UpdateCost()
    {
        Cost.Text = $"{GameUtilities.FormatMoney(Order.Cost)}/{Order.Allowance}";
        // Red means that the order goes beyond the allowance, not that it cannot be paid;
        // OnButtonClicked asks CanBePaid for that.
        Cost.Color = Order.MoneyToSpend < 0 ? Palette.Red : Palette.Paper;
        InfoPanel.ShowDifference(Order.MoneyToSpend);
    }
}
