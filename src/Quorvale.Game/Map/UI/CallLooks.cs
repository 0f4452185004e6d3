using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Map.Calls;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Map.UI;

/// <summary>How each call is dressed in the look that it goes by.</summary>
public static class CallLooks
{
    private static readonly CallLook[] CrimeByUrgency =
    [
        new("phone", Palette.Teal),
        new("siren", Palette.Amber),
        CallLook.Crime,
    ];

    /// <summary>None for a job that is never listed.</summary>
    public static CallLook? Of(CallKinds kind) =>
        kind switch
        {
            CallKinds.Crime or CallKinds.DayZero => CallLook.Crime,
            CallKinds.Investigation => CallLook.Investigation,
            CallKinds.Arrest => CallLook.Arrest,
            CallKinds.SideQuest => CallLook.SideQuest,
            CallKinds.SilverSideQuest => CallLook.SilverSideQuest,
            CallKinds.PlatinumSideQuest => CallLook.PlatinumSideQuest,
            CallKinds.Tactics or CallKinds.GangArrest => CallLook.Tactics,
            CallKinds.Assault => CallLook.Assault,
            CallKinds.Friend or CallKinds.Cure => CallLook.Friend,
            _ => null,
        };

    /// <summary>Crimes grow louder as their time runs out, except on the first day, when nothing hurries the chief.</summary>
    public static bool FollowsUrgency(Assignment call) =>
        call.Kind == CallKinds.Crime && MapRecords.InPlay.Day > CampaignCalendar.FirstDay;

    /// <summary>Dresses a dial as the call stands now.</summary>
    public static void Dress(RingTimer dial, Assignment call)
    {
        var timed = call as TimedAssignment;
        var look =
            call.Kind == CallKinds.Crime
                ? CrimeByUrgency[FollowsUrgency(call) ? timed?.GetCrimeSpriteIndex() ?? 0 : 0]
                : Of(call.Kind) ?? CallLook.Crime;
        dial.Color = look.Color;
        dial.Remaining = timed?.RemainingShare ?? 1;
        dial.Icon.Picture = call.OfferedService is { } service
            ? FriendDatabase.GetServiceLogo(service)
            : Icons.Get(look.Icon);
    }
}
