/*
 * Ties each gang to the case of its boss and answers questions in both directions. From a gang id,
 * BossCase finds the case, and the boss's name and portrait are those of that case's guilty
 * suspect. From a case id, the member table is searched first and then the gangs' boss cases,
 * which gives both the gang and the culprit's rank.
 */
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.Data.Tables;

public sealed class GangData : BaseData
{
    /// <summary>
    /// Empty when the gang has no boss case; BossCase turns that into null.
    /// </summary>
    public string BossInvestigationId { get; set; } = "";
    public int MoneyReward { get; set; }

    public override void LoadFromJson(JsonRow row)
    {
        BossInvestigationId = row.GetText("boss_investigation");
        MoneyReward = row.GetInt("reward");
    }
}

public sealed class GangDatabase : BaseDatabase<GangDatabase, GangData>
{
    /// <summary>The boss ranks above the four members.</summary>
    public const int BossIndex = 5;

    public static Picture GetGangLogo(string id) => AssetCategory.Gangs.LoadPicture(id + "_Logo");

    public static Picture GetGangEliminatedMessage(string id) => AssetCategory.Gangs.LoadPicture(id + "_Eliminated");

    public static Picture GetGangMoneyMessage(string id) => AssetCategory.Gangs.LoadPicture(id + "_Money");

    /// <summary>
    /// Returns an empty string when the gang is unknown or has no boss case. GetBossPortrait
    /// returns null then.
    /// </summary>
    public static string GetBossNameId(string gangId) =>
        BossCase(gangId) is { } caseId
            ? InvestigationDatabase.GetSuspectNameId(caseId, InvestigationSuspectData.GuiltyIndex)
            : "";

    public static Picture? GetBossPortrait(string gangId) =>
        BossCase(gangId) is { } caseId
            ? InvestigationDatabase.GetSuspectPortrait(caseId, InvestigationSuspectData.GuiltyIndex)
            : null;

    /// <summary>
    /// Scans the rows in order and returns the first match, or null when no gang has this as its
    /// boss case.
    /// </summary>
    public GangData? GetGangByBossInvestigation(string investigationId) =>
        Items.FirstOrDefault(gang => gang.BossInvestigationId == investigationId);

    public bool IsBossGangInvestigation(string investigationId) =>
        GetGangByBossInvestigation(investigationId) is not null;

    /// <summary>The rank of the case's culprit in their gang; zero for a case that has nothing to do with one.</summary>
    public int GetGangMemberIndexByInvestigation(string investigationId, out string? gangId)
    {
        // A member's case gives the rank stored in the member's row, so the boss lookup below runs
        // only when no member matches.
        if (GangMemberDatabase.Instance.GetMemberByInvestigationId(investigationId) is { } member)
        {
            gangId = member.GangId;
            return member.MemberIndex;
        }

        // A boss's case gives 5 with the gang's id. A case found in neither table leaves gangId
        // null and returns 0.
        gangId = GetGangByBossInvestigation(investigationId)?.Id;
        return gangId is null ? 0 : BossIndex;
    }

    /// <summary>
    /// Folds an unknown gang and an empty case id into one null, so callers need a single test.
    /// </summary>
    private static string? BossCase(string gangId) =>
        Instance.TryGetValue(gangId, out var gang) && gang.BossInvestigationId != "" ? gang.BossInvestigationId : null;
}
