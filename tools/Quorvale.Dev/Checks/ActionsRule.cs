using Quorvale.Game.Tactics.Battles;

namespace Quorvale.Dev.Checks;

/// <summary>Asks for the words and pictures of every action and item. A missing one is a fault, and so is reported.</summary>
public sealed class ActionsRule : IContentRule
{
    public void Check(CheckContext check)
    {
        foreach (var action in Enum.GetValues<TacticsActions>())
            _ = (action.GetName(), action.GetDescription());
        foreach (var item in CheckContext.RealValues<TacticsItems>())
            _ = (item.GetName(), item.GetDescription(), item.GetBigImage());
    }
}
