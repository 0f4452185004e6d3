namespace Quorvale.Game.Data.Tables;

/// <summary>Who speaks one subtitle. Its id is the scene's, an underscore and the line's number.</summary>
public sealed class StorySceneData : BaseData
{
    public string SceneId { get; set; } = "";
    public int TextIndex { get; set; }
    public StorySceneCharacters Speaker { get; set; }

    public override void LoadFromJson(JsonRow row)
    {
        var parts = Id.Split('_', 2);
        SceneId = parts[0];
        if (parts.Length < 2)
            throw new RowException("id", "The id has no line number.");
        TextIndex = JsonData.TryParseInt(parts[1], out var line) ? line : 0;

        if (TryParseEnum(row, "Speaker", out StorySceneCharacters speaker))
            Speaker = speaker;
        else
            Log.Error($"Could not parse speaker for {Id}");
    }
}
