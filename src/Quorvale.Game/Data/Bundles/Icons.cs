using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Data.Bundles;

/// <summary>The white pictograms of content/ui/icons, made to be tinted.</summary>
public static class Icons
{
    public static Picture Get(string name) => AssetCategory.UI.LoadPicture($"icons/{name}");

    /// <summary>The icon named after a value: "pepper-spray" for PepperSpray.</summary>
    public static Picture For(Enum value) => Get(value.ToString().ToKebabCase());
}
