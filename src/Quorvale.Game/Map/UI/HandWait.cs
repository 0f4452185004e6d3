namespace Quorvale.Game.Map.UI;

/// <summary>
/// What the town brings up by itself when its time comes, such as a squad's arrival or the business of an hour, waits
/// while a pointer is on its way to something that its window would come over, or rests on the lists. A hand that
/// never settles is waited for only so long.
/// </summary>
internal struct HandWait
{
    private const float LongestSeconds = 3;

    private float heldFor;

    /// <summary>Asked once a step for as long as the thing is due: whether it waits.</summary>
    public bool Holds()
    {
        heldFor = CallList.IsAHandOnItsWay ? heldFor + Time.UnscaledDelta : 0;
        if (heldFor is > 0 and < LongestSeconds)
            return true;
        heldFor = 0;
        return false;
    }
}
