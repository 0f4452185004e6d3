/*
 * Pages through the statements of one investigation, wrapping round at both ends. Show sets the
 * first page and opens the window; Turn then moves Index, raises moving and sets an animator
 * trigger. The animation calls UpdateInfo while the paper is out of sight, and
 * OnAnimationCompleted at the end, which lets the next turn start. UpdateInfo fills the paper from
 * Index and has FitPaper choose its size and handwriting.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Investigations.UI;

/// <summary>The witnesses' statements, one to a page.</summary>
public sealed class InvestigationClueWindow : BaseWindowSingleton<InvestigationClueWindow>
{
    private const int PaperSizes = 6;

    // Handwriting looks a good deal smaller than type of the same size.
    private const float HandScale = 1.3f;
    private const float SmallHand = 25 * HandScale;
    private const float MediumHand = 30 * HandScale;
    private const float LargeHand = 35 * HandScale;

    private static readonly Vector2 MinSize = new(940, 480);
    private static readonly Vector2 MaxSize = new(1500, 760);

    private InvestigationClues clues = null!;
    private bool moving;

    public int Index { get; private set; }

    internal PaperCard Paper { get; } = new();
    internal Label WitnessName { get; } = new(TextStyles.Window);
    internal Label Text { get; } = new(TextStyles.Hand);
    internal PageCounter PageCounter { get; } = new();
    internal Button NextButton { get; set; } = null!;
    internal Button PreviousButton { get; set; } = null!;

    /// <summary>
    /// Sets clues, which the other methods need. Resetting moving and the paper clears what a turn
    /// cut short would leave behind; a moving left at true would block Turn.
    /// </summary>
    public void Show(Investigation investigation, int index)
    {
        (clues, Index, moving) = (investigation.Clues, index, false);
        (Paper.Offset, Paper.Alpha) = (Vector2.Zero, 1);
        PageCounter.SetIndex(Index, clues.Count);
        Open();
        UpdateInfo();
    }

    public void ShowNext() => Turn(1, nameof(ShowNext));

    public void ShowPrevious() => Turn(-1, nameof(ShowPrevious));

    internal void UpdateInfo()
    {
        var name = Texts.Get(clues.GetWitnessNameId(Index));
        var description = Texts.Optional(clues.GetWitnessDescriptionId(Index));
        WitnessName.Text = description == "" ? name : Punctuation.Apposition(name, description);
        Text.Text = Texts.Get(clues.GetWitnessStoryId(Index));
        Paper.Color = clues.GetClueColor(Index);
        FitPaper();
    }

    internal void OnAnimationCompleted() => moving = false;

    protected override void OnUpdate()
    {
        NextButton.Visible = PreviousButton.Visible = !InputManager.UsingGamepad;
        if (!HasFocus)
            return;

        var side = InputManager.GetAxisBeat(InputActions.Horizontal);
        if (side > 0 || InputManager.GetButtonDown(InputActions.Next))
            ShowNext();
        else if (side < 0 || InputManager.GetButtonDown(InputActions.Previous))
            ShowPrevious();
    }

    private void Turn(int pages, string trigger)
    {
        // Adding Count below keeps the remainder from going negative: one back from page 0 of 3
        // gives (0 - 1 + 3) % 3 = 2. This check also keeps a Count of zero out of that division.
        if (moving || clues.Count <= 1)
            return;

        (Index, moving) = ((Index + pages + clues.Count) % clues.Count, true);
        Animator.SetTrigger(trigger);
        PageCounter.SetIndex(Index, clues.Count);
        SoundEffectManager.PlaySound("PageTurn");
    }

    /// <summary>The smallest paper that holds the statement, and a larger hand if that leaves it half empty.</summary>
    private void FitPaper()
    {
        // ShareFilled measures in the label's current style, so the small hand must be set first;
        // the last page may have left a larger one.
        Text.Style = TextStyles.Hand with { Size = SmallHand };
        // Tries 940 by 480, then 1052 by 536, and so on in steps of 112 by 56 up to 1500 by 760. A
        // statement too long for all of them gets MaxSize.
        var size = Enumerable
            .Range(0, PaperSizes)
            .Select(step => Vector2.Lerp(MinSize, MaxSize, step / (PaperSizes - 1f)))
            .FirstOrDefault(paper => ShareFilled(paper) < 1, MaxSize);
        // A statement 200 high on paper 480 high fills about 0.42 and gets the large hand; at 0.6
        // it would get the medium one.
        var hand = ShareFilled(size) switch
        {
            < 0.5f => LargeHand,
            < 0.75f => MediumHand,
            _ => SmallHand,
        };
        (Paper.Width, Paper.MinHeight, Text.Style) = (size.X, size.Y, TextStyles.Hand with { Size = hand });
    }

    private float ShareFilled(Vector2 paper) => Text.Measure(paper.X - Paper.Padding.Size.X).Y / paper.Y;
}
