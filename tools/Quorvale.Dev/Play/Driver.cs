using Quorvale.Game.UI;
using Quorvale.Game.UI.Fading;

namespace Quorvale.Dev.Play;

/// <summary>
/// What the automatic player knows of one screen. It may read any state to decide, but acts only through
/// <see cref="AutoPlayer.Hands"/>. Each player has its own instance, so a driver may remember things.
/// </summary>
public abstract class Driver
{
    /// <summary>Drivers are asked from the highest down.</summary>
    public abstract int Priority { get; }

    /// <summary>Takes a turn if this driver's screen is the one waiting for the player.</summary>
    public abstract bool TryAct(AutoPlayer player);
}

/// <summary>Plays a window, or other focus group, whenever it has the focus. A subclass's driver goes first.</summary>
public abstract class Driver<T> : Driver
    where T : PriorityFocusGroup
{
    public override int Priority { get; } = Depth(typeof(T));

    public sealed override bool TryAct(AutoPlayer player)
    {
        if (WindowManager.FocusHolder is not T { HasFocus: true } screen || !Accepts(screen))
            return false;

        Act(screen, player);
        return true;
    }

    protected virtual bool Accepts(T screen) => !ScreenFade.IsFading;

    /// <summary>Does one thing, or nothing yet; it is called again for as long as the screen has the focus.</summary>
    protected abstract void Act(T screen, AutoPlayer player);

    private static int Depth(Type? type) => type is null ? 0 : 1 + Depth(type.BaseType);
}

/// <summary>Plays a level's own screen, found in <see cref="Singleton{T}"/>, while no window is over it.</summary>
public abstract class LevelDriver<T> : Driver
    where T : SceneElement
{
    public override int Priority => 0;

    public sealed override bool TryAct(AutoPlayer player)
    {
        if (
            Singleton<T>.Instance is not { IsRunning: true } screen
            || WindowManager.AnyWindowOpen
            || ScreenFade.IsFading
        )
            return false;

        Act(screen, player);
        return true;
    }

    protected abstract void Act(T screen, AutoPlayer player);
}
