namespace Quorvale.Game.Data.Localization;

/// <summary>One text in every language.</summary>
public sealed class TextData : BaseData
{
    /// <summary>One entry for each of the table's languages; empty where there is no translation.</summary>
    public string[] Texts { get; set; } = [];

    /// <summary>The row's key of each of the table's languages, in column order.</summary>
    internal string[] Columns { private get; init; } = [];

    public string In(int column) => column < Texts.Length ? Texts[column] : "";

    public override void LoadFromJson(JsonRow row)
    {
        Texts = new string[Columns.Length];
        // Beside its id a row mostly has the English alone, since the other languages are read as they are wanted.
        var unmet = row.Width - 1;
        for (var column = 0; column < Texts.Length; column++)
        {
            if (unmet > 0 && row.TryGetValue(Columns[column], out var text))
            {
                Texts[column] = CleanupText(text.ToString());
                unmet--;
            }
            else
                Texts[column] = "";
        }
    }
}
