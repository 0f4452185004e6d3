namespace Quorvale.Game.Staff;

/// <summary>
/// What holds cops beyond the day's shift, such as a raid that is being planned: the roster asks it whom it holds, and
/// tells it of a cop who can no longer be held.
/// </summary>
public interface ICopHolder
{
    bool Holds(Employee cop);

    void Release(Employee cop);
}
