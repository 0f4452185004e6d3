/*
 * Serves battle missions by day, the pictures, colors and text ids of their informants, and the
 * icons shown over units. Markers runs GetMarkerIcon over the whole OverlayMarkers enum on first
 * read and keeps the list; Preload does no more than trigger that read. Action icons pass through
 * GetActionIcon, which the tactical items use as well.
 */
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.Data.Tables;

public sealed class TacticsDatabase : BaseDatabase<TacticsDatabase, TacticsData>
{
    /// <summary>One icon for each of the <see cref="OverlayMarkers"/>, by value.</summary>
    public IReadOnlyList<Picture> Markers => field ??= [.. Enum.GetValues<OverlayMarkers>().Select(GetMarkerIcon)];

    public List<TacticsData> GetItemsForDay(int day) => FindAll(mission => mission.Day == day);

    /// <summary>Loads the table and its icons now, so that the first shot of a battle does not have to.</summary>
    public static void Preload() => _ = Instance.Markers;

    public static Picture GetActionIcon(TacticsActions action) => Icons.For(action);

    /// <summary>
    /// Informants count from 1, so index 1 reads Colors[0]. White covers only a mission that is not
    /// found; for one that is, an index outside the array throws.
    /// </summary>
    public static Color GetInformantColor(string id, int index) => Instance[id]?.Colors[index - 1] ?? Color.White;

    public static Picture GetTacticalMap() => AssetCategory.Tactics.LoadPicture("TACTICS_MAP");

    public static Picture GetInformantPortrait(string id, int index) =>
        AssetCategory.Tactics.LoadPicture($"{id}_INFO{index}");

    /// <summary>
    /// This and the id helpers below return keys, not the texts themselves. Informant 2 of "X" has
    /// the hint key "X_INFO_HINT2".
    /// </summary>
    public static string GetTextId(string id) => id + "_TEXT";

    public static string GetInformantNameId(string id, int index) => $"{id}_INFO_NAME{index}";

    public static string GetInformantDescriptionId(string id, int index) => $"{id}_INFO_DESC{index}";

    public static string GetInformantPreludeId(string id, int index) => $"{id}_INFO_PRELUDE{index}";

    public static string GetInformantPropositionId(string id, int index) => $"{id}_INFO_PROP{index}";

    public static string GetInformantHintId(string id, int index) => $"{id}_INFO_HINT{index}";

    /// <summary>
    /// The named cases borrow a picture from elsewhere, such as the leg shot's icon for a leg
    /// injury. A marker without a case is looked up by its own value, so a new one needs a case
    /// only if it borrows too.
    /// </summary>
    private static Picture GetMarkerIcon(OverlayMarkers marker) =>
        marker switch
        {
            OverlayMarkers.HandInjury => GetActionIcon(TacticsActions.ShootHand),
            OverlayMarkers.LegInjury => GetActionIcon(TacticsActions.ShootLeg),
            OverlayMarkers.Grenade => GetActionIcon(TacticsActions.StunGrenade),
            OverlayMarkers.Death => Icons.Get("skull"),
            OverlayMarkers.Suspicious => Icons.Get("question"),
            OverlayMarkers.Alarmed => Icons.Get("exclamation"),
            OverlayMarkers.Defied => Icons.For(OverlayMarkers.Miss),
            _ => Icons.For(marker),
        };
}
