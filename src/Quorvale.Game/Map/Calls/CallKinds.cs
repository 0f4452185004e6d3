namespace Quorvale.Game.Map.Calls;

/// <summary>What a call is to the map: it picks the call's card, pin, route colour, tutorial and dispatch window.</summary>
public enum CallKinds
{
    /// <summary>A job that runs without ever being listed.</summary>
    None,
    Crime,
    DayZero,
    Investigation,
    Arrest,
    SideQuest,
    SilverSideQuest,
    PlatinumSideQuest,
    Tactics,
    GangArrest,
    Assault,
    Friend,
    Cure,
}

public static class CallKindsExtensions
{
    /// <summary>Calls of one family stay in the list while the dispatch window of any of them is open.</summary>
    public static CallKinds Family(this CallKinds kind) =>
        kind switch
        {
            CallKinds.DayZero => CallKinds.Crime,
            CallKinds.SilverSideQuest => CallKinds.SideQuest,
            CallKinds.GangArrest => CallKinds.Tactics,
            CallKinds.Cure => CallKinds.Friend,
            _ => kind,
        };
}
