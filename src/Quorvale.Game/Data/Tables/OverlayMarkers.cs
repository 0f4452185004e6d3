namespace Quorvale.Game.Data.Tables;

/// <summary>The icons that pop up over units in battle.</summary>
public enum OverlayMarkers
{
    Miss,
    HandInjury,
    LegInjury,
    Death,
    Stun,
    Arrest,
    Surrender,
    SafeZone,
    ForceOpen,
    LockPick,
    Triangulation,
    MoveHidden,
    MultipleGunshots,
    Patience,
    Overwatch,
    AimedShot,
    Interrogate,
    PostponeTheEnd,
    MisterFreeze,
    Reload,
    AdrenalineRush,
    Interrogated,
    Suspicious,
    Alarmed,
    Interact,
    Carry,
    Baton,
    Grenade,
    Gun,
    PepperSpray,
    Shocker,
    Taser,
    Knife,
    Trap,

    /// <summary>An order that he would not take: the Miss's icon, with a word of its own.</summary>
    Defied,
}
