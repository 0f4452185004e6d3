/*
 * Lists the friends who offer services to cops, with the price, the number of cops and the
 * duration of each service. Texts and pictures that belong to one friend are found by adding a
 * suffix to the friend's id. The service logo and the call image depend on the kind of service
 * instead, so friends with the same service share them.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

public sealed class FriendData : BaseData
{
    public FriendServices Service { get; set; }
    public string LocationId { get; set; } = "";
    public int Price { get; set; }
    public int MaxCops { get; set; }

    /// <summary>In game hours.</summary>
    public int Duration { get; set; }

    public override void LoadFromJson(JsonRow row)
    {
        Service = row.GetEnum<FriendServices>("service");
        LocationId = GetCleanedUpId(row, "location");
        Price = row.GetInt("price");
        MaxCops = row.GetInt("cops");
        Duration = row.GetInt("duration");
    }
}

public sealed class FriendDatabase : BaseDatabase<FriendDatabase, FriendData>
{
    /// <summary>
    /// Like the other getters that take an id, this builds the key without consulting the table, so
    /// an id with no row still goes on to the lookup.
    /// </summary>
    public static string GetName(string id) => Texts.Get(id + "_NAME");

    public static string GetServiceName(string id) => Texts.Get(id + "_SERVICE");

    public static string GetServiceDescription(string id) => Texts.Get(id + "_DESC");

    public static string GetDispatchDescription(string id) => Texts.Get(id + "_DISPATCH");

    public static Picture GetPortrait(string id) => AssetCategory.Friends.LoadPicture(id + "_PORTRAIT");

    /// <summary>
    /// The bare id names the service picture; the friend's own face has the "_PORTRAIT" suffix.
    /// </summary>
    public static Picture GetServiceImage(string id) => AssetCategory.Friends.LoadPicture(id);

    /// <summary>
    /// Only the cure and the rest have their own logo. The six trainings fall to the default and
    /// share one, and so does None.
    /// </summary>
    public static Picture GetServiceLogo(FriendServices service) =>
        Icons.Get(
            service switch
            {
                FriendServices.Alcoholism => "cure",
                FriendServices.Energy => "bed",
                _ => "training",
            }
        );

    /// <summary>
    /// Groups the services as GetServiceLogo does, so a new service that is not a training needs a
    /// case in both.
    /// </summary>
    public static Picture GetCallImage(FriendServices service) =>
        AssetCategory.Friends.LoadPicture(
            service switch
            {
                FriendServices.Alcoholism => "CallAlcoholism",
                FriendServices.Energy => "CallEnergy",
                _ => "CallTraining",
            }
        );
}
