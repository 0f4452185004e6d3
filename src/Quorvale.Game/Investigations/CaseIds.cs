namespace Quorvale.Game.Investigations;

/// <summary>The cases that the story knows by name.</summary>
public static class CaseIds
{
    /// <summary>Played out on the board on day 19, and never opened.</summary>
    public const string Leak = "INV0010";

    /// <summary>The prologue's lesson on the board, and never opened.</summary>
    public const string Prologue = "INV0011";

    public const string Sniper = "INV0018";
}
