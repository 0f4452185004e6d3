using Quorvale.Game.Art;
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.UI;

/// <summary>The pictogram and the ink that a call goes by, in the list, on its pin and on its folder.</summary>
public readonly record struct CallLook(string Icon, Color Color)
{
    public static readonly CallLook Crime = new("siren", Palette.Red);
    public static readonly CallLook Investigation = new("magnifier", Palette.Manila);
    public static readonly CallLook Arrest = new("arrest", Palette.Manila);
    public static readonly CallLook SideQuest = new("talk", Palette.Teal);
    public static readonly CallLook SilverSideQuest = new("briefcase", Palette.Frost);
    public static readonly CallLook PlatinumSideQuest = new("star", Palette.Snow);
    public static readonly CallLook Tactics = new("gun", Palette.Red);
    public static readonly CallLook Assault = new("raid", Palette.Amber);
    public static readonly CallLook Friend = new("heart", Palette.Teal);

    private static readonly CallLook[] CrimeByUrgency =
    [
        new("phone", Palette.Teal),
        new("siren", Palette.Amber),
        Crime,
    ];

    /// <summary>None for a job that is never listed.</summary>
    public static CallLook? Of(CallKinds kind) =>
        kind switch
        {
            CallKinds.Crime or CallKinds.DayZero => Crime,
            CallKinds.Investigation => Investigation,
            CallKinds.Arrest => Arrest,
            CallKinds.SideQuest => SideQuest,
            CallKinds.SilverSideQuest => SilverSideQuest,
            CallKinds.PlatinumSideQuest => PlatinumSideQuest,
            CallKinds.Tactics or CallKinds.GangArrest => Tactics,
            CallKinds.Assault => Assault,
            CallKinds.Friend or CallKinds.Cure => Friend,
            _ => null,
        };

    /// <summary>Crimes grow louder as their time runs out, except on the first day, when nothing hurries the chief.</summary>
    public static bool FollowsUrgency(Assignment call) =>
        call.Kind == CallKinds.Crime && GameManager.State.Day > CampaignCalendar.FirstDay;

    /// <summary>Dresses a dial as the call stands now.</summary>
    public static void Dress(RingTimer dial, Assignment call)
    {
        var timed = call as TimedAssignment;
        var look =
            call.Kind == CallKinds.Crime
                ? CrimeByUrgency[FollowsUrgency(call) ? timed?.GetCrimeSpriteIndex() ?? 0 : 0]
                : Of(call.Kind) ?? Crime;
        dial.Color = look.Color;
        dial.Remaining = timed?.RemainingShare ?? 1;
        dial.Icon.Picture = call.OfferedService is { } service
            ? FriendDatabase.GetServiceLogo(service)
            : Icons.Get(look.Icon);
    }
}
