using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Tutorials;

namespace Quorvale.Game.Investigations.UI;

/// <summary>The board's three lessons, of which one opening shows at most one.</summary>
internal static class BoardTutorials
{
    private const float DealSeconds = 0.66f;

    public static bool IsFirstDue => IsPrologue && !Seen.FirstInvestigation;

    private static bool IsPrologue => CaseRecords.InPlay.Day == CampaignCalendar.PrologueDay;
    private static TutorialSettings Seen => GameSettings.Current.Tutorial;

    public static IEnumerable<Wait> Run(InvestigationScreen board)
    {
        if (IsFirstDue)
        {
            yield return Wait.For(ShowTheRopes(board));
            Seen.FirstInvestigation = true;
        }
        else if (!IsPrologue && !Seen.InvestigationScreenTutorial)
        {
            yield return Explain(new TutorialSlide(Texts.Get("InvestigationScreenRealTutorial")));
            Seen.InvestigationScreenTutorial = true;
        }
        else if (board.Investigation.Id == CaseIds.Leak && !Seen.CarterInvestigation)
        {
            yield return Explain(new TutorialSlide(Texts.Get("FakeCarterInvestigationTutorial")));
            Seen.CarterInvestigation = true;
        }
        else
        {
            yield break;
        }
        GameSettings.Current.Save();
    }

    // The board stays dark from the first lesson to the last: the suspect's frames are dealt and the witnesses arrive
    // between two of its slides, so that the board never stands ready for a press that the next lesson would take.
    private static IEnumerable<Wait> ShowTheRopes(InvestigationScreen board)
    {
        var panel = board.FramesManager.CurrentPanel;
        var fan = new FrameFan(panel);
        yield return Explain(
            new TutorialSlide(Texts.Get("InvestigationScreenTutorial1"))
            {
                Raised = fan,
                Afterwards = () => DealThenCallTheWitnesses(board, panel, fan),
            },
            new TutorialSlide(Texts.Get("InvestigationScreenTutorial2"), board.CluesList),
            new TutorialSlide(Texts.Get("InvestigationScreenTutorial3"), panel, board.SwitchButton)
        );
    }

    private static IEnumerable<Wait> DealThenCallTheWitnesses(
        InvestigationScreen board,
        InvestigationFramesPanel panel,
        FrameFan fan
    )
    {
        yield return Wait.Tween(DealSeconds, fan.Deal);
        panel.FramesVisible = true;
        yield return Wait.Tween(Animations.Quick, t => fan.Alpha = 1 - t);
        fan.Destroy();

        // The next lesson comes as the witnesses come to rest.
        board.RevealClues();
        yield return Wait.Seconds(Animations.Slow);
    }

    private static Wait Explain(params TutorialSlide[] slides) =>
        Wait.ForCallback(done => TutorialMessageWindow.Instance.Explain(slides, done, thinSlides: true));

    /// <summary>A suspect's frames held up like a hand of cards, which then fly to their slots.</summary>
    private sealed class FrameFan : Widget
    {
        private const float Spread = 150;
        private const float Turn = -7;
        private const float Droop = 9;

        private static readonly Vector2 Reach = new(1100, 330);

        private readonly List<(Widget Card, Widget Slot, float Side)> hand = [];

        public FrameFan(InvestigationFramesPanel panel)
        {
            // Only a picture of the frames, which the player cannot take yet.
            (Floating, FixedSize, Offset, BlocksPointer, Interactable) = (
                true,
                Reach,
                new Vector2(0, Reach.Y / 2),
                false,
                false
            );
            foreach (var (index, slot) in panel.FramesSlots.Index())
            {
                if (slot.Frame is { } frame)
                    hand.Add((Add(InvestigationFrame.Of(panel.Suspect, frame.FrameId)), slot, index - 2.5f));
            }
            Deal(0);
        }

        public void Deal(float progress)
        {
            var t = Ease.Smooth(progress);
            foreach (var (card, slot, side) in hand)
            {
                var held = new Vector2(side * Spread, Space.Screen - side * side * Droop);
                card.Offset = t == 0 ? held : Vector2.Lerp(held, FromCanvas(slot.CanvasPosition), t);
                card.Angle = side * Turn * (1 - t);
            }
        }
    }
}
