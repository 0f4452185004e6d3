using Quorvale.Engine.Animation;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Grid;

/// <summary>A door or window: an edge with something on it that moves.</summary>
public abstract class EdgeFitting : Component
{
    private const float SoundRange = 10;

    private Action? callback;

    public void PlaySound(string name) => SoundEffectManager.PlaySound3D(name, Object.Position, SoundRange);

    /// <summary>Every opening, breaking and closing animation ends in this.</summary>
    public void OnActionEnded() => Callback.RunOnce(ref callback);

    protected void Play(string trigger, Action? onEnded)
    {
        callback = onEnded;
        Require<Animator>().SetTrigger(trigger);
    }
}
