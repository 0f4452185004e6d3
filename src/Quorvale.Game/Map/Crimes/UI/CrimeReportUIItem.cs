using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Map.Crimes.UI;

/// <summary>One captioned picture of a report. It takes no room until it is set, and then elbows its way into its row.</summary>
public sealed class CrimeReportUIItem : Box
{
    private const string Appear = nameof(Appear);
    private const float Keyline = 3;

    private readonly CrimeMaskedImage image = new()
    {
        Fit = ImageFit.Cover,
        Anchor = Anchor.Fill,
        Floating = true,
        Margin = Keyline,
    };
    private readonly Label text = new(TextStyles.Button) { Color = Palette.Paper, ShrinkTo = TextStyles.Smallest };
    private readonly Box labelBackground = new(Palette.Ink)
    {
        Floating = true,
        Anchor = Anchor.BottomLeft,
        Margin = new(Left: Keyline, Bottom: Space.Gap),
        Padding = Edges.Symmetric(Space.Gap, Space.Hair),
    };
    private readonly Animator animator;

    public CrimeReportUIItem()
        : base(Palette.Ink)
    {
        (Active, Clip) = (false, true);
        Add(image);
        Add(labelBackground).Add(text);
        animator = AddComponent(Animations.Of(Animations.Cue(Appear, Reveal, Animations.Slow)));
        animator.Unscaled = true;
    }

    public string Caption => text.Text;

    // The caption stands over the picture's foot, and a long one takes a smaller size, or a second line, rather than
    // running off its edge.
    protected override void OnLateUpdate() =>
        labelBackground.MaxWidth = Math.Max(0, Size.X - Keyline - labelBackground.Margin.Left);

    /// <param name="flag">A single flag, which also names the caption and the sound.</param>
    /// <param name="picture">One of the flag's own pictures, instead of its usual one.</param>
    public void Set(CrimeResults flag, bool wide, Picture? picture = null) =>
        Show($"{flag}", picture ?? flag.GetImage(wide), flag.IsGoodResult());

    public void SetFalseAlarm() => Show("FalseAlarm", CrimeDatabase.Instance.FalseAlarm, isGood: true);

    private void Show(string name, Picture picture, bool isGood)
    {
        text.Text = Texts.Get(name);
        image.Picture = picture;
        labelBackground.Color = CrimeDatabase.Instance.GetResultColor(isGood);
        Active = true;
        Reveal(0);
        animator.SetTrigger(Appear);
        SoundEffectManager.PlaySound(name);
    }

    private void Reveal(float progress) => Grow = image.MaskOffset = labelBackground.Alpha = Ease.Out(progress);
}
