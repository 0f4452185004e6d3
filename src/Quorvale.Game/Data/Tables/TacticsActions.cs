/*
 * Sorts battle actions into kinds and links them to their skills and texts. Most of this works on
 * ranges of the enum's values, so moving or inserting a member can change what the range checks
 * accept and which skill an action maps to. The members' names matter too, as they form the text
 * keys.
 */
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

/// <summary>What a cop can do in battle. The skills run in the order of <see cref="TacticsSkills"/>.</summary>
public enum TacticsActions
{
    Move = -1,
    Tools,
    Baton,
    Shocker,
    Knife,
    PepperSpray,
    Taser,
    StunGrenade,
    Arrest,
    Gun,
    ShootHand,
    ShootLeg,
    ShootTorso,
    ShootHead,
    Reload,
    KillOff,
    Carry,
    Perks,
    /// <summary>
    /// The skill block starts here and runs to AdrenalineRush, member for member as in
    /// TacticsSkills.
    /// </summary>
    ForceOpen,
    LockPick,
    Triangulation,
    MoveHidden,
    MultipleGunshots,
    Patience,
    Overwatch,
    AimedShot,
    OrderToSurrender,
    Interrogate,
    PostponeTheEnd,
    MisterFreeze,
    HeavyHitter,
    CrossFences,
    CarryFar,
    SeeAndDisarmTraps,
    SeeFar,
    SilentShooter,
    AllCoversFull,
    Ninja,
    Evasion,
    MoveFar,
    BetterShot,
    AdrenalineRush,
    PutDown,
    TaserCartridge,
    Interact,
    OpenBackDoor,
    LightSwitch,
    CameraFeed,
    DiffuseBomb,
}

public static class TacticsActionsExtensions
{
    public static string GetName(this TacticsActions action) => Texts.Get($"{action}_ActionName");

    public static string GetDescription(this TacticsActions action) => Texts.Get($"{action}_ActionDescription");

    /// <summary>
    /// LockPick is 18 and ForceOpen 17, which gives 1, the value of TacticsSkills.LockPick. Nothing
    /// checks the range: Perks gives None, and other actions outside the skill block give values
    /// that TacticsSkills does not define.
    /// </summary>
    public static TacticsSkills GetSkill(this TacticsActions action) =>
        (TacticsSkills)(action - TacticsActions.ForceOpen);

    /// <summary>Whether the radial menu shows a chance gauge for the action.</summary>
    public static bool HasChance(this TacticsActions action) =>
        action
            is (>= TacticsActions.Baton and <= TacticsActions.ShootHead)
                or TacticsActions.KillOff
                or (>= TacticsActions.ForceOpen and <= TacticsActions.Triangulation)
                or TacticsActions.MultipleGunshots
                or (>= TacticsActions.AimedShot and <= TacticsActions.MisterFreeze)
                or TacticsActions.DiffuseBomb;

    /// <summary>
    /// Covers the plain gun and the four aimed body parts, but not skills that also shoot, such as
    /// MultipleGunshots.
    /// </summary>
    public static bool IsGunshot(this TacticsActions action) =>
        action is >= TacticsActions.Gun and <= TacticsActions.ShootHead;

    public static bool IsBodyPartSelection(this TacticsActions action) =>
        action is >= TacticsActions.ShootHand and <= TacticsActions.ShootHead;

    /// <summary>
    /// PutDown and TaserCartridge come just before this range and stay outside it.
    /// </summary>
    public static bool IsInteractAction(this TacticsActions action) =>
        action is >= TacticsActions.Interact and <= TacticsActions.DiffuseBomb;
}
