namespace Quorvale.Game.Tactics.Figures;

/// <summary>Waits for a clip's event. Should the event not come, that is a fault, but the battle goes on.</summary>
public sealed class AnimationEvent(string name, float timeOut)
{
    private Action? callback;
    private int numActions;
    private float time;

    /// <summary>Whoever was still waiting is let go first.</summary>
    public void Arm(Action? next, int count = 1)
    {
        var pending = callback;
        callback = null;
        pending?.Invoke();
        (callback, numActions, time) = (next, count, 0);
    }

    public void Count()
    {
        var due = callback;
        if (--numActions <= 0)
            callback = null;
        due?.Invoke();
    }

    public void CheckTimeOut()
    {
        if (callback is null || (time += Time.Delta) <= timeOut)
            return;
        Log.Fault($"The callback timed out: {name}");
        Count();
    }
}
