/*
 * Shows the change of day as two paper leaves, today's and yesterday's. The constructor builds one
 * animator with three cues; Show stores the callback, prints both leaves and triggers the cue that
 * fits the date. The callback runs when that cue ends.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Core.UI;

/// <summary>The station's tear-off calendar: yesterday's leaf falls away and leaves today's.</summary>
public sealed class DayCounter : Widget
{
    private const string FirstDay = "PlayFirstDay";
    private const string UsualDay = "PlayUsualDay";
    private const string NextMonth = "PlayNextMonth";
    private const float Seconds = 2.2f;
    /// <summary>
    /// Times both the sound and the start of the fall, so the two stay together.
    /// </summary>
    private const float TearAt = 0.4f;

    private readonly Leaf today = new();
    private readonly Leaf yesterday = new();
    private readonly Animator animator;
    /// <summary>
    /// Passed by reference when a cue ends, so the single event built in the constructor runs
    /// whichever callback Show stored last.
    /// </summary>
    private Action? endCallback;

    public DayCounter()
    {
        var ended = TimedEvent.AtEnd(() => Callback.RunOnce(ref endCallback));
        var tear = new TimedEvent(TearAt, () => SoundEffectManager.PlaySound("DayCounter"));
        animator = Animations.Of(
            Animations.Cue(FirstDay, Appear, Seconds / 2, ended),
            Animations.Cue(UsualDay, TearOff, Seconds, tear, ended),
            Animations.Cue(NextMonth, TearOff, Seconds * 1.4f, tear, ended)
        );
        (Active, Alpha, Components, Children) = (false, 0, [animator], [today, yesterday]);
    }

    public string Today => today.Date;

    /// <summary>
    /// Empty while the leaf is hidden, as Show leaves it on the prologue day.
    /// </summary>
    public string Yesterday => yesterday.Active ? yesterday.Date : "";

    public void Show(Action? callback)
    {
        var state = GameManager.State;
        var before = state.Date.AddDays(-1);
        (endCallback, Active, yesterday.Active) = (callback, true, state.Day > CampaignCalendar.PrologueDay);
        today.Print(state.Date);
        yesterday.Print(before);
        // The prologue has no leaf to tear. After that, going from 31 January to 1 February
        // changes the month and picks the longer cue, 2.2 * 1.4 = 3.08 seconds.
        animator.SetTrigger(
            !yesterday.Active ? FirstDay
            : before.Month == state.Date.Month ? UsualDay
            : NextMonth
        );
    }

    /// <summary>
    /// Full alpha comes at t = 0.2, before the tear at 0.4.
    /// </summary>
    private void Appear(float t) => Alpha = Scalar.InverseLerp(0, 0.2f, t);

    private void TearOff(float t)
    {
        Appear(t);
        // Runs from 0 at t = 0.4 to 1 at t = 0.85. At t = 0.625 it is 0.5, which puts the leaf 130
        // to the side at an angle of -16; the drop and the fade are eased instead.
        var fallen = Scalar.InverseLerp(TearAt, 0.85f, t);
        yesterday.Offset = new Vector2(260 * fallen, -900 * Ease.In(fallen));
        (yesterday.Angle, yesterday.Alpha) = (-32 * fallen, 1 - Ease.In(fallen));
    }

    private sealed class Leaf : PaperCard
    {
        private readonly Label month = new(TextStyles.Banner with { Font = Fonts.DayCounter, Tracking = 4 })
        {
            Anchor = Anchor.Center,
            Wrap = false,
        };
        private readonly Label day = new(TextStyles.Display with { Font = Fonts.DayCounter, Size = 280, Tracking = 0 })
        {
            Align = TextAlign.Center,
        };
        private readonly Label weekday = new(
            TextStyles.Window with
            {
                Font = Fonts.DayCounter,
                Tracking = 4,
                Muted = true,
            }
        )
        {
            Align = TextAlign.Center,
        };

        public Leaf()
        {
            (Width, Spacing, Padding, TakesHits) = (440, 0, new Edges(Bottom: Space.Section), false);
            Children =
            [
                new Box(Palette.Red)
                {
                    Height = 110,
                    Inks = Theme.OnDark,
                    Children = [month],
                },
                day,
                weekday,
            ];
        }

        /// <summary>
        /// Read back from the labels, so it gives what Print last wrote, without the weekday.
        /// </summary>
        public string Date => $"{month.Text} {day.Text}";

        public void Print(DateTime date)
        {
            // Months count from 1, so the keys run from Month1 to Month12.
            month.Text = Texts.Get($"Month{date.Month}");
            day.Text = $"{date.Day}";
            weekday.Text = DateForms.Weekday(date, TextDatabase.Instance.CurrentLanguage);
        }
    }
}
