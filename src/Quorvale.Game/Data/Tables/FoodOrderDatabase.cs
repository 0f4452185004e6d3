/*
 * Loads the dishes and finds their picture and texts from a position in the table. The static
 * getters go through IdAt, which turns the position into a row id, and then add a suffix for the
 * text wanted. Row order therefore matters: moving a row changes which dish a number means.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

public sealed class FoodOrderData : BaseData
{
    private const int IdPrefixLength = 4;

    /// <summary>The number in the id: 12 for "FOOD0012".</summary>
    public int Index { get; set; }
    public FoodCategories Category { get; set; }
    public int Price { get; set; }

    public override void LoadFromJson(JsonRow row)
    {
        // Parses the base class's Id, not the value passed in, so Id must be set before this runs.
        // "FOOD0012" leaves "0012", which gives 12.
        Index = row.Require("id", _ => ParseInt(Id[IdPrefixLength..]));
        Category = row.GetEnum<FoodCategories>("category");
        Price = row.GetInt("price");
    }
}

/// <summary>The delivery menu. Dishes are asked for by their place in the table, counted from 1.</summary>
public sealed class FoodOrderDatabase : BaseDatabase<FoodOrderDatabase, FoodOrderData>
{
    public static Picture GetItemImage(int index) => AssetCategory.FoodOrders.LoadPicture(IdAt(index));

    public static string GetItemName(int index) => Texts.Get(IdAt(index) + "_NAME");

    public static string GetItemDescription(int index) => Texts.Get(IdAt(index) + "_DESC");

    public static string GetItemIngredients(int index) => Texts.Get(IdAt(index) + "_ING");

    public static string GetPreferenceText(int index, bool wants) => Texts.Get(IdAt(index) + (wants ? "_POS" : "_NEG"));

    /// <summary>
    /// Position 1 is Items[0]; zero or a number past the last row throws. It uses the position, not
    /// the Index property.
    /// </summary>
    private static string IdAt(int index) => Instance.Items[index - 1].Id;
}
