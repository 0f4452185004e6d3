namespace Quorvale.Dev.Checks;

/// <summary>One subject of <c>./dev check</c>. It runs in a world whose tables are loaded, and reports all it finds.</summary>
public interface IContentRule
{
    /// <summary>For rules that ask what the others have required.</summary>
    bool RunsLast => false;

    void Check(CheckContext check);
}

public sealed record Problem(string Rule, string File, string Id, string Message)
{
    public override string ToString() =>
        $"{string.Join(": ", new[] { File, Id, Message }.Where(part => part != ""))} [{Rule}]";
}
