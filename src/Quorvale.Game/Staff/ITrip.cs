namespace Quorvale.Game.Staff;

/// <summary>
/// A call that cops are sent to, as they see it from the road: it drives the trip out and back, and hears of whatever
/// befalls them on the way.
/// </summary>
public interface ITrip
{
    /// <summary>0 at the station, 1 at the call.</summary>
    float TravelProgress { get; }

    /// <summary>A friend's offer of rest, which even a tired cop drives to with care.</summary>
    bool IsTripToRest { get; }

    void OnOfficerGotIntoAccident(Employee employee);

    /// <summary>One who was sent is back at the station.</summary>
    void OnBackAtStation(Resource resource);
}
