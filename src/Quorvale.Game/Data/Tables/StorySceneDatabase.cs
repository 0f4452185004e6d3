/*
 * Tells who speaks each line of a story scene. GetSpeaker builds an index of the rows by scene on
 * first use, and DoPostProcess drops it so that the next call builds it from the current rows.
 */
using Quorvale.Engine.Assets;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

public sealed class StorySceneDatabase : BaseDatabase<StorySceneDatabase, StorySceneData>
{
    private ILookup<string, StorySceneData>? linesByScene;

    public List<StorySceneData> GetSceneData(string sceneId) => FindAll(line => line.SceneId == sceneId);

    public List<string> GetAllStorySceneIds() => [.. Items.Select(line => line.SceneId).Distinct()];

    /// <summary>None past the scene's last row. A line before it that has no row is the chief's.</summary>
    public StorySceneCharacters? GetSpeaker(string sceneId, int textIndex)
    {
        var lines = (linesByScene ??= Items.ToLookup(line => line.SceneId))[sceneId];
        // An unknown scene yields an empty group, for which All is true, so it returns null as
        // well.
        if (textIndex < 1 || lines.All(line => line.TextIndex < textIndex))
            return null;
        return lines.LastOrDefault(line => line.TextIndex == textIndex)?.Speaker ?? StorySceneCharacters.Jack;
    }

    public override StoredRows ReadStoredRows(ContentStore store) =>
        StoredRows.Of(store, Folder, () => ScreenplayLines.Source.Speakers(store));

    protected override void DoPostProcess() => linesByScene = null;
}
