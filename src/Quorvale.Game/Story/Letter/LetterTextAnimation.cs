/*
 * Inks a label in behind a moving pen while a writing sound plays. ClearAnimation blanks the text
 * until PlayAnimation replaces the effect, and the effect is removed when all is written.
 */
using Quorvale.Engine.Audio;

namespace Quorvale.Game.Story.Letter;

/// <summary>Writes its label in as if by hand: a window of fading letters slides along the text.</summary>
public sealed class LetterTextAnimation : Component
{
    private const float SoundFadeOutSeconds = 1;

    public Label Text => Require<Label>();

    public int FadeCharacters { get; init; } = 20;

    public required AudioSource WritingSound { get; init; }

    public void ClearAnimation() => Text.GlyphEffect = _ => new GlyphPose(0);

    public IEnumerable<Wait> PlayAnimation(float duration)
    {
        // The pen runs on past the end so that the last letter dries: with 100 letters it stops at
        // 120, 21 past index 99.
        var steps = Markup.Strip(Text.Text).Length + FadeCharacters;
        var pen = 0;
        Text.GlyphEffect = glyph => new GlyphPose(Inked(pen - glyph.Character));
        WritingSound.Play();
        yield return Wait.Tween(
            duration,
            t =>
            {
                pen = (int)(t * steps);
                // Stays at 1 or above until the last second, then falls to 0.
                WritingSound.Volume = (1 - t) * duration / SoundFadeOutSeconds;
            }
        );
        WritingSound.Stop();
        Text.GlyphEffect = null;
    }

    private float Inked(int behindPen) =>
        behindPen >= FadeCharacters ? 1
        : behindPen <= 0 ? 0
        : (float)behindPen / FadeCharacters;
}
