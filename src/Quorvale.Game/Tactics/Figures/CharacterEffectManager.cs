/*
 * Plays the pepper spray and the taser wire from a muzzle, which is given the emitter and the line
 * as the manager is built. The clips call these methods at their own moments, so SetTarget has to
 * come before the taser clip fires; without a target there is a sound and a logged error but no
 * wire. Fleeting is independent of this and switches off its object after a delay.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>The spray and the taser wire that leave a unit's hand.</summary>
public sealed class CharacterEffectManager(SceneObject muzzle) : Component
{
    private const float Audible = 10;
    private const float FlightSeconds = 0.1f;
    private const float TautSeconds = 1;
    private const float FadeSeconds = 1;
    private const float MostSag = 0.9f;
    private const float CoilRadius = 0.035f;
    private const int WirePoints = 24;

    private readonly ParticleEmitter spray = muzzle.AddComponent(Particles.PepperSpray());
    private readonly LineRenderer wire = muzzle.AddComponent(new LineRenderer { Enabled = false, Width = 0.035f });
    private TacticsUnit? target;

    public void SetTarget(TacticsUnit unit) => target = unit;

    public void StartPepper()
    {
        SoundEffectManager.PlaySound3D("TacticsPepperSpray", Object.Position, Audible);
        spray.IsEmitting = true;
    }

    public void StopPepper() => spray.IsEmitting = false;

    public void ShootTaserWire()
    {
        SoundEffectManager.PlaySound3D("TacticsTaser", Object.Position, Audible);
        if (target is null)
            Log.Error("No target is set before starting the taser wire effect.");
        else
            StartRoutine(RunWire(target));
    }

    /// <summary>
    /// The victim is passed in, so a later SetTarget does not redirect a wire already in flight.
    /// The whole run takes 0.1 + 1 + 1 = 2.1 seconds, and the shock appears once the wire has
    /// arrived.
    /// </summary>
    private IEnumerable<Wait> RunWire(TacticsUnit victim)
    {
        var anchor = muzzle.Position;
        wire.Enabled = true;
        yield return Wait.Tween(FlightSeconds, t => Stretch(t, slack: 0));
        victim.TaserShockEffect.Active = true;
        yield return Wait.Tween(TautSeconds, _ => Stretch(1, slack: 0));
        yield return Wait.Tween(FadeSeconds, t => Stretch(1, slack: t));
        wire.Enabled = false;

        void Stretch(float reach, float slack)
        {
            // A taut wire follows the hand. Once it slackens, the near end stays where the muzzle
            // last was, so the wire falls there even if the hand moves on.
            if (slack == 0)
                anchor = muzzle.Position;
            wire.Tint = Palette.Paper.WithAlpha(1 - slack);
            wire.Points.Clear();
            // The bound is inclusive, as 24 stretches need 25 points, from along = 0 to 1.
            for (var i = 0; i <= WirePoints; i++)
            {
                var along = (float)i / WirePoints;
                // Odd points hang lower by the coil radius, which makes the wire zigzag. With no
                // slack, point 12 drops by 0 and point 13 by 0.035.
                var drop = MostSag * slack * Ease.Pulse(along) + CoilRadius * (i % 2);
                wire.Points.Add(Vector3.Lerp(anchor, victim.AimTarget.Position, along * reach) - Vector3.UnitY * drop);
            }
        }
    }
}

/// <summary>Switches its object off again a while after it was switched on.</summary>
public sealed class Fleeting(float seconds) : Component
{
    /// <summary>
    /// Begins again at each switching on, so one object can serve many times.
    /// </summary>
    protected override void OnEnable() => StartRoutine(SwitchOff());

    private IEnumerable<Wait> SwitchOff()
    {
        yield return Wait.Seconds(seconds);
        Object.Active = false;
    }
}
