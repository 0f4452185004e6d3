/*
 * Shows the time left of a cop's occupation as a ring that fades in and out.
 * CheckForOccupationChange switches it on; OnUpdate then follows the time and switches it off
 * again.
 */
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Staff.UI;

/// <summary>A ring on a cop's card that runs down while he rests, trains or dries out.</summary>
public sealed class EmployeeOccupationUI : Widget
{
    private const float FadeSpeed = 3;
    private const float FullHours = 3;

    private readonly RingTimer timer;
    private Employee employee = null!;

    public EmployeeOccupationUI() => timer = Add(new RingTimer(diameter: 84));

    public void Initialize(Employee cop)
    {
        (employee, Active) = (cop, false);
        CheckForOccupationChange();
    }

    public void CheckForOccupationChange()
    {
        // A ring already on show is left alone, so its alpha and icon are set once for each
        // showing.
        if (Active || employee.Occupation == EmployeeOccupations.None)
            return;

        (Active, Alpha) = (true, 0);
        timer.Icon.Picture = employee.Occupation.GetIcon();
    }

    protected override void OnUpdate()
    {
        bool isOccupied = employee.OccupationRemaining > 0;
        // 3 hours fill the ring and 1.5 give half of it.
        timer.Remaining = employee.OccupationRemaining / FullHours;
        Alpha = Scalar.MoveTowards(Alpha, isOccupied ? 1 : 0, FadeSpeed * Time.UnscaledDelta);
        Active = isOccupied || Alpha > 0;
    }
}
