using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Staff;

/// <summary>Who can be told tonight to come in tomorrow.</summary>
public static class ShiftOrders
{
    private const int SabbathLine = 1;
    private const int LeagueNightLine = 6;

    /// <summary>Neither on the raid, which settles it for him, nor unable to come.</summary>
    public static bool CanBeAsked(Employee cop) =>
        cop is { IsReservedForAssult: false, Injured: false, IsFired: false };

    public static bool CanBeOrdered(Employee cop) => CanBeAsked(cop) && Refusal(cop) is null;

    public static bool HasUniformQuestion(Employee cop) =>
        cop is { CharacterPreset: CharacterPresets.Dandy, CanWearVariousUniform: false };

    /// <summary>What he says if he will not come; null if he will.</summary>
    public static string? Refusal(Employee cop) =>
        (cop.CharacterPreset, CampaignCalendar.WeekdayOf(Station.InPlay.Day)) switch
        {
            (CharacterPresets.Devout, CampaignCalendar.Saturday) => cop.CharacterPresetMessage(SabbathLine),
            (CharacterPresets.DartsPlayer, CampaignCalendar.Monday or CampaignCalendar.Thursday) =>
                cop.CharacterPresetMessage(LeagueNightLine),
            _ when !cop.Stats.IsLoyal && cop.IsWorkingToday => Texts.Get("Disloyal2DaysMessage"),
            _ => null,
        };

    /// <summary>Only the sound and the loyal are asked to stand the siege.</summary>
    public static bool CanStandSiege(Employee cop) => cop is { IsHealthy: true, IsFired: false, Stats.IsLoyal: true };
}
