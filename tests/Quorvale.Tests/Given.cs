using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Tests;

/// <summary>Fixtures for the current world alone. Parameters need none: set them on their instance.</summary>
public static class Given
{
    /// <summary>Makes these the table's only rows. Single quotes may stand for double ones.</summary>
    public static T Rows<T>(string json)
        where T : DataAsset, new()
    {
        var table = World.Provide(new T());
        table.Load(ParsedRows(json));
        table.FlushData();
        table.PostProcess();
        return table;
    }

    /// <summary>Adds texts to the shipped ones, or replaces those with the same keys.</summary>
    public static void Texts(params (string Key, string Text)[] texts) =>
        TextDatabase.Instance.Items = [
            .. TextDatabase.Instance.Items,
            .. texts.Select(text => new TextData { Id = text.Key, Texts = [text.Text] }),
        ];

    public static JsonRow[] ParsedRows(string json) =>
        JsonRows.Parse(json.Contains('"') ? json : json.Replace('\'', '"'), "fixture");
}
