/*
 * Holds a position for each location and finds the picture that shows it by day or by night. A
 * picture's name is built from the id, the time of day and, for a few ids, a variation number.
 */
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.Data.Tables;

public sealed class LocationData : BaseData
{
    public float X { get; set; }
    public float Y { get; set; }

    public override void LoadFromJson(JsonRow row)
    {
        X = row.Require("positionx", cell => cell.ToFloat());
        Y = row.Require("positiony", cell => cell.ToFloat());
    }
}

public sealed class LocationDatabase : BaseDatabase<LocationDatabase, LocationData>
{
    private static readonly string[] SnowOverlays = ["SnowOverlay1", "SnowOverlay2", "SnowOverlay3"];

    /// <summary>Whether the place comes up often enough to be drawn in several variations.</summary>
    public static bool HasVariations(string id) => id is "LOCATION0010" or "LOCATION0043";

    /// <summary>
    /// LOCATION0010 by day in variation 2 gives "LOCATION0010DAY2". An id without variations
    /// ignores the number, so LOCATION0011 gives "LOCATION0011DAY".
    /// </summary>
    public static string GetLocationImagePath(string id, bool isDay, int variation) =>
        id + (isDay ? "DAY" : "NIGHT") + (HasVariations(id) ? $"{variation}" : "");

    public static Picture GetLocationImage(string id, bool isDay, int variation) =>
        AssetCategory.Locations.LoadPicture(GetLocationImagePath(id, isDay, variation));

    /// <summary>
    /// Draws anew on each call, so a caller that wants a steady overlay has to keep the picture.
    /// </summary>
    public static Picture GetRandomSnowOverlay() => AssetCategory.Locations.LoadPicture(Rng.Decor.Pick(SnowOverlays));
}
