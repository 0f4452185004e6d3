using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Tactics.View.Hud;

namespace Quorvale.Dev.Checks;

/// <summary>Asks for the picture of every way that a battle can end. A missing one is a fault, and so is reported.</summary>
public sealed class VerdictRule : IContentRule
{
    public void Check(CheckContext check)
    {
        var defeats = Enum.GetValues<TacticsDefeats>().Select(TacticsBanner.PictureOf);
        foreach (var picture in defeats.Concat(((bool[])[false, true]).Select(TacticsBanner.VictoryPicture)))
            AssetCategory.TacticsShared.LoadPicture(picture);
    }
}
