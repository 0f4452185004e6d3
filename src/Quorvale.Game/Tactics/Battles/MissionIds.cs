using Quorvale.Game.Data;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>The missions that have rules of their own. A mission's id is also the name of its level.</summary>
public static class MissionIds
{
    public const string TrailerCourt = "TACTICS0001";
    public const string Bank = "TACTICS0003";
    public const string RailwayStation = "TACTICS0004";
    public const string Warehouse = "TACTICS0005";
    public const string Morgue = "TACTICS0006";
    public const string Church = "TACTICS0007";
    public const string Motel = "WINTERNIGHTS";
    public const string Circus = "TIEASSAULT";
    public const string Woodsmen = "WOODSMEN";
    public const string Siege = LevelNames.PoliceStation;

    /// <summary>The id of a level whose name is given in any case.</summary>
    public static string OfLevel(string name) =>
        Array.Find([LevelNames.ColdOpen, Siege], id => id.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? name.ToUpperInvariant();
}
