namespace Quorvale.Dev.RealWindow;

/// <summary>
/// What a probe tells the player outside the window, as a file of lines. It is replaced whole, and only when it
/// changes, so that the reader never finds it half written.
/// </summary>
internal sealed class ProbeReport(string path)
{
    private string written = "";

    public void Write(IEnumerable<string> lines)
    {
        var text = string.Join('\n', lines);
        if (text == written)
            return;
        var draft = path + ".draft";
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
        written = text;
    }
}
