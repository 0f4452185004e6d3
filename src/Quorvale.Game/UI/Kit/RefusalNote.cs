using Quorvale.Game.Art;

namespace Quorvale.Game.UI.Kit;

/// <summary>
/// Why a press did nothing, said where it was pressed. It lets every press through, so that it never takes the next
/// one, and a newer reason replaces it.
/// </summary>
public sealed class RefusalNote : InkPanel
{
    private const float HoldSeconds = 2.5f;
    private const float FadeSeconds = 0.25f;

    // Just above the point, so that the pointer does not hide the words.
    private const float AbovePoint = 48;

    // A long reason, as some languages give, breaks onto a second line rather than running off the screen.
    private const float WidestShare = 0.5f;

    private readonly Label reason = new(TextStyles.Body) { Color = Palette.Paper };
    private Func<Vector2>? point;
    private float shownFor;

    public RefusalNote()
    {
        (Visible, BlocksPointer, TakesHits) = (false, false, false);
        Padding = new(Space.Gap, Space.Tight);
        Add(reason);
    }

    /// <summary>
    /// Says why a press on a control did nothing, just above the control and over every window. A level keeps one such
    /// note in front of its windows.
    /// </summary>
    public static RefusalNote Say(string text, Widget pressed)
    {
        var front = MapWindowManager.FrontOf(pressed);
        var note = front.Children.OfType<RefusalNote>().FirstOrDefault() ?? front.Add(new RefusalNote());
        note.MoveToFront();
        var at = pressed.ScreenPosition;
        note.Show(text, () => at = pressed.Exists() && pressed.IsShown ? pressed.ScreenPosition : at);
        return note;
    }

    /// <summary>What it says while it is up, for whoever checks that no press went unanswered.</summary>
    public string? Reason => Visible ? reason.Text : null;

    /// <summary>The step in which it was last said, which tells a reason said again in the same words.</summary>
    public long SaidAt { get; private set; }

    /// <param name="at">A point of the window, in pixels, followed for as long as the note is up.</param>
    public void Show(string text, Func<Vector2> at)
    {
        (reason.Text, point, shownFor, Visible, Alpha, SaidAt) = (text, at, 0, true, 0, Time.Step);
        MaxWidth = Canvas.ScreenArea.Size.X * WidestShare;
        Place();
    }

    public void Hide() => Visible = false;

    protected override void OnLateUpdate()
    {
        if (!Visible)
            return;
        shownFor += Time.UnscaledDelta;
        var left = HoldSeconds + FadeSeconds - shownFor;
        Alpha = Scalar.Clamp01(Math.Min(shownFor, left) / FadeSeconds);
        if (left <= 0)
            Visible = false;
        else
            Place();
    }

    // Kept whole on the screen, however near an edge the press was.
    private void Place()
    {
        var screen = Canvas.ScreenArea;
        var half = Bounds.Size / 2;
        var wanted = Canvas.FromScreen(point!()) + new Vector2(0, AbovePoint + half.Y);
        CanvasPosition = Vector2.Clamp(wanted, screen.Min + half, Vector2.Max(screen.Min + half, screen.Max - half));
    }
}
