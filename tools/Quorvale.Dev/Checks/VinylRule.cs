using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Dev.Checks;

/// <summary>Every record has its music, its cover and Henrik's notes, and a place on the two ledges.</summary>
internal sealed class VinylRule : IContentRule
{
    private const int RoomOnTheWall = 8;

    public void Check(CheckContext check)
    {
        var shelf = VinylDatabase.Instance;
        check.Require(shelf, shelf.Items.Count is > 0 and <= RoomOnTheWall, $"needs 1 to {RoomOnTheWall} records");
        foreach (var record in shelf.Items)
        {
            check.RequireSound(record, record.Id, AssetCategory.Music);
            check.RequirePicture(record, AssetCategory.Music, record.Id + "Cover");
            check.RequireText(record, record.Id + "_TITLE", record.Id + "_ARTIST", record.Id + "_REVIEW");
        }
    }
}
