/*
 * Links each tactical item to its battle action, price, pictures and texts. The icon is found
 * through the item's action, while the big picture and the texts are found by the member's name. A
 * new item needs a case in both GetAction and GetBasePrice, which throw for anything they do not
 * list, None included.
 */
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

public enum TacticsItems
{
    None,
    Baton,
    Shocker,
    PepperSpray,
    Taser,
    TaserCartridge,
    StunGrenade,
}

public static class TacticsItemsExtensions
{
    /// <summary>
    /// Leaves out the first value, which is None, so None has to stay the lowest member.
    /// </summary>
    public static IReadOnlyList<TacticsItems> All { get; } = Enum.GetValues<TacticsItems>()[1..];

    /// <summary>
    /// Matched by name because the numbers differ: Taser is 4 here but 5 among the actions, where
    /// Knife comes before it. A cast would give the wrong action.
    /// </summary>
    public static TacticsActions GetAction(this TacticsItems item) =>
        item switch
        {
            TacticsItems.Baton => TacticsActions.Baton,
            TacticsItems.Shocker => TacticsActions.Shocker,
            TacticsItems.PepperSpray => TacticsActions.PepperSpray,
            TacticsItems.Taser => TacticsActions.Taser,
            TacticsItems.TaserCartridge => TacticsActions.TaserCartridge,
            TacticsItems.StunGrenade => TacticsActions.StunGrenade,
            _ => throw Invalid(item),
        };

    /// <summary>
    /// Prices are read from the game parameters on each call and are not kept here.
    /// </summary>
    public static int GetBasePrice(this TacticsItems item) =>
        item switch
        {
            TacticsItems.Baton => GameParametersDatabase.Instance.BatonPrice,
            TacticsItems.Shocker => GameParametersDatabase.Instance.ShockerPrice,
            TacticsItems.PepperSpray => GameParametersDatabase.Instance.PepperSprayPrice,
            TacticsItems.Taser => GameParametersDatabase.Instance.TaserPrice,
            TacticsItems.TaserCartridge => GameParametersDatabase.Instance.TaserCartridgePrice,
            TacticsItems.StunGrenade => GameParametersDatabase.Instance.StunGrenadePrice,
            _ => throw Invalid(item),
        };

    /// <summary>
    /// Throws for None, because GetAction does.
    /// </summary>
    public static Picture GetIcon(this TacticsItems item) => TacticsDatabase.GetActionIcon(item.GetAction());

    public static Picture GetBigImage(this TacticsItems item) => LootDatabase.GetItemImage($"{item}");

    public static string GetName(this TacticsItems item) => Texts.Get($"{item}_ItemName");

    public static string GetDescription(this TacticsItems item) => Texts.Get($"{item}_ItemDescription");

    private static ArgumentException Invalid(TacticsItems item) => new($"Invalid item: {item}");
}
