/*
 * Checks the merchants' table row by row for prices, duplicates and owners, then turns round and
 * asks whether the goods that other parts of the game count on are in it. The last step asks for
 * the texts and pictures of the three merchants.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Quests.Merchants;

namespace Quorvale.Dev.Checks;

/// <summary>Every good has one merchant, and no day's swing of prices lets it be bought and sold back at a profit.</summary>
internal sealed class MerchantRule : IContentRule
{
    /// <summary>
    /// The least swing that any row must withstand, even when its own events move the price less.
    /// </summary>
    private const float SteepestEveningRise = 1.3f;

    public void Check(CheckContext check)
    {
        var table = MerchantDatabase.Instance;
        foreach (var row in table.Items)
        {
            // Divides the highest event multiplier by the lowest. Multipliers of 0.5 and 1 give a
            // swing of 2, so a good that sells for 100 must cost at least 200; with 1 and 1.2 the
            // floor of 1.3 applies, and it must cost 130. Each row needs at least one multiplier.
            var swing = Math.Max(SteepestEveningRise, row.EventMultipliers.Max() / row.EventMultipliers.Min());
            check.Require(row, row.BuyPrice >= row.SellPrice * swing, "can be resold at a profit");
            // The row counts itself, so exactly one match means that no other row trades the same
            // good.
            check.Require(
                row,
                table.Items.Count(other => Good.Of(other) == Good.Of(row)) == 1,
                "is traded on two rows"
            );
            check.Require(row, row.MerchantIndex is >= 1 and <= 3, "belongs to no merchant");
            // A row without a tactics item trades in loot, so its loot must exist.
            if (row.Item == TacticsItems.None)
                check.RequireRow(row, LootDatabase.Instance, row.LootId);
        }

        // The black market's rises are on drugs, and the road crew pays for grenades by a merchant's price.
        foreach (var drug in MerchantOne.DrugLoots)
            check.Require(
                table,
                table.GetMerchantItems(1).Exists(row => row.LootId == drug),
                $"merchant 1 does not sell {drug}"
            );
        check.Require(
            table,
            table.Items.Any(row => row.Item == TacticsItems.StunGrenade && row.BuyPrice > 0),
            "no merchant puts a price on stun grenades"
        );

        foreach (var loot in LootDatabase.Instance.Items)
            check.Require(loot, table.Items.Any(row => row.LootId == loot.Id), "is sold by no merchant");

        foreach (var index in Enumerable.Range(1, 3))
        {
            check.RequireText(table, $"{MerchantDatabase.GetSideQuestId(index)}_NAME", $"MERCHANT{index}_TRADES");
            // Market numbers run from 0 to Blizzard inclusive, hence the added 1.
            check.RequireText(
                table,
                Enumerable.Range(0, MerchantManager.Blizzard + 1).Select(market => $"MERCHANT{index}_MESSAGE{market}")
            );
            check.RequirePicture(
                table,
                AssetCategory.Loots,
                $"Merchant{index}",
                $"Merchant{index}Button",
                $"MerchantButtonBackground{index}"
            );
        }
    }
}
