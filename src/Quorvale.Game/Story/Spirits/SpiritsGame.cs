using Quorvale.Engine.Animation;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Input;
using Quorvale.Engine.Platform;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Story.Spirits;

/// <summary>
/// Twenty-four years of callers close in on the chief, and the player holds them off with the lamp. It cannot be won:
/// it only grows faster, and the story goes on from its end.
/// </summary>
public sealed class SpiritsGame : GenericStoryScene<SpiritsGame>
{
    /// <summary>The game's own measure, in canvas units: the screen is ten of them high.</summary>
    public const float Unit = 108;

    public const float BannerSeconds = 5.5f;

    private const float SpawnArc = 45;

    private static readonly Vector2 SpawnDistance = new(1200, 700);

    private readonly List<SpiritEnemy> enemies = [];
    private float timeTillNextEnemy;
    private bool gameStarted;
    private bool holdsPointer;

    public required (float Least, float Most) TimeBetweenEnemies { get; init; }

    /// <summary>In <see cref="Unit"/>s a second.</summary>
    public required (float Least, float Most) EnemySpeed { get; init; }

    public required float GameAcceleration { get; init; }

    public float GameSpeed { get; private set; } = 1;

    public IReadOnlyList<SpiritEnemy> Enemies => enemies;

    /// <summary>Adds a spirit to the scene, whose origin is where the chief stands.</summary>
    internal Func<SpiritEnemy> SpiritEnemyTemplate { get; set; } = null!;
    internal SpiritsCursor Cursor { get; set; } = null!;
    internal Widget FadeImage { get; set; } = null!;
    internal Animator Banner { get; set; } = null!;
    internal AudioSource AnnouceSound { get; set; } = null!;
    internal AudioSource GameOverSound { get; set; } = null!;

    public static void Show(Action? callback) => Show(AssetCategory.SpiritsGame, callback);

    /// <summary>A direction at most <paramref name="delta"/> degrees to either side of the angle.</summary>
    public static Vector2 OnUnitArc(float angle, float delta)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Rng.Decor.Range(angle - delta, angle + delta)));
        return new Vector2(cos, sin);
    }

    public override void Pause() => Cursor.Active = false;

    public override void Resume() => Cursor.Active = gameStarted;

    public void SpawnNewEnemy()
    {
        var enemy = SpiritEnemyTemplate();
        enemy.Offset = OnUnitArc(Rng.Decor.Value < 0.5f ? 180 : 0, SpawnArc) * SpawnDistance;
        enemy.Initialize(Rng.Decor.Range(EnemySpeed.Least, EnemySpeed.Most) * GameSpeed);
        enemies.Add(enemy);
        timeTillNextEnemy = Rng.Decor.Range(TimeBetweenEnemies.Least, TimeBetweenEnemies.Most) / GameSpeed;
    }

    protected override void OnSceneOpened() => Cursor.Active = false;

    protected override IEnumerable<Wait> ShowCoroutine()
    {
        holdsPointer = true;
        Banner.SetTrigger("Show");
        AnnouceSound.Play();
        yield return Wait.Seconds(BannerSeconds);

        Cursor.Active = gameStarted = true;
        while (PlayStep())
        {
            yield return Wait.Frame;
            yield return Wait.Until(() => HasFocus);
        }

        GameOverSound.Play();
        yield return Wait.Tween(1, Animations.Fade(FadeImage));
        yield return Wait.Seconds(1);
        CustomCursor.FadeIn();
        holdsPointer = false;
    }

    // The player gets the pointer back for as long as a menu or another program is in front.
    protected override void OnLateUpdate() =>
        World.Get<SystemCursor>().IsLocked = holdsPointer && HasFocus && Devices.HasFocus;

    protected override void OnDisable() => World.Get<SystemCursor>().IsLocked = false;

    /// <summary>Answers whether the chief has held out.</summary>
    private bool PlayStep()
    {
        GameSpeed += Time.Delta * GameAcceleration;
        timeTillNextEnemy -= Time.Delta;
        if (timeTillNextEnemy <= 0)
            SpawnNewEnemy();

        enemies.RemoveAll(static enemy => !enemy.Exists());
        foreach (var enemy in enemies)
            enemy.UpdateGameplay(Time.Delta, Cursor.Offset);
        Cursor.HittingSpirits = enemies.Exists(static enemy => enemy.Suffering);
        return !enemies.Exists(static enemy => enemy.HitPlayer);
    }
}
