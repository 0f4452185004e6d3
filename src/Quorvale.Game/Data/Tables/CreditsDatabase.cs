/*
 * Reads the lines of the credits, each a cleaned-up text with the format it is to be shown in.
 */
namespace Quorvale.Game.Data.Tables;

public sealed class CreditsData : BaseData
{
    public CreditsFormats Format { get; set; }
    public string Text { get; set; } = "";

    public override void LoadFromJson(JsonRow row)
    {
        Format = row.GetEnum<CreditsFormats>("type");
        Text = CleanupText(row.GetText("text"));
    }
}

public sealed class CreditsDatabase : BaseDatabase<CreditsDatabase, CreditsData>;
