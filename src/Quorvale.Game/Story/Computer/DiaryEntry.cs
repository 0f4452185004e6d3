/*
 * Types one diary day by letting an animator state drive a letter count. Typing builds the state:
 * its start event shows the entry, and its tween feeds TypeUpTo, which advances the count. Typed
 * reads that count to hide the glyphs not yet reached.
 */
using Quorvale.Engine.Animation;
using Quorvale.Engine.Audio;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.Computer;

/// <summary>One day of the diary, which comes off the disk a letter at a time.</summary>
internal sealed class DiaryEntry : Column
{
    private const float LettersPerSecond = 32;
    private const float RestSeconds = 2.5f;
    private const int LettersPerClick = 3;

    private readonly Label body;
    private readonly AudioSource click;
    private int typed;

    public DiaryEntry(string id)
    {
        (Name, Active) = (id, false);
        Add(new Label(TextStyles.ReportBold, Texts.Get($"{id}_DATE")) { Color = Palette.Amber });
        body = Add(new Label(TextStyles.Report, Texts.Get(id)) { GlyphEffect = Typed });
        click = AddComponent(SceneSound.Effect("ComputerKey"));
    }

    public AnimatorState Typing(string next)
    {
        // For 320 letters, typing takes 10 seconds of a 12.5-second state, so the tween ends at
        // 0.8 and the rest is a pause.
        var seconds = body.Text.Length / LettersPerSecond;
        return new AnimatorState(Name, seconds + RestSeconds)
        {
            Tweens = [new(TypeUpTo, 0, body.Text.Length) { End = seconds / (seconds + RestSeconds) }],
            Events = [TimedEvent.AtStart(Appear)],
            Next = next,
        };
    }

    private GlyphPose Typed(Glyph glyph) => new(glyph.Character < typed ? 1 : 0);

    // A reader who has scrolled back is left where she is.
    private void Appear()
    {
        var scroll = FindAbove<ScrollView>()!;
        // Measured before the entry is switched on, because its height can add to the range.
        var wasAtFoot = scroll.Range - scroll.Scroll < Space.Section;
        Active = true;
        if (wasAtFoot)
            scroll.GlideTo(scroll.Range);
    }

    private void TypeUpTo(float letters)
    {
        // Integer division clicks on going from 2 to 3 letters but not from 3 to 5; a longer jump
        // still clicks once.
        if ((int)letters / LettersPerClick != typed / LettersPerClick)
            SoundUtility.Play(click.Clip, click);
        typed = (int)letters;
        if (typed >= body.Text.Length)
            body.GlyphEffect = null;
    }
}
