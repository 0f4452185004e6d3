/*
 * Finds gang members by gang and rank or by case, and supplies their names and pictures. A
 * member's row id is the gang id and the rank joined by GetMemberId, and the same id begins the
 * picture names. Name and plain portrait are not stored here: MemberCase finds the member's case
 * and the guilty suspect of that case provides them.
 */
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.Data.Tables;

public sealed class GangMemberDatabase : BaseDatabase<GangMemberDatabase, GangMemberData>
{
    /// <summary>
    /// Rank 2 of a gang with id "X" gives "X_2". Row ids and picture files must keep this form.
    /// </summary>
    public static string GetMemberId(string gangId, int memberIndex) => $"{gangId}_{memberIndex}";

    public GangMemberData? GetMemberData(string gangId, int memberIndex) => this[GetMemberId(gangId, memberIndex)];

    /// <summary>
    /// Returns null when no member has this case, which GangDatabase takes as the sign to try the
    /// bosses.
    /// </summary>
    public GangMemberData? GetMemberByInvestigationId(string id) =>
        Items.FirstOrDefault(member => member.InvestigationId == id);

    /// <summary>
    /// An empty string means that the member is unknown or has no case.
    /// </summary>
    public static string GetMemberNameId(string gangId, int memberIndex) =>
        MemberCase(gangId, memberIndex) is { } caseId
            ? InvestigationDatabase.GetSuspectNameId(caseId, InvestigationSuspectData.GuiltyIndex)
            : "";

    public static Picture? GetMemberPortrait(string gangId, int memberIndex) =>
        MemberCase(gangId, memberIndex) is { } caseId
            ? InvestigationDatabase.GetSuspectPortrait(caseId, InvestigationSuspectData.GuiltyIndex)
            : null;

    /// <summary>
    /// Built from the id alone, without checking that the member has a row, unlike
    /// GetMemberPortrait.
    /// </summary>
    public static Picture GetMemberPortraitTortured(string gangId, int memberIndex) =>
        MemberPicture(gangId, memberIndex, "_TORTURE");

    public static Picture GetMemberPortraitTorturedWillUp(string gangId, int memberIndex) =>
        MemberPicture(gangId, memberIndex, "_WILL");

    public static Picture GetInterrogationBackground(string gangId, int memberIndex, bool lightsOn) =>
        MemberPicture(gangId, memberIndex, lightsOn ? "_ON" : "_OFF");

    /// <summary>
    /// A fake member has a dossier picture for each gang id, kept with the side quests; real
    /// members share one picture.
    /// </summary>
    public static Picture GetDossierImage(string gangId, bool isFakeGangMember) =>
        isFakeGangMember
            ? AssetCategory.SideQuests.LoadPicture(gangId + "_DOSSIER")
            : AssetCategory.Gangs.LoadPicture("Dossier");

    private static Picture MemberPicture(string gangId, int memberIndex, string suffix) =>
        AssetCategory.Gangs.LoadPicture(GetMemberId(gangId, memberIndex) + suffix);

    private static string? MemberCase(string gangId, int memberIndex) =>
        Instance.TryGetValue(GetMemberId(gangId, memberIndex), out var member) && member.InvestigationId != ""
            ? member.InvestigationId
            : null;
}
