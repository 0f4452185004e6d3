/*
 * Runs one spirit from its flight in to its death or its kill. SpiritsGame calls Initialize once,
 * then UpdateGameplay on each step with the lamp's place. Live adds up the light, picks between
 * dying, flying and draining, and lets Cling bring the tentacles and the sound into line. Time in
 * the light and DamageTime only grow, so a break in either loses nothing already gained.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Audio;

namespace Quorvale.Game.Story.Spirits;

/// <summary>A caller who flies at the chief and then will not let go. A second in the light, all told, ends it.</summary>
public sealed class SpiritEnemy : Widget
{
    public const string Death = nameof(Death);
    public const string Tentacles = nameof(Tentacles);

    private const float SufferDistance = SpiritsGame.Unit;
    private const float TentacleReach = 3 * SpiritsGame.Unit;
    private const float DeathTime = 1;
    private const float KillTime = 5;
    private const float SpeedInLight = 0.3f;
    private const float SpeedChangeRate = 3;
    private const float DarknessRetreatRate = 2;

    private float initialSpeed;
    private float sufferTime;
    private float slowdown;
    private bool tentaclesOut;

    public bool IsDead { get; private set; }
    public bool Suffering { get; private set; }
    public bool ReachedJack { get; private set; }
    public float DamageTime { get; private set; }

    /// <summary>
    /// Once this holds, UpdateGameplay leaves the spirit as it stands, and SpiritsGame ends its
    /// loop on it.
    /// </summary>
    public bool HitPlayer => DamageTime > KillTime;

    /// <summary>Towards the chief.</summary>
    public Vector2 Heading => -Offset.Normalized();

    internal Animator Animator { get; set; } = null!;
    internal AudioSource SuckingSoul { get; set; } = null!;
    internal AudioSource DeathSound { get; set; } = null!;

    /// <summary>Its own share of the dark around the chief.</summary>
    internal Widget Darkness { get; set; } = null!;

    public void Initialize(float speed) => (initialSpeed, Darkness.Zoom) = (speed * SpiritsGame.Unit, 0);

    public void UpdateGameplay(float deltaTime, Vector2 cursorPos)
    {
        if (IsDead)
            Darkness.Zoom = Math.Max(0, Darkness.Zoom - deltaTime * DarknessRetreatRate);
        else if (!HitPlayer)
            Live(deltaTime, isLit: Vector2.Distance(Offset, cursorPos) < SufferDistance);
    }

    public void DeathAnimationEnded() => Destroy();

    /// <summary>
    /// The darkness is added under a different parent from the spirit, so it has to be destroyed by
    /// hand.
    /// </summary>
    protected override void OnDestroy() => Darkness.OrNull()?.Destroy();

    private void Live(float seconds, bool isLit)
    {
        sufferTime += isLit ? seconds : 0;
        // Settled before anything moves, so the dying frame neither flies nor drains. The sum
        // grows only in a lit frame, so on that frame Cling gets false and lets go.
        IsDead = sufferTime >= DeathTime;
        Suffering = isLit && !IsDead;
        slowdown = Scalar.MoveTowards(slowdown, isLit ? 1 : 0, seconds * SpeedChangeRate);
        Animator.SetBool(nameof(Suffering), Suffering);

        if (IsDead)
            Die();
        else if (!ReachedJack)
            Fly(seconds);
        else if (!isLit)
            Drain(seconds);
        Cling(ReachedJack && !isLit);
    }

    private void Die()
    {
        Animator.SetTrigger(Death);
        DeathSound.Play();
    }

    private void Fly(float seconds)
    {
        // The slowdown takes a third of a second to run from 0 to 1. A spirit that flies at 162
        // canvas units a second ends up at 48.6 in the light, and needs as long to regain its
        // pace.
        var speed = Scalar.SmoothStep(initialSpeed, initialSpeed * SpeedInLight, slowdown);
        Offset = Vectors.MoveTowards(Offset, Vector2.Zero, speed * seconds);
        ReachedJack = Offset.Length() <= TentacleReach;
    }

    private void Drain(float seconds)
    {
        DamageTime += seconds;
        // The dark opens at about 0.4 and reaches 2.4 at five seconds: after 2.5 it is (0.5 + 0.2)
        // * 2 = 1.4.
        Darkness.Zoom = (DamageTime / KillTime + 0.2f) * 2;
    }

    private void Cling(bool clings)
    {
        // Live calls this on every living frame, so only a change may reach the animator and the
        // sound.
        if (tentaclesOut == clings)
            return;
        tentaclesOut = clings;
        Animator.SetBool(Tentacles, clings);
        if (clings)
            SuckingSoul.Play();
        else
            SuckingSoul.Pause();
    }
}
