namespace Quorvale.Game.Data.Bundles;

/// <summary>The asset bundles. Each is the folder of content/ with the same name in lower case.</summary>
public enum AssetCategory
{
    Fonts,
    Data,
    Gangs,
    Investigations,
    InYourFace,
    Locations,
    Loots,
    Messages,
    Portraits,
    SideQuests,
    Sounds,
    TextQuests,
    UI,
    Music,
    Videos,
    Videos4K,
    Videos720p,
    VideosMJpeg,
    Tactics,
    Assaults,
    FoodOrders,
    Friends,
    BlackJack,
    StoryPlayers,
    ComputerScene,
    EmmaInterrogation,
    SpiritsGame,
    LetterToChildren,
    TacticsShared,
    BuiltInScenes,
    Videos480p,
    NumCategories,
}

public static class AssetCategoryExtensions
{
    public static string GetBundleName(this AssetCategory category) => category.ToString().ToLowerInvariant();
}
