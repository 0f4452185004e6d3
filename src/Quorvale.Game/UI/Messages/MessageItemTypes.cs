namespace Quorvale.Game.UI.Messages;

/// <summary>What a message is about: it picks the look of its card, and its category in the archive.</summary>
public enum MessageItemTypes
{
    None,
    Generic,
    Assault,
    Crime,
    Investigation,
    InvestigationArrest,
    SideQuest,
    PlatinumSideQuest,
    SilverSideQuest,
    Tactics,
}
