namespace Quorvale.Game.Staff;

/// <summary>The ground on which a cop's message window offers to fire them.</summary>
public enum EmployeeFireOptions
{
    None,
    Refuse,
    Drunk,
}
