using Quorvale.Dev.Play.Door;
using Quorvale.Game.Quests.Events.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Dev.Play.Drivers;

/// <summary>
/// Answers the scripted events. A careful chief risks nobody's life, spends only what Saturday can spare, and takes
/// shameful money when the payment cannot be made without it.
/// </summary>
internal sealed class EventDriver : Driver<ConfirmationWithImageWindow>
{
    private const int DailyIncome = 2500;

    public override int Priority => base.Priority + 1;

    /// <summary>What should be left after the next payment, with all the loot sold.</summary>
    private static int Margin =>
        Door.Panel.Money + LootValue + Door.Panel.DaysToNextPayment * DailyIncome - Door.Panel.NextPayment;

    private static int LootValue => Door.Town.Shops.Sum(shop => Door.Town.Loot.Sum(loot => shop.OffersForLoot(loot)));

    protected override bool Accepts(ConfirmationWithImageWindow window) =>
        base.Accepts(window) && EventIn(window) is not null;

    protected override void Act(ConfirmationWithImageWindow window, AutoPlayer player)
    {
        var agrees = window.YesButton.Interactable && player.Decides(IsWise(EventIn(window)!, window));
        player.Hands.Press(agrees ? window.YesButton : window.NoButton);
    }

    private static string? EventIn(ConfirmationWithImageWindow window) => Offer.EventTitled(window.Sheet.Title);

    private static bool IsWise(string id, ConfirmationWithImageWindow window) =>
        id switch
        {
            // These cost a cop, or the use of one, or buy nothing.
            "IYF0001"
            or "IYF0003"
            or "IYF0004"
            or "IYF0005"
            or "IYF0006"
            or "IYF0008"
            or "IYF0011"
            or "IYF0016"
            or "IYF0017"
            or "IYF0018"
            or "IYF0019"
            or "IYF0026" => false,
            "IYF0002" or "IYF0009" or "IYF0015" or "IYF0025" or "IYF0031" => Margin < 0
                && Door.Panel.DaysToNextPayment <= 1,

            // A gang's reward pays for the lead many times over.
            "IYF0024" or "IYF0027" => Door.Panel.DaysToNextPayment > 0 || CanSpareThePrice(window),
            _ => CanSpareThePrice(window),
        };

    private static bool CanSpareThePrice(ConfirmationWithImageWindow window) =>
        Offer.PriceOn(window.YesButton) is var price && (price <= 0 || Margin >= price);
}

internal sealed class ThreeAnswersDriver : Driver<GenericWithChoicesWindow>
{
    protected override void Act(GenericWithChoicesWindow window, AutoPlayer player) =>
        player.Hands.Press(player.Choose(window.Buttons, button => -window.Buttons.IndexOf(button)));
}

internal sealed class LeaveRequestDriver : Driver<PercyBrotherConfirmationWindow>
{
    protected override void Act(PercyBrotherConfirmationWindow window, AutoPlayer player)
    {
        var usable = window.AllBelow<KeyButton>().FindAll(button => button is { IsShown: true, IsInteractable: true });
        if (usable.Count > 0)
            player.Hands.Press(player.Decides(careful: true) ? usable[0] : usable[^1]);
    }
}
