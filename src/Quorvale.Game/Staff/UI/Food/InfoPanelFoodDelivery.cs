/*
 * Shows the date and the chief's money, and beside the money a bracketed difference that a caller
 * sets through ShowDifference. The date and the money are polled in OnUpdate and rewritten only
 * when the language or the sum differs from what was last shown.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>The date and the chief's own money, with what the lunch will do to it.</summary>
public sealed class InfoPanelFoodDelivery : Column
{
    private readonly Heading day = new();
    private readonly Label money = new(TextStyles.Card) { Wrap = false };
    private readonly Label moneyToSpend = new(TextStyles.Card) { Wrap = false };
    /// <summary>
    /// Null until the first fill, so the first comparison once the day is set up can't match and
    /// the texts get written.
    /// </summary>
    private (LanguageId Language, int Money)? shown;

    public InfoPanelFoodDelivery()
    {
        Spacing = Space.Tight;
        var purse = new Icon("money") { Color = Palette.Amber, Margin = new(Right: Space.Tight) };
        Children = [day, new Row { Children = [purse, money, moneyToSpend] }];
    }

    public void ShowDifference(int amount)
    {
        // A gain of 50 reads "(+50)" and a loss of 50 "(-50)", while zero empties the label.
        moneyToSpend.Text = amount == 0 ? "" : $" ({amount:+0;-0})";
        (moneyToSpend.Color, money.Color) = amount < 0 ? (Palette.Red, Palette.Amber) : (Palette.Teal, Palette.Paper);
    }

    protected override void OnUpdate()
    {
        if (!TheDay.IsSetUp)
            return;

        var now = (GameSettings.Current.Language, TheDay.Chief.Money);
        if (now == shown)
            return;

        shown = now;
        day.Label.Text = GameUtilities.DateToStringShort(Station.InPlay.Date);
        money.Text = GameUtilities.FormatMoney(now.Money);
    }
}
