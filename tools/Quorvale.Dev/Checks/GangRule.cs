/*
 * Checks that each gang can be played through from its first case to its boss, with the texts,
 * pictures and sounds it needs on the way. Check walks the gangs, and CheckGang follows each one
 * down to its members below the boss. A second pass over the whole member table treats each member
 * as a prisoner, who must be able to confess and live. The usher, the torture places and the
 * methods are checked on their own.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Gangs;

namespace Quorvale.Dev.Checks;

internal sealed class GangRule : IContentRule
{
    /// <summary>
    /// The last day on which the boss's case may still end; CheckMember counts forward to it from
    /// the first member's case.
    /// </summary>
    private const int LastDayToCatchBoss = 35;

    /// <summary>A day to open a case, two to work it, and one for the arrest.</summary>
    private const int DaysPerCase = 4;

    public void Check(CheckContext check)
    {
        foreach (var gang in GangDatabase.Instance.Items)
            CheckGang(check, gang);
        foreach (var member in GangMemberDatabase.Instance.Items)
            CheckPrisoner(check, member);
        // The usher is interrogated like a member but is checked by id alone, so the id serves as
        // the subject too.
        CheckInterrogation(check, GangInterrogation.UsherId, GangInterrogation.UsherId, GangInterrogation.UsherPacks);

        foreach (var place in TortureLocationsExtensions.All)
        {
            check.RequireText(place.GetPath(), place.GetPath() + "Description", $"TortureDeadMessage{place}");
            check.RequirePicture(place.GetPath(), AssetCategory.Gangs, place.GetPath());
        }
        foreach (var method in Enum.GetValues<GangTortureTypes>())
        {
            var name = $"Torture{method}";
            check.RequireText(name, name, name + "Description");
            check.RequirePicture(name, AssetCategory.Gangs, name);
            check.RequireSound(name, $"Tortures_{method}");
        }
    }

    private static void CheckGang(CheckContext check, GangData gang)
    {
        var id = gang.Id;
        check.RequireText(gang, id + "_NAME", id + "_RevengeTitle", id + "_RevengeText");
        check.RequirePicture(
            gang,
            AssetCategory.Gangs,
            id + "_Logo",
            id + "_Money",
            id + "_Eliminated",
            id + "_Revenge"
        );
        check.RequireRow(gang, InvestigationDatabase.Instance, gang.BossInvestigationId);
        // Ranks start at 1 and stop short of the boss, whose case is checked above through the
        // gang's own row. A rank without a member row is skipped, so the remaining ranks are still
        // checked.
        for (var rank = 1; rank < GangDatabase.BossIndex; rank++)
        {
            if (
                check.RequireRow(gang, GangMemberDatabase.Instance, GangMemberDatabase.GetMemberId(id, rank)) is
                { } member
            )
                CheckMember(check, member);
        }
    }

    private static void CheckMember(CheckContext check, GangMemberData member)
    {
        check.RequirePicture(member, AssetCategory.Gangs, member.Id + "_TORTURE");
        CheckInterrogation(check, member, member.Id, GangInterrogation.MemberPacks);
        if (check.RequireRow(member, InvestigationDatabase.Instance, member.InvestigationId) is not { } file)
            return;

        // Only the first member's case comes up on a day of its own; the others must have day 0 or
        // less. If BossIndex were 5, the chain would take 5 * 4 = 20 days, so a first case on day
        // 15 would just fit and one on day 16 would not.
        if (member.MemberIndex == 1)
            check.Require(
                file,
                file.Day > 0 && file.Day + GangDatabase.BossIndex * DaysPerCase <= LastDayToCatchBoss,
                "leaves no time to reach the gang's boss"
            );
        else
            check.Require(file, file.Day <= 0, "has a day, but is the gang's to open");
    }

    private static void CheckInterrogation(CheckContext check, Subject subject, string id, int packs)
    {
        // Packs are numbered from 1 to the given count inclusive, and each question in them needs
        // both its own text and its answer.
        var questions = Enumerable.Range(1, packs).SelectMany(pack => GangInterrogation.Pack(id, pack));
        check.RequireText(
            subject,
            questions.SelectMany(question => (string[])[question.QuestionKey, question.AnswerKey])
        );
        check.RequirePicture(subject, AssetCategory.Gangs, id + "_ON", id + "_OFF");
    }

    private static void CheckPrisoner(CheckContext check, GangMemberData member)
    {
        check.RequirePicture(member, AssetCategory.Gangs, member.Id + "_WILL");
        check.RequireText(member, member.Id + "_MEDICAL1");
        // Only the first medical line is required. The further ones are merely allowed, so a
        // dossier may be shorter than the maximum.
        for (var line = 2; line <= GangMember.MostDossierLines; line++)
            check.AllowText($"{member.Id}_MEDICAL{line}");
        foreach (var method in member.Tortures)
            check.AllowText($"{member.Id}_{method.Type}_REPLY");

        var isAlone = member.InvestigationId == "";
        if (isAlone)
        {
            check.RequireText(member, member.GangId + "_HereticName", member.GangId + "_TortureConfessionMessage");
            check.RequirePicture(
                member,
                AssetCategory.SideQuests,
                member.GangId + "_TORTURED",
                member.GangId + "_DOSSIER"
            );
        }
        // One suitable method at each place is enough. A prisoner who stands alone is tested only
        // at the church.
        foreach (var place in isAlone ? [GangTortureLocations.Church] : TortureLocationsExtensions.All)
            check.Require(
                member,
                place.GetMethods().Select(member.GetTortureData).Any(BreaksWithoutKilling),
                $"cannot be made to confess at the {place}"
            );
    }

    /// <summary>
    /// Counts the uses that bring the will to zero and asks whether health is left after them. With
    /// health 100, will 50, WP -20 and HP -30, it takes 3 uses and leaves 10, which passes; HP -34
    /// would leave -2. The division is done in doubles so that 2.5 rounds up to 3. A method that
    /// does not lower the will is refused first, which also keeps zero out of the divisor.
    /// </summary>
    private static bool BreaksWithoutKilling(TortureData method) =>
        method.WP < 0
        && GangMember.MaxHealth + method.HP * Math.Ceiling((double)GangMember.StartingWill / -method.WP) > 0;
}
