/*
 * Checks that each piece of loot has a name text and a picture, both found by its id.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Dev.Checks;

public sealed class LootRule : IContentRule
{
    public void Check(CheckContext check)
    {
        foreach (var loot in LootDatabase.Instance.Items)
        {
            check.RequireText(loot, loot.Id + "_NAME");
            check.RequirePicture(loot, AssetCategory.Loots, loot.Id);
        }
    }
}
