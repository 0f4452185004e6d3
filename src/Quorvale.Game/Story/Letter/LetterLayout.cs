/*
 * Builds the widget tree of the letter scene and hands its behaviours the parts they work on.
 * Build creates the LetterToChildren first, because the sounds, the sheet, the question sequence
 * and the button are all assigned to it along the way. The fog gets the desk and the night
 * picture, which it swaps. ContinueKey also serves LetterQuestionLayout, so both continue buttons
 * are made alike.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using SkiaSharp;

namespace Quorvale.Game.Story.Letter;

internal static class LetterLayout
{
    private const float LineHeight = 58;
    private const float SheetMargin = 90;

    /// <summary>
    /// Must stay above SheetStart, which reads it: static fields are set in textual order, and a
    /// height still at zero would put the start at -170 instead of -170 - 1150 = -1320.
    /// </summary>
    private static readonly Vector2 SheetSize = new(1120, 2300);

    /// <summary>Only the head of the sheet shows at first.</summary>
    private static readonly Vector2 SheetStart = new(0, -170 - SheetSize.Y / 2);

    /// <summary>
    /// The style takes a ratio, 58 / 46 or about 1.26, so that written lines fall 58 apart like the
    /// rules on the paper.
    /// </summary>
    private static readonly TextStyle Writing = TextStyles.Hand with { Size = 46, LineHeight = LineHeight / 46 };

    [Template(nameof(LetterToChildren))]
    public static SceneObject Build()
    {
        var letter = new LetterToChildren { PaperSound = SceneSound.Effect("PaperSlide") };
        letter.IntroText = new LetterTextAnimation { WritingSound = SceneSound.Loop("Writing") };
        var desk = new Widget
        {
            Anchor = Anchor.Fill,
            Children =
            [
                new Backdrop { Picture = AssetCategory.LetterToChildren.LoadPicture("LetterDesk") },
                letter.LetterTransform = Sheet(letter.IntroText),
            ],
        };
        var night = new Backdrop { Picture = AssetCategory.LetterToChildren.LoadPicture("LetterNight") };
        // At a speed of 0.25 one roll of the fog takes four seconds.
        var fog = new LetterFog
        {
            LetterWithPictures = desk,
            Background = night,
            Speed = 0.25f,
            Anchor = Anchor.Fill,
            Children = [night],
        };
        return new StoryCanvas(letter)
        {
            Components = [letter.PaperSound, letter.IntroText.WritingSound],
            Children =
            [
                desk,
                fog,
                letter.QuestionSequence = LetterQuestionLayout.Build(letter, fog),
                ContinueKey(letter.ContinueButton = new LetterContinueButton()),
                letter.Cursor,
            ],
        };
    }

    public static KeyButton ContinueKey(LetterContinueButton behaviour)
    {
        var key = new KeyButton(Texts.Get("Continue"))
        {
            Anchor = Anchor.BottomRight,
            Margin = SheetMargin / 2,
            Components = [behaviour],
        };
        // Hide works on the behaviour's Button, so it comes after the key has taken the behaviour
        // as a component.
        behaviour.Hide();
        return key.Keyed(InputActions.Submit);
    }

    private static Sketch Sheet(LetterTextAnimation handwriting) =>
        new(RuledPaper)
        {
            Floating = true,
            FixedSize = SheetSize,
            Offset = SheetStart,
            Angle = 0.8f,
            Padding = new Edges(SheetMargin + Space.Screen, LineHeight, SheetMargin / 2),
            Children =
            [
                new Label(Writing, Texts.Get("LETTER_INTRO"))
                {
                    Color = Palette.Night,
                    Anchor = Anchor.TopEdge,
                    Components = [handwriting],
                },
                Keepsake("LetterKeepsake1", new Vector2(-240, -110), angle: 5),
                Keepsake("LetterKeepsake2", new Vector2(230, -330), angle: -6),
            ],
        };

    /// <summary>
    /// BlurAmount is left at 0 here, so a keepsake is sharp and gains just the paper mount.
    /// </summary>
    private static LetterPictureBlur Keepsake(string name, Vector2 place, float angle) =>
        new()
        {
            Picture = AssetCategory.LetterToChildren.LoadPicture(name),
            Floating = true,
            Width = 480,
            Offset = place,
            Angle = angle,
        };

    private static void RuledPaper(Painter painter)
    {
        painter.Sheet(painter.Rect, Palette.Paper);
        // The first rule lies at 116 less Space.Tight and the others follow 58 apart, the pitch of
        // the handwriting. Change the step alone and the text drifts off its lines further down
        // the sheet.
        for (var y = 2 * LineHeight - Space.Tight; y < SheetSize.Y; y += LineHeight)
            painter.Fill(SKRect.Create(0, y, SheetSize.X, 2), Theme.RuledLine);
        painter.Fill(SKRect.Create(SheetMargin, 0, 2, SheetSize.Y), Palette.Red.WithAlpha(0.6f));
    }
}
