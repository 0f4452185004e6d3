/*
 * Builds a crate with a small animator of its own, which runs one tween for each of three
 * triggers: picking up, putting down and throwing. The crate starts inactive, and the caller must
 * switch it on and off around the trigger it sets. Each state bears the name of its trigger, so
 * one string chooses both.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Tactics.Models;
using static Quorvale.Game.Tactics.Figures.AnimatorParameters;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>Stands in for a loot box on its way between the ground and a figure's arms.</summary>
internal static class BoxProp
{
    private const float HandlingSeconds = 0.96f;
    private const float FallSeconds = 0.55f;
    private const float FallYaw = 35;

    private static readonly Vector3 Held = new(0, 0.95f, 0.48f);
    private static readonly Vector3 NextCell = new(0, 0, 1.4f);
    private static readonly Vector3 Fallen = new(0.2f, 0, 0.75f);

    public static SceneObject Build()
    {
        var box = Parts.Piece("BoxProp", ObjectModels.Crate);
        box.Active = false;
        AnimatorState[] states =
        [
            new(PickUpBox, HandlingSeconds) { Tweens = [Move(NextCell, Held, Ease.Smooth, 0)] },
            new(PutDownBox, HandlingSeconds) { Tweens = [Move(Held, NextCell, Ease.Smooth, 0)] },
            new(ThrowBox, FallSeconds) { Tweens = [Move(Held, Fallen, Ease.In, FallYaw)] },
        ];
        Transition[] ways = [.. states.Select(state => Transition.FromAny(state.Name, When.Triggered(state.Name)))];
        box.AddComponent(
            new Animator(new() { States = states, Transitions = ways }) { Speed = CharacterAnimation.PlaybackSpeed }
        );
        return box;

        // Place and turn follow the same t, so a thrown box at t = 0.5 is halfway to Fallen and
        // has turned by 17.5 of its 35.
        Tween Move(Vector3 from, Vector3 to, Func<float, float> ease, float yaw) =>
            new(
                t => (box.LocalPosition, box.LocalRotation) = (Vector3.Lerp(from, to, t), Rotations.FromYaw(yaw * t)),
                ease: ease
            );
    }
}
