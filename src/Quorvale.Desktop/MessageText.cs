using System.Text;

namespace Quorvale.Desktop;

/// <summary>
/// Lays a message out for the system's message box, which sets each line as it comes: a sentence of a hundred letters
/// and a long path would be wider than a small screen.
/// </summary>
public static class MessageText
{
    public const int Columns = 64;

    public static string Wrap(string message, int columns = Columns) =>
        string.Join('\n', message.Split('\n').Select(paragraph => WrapParagraph(paragraph, columns)));

    private static string WrapParagraph(string paragraph, int columns)
    {
        var lines = new StringBuilder();
        var line = new StringBuilder();
        foreach (
            var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(w => Pieces(w, columns))
        )
        {
            if (line.Length > 0 && line.Length + 1 + word.Length > columns)
            {
                lines.Append(line).Append('\n');
                line.Clear();
            }
            line.Append(line.Length > 0 ? " " : "").Append(word);
        }
        return lines.Append(line).ToString();
    }

    // A word wider than a line, such as a path, is cut after one of its slashes.
    private static IEnumerable<string> Pieces(string word, int columns)
    {
        while (word.Length > columns)
        {
            var cut = word.LastIndexOfAny(['/', '\\'], columns - 1);
            if (cut <= 0)
                break;
            yield return word[..(cut + 1)];
            word = word[(cut + 1)..];
        }
        yield return word;
    }
}
