/*
 * Looks up investigations by day and builds the names under which their pictures and texts are
 * stored, all starting from the investigation's id. The path helpers only join strings, and the
 * picture getters pass such a name to LoadPicture, which reads from the Investigations assets.
 * DoPostProcess adds what the investigation rows get from another table, the gang behind each
 * case.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.Data.Tables;

public sealed class InvestigationDatabase : BaseDatabase<InvestigationDatabase, InvestigationData>
{
    /// <summary>A shade of note paper for each witness.</summary>
    public IReadOnlyList<Color> ClueColors { get; } =
    [
        .. new[] { Palette.Red, Palette.Teal, Palette.Amber, Palette.Frost, Palette.Manila }.Select(dye =>
            Color.Lerp(Palette.Paper, dye, 0.42f)
        ),
    ];

    public List<InvestigationData> GetItemsForDay(int day) => FindAll(investigation => investigation.Day == day);

    public static string GetInvestigationImagePath(string id) => id + "_IMAGE";

    public static string GetInvestigationBeginFramePath(string id) => id + "_FRAME_FIRST";

    public static string GetInvestigationEndFramePath(string id) => id + "_FRAME_LAST";

    /// <summary>
    /// Suspect and frame are joined with nothing between them: suspect 2, frame 3 of "X" gives
    /// "X_Frame23".
    /// </summary>
    public static string GetInvestigationFramePath(string id, int suspect, int frame) => $"{id}_Frame{suspect}{frame}";

    public static string GetSuspectNameId(string id, int index) => $"{id}_SUSPECTNAME{index}";

    public static Picture GetInvestigationImage(string id) => LoadPicture(GetInvestigationImagePath(id));

    public static Picture GetInvestigationBeginFrame(string id) => LoadPicture(GetInvestigationBeginFramePath(id));

    public static Picture GetInvestigationEndFrame(string id) => LoadPicture(GetInvestigationEndFramePath(id));

    public static Picture GetInvestigationFrame(string id, int suspect, int frame) =>
        LoadPicture(GetInvestigationFramePath(id, suspect, frame));

    public static Picture GetSuspectPortrait(string id, int index) => LoadPicture($"{id}_PORTRAIT{index}");

    /// <summary>
    /// FindClues and None share the magnifier. Other actions put their numeric value into the
    /// icon's name, so renumbering InvestigationActions would change which icon they get.
    /// </summary>
    public static Picture GetActionIcon(InvestigationActions action) =>
        Icons.Get(
            action is InvestigationActions.FindClues or InvestigationActions.None
                ? "magnifier"
                : $"frames-{(int)action}"
        );

    protected override void DoPostProcess()
    {
        foreach (var investigation in Items)
        {
            // Only the out value matters here; the returned member index is dropped.
            GangDatabase.Instance.GetGangMemberIndexByInvestigation(investigation.Id, out var gangId);
            investigation.GangId = gangId;
        }
    }

    private static Picture LoadPicture(string name) => AssetCategory.Investigations.LoadPicture(name);
}
