/*
 * Reads one text quest row, letting each of the three options load its own columns by letter.
 */
namespace Quorvale.Game.Data.Tables;

/// <summary>One moment of a crime call, with three ways to handle it.</summary>
public sealed class TextQuestData : BaseData
{
    public string CrimeId { get; set; } = "";
    public TextQuestOptionData OptionA { get; set; } = new();
    public TextQuestOptionData OptionB { get; set; } = new();
    public TextQuestOptionData OptionC { get; set; } = new();
    public string ImageId { get; set; } = "";

    /// <summary>
    /// Each read builds a new array, but it holds the quest's own option objects.
    /// </summary>
    public (char Letter, TextQuestOptionData Option)[] Options => [('A', OptionA), ('B', OptionB), ('C', OptionC)];

    public override void LoadFromJson(JsonRow row)
    {
        CrimeId = row["crime_id"].ToString();
        OptionA.LoadFromJson(row, "a");
        OptionB.LoadFromJson(row, "b");
        OptionC.LoadFromJson(row, "c");
        // A quest without an image id uses its own id as the picture's name.
        ImageId = row.GetText("image_id") is { Length: > 0 } image ? image : Id;
    }
}
