using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;

namespace Quorvale.Game.Story.Letter;

/// <summary>Blows its label away, one column of letters after another and faster and faster, starting downwind.</summary>
public sealed class TextDissolveAnimation : Component
{
    private const float Gustiness = 150;
    private const float Spin = 45;

    private static readonly Vector2 Wind = new(1000, 300);

    private readonly Dictionary<Glyph, FlyingLetter> flying = [];

    public Label Text => Require<Label>();

    /// <summary>Columns launched each second, to begin with.</summary>
    public float Speed { get; init; } = 5;

    public float Acceleration { get; init; } = 2;

    public float ExitDuration { get; init; } = 2;

    /// <summary>Puts every letter back, with a new text if one is given.</summary>
    public void Restore(string? text = null)
    {
        StopAllRoutines();
        flying.Clear();
        (Text.GlyphEffect, Text.Text) = (null, text ?? Text.Text);
    }

    /// <param name="direction">-1 for the left, 1 for the right.</param>
    public void BlowAway(int direction) =>
        StartRoutine(PlayAnimation(Wind with { X = Wind.X * direction }, Gustiness, Spin));

    /// <param name="direction">The letters' acceleration.</param>
    /// <param name="rotationRandomness">Half of the letters spin, at so many degrees a second.</param>
    public IEnumerable<Wait> PlayAnimation(Vector2 direction, float directionRandomness, float rotationRandomness)
    {
        if (Text.Text == "")
            yield break;

        // Ideographs are too few and too heavy to read as leaves in the wind.
        yield return GameSettings.Current.Language == LanguageId.Chinese
            ? Wait.Tween(1, t => Text.GlyphEffect = _ => new GlyphPose(1 - t))
            : Wait.For(Launch(direction, directionRandomness, rotationRandomness));
        yield return Wait.Seconds(ExitDuration);
    }

    protected override void OnEnable() => Restore();

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnUpdate()
    {
        foreach (var letter in flying.Values)
            letter.Fly(Time.Delta);
    }

    private IEnumerable<Wait> Launch(Vector2 direction, float directionRandomness, float rotationRandomness)
    {
        Text.GlyphEffect = glyph => flying.GetValueOrDefault(glyph)?.Pose ?? GlyphPose.Rest;
        var (rate, due) = (Speed, Time.Now);
        var columns = Columns();
        foreach (var column in direction.X < 0 ? columns : columns.Reverse())
        {
            foreach (var glyph in column)
            {
                var gust = Rng.Decor.InsideCircle() * directionRandomness;
                flying[glyph] = new FlyingLetter(direction + gust, Rng.Decor.Range(-1, 1) * rotationRandomness);
            }
            due += 1 / rate;
            rate += Acceleration / rate;
            yield return Wait.Until(() => Time.Now >= due);
        }
    }

    /// <summary>The first visible letter of every line, then the second, and so on, down to the first blank line.</summary>
    private IEnumerable<IEnumerable<Glyph>> Columns() =>
        Text
            .Lines.Glyphs.GroupBy(glyph => glyph.Line)
            .TakeWhile(line => line.Any(glyph => glyph.Visible))
            .SelectMany(line => line.Where(glyph => glyph.Visible).Index())
            .GroupBy(letter => letter.Index, letter => letter.Item);

    private sealed class FlyingLetter(Vector2 acceleration, float spin)
    {
        private Vector2 velocity;

        public GlyphPose Pose { get; private set; } = GlyphPose.Rest;

        public void Fly(float seconds)
        {
            velocity += acceleration * seconds;
            Pose = new GlyphPose(1, Pose.Offset + velocity * seconds, Pose.Rotation + spin * seconds);
        }
    }
}
