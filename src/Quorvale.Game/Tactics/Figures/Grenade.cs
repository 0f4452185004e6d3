/*
 * Flies a grenade with the mesh of the one in hand along an arc, bursts it at the target and then
 * removes it. As an iterator, it does nothing until it is stepped.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Models;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>A stun grenade from the hand that threw it to its burst.</summary>
internal static class Grenade
{
    private const float Speed = 10;
    private const float ArcHeight = 1.3f;
    private const float TumbleDegrees = 540;
    private const float Audible = 20;
    private const float LingerSeconds = 2;

    public static IEnumerable<Wait> Fly(SceneObject inHand, Vector3 target, Action explosionCallback)
    {
        var start = inHand.Position;
        var grenade = Scene.Add(Parts.Piece("Grenade", inHand.Require<MeshRenderer>().Mesh!));
        // Only level distance counts, so 5 units take half a second whatever the difference in
        // height.
        yield return Wait.Tween(
            (target - start).XZ().Length() / Speed,
            t =>
            {
                grenade.Position = Vector3.Lerp(start, target, t) + Vector3.UnitY * (ArcHeight * Ease.Pulse(t));
                grenade.Rotation = Rotations.Euler(TumbleDegrees * t, 0, 0);
            }
        );

        grenade.Rotation = Quaternion.Identity;
        grenade.Add(Particles.GrenadeBurst());
        SoundEffectManager.PlaySound3D("TacticsGrenade", target, Audible);
        // Called before the wait, so the outcome does not hang on the two seconds left for the
        // burst to play out.
        explosionCallback();
        yield return Wait.Seconds(LingerSeconds);
        grenade.Destroy();
    }
}
