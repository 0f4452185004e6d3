/*
 * Builds the whole scene of the spirits game in code: its tuning, layers, sounds, banner, lamp and
 * the recipe for a spirit. Build runs once per scene, but the template it gives the game runs
 * again for each spirit and adds to two layers made beforehand. The animators built here answer to
 * names that SpiritsGame and SpiritEnemy set, so a name must change on both sides.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.Spirits;

public static class SpiritsLayout
{
    /// <summary>Each has a face and one thing to say, both under <see cref="CallerId"/>.</summary>
    public const int Callers = 12;

    /// <summary>
    /// The radius at zoom 1. SpiritEnemy zooms it from about 0.4 to 2.4, which is 100 to 600 canvas
    /// units.
    /// </summary>
    private const float DarknessRadius = 250;
    /// <summary>
    /// Long enough for the dark to close before the spirit is destroyed: at most it stands at zoom
    /// 2.4 and shrinks by 2 a second, which takes 1.2 seconds.
    /// </summary>
    private const float DeathSeconds = 1.2f;

    /// <summary>
    /// Counts from zero but names from one, in two digits: 0 gives SPIRIT01 and 11 gives SPIRIT12.
    /// </summary>
    public static string CallerId(int caller) => $"SPIRIT{caller + 1:00}";

    // One lamp keeps up until about three times the starting pace, which makes a game of close to a minute.
    [Template(nameof(SpiritsGame))]
    public static SceneObject Build()
    {
        // GameSpeed starts at 1 and gains 0.06 a second, so it reaches 3 after about 33 seconds.
        // Spirits then come every 1 to 1.7 seconds and fly at 3.3 to 4.8 Units a second.
        var game = new SpiritsGame
        {
            TimeBetweenEnemies = (3, 5),
            EnemySpeed = (1.1f, 1.6f),
            GameAcceleration = 0.06f,
            AnnouceSound = SceneSound.Effect("SpiritsAnnounce"),
            GameOverSound = SceneSound.Effect("SpiritsGameOver"),
        };
        // Two layers, so that the dark can lie behind the chief while the spirits are in front of
        // him. Both fill the canvas, which gives their children the same middle to be placed from.
        var (dark, crowd) = (new Widget { Anchor = Anchor.Fill }, new Widget { Anchor = Anchor.Fill });
        var calls = 0;
        // The lambda keeps its count between calls, so callers come in order and the thirteenth is
        // SPIRIT01 again. The darkness is made first because the spirit needs it before Initialize
        // sets its zoom.
        game.SpiritEnemyTemplate = () => crowd.Add(Spirit(CallerId(calls++ % Callers), dark.Add(Darkness())));
        return new StoryCanvas(game)
        {
            Components = [game.AnnouceSound, game.GameOverSound, SceneSound.Bed(SoundUtility.Load("AmbienceFlood"))],
            Children =
            [
                new Backdrop { Picture = AssetCategory.SpiritsGame.LoadPicture("SpiritsBoard") },
                dark,
                new Image(AssetCategory.SpiritsGame.LoadPicture("SpiritsChief"))
                {
                    Height = 720,
                    Offset = new Vector2(0, 30),
                },
                crowd,
                game.Cursor = Lamp(game),
                Banner(game),
                game.FadeImage = new Box(Palette.Ink) { Anchor = Anchor.Fill, Visible = false },
            ],
        };
    }

    private static InkPanel Banner(SpiritsGame game)
    {
        var banner = new InkPanel
        {
            Anchor = Anchor.Bottom,
            Margin = Space.BigButton,
            Padding = Edges.Symmetric(Space.BigButton, Space.Screen),
            Visible = false,
            Children =
            [
                new Label(TextStyles.Banner, Texts.Get("SpiritsTitle"))
                {
                    Color = Palette.Amber,
                    Align = TextAlign.Center,
                },
                new Label(TextStyles.Subtitle, Texts.Get("SpiritsHint")) { Align = TextAlign.Center },
            ],
        };
        // The value rises over the first tenth of the cue, stays at 1 and falls over the last
        // tenth: t = 0.05 gives 0.5, and so does t = 0.95. The cue lasts BannerSeconds, the same
        // time SpiritsGame waits before it hands over the lamp.
        var slide = Animations.SlideUp(banner);
        game.Banner = banner.AddComponent(
            Animations.Of(
                Animations.Cue("Show", t => slide(Scalar.Clamp01(10 * Math.Min(t, 1 - t))), SpiritsGame.BannerSeconds)
            )
        );
        return banner;
    }

    private static SpiritsCursor Lamp(SpiritsGame game)
    {
        var lamp = new SpiritsCursor(game)
        {
            AccelerationScale = 230,
            DragScale = 14,
            DragPower = 1,
            Sound = SceneSound.Loop("SpiritsBurn"),
            Floating = true,
            Offset = new Vector2(0, 2.5f * SpiritsGame.Unit),
        };
        // The glow's radius is the distance within which SpiritEnemy counts as lit, so its rim
        // shows the player the true reach. Change both together.
        lamp.Add(
            Halo(
                SpiritsGame.Unit,
                Palette.Red.WithAlpha(0.25f),
                Palette.Amber.WithAlpha(0.4f),
                Palette.Paper.WithAlpha(0.45f)
            )
        );
        lamp.Add(new Image(AssetCategory.SpiritsGame.LoadPicture("SpiritsLamp")) { Height = 120 });
        return lamp.With(lamp.Sound);
    }

    private static Sketch Darkness()
    {
        // One shade three times still gives steps, because the discs overlap: the cover is 0.45 at
        // the rim, about 0.70 further in and 0.83 in the middle.
        var shade = Palette.Ink.WithAlpha(0.45f);
        return Halo(DarknessRadius, shade, shade, shade);
    }

    /// <summary>Discs in hard steps, from the outside in.</summary>
    private static Sketch Halo(float radius, params Color[] steps) =>
        new(painter =>
        {
            // Each disc is 0.22 of the radius smaller than the last, so 250 gives 250, 195 and
            // 140. The largest goes first or it would cover the others. Five colours is the limit,
            // as a sixth would get a negative radius.
            foreach (var (step, color) in steps.Index())
                painter.Disc(painter.Rect.Center(), radius * (1 - 0.22f * step), color);
        })
        {
            Floating = true,
            FixedSize = new Vector2(2 * radius),
        };

    private static SpiritEnemy Spirit(string id, Widget darkness)
    {
        var spirit = new SpiritEnemy
        {
            Floating = true,
            Darkness = darkness,
            SuckingSoul = SceneSound.Loop("SpiritsDrain"),
            DeathSound = SceneSound.Effect("SpiritsDeath"),
        };
        var body = spirit.Add(new SpiritBody(spirit) { FixedSize = new Vector2(2 * SpiritBody.Radius) });
        var face = spirit.Add(Face(id));
        spirit.Add(Words(id));
        // Built after the body and the face, which its lambdas hold on to. Suffering goes false on
        // the frame Death is triggered, so the death cue sets the glow and the amber tint itself.
        // Its end event calls DeathAnimationEnded, which is what destroys the spirit.
        spirit.Animator = Animations.Of(
            Animations.Switch(
                nameof(SpiritEnemy.Suffering),
                lit => face.Tint = Color.Lerp(Palette.Snow, Palette.Amber, body.Glow = lit)
            ),
            Animations.Switch(SpiritEnemy.Tentacles, reach => body.Reach = reach, Animations.Slow),
            Animations.Cue(
                SpiritEnemy.Death,
                t => (spirit.Alpha, body.Glow, face.Tint, face.Zoom) = (1 - Ease.Out(t), 1, Palette.Amber, 1 + t / 2),
                DeathSeconds,
                TimedEvent.AtEnd(spirit.DeathAnimationEnded)
            )
        );
        return spirit.With(spirit.Animator, spirit.SuckingSoul, spirit.DeathSound);
    }

    private static Image Face(string id) =>
        new(AssetCategory.SpiritsGame.LoadPicture(id))
        {
            FixedSize = new Vector2(2 * SpiritBody.Radius),
            Fit = ImageFit.Cover,
            Saturation = 0.15f,
            Mask = AssetCategory.SpiritsGame.LoadPicture("SpiritMask"),
        };

    private static Box Words(string id) =>
        new(Palette.Ink.WithAlpha(0.8f))
        {
            Floating = true,
            Offset = new Vector2(0, -SpiritBody.Radius - Space.Section),
            Padding = Edges.Symmetric(Space.Tight, 0),
            Children = [new Label(TextStyles.Report, Texts.Get(id)) { Color = Palette.Snow }],
        };
}
