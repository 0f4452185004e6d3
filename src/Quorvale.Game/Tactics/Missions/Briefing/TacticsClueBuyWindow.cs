/*
 * Puts an informant's offer to the player and reports the answer through a callback. Show resets
 * the answer, fills the sheet, sets up the button for loot or money and opens the window; Buy
 * records acceptance before closing, and closing in any other way leaves it refused. Nothing is
 * taken from the player here.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>An informant names his price. The callback is told whether it was accepted, and has to pay it.</summary>
public sealed class TacticsClueBuyWindow : BaseWindowSingleton<TacticsClueBuyWindow>
{
    private bool bought;

    internal InformantSheet Sheet { get; } = new();
    /// <summary>
    /// Null until the layout assigns the controls, which must happen before Show.
    /// </summary>
    internal Image LootImage { get; set; } = null!;
    internal KeyButton BuyButton { get; set; } = null!;
    internal KeyButton RefuseButton { get; set; } = null!;

    public void ShowTactics(TacticsData mission, int number, Action<bool> callback) =>
        Show(
            Informant.Of(mission.Id, number),
            Texts.Get(TacticsDatabase.GetInformantPropositionId(mission.Id, number)),
            mission.LootBargains[number - 1],
            mission.MoneyBargains[number - 1],
            callback
        );

    /// <summary>The money is asked for only when no loot is.</summary>
    public void Show(Informant informant, string proposition, string? lootId, int money, Action<bool> callback)
    {
        // The window may be shown again, so an earlier acceptance must not carry over.
        bought = false;
        Sheet.Fill(informant, proposition);
        if (string.IsNullOrEmpty(lootId))
            AskForMoney(money);
        else
            AskForLoot(lootId);
        // The field is read when the callback runs, not now, so Buy has to set it before it calls
        // Close.
        OpenWithCallback(() => callback(bought));
    }

    public void Buy()
    {
        bought = true;
        Close();
    }

    private void AskForMoney(int price)
    {
        BuyButton.OfferAt(price, Texts.Get("Trade"));
        LootImage.Picture = AssetCategory.Messages.LoadPicture("IllegalMoney");
    }

    private void AskForLoot(string lootId)
    {
        var name = LootDatabase.GetName(lootId);
        // Set before the caption, which depends on it: without the loot the button is disabled and
        // says what is lacking.
        BuyButton.Interactable = Station.InPlay.Loot.Contains(lootId);
        BuyButton.Text = BuyButton.Interactable
            ? Punctuation.Aside(Texts.Get("Trade"), name)
            : Texts.Format("DontHaveNeededLoot", name);
        LootImage.Picture = LootDatabase.GetImage(lootId);
    }
}
