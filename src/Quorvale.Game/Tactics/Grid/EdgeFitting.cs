using Quorvale.Engine.Animation;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>A door or window: an edge with something on it that moves.</summary>
public abstract class EdgeFitting : Component
{
    private Action? callback;

    /// <summary>Every opening, breaking and closing animation ends in this.</summary>
    public void OnActionEnded() => Callback.RunOnce(ref callback);

    protected void Play(string trigger, Action? onEnded)
    {
        callback = onEnded;
        Require<Animator>().SetTrigger(trigger);
    }
}
