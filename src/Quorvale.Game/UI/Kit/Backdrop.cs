using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.UI.Kit;

/// <summary>An illustration that fills the screen behind everything else, cropped to any shape of window.</summary>
public sealed class Backdrop : Image
{
    public Backdrop(string? name = null)
    {
        (Anchor, Floating, Fit) = (Anchor.Fill, true, ImageFit.Cover);
        if (name is not null)
            Show(name);
    }

    public void Show(string name) => Picture = AssetCategory.UI.LoadPicture(name);
}
