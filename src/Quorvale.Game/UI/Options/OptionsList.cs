/*
 * Shows one entry of a list and lets the player step through it, wrapping at the ends. Fill sets
 * the entries and the starting index without raising ValueChanged. The arrow buttons and left or
 * right moves go through Step, which shows the new entry before raising the event, so handlers can
 * read CurrentIndex. The time and direction of the last step drive the slide in OnLateUpdate, and
 * the time also limits how quickly steps follow each other.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.UI.Options;

/// <summary>One setting: its name, and one value at a time, stepped round with the arrows or with left and right.</summary>
public sealed class OptionsList : Selectable
{
    private const float ValueWidth = 250;
    private const float SlideDistance = 40;
    private const float LeastSecondsBetweenSteps = 0.1f;

    private readonly Label value = new(TextStyles.ReportBold) { Width = ValueWidth, Align = TextAlign.Center };
    private IReadOnlyList<string> items = [];
    /// <summary>
    /// Lets the first step pass the time limit, and puts the slide at its end before there has been
    /// a step.
    /// </summary>
    private float steppedAt = float.NegativeInfinity;
    private int lastStep;

    public OptionsList(string nameKey)
    {
        Padding = Edges.Symmetric(Space.Tight, Space.Hair);
        Add(
            new Row
            {
                Children =
                [
                    new Label(TextStyles.Card) { Grow = 1 }.Localized(nameKey),
                    PreviousButton = Arrow("chevron-left", PreviousItem),
                    value,
                    NextButton = Arrow("chevron-right", NextItem),
                ],
            }
        );
    }

    public event Action? ValueChanged;

    public Button PreviousButton { get; }

    public Button NextButton { get; }

    public int CurrentIndex { get; private set; }

    public string CurrentItem => value.Text;

    public bool IsOn => CurrentIndex == 1;

    public void Fill(IEnumerable<string> entries, int index)
    {
        items = [.. entries];
        // An index out of range goes to the nearest entry: 5 among three entries becomes 2. With
        // no entries it becomes 0 and the text is empty.
        Show(Math.Max(0, Math.Min(index, items.Count - 1)));
        PreviousButton.Interactable = NextButton.Interactable = items.Count > 1;
    }

    public void Fill(bool isOn) => Fill([Texts.Get("OptionOff"), Texts.Get("OptionOn")], isOn ? 1 : 0);

    public void NextItem() => Step(1);

    public void PreviousItem() => Step(-1);

    public override void OnMove(MoveDirection direction)
    {
        if (direction is MoveDirection.Left or MoveDirection.Right)
            Step(direction == MoveDirection.Right ? 1 : -1);
        else
            base.OnMove(direction);
    }

    protected override void OnLateUpdate()
    {
        var arrived = Ease.Out(Scalar.Clamp01((Time.UnscaledNow - steppedAt) / Animations.Quick));
        Animations.Slide(value, new Vector2(lastStep * SlideDistance, 0))(arrived);
    }

    protected override void PaintOver(Painter painter) => painter.FocusFrame(this);

    /// <summary>
    /// Without navigation the arrows are not gathered as controls, so the row is a single stop for
    /// the selection.
    /// </summary>
    private static KeyButton Arrow(string icon, Action onClick) =>
        new(icon: icon)
        {
            Color = Palette.Paper,
            Height = Space.SmallButton,
            Navigation = Navigation.None,
            OnClick = onClick,
        };

    private void Step(int by)
    {
        if (items.Count < 2 || Time.UnscaledNow - steppedAt < LeastSecondsBetweenSteps)
            return;

        (steppedAt, lastStep) = (Time.UnscaledNow, by);
        // With three entries, a step on from 2 gives (2 + 1 + 3) % 3 = 0, and a step back from 0
        // gives 2.
        Show((CurrentIndex + by + items.Count) % items.Count);
        ValueChanged?.Invoke();
        SoundEffectManager.PlaySound("Click");
    }

    private void Show(int index) => (CurrentIndex, value.Text) = (index, items.ElementAtOrDefault(index) ?? "");
}
