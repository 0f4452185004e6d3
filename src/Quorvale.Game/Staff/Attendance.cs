/*
 * Decides each morning whether a cop comes in, and later settles how he takes the answer to a plea
 * for a day off. Decide runs its checks in a fixed order, the first that applies ending the
 * matter, and most arrivals pass through TurnUp, which makes alcoholics drunk. A cop with an
 * excuse still turns up, carrying a DayOffReasonIndex that AnswerPlea reads; 0 there means no
 * plea.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Game.Staff;

/// <summary>Whether a cop who was ordered in turns up, in what state, and with what excuse.</summary>
internal static class Attendance
{
    private const float CharacterHonestyPercent = 70;
    private const int CharacterPleaStake = 2;

    private static IStation State => Station.InPlay;

    public static bool Decide(Employee cop)
    {
        // Stands first, so neither injury, chance nor a wish for a day off keeps these cops away.
        if (cop.IsReservedForAssult || CampaignCalendar.IsLastDay(State.Day))
            return TurnUp(cop);
        // The flag is spent on one morning. This exit bypasses TurnUp, so an alcoholic does not
        // arrive drunk by it.
        if (cop.HasUniqueMorningMessage)
        {
            cop.HasUniqueMorningMessage = false;
            return true;
        }
        if (cop.Injured)
            return false;
        // A cop just healed skips the chance of staying home and the wish for a day off.
        if (cop.HealedFromInjury)
            return TurnUp(cop);

        // "At or below" leaves even the keenest cop one morning in a hundred in bed.
        if (Rng.Rules.Range(0, 100) <= cop.Stats.GetChanceOfStayingHome())
            return false;

        cop.Stats.GetAlcoholicForComingToWorkTired();
        // Only a cop who wants the day off and finds no reason stays away here; one with a reason
        // comes in to plead.
        if (WantsDayOff(cop) && !TryFindReason(cop))
            return false;

        if (State.Day == CampaignCalendar.FirstDay && cop.Id == CopIds.TutorialDrunk)
            cop.Stats.MakeDrunk();
        return TurnUp(cop);
    }

    public static void AnswerPlea(Employee cop, bool granted)
    {
        if (cop.DayOffReasonIndex != 0)
            cop.Stats.ChangeHappiness(granted ? HappinessForGranting(cop) : -HappinessForGranting(cop));
    }

    // A character cop respects a chief who sees through him.
    private static int HappinessForGranting(Employee cop)
    {
        // Granting a true plea gives +2 and refusing it -2; for a lie the signs turn round, so
        // refusing gives +2.
        if (cop.HasUniqueCharacterPreset)
            return cop.IsTellingTruthForDayOff ? CharacterPleaStake : -CharacterPleaStake;
        // Reason indexes start at 1, as 0 stands for none, hence the step back by one. Only a
        // reason of Truth severity moves happiness, by 1 either way.
        return DayOffReasonDatabase.Instance.Items[cop.DayOffReasonIndex - 1].Severity == DayOffReasonSeverity.Truth
            ? 1
            : 0;
    }

    private static bool TurnUp(Employee cop)
    {
        if (cop.Stats.IsAlcoholic)
            cop.Stats.MakeDrunk();
        return true;
    }

    private static bool WantsDayOff(Employee cop)
    {
        var wishes = State.Day != CampaignCalendar.FirstDay && Rng.Rules.Percent(cop.Stats.Laziness.GetDayOffChance());
        // While the Neptune story is due, every cop without a character preset wants the day off,
        // whatever his laziness or the day.
        return wishes || (State.Employees.IsNeptuneStoryDue && !cop.HasUniqueCharacterPreset);
    }

    private static bool TryFindReason(Employee cop)
    {
        if (!cop.HasUniqueCharacterPreset)
        {
            cop.DayOffReasonIndex = State.Employees.GetGenericDayOffReason();
        }
        else if (cop.RemainedUniqueReasons.Count > 0)
        {
            cop.DayOffReasonIndex = cop.RemainedUniqueReasons.PopRandomItem();
            cop.IsTellingTruthForDayOff = Rng.Rules.Percent(CharacterHonestyPercent);
        }
        return cop.DayOffReasonIndex != 0;
    }
}
