/*
 * Plays the scene in order: the sheet rises, the introduction is written, the player continues,
 * and QuestionSequence takes over until the last question is done. LetterLayout.Build sets the
 * parts beforehand. The cursor is shared with the sequence, which shows and hides it from then on.
 */
using Quorvale.Engine.Audio;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Story.Letter;

/// <summary>The letter to Wren and Otto. What the player chooses to tell them is kept nowhere: she makes no copy.</summary>
public sealed class LetterToChildren : GenericStoryScene<LetterToChildren>
{
    private const float OpeningRise = 650;
    private const float OpeningSpeed = 0.25f;
    private const float ClosingRise = 750;
    private const float ClosingSpeed = 0.35f;
    private const float WritingSeconds = 5;

    internal AudioSource PaperSound { get; set; } = null!;
    internal Widget LetterTransform { get; set; } = null!;
    internal LetterTextAnimation IntroText { get; set; } = null!;
    internal LetterContinueButton ContinueButton { get; set; } = null!;
    internal LetterQuestionSequence QuestionSequence { get; set; } = null!;
    internal RoundCursor Cursor { get; } = new();

    public static void Show(Action? callback) => Show(AssetCategory.LetterToChildren, callback);

    protected override void OnSceneOpened() => Cursor.CanBeShown = false;

    protected override IEnumerable<Wait> ShowCoroutine()
    {
        QuestionSequence.Active = false;
        ContinueButton.Hide();
        // Blanks the text before the sheet rises; otherwise it could be read before it is written.
        IntroText.ClearAnimation();
        yield return Wait.Seconds(1);

        PaperSound.Play();
        yield return Wait.For(MoveLetter(OpeningRise, OpeningSpeed));
        yield return Wait.For(IntroText.PlayAnimation(WritingSeconds));

        Cursor.CanBeShown = true;
        yield return Wait.For(ContinueButton.WaitForContinue());
        Cursor.CanBeShown = false;

        // Started without waiting, so the sheet moves on while the fog closes. It needs about 2.9
        // seconds (1 / 0.35) and the fog four, so it is done before the desk is switched off.
        StartRoutine(MoveLetter(ClosingRise, ClosingSpeed));
        yield return Wait.For(QuestionSequence.PlaySequence());
    }

    private IEnumerable<Wait> MoveLetter(float rise, float speed)
    {
        // Each move starts where the last one ended: -1320 + 650 = -670, then -670 + 750 = 80.
        var start = LetterTransform.Offset;
        yield return Wait.Tween(
            1 / speed,
            t =>
            {
                LetterTransform.Offset = start + new Vector2(0, Ease.Smooth(t) * rise);
                PaperSound.Volume = Scalar.InverseLerp(1, 0.5f, t);
            }
        );
        PaperSound.Stop();
    }
}
