/*
 * Translates a friend's service into the cop's occupation during the stay and the characteristic
 * it trains.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff;

namespace Quorvale.Game.Map.Friends;

public static class FriendServicesExtensions
{
    /// <summary>
    /// The training case is a range, so it covers whatever services are numbered from Strength to
    /// Negotiation.
    /// </summary>
    public static EmployeeOccupations GetOccupation(this FriendServices service) =>
        service switch
        {
            >= FriendServices.Strength and <= FriendServices.Negotiation => EmployeeOccupations.Training,
            FriendServices.Alcoholism => EmployeeOccupations.CuringAlcoholism,
            FriendServices.Energy => EmployeeOccupations.Resting,
            _ => throw new ArgumentException($"Invalid service: {service}"),
        };

    /// <summary>
    /// The cast works by number: training services must keep the same values as their
    /// characteristics.
    /// </summary>
    public static Characteristics GetCharacteristics(this FriendServices service) =>
        service is FriendServices.Alcoholism or FriendServices.Energy ? Characteristics.None : (Characteristics)service;
}
