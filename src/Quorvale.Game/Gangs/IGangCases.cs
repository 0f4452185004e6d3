using Quorvale.Game.Map.Calls;

namespace Quorvale.Game.Gangs;

/// <summary>
/// The cases that lead up a gang, one for each member. A gang asks after them and sends for them here; the cases,
/// which know the gangs, answer.
/// </summary>
public interface IGangCases
{
    /// <summary>The case has been opened and is not yet closed.</summary>
    bool IsOpen(string caseId);

    /// <summary>The call that opens a member's case once an officer has reached it.</summary>
    Assignment CallFor(GangMember member);

    /// <summary>The gang's case that is under way, if any, fails with it.</summary>
    void OnGangClosed(string gangId);

    /// <summary>The culprit of the case goes to court; <paramref name="sentenced"/> follows the verdict.</summary>
    void SendToCourt(string caseId, Action sentenced);
}
