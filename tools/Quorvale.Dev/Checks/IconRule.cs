using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Dev.Checks;

/// <summary>Asks for every icon that is named after a value. A missing one is a fault, and so is reported.</summary>
public sealed class IconRule : IContentRule
{
    public void Check(CheckContext check)
    {
        foreach (var characteristic in CheckContext.RealValues<Characteristics>())
            characteristic.GetIcon();
        foreach (var action in Enum.GetValues<TacticsActions>())
            TacticsDatabase.GetActionIcon(action);
        foreach (var action in Enum.GetValues<InvestigationActions>())
            InvestigationDatabase.GetActionIcon(action);
        TacticsDatabase.Preload();
    }
}
