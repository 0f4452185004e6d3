/*
 * Fades a label in through a glyph effect that reads a moving edge, then removes the effect. The
 * width is measured once at the start, so the text must be set before PlayAnimation runs.
 */
namespace Quorvale.Game.Story.Letter;

/// <summary>Reveals its label from both ends towards the middle, behind a soft edge.</summary>
public sealed class LetterQuestionAnimation : Component
{
    public Label Text => Require<Label>();

    public float FadeWidth { get; init; } = 100;

    public float Duration { get; init; } = 5;

    public IEnumerable<Wait> PlayAnimation()
    {
        var width = Text.Lines.Size.X;
        var edge = 0f;
        float From(float distance) => Scalar.Clamp01((edge - distance) / FadeWidth);

        Text.GlyphEffect = glyph => new GlyphPose(Math.Min(1, From(glyph.Center.X) + From(width - glyph.Center.X)));
        // Running FadeWidth past the middle brings the central letter to full strength: (width / 2
        // + FadeWidth - width / 2) / FadeWidth = 1.
        yield return Wait.Tween(Duration, t => edge = t * (width / 2 + FadeWidth));
        Text.GlyphEffect = null;
    }
}
