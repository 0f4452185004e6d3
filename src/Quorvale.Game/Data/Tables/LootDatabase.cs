/*
 * Derives a loot's picture, name and received message from its id, since a row carries nothing
 * else. Pictures of tactical items come from the same Loots assets, under a prefix of their own.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Data.Tables;

/// <summary>A piece of loot is only an id, which names its picture and its text.</summary>
public sealed class LootData : BaseData
{
    public override void LoadFromJson(JsonRow row) { }
}

public sealed class LootDatabase : BaseDatabase<LootDatabase, LootData>
{
    public static string GetImagePath(string id) => id;

    public static Picture GetImage(string id) => AssetCategory.Loots.LoadPicture(GetImagePath(id));

    public static Picture GetItemImage(string itemName) => AssetCategory.Loots.LoadPicture("TACTICSITEM_" + itemName);

    public static string GetName(string id) => Texts.Get(id + "_NAME");

    public static string GetReceivedText(string id) => Texts.Format("LootRecievedMessage", $"<b>{GetName(id)}</b>");

    /// <summary>
    /// Gives an empty id when nothing could be picked, so callers have to allow for that before
    /// they ask for a name or a picture.
    /// </summary>
    public static string GetRandomId() => Instance.Items.GetRandomItem()?.Id ?? "";

    protected override void DoPostProcess() => WarnOfMissingAssets(AssetCategory.Loots, "loot");
}
