using Quorvale.Engine.Assets;

namespace Quorvale.Game.Data.Localization;

/// <summary>The screenplays' spoken lines, which the texts hold beside their own. The story reads the screenplays.</summary>
public interface IScreenplayLines
{
    /// <summary>Every spoken line as written in a language, English when it is none.</summary>
    IEnumerable<(string Source, string TextId, string Text)> Lines(ContentStore content, LanguageId? translation);

    /// <summary>Whether a translation speaks the line of that text's id.</summary>
    bool HasLine(LanguageId language, string id);

    /// <summary>A table row for every spoken line, with its text in the language's column.</summary>
    IEnumerable<JsonRow> Subtitles(ContentStore content, LanguageId language);

    /// <summary>A table row for every spoken line, with who speaks it.</summary>
    IEnumerable<JsonRow> Speakers(ContentStore content);
}

/// <summary>Where the texts find the screenplays' lines: the story names itself as the game is loaded.</summary>
public static class ScreenplayLines
{
    public static IScreenplayLines Source { get; set; } = null!;
}
