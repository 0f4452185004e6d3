/*
 * Lists the texts, pictures and sounds that the windows about injured, dead or promoted cops ask
 * for by composed names. Check goes through them group by group, by gender, funeral, crash and
 * skill, and reports each under the name of the class that it belongs to.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Dev.Checks;

/// <summary>The texts and pictures whose names the windows about cops put together.</summary>
public sealed class StaffWindowsRule : IContentRule
{
    public void Check(CheckContext check)
    {
        var news = nameof(EmployeeDiedOrInjuredWindow);
        // The two genders are listed by hand, so a further one would have to be added here.
        foreach (var gender in new[] { GenderTypes.Male, GenderTypes.Female })
        {
            check.RequireText(
                news,
                $"InjuryMessage{gender}",
                $"InjuryMessage{gender}OneDay",
                $"FuneralMessagePaid{gender}",
                $"FuneralMessageFree{gender}"
            );
            check.RequireText(nameof(PerkEarnedWindow), $"PerksEarnedMessage{gender}");
            // Three causes, two genders and two outcomes make twelve texts.
            foreach (var cause in new[] { "Drunk", "Tired", "Generic" })
                check.RequireText(news, $"AccidentMessage{cause}{gender}", $"AccidentMessage{cause}{gender}Injury");
        }

        // One name serves for both the picture and the sound.
        foreach (var funeral in new[] { "FuneralPaid", "FuneralFree" })
        {
            check.RequirePicture(news, AssetCategory.Messages, funeral);
            check.RequireSound(news, funeral);
        }

        foreach (var crash in new[] { "DayDead", "DayInjured", "NightDead", "NightInjured" })
            check.RequirePicture(news, AssetCategory.Messages, $"Crash{crash}");

        foreach (var skill in ItemInfo.AllSkills)
            check.RequireText(nameof(TacticsSkills), $"{skill}_ActionName", $"{skill}_ActionDescription");
    }
}
