/*
 * Checks that each action has a name and a description text, under keys made from the action's own
 * name.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Dev.Checks;

/// <summary>Every action has its words, and every item its picture.</summary>
public sealed class ActionsRule : IContentRule
{
    public void Check(CheckContext check)
    {
        check.RequireTexts<TacticsActions>(action => $"{action}_ActionName");
        check.RequireTexts<TacticsActions>(action => $"{action}_ActionDescription");
        // Renaming an item changes the picture name required here.
        foreach (var item in CheckContext.RealValues<TacticsItems>())
            check.RequirePicture(nameof(TacticsItems), AssetCategory.Loots, $"TACTICSITEM_{item}");
    }
}
