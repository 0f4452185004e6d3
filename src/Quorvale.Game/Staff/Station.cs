using Quorvale.Game.Data;

namespace Quorvale.Game.Staff;

/// <summary>The station's records in the running game, which the game's state keeps and saves.</summary>
public interface IStation : IDayClock
{
    EmployeeCollection Employees { get; }
    Sniper Sniper { get; }
    Inventory Inventory { get; }

    /// <summary>What holds cops beyond the day's shift: the raid being planned.</summary>
    ICopHolder CopHolder { get; }

    /// <summary>The ids of the loot in the station's store.</summary>
    List<string> Loot { get; }

    /// <summary>The cop who plays cards with the chief tonight, if any.</summary>
    string BlackJackCopId { get; set; }
    int BlackJackOffersCount { get; set; }
    int BlackJackOfferDenied { get; set; }
}

/// <summary>Where the parts read the station of the running game.</summary>
public static class Station
{
    public static IStation InPlay => TheDay.Records<IStation>();
}
