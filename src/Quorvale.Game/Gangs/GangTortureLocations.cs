/*
 * Ties each torture location to its path, map id, price and methods. Apart from GetPath, the
 * lookups go through Pick, which takes its values in the order church, barn, morgue.
 */
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Gangs;

public enum GangTortureLocations
{
    None,
    Church,
    Barn,
    Morgue,
}

public static class TortureLocationsExtensions
{
    public static readonly IReadOnlyList<GangTortureLocations> All =
    [
        GangTortureLocations.Church,
        GangTortureLocations.Barn,
        GangTortureLocations.Morgue,
    ];

    /// <summary>
    /// Built from the enum member's name, so Church gives "TortureChurch" and renaming a member
    /// changes the path.
    /// </summary>
    public static string GetPath(this GangTortureLocations location) => $"Torture{location}";

    public static string GetLocationId(this GangTortureLocations location) =>
        location.Pick("LOCATION0004", "LOCATION0003", "LOCATION0001");

    public static int GetPrice(this GangTortureLocations location)
    {
        var prices = GameParametersDatabase.Instance;
        return location.Pick(
            prices.TortureChurchLocationPrice,
            prices.TortureBarnLocationPrice,
            prices.TortureMorgueLocationPrice
        );
    }

    /// <summary>
    /// The type argument is spelled out because the bracketed lists have no type of their own to
    /// infer it from.
    /// </summary>
    public static GangTortureTypes[] GetMethods(this GangTortureLocations location) =>
        location.Pick<GangTortureTypes[]>(
            [GangTortureTypes.Stove, GangTortureTypes.Gas, GangTortureTypes.Headphones],
            [GangTortureTypes.ShitBarrel, GangTortureTypes.Battery, GangTortureTypes.Toolbox],
            [GangTortureTypes.FreezerRoom, GangTortureTypes.Injection, GangTortureTypes.MorgueBox]
        );

    /// <summary>
    /// The values are matched by position, so two swapped arguments of one type still compile. None
    /// throws, as does an undefined value.
    /// </summary>
    internal static T Pick<T>(this GangTortureLocations location, T church, T barn, T morgue) =>
        location switch
        {
            GangTortureLocations.Church => church,
            GangTortureLocations.Barn => barn,
            GangTortureLocations.Morgue => morgue,
            _ => throw new ArgumentException($"Invalid location: {location}"),
        };
}
