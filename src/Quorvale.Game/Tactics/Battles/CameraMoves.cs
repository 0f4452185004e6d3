using Quorvale.Game.Tactics.Units;
using Quorvale.Game.Tactics.View;

namespace Quorvale.Game.Tactics.Battles;

/// <summary>The camera moves that the rules wait for. Each wait ends when the camera has arrived.</summary>
public static class CameraMoves
{
    public const float QuickSmoothTime = 0.1f;

    /// <summary>Goes to something, and stays with it.</summary>
    public static Wait Visit(this TacticsCamera camera, SceneObject target) =>
        Wait.ForCallback(done => camera.SetTarget(target, Vector2.Zero, autoReset: false, done));

    /// <summary>Comes back, and gives the camera to the player again.</summary>
    public static Wait ReturnTo(this TacticsCamera camera, Cop cop) =>
        Wait.ForCallback(done => camera.SetTarget(cop.Object, Vector2.Zero, autoReset: true, done));

    /// <summary>Puts something where the radial menu opens.</summary>
    public static Wait Frame(
        this TacticsCamera camera,
        TacticsObject target,
        bool autoReset = false,
        float smoothTime = 0
    ) =>
        Wait.ForCallback(done =>
            camera.SetTarget(target.Object, -RadialMenu.CenterOffset, autoReset, done, smoothTime)
        );

    /// <summary>As <see cref="Frame"/>, but a view that already shows it well stays where it is.</summary>
    public static Wait Keep(this TacticsCamera camera, TacticsObject target, float smoothTime = 0) =>
        Wait.ForCallback(done =>
            camera.Watch(target.Object, null, 0, -RadialMenu.CenterOffset, autoReset: false, done, smoothTime)
        );
}
