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
        for (var column = 0; column < Texts.Length; column++)
            Texts[column] = CleanupText(row.GetText(Columns[column]));
    }
}
