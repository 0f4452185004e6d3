namespace Quorvale.Game.Data.Localization;

/// <summary>One text in every language.</summary>
public sealed class TextData : BaseData
{
    /// <summary>
    /// One entry for each of the table's languages; empty where there is no translation. A row read with its English
    /// alone holds only that until another language is read.
    /// </summary>
    public string[] Texts { get; set; } = [];

    /// <summary>The row's key of each of the table's languages, in column order.</summary>
    internal string[] Columns { private get; init; } = [];

    public string In(int column) => column < Texts.Length ? Texts[column] : "";

    /// <summary>Makes room for every language, as one is read.</summary>
    public void Widen(int columns)
    {
        if (Texts.Length >= columns)
            return;
        var texts = new string[columns];
        Array.Fill(texts, "", Texts.Length, columns - Texts.Length);
        Texts.CopyTo(texts, 0);
        Texts = texts;
    }

    public override void LoadFromJson(JsonRow row)
    {
        // Beside its id a row mostly has the English alone, since the other languages are read as they are wanted.
        var unmet = row.Width - 1;
        if (unmet == 1 && row.TryGetValue(Columns[0], out var english))
        {
            Texts = [CleanupText(english.ToString())];
            return;
        }
        Texts = new string[Columns.Length];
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
