/*
 * Names the cop ids that rules compare against, so that they are spelt in one place. An id must
 * match the employee's own exactly: Attendance, for one, makes TutorialDrunk drunk on the first
 * day by comparing it with cop.Id.
 */
namespace Quorvale.Game.Staff;

/// <summary>The cops that the rules know by name.</summary>
public static class CopIds
{
    public const string Stinky = "COP0002";
    public const string Superstitious = "COP0011";
    public const string TutorialSober = "COP0037";
    public const string LosesThings = "COP0049";
    public const string DartsPlayer = "COP0051";
    public const string TutorialDrunk = "COP0064";
    public const string PercyBrother = "COP0065";
    public const string Musician = "COP0072";
    public const string Charlie = "COP0073";
    public const string CharliesPartner = "COP0077";

    public static IReadOnlyList<string> Brothers { get; } = ["COP0034", "COP0093"];

    public static IReadOnlyList<string> StandIns { get; } =
    ["COP0066", "COP0067", "COP0068", "COP0069", "COP0070", "COP0071"];
}
