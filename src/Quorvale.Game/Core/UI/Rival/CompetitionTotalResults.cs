/*
 * Counts both sides' totals up from their previous values to the current ones, the chief first.
 * Initialize must run before the animation plays, because it gives each Score its two end values.
 * A single animator state then drives both counts and their sounds, and jumps over the chief's
 * part if he gained nothing.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core.UI;

/// <summary>The two running totals. The day's gain drops into the chief's, and then into the rival's.</summary>
public sealed class CompetitionTotalResults : Row
{
    public const float Seconds = 2.5f;

    private const string Enter = nameof(Enter);
    /// <summary>
    /// The chief's count runs from 0.25 to 0.55 and the rival's from 0.6 to 0.9. The turns must not
    /// overlap, and the rival's start is also where an empty chief's turn skips to.
    /// </summary>
    private const float JacksTurn = 0.25f;
    private const float CartersTurn = 0.6f;
    private const float TurnLength = 0.3f;

    private readonly Score jack = new();
    private readonly Score carter = new();

    public CompetitionTotalResults()
    {
        var (chief, rival) = (Contestant.Chief(), Contestant.Rival());
        (chief.Angle, rival.Angle, Spacing) = (3, -3, Space.Section);
        Children = [chief, jack, new Label(TextStyles.Display, ":") { Color = Palette.Slate }, carter, rival];
        var counting = new AnimatorState(Enter, Seconds)
        {
            Tweens =
            [
                new(jack.Count) { Start = JacksTurn, End = JacksTurn + TurnLength },
                new(carter.Count) { Start = CartersTurn, End = CartersTurn + TurnLength },
            ],
            Events =
            [
                new(JacksTurn, SkipEmptyTurn),
                new(JacksTurn + TurnLength, Chink),
                new(CartersTurn + TurnLength, Chink),
            ],
        };
        AddComponent(new Animator(new AnimatorGraph { States = [counting] }));
    }

    public void Initialize(int jackPreviousTabs, int carterPreviousTabs)
    {
        // The state must already include the day's gain, since the difference from the arguments
        // is what is shown as gained.
        var standings = GameManager.State.Jack;
        // A chief without a gain shows no addition, as his turn is skipped. The rival's turn is
        // always played, so his reads +0.
        jack.Set(jackPreviousTabs, standings.CompetitionTabs, showsNoGain: false);
        carter.Set(carterPreviousTabs, standings.CarterCompetitionTabs, showsNoGain: true);
    }

    private static void Chink() => SoundEffectManager.PlaySound("TabsScreen Plus");

    private void SkipEmptyTurn()
    {
        // Restarts the same state at the rival's turn, which passes over both the chief's count
        // and its sound.
        if (!jack.HasGained)
            Require<Animator>().Play(Enter, CartersTurn);
    }

    private sealed class Score : Widget
    {
        private readonly Label total = new(TextStyles.Display with { Size = 150, Tracking = 0 }) { Wrap = false };
        private readonly Label addition = new(TextStyles.Display) { Floating = true, Color = Palette.Amber };
        private int before;
        private int after;

        public Score() => (Width, Children) = (280, [total, addition]);

        public bool HasGained => after != before;

        public void Set(int previous, int current, bool showsNoGain)
        {
            (before, after) = (previous, current);
            addition.Text = HasGained || showsNoGain ? $"+{after - before}" : "";
        }

        /// <summary>
        /// Going from 10 to 14, t = 0.5 shows 12. Meanwhile the addition sinks from 190 to 140
        /// towards the total, which swells only if there is a gain.
        /// </summary>
        public void Count(float t)
        {
            total.Text = $"{Scalar.RoundToInt(Scalar.Lerp(before, after, t))}";
            total.Zoom = HasGained ? 1 + 0.15f * Ease.Pulse(t) : 1;
            addition.Offset = new Vector2(0, Scalar.Lerp(190, 140, Ease.Out(t)));
        }
    }
}
