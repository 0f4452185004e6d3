namespace Quorvale.Game.Staff.UI;

/// <summary>A way into a hideout, as far as a cop's card needs to know it.</summary>
public interface IAssaultApproaches
{
    /// <summary>1 for the first entry of a raid.</summary>
    int Index { get; }

    /// <summary>The intel on the approach (1 to 3) is unlocked, and the cop qualifies for it, items included.</summary>
    bool IsOpenTo(Employee cop, int approach);
}
