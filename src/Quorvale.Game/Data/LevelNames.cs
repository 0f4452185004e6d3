/*
 * Gathers level names as compile-time constants, so they can serve as switch cases, and a misspelt
 * identifier fails to build where a misspelt string would not. Each value is copied into the code
 * that uses it, so assemblies that refer to one must be rebuilt when it changes.
 */
namespace Quorvale.Game.Data;

/// <summary>Every level but the battles that go by the id of their mission.</summary>
public static class LevelNames
{
    public const string Loader = "Loader";
    public const string Startup = "Startup";
    public const string SplashScreen = "SplashScreen";
    public const string MainMenu = "MainMenu";
    public const string Credits = "Credits";
    public const string ColdOpen = "ColdOpen";
    public const string DayStart = "DayStart";
    public const string ShiftStart = "ShiftStart";
    public const string FoodDelivery = "FoodDelivery";
    public const string InvestigationMorning = "InvestigationMorning";
    public const string RadioRoom = "RadioRoom";
    public const string VinylRoom = "VinylRoom";
    public const string Map = "Map";
    /// <summary>
    /// Begins with the whole of Map, so tell the two apart by equality, not by prefix.
    /// </summary>
    public const string MapOld = "MapOld";
    public const string BlackJack = "BlackJack";
    public const string ShiftEnd = "ShiftEnd";
    public const string PoliceStation = "PoliceStation";
}
