/*
 * Lays out a month as its name, a row of weekday names and a grid of day buttons. The constructor
 * makes the frame, Fill puts in the days, and Mark needs those buttons, so it comes after Fill.
 * The weekday names and the blanks before the first day both follow the culture's first day of the
 * week, and must go on doing so together or dates land under the wrong name.
 */
using System.Globalization;
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.App.Menu;

/// <summary>One leaf of a wall calendar, in weeks that start on Sunday.</summary>
internal sealed class CalendarMonth : Column
{
    private static readonly Vector2 Cell = new(76, 76);

    /// <summary>
    /// Midnight on the first of the month. The buttons' dates are counted from it, so they are at
    /// midnight too.
    /// </summary>
    private readonly DateTime first;
    private readonly CellGrid grid;

    public CalendarMonth(int year, int month)
    {
        (first, Spacing) = (new DateTime(year, month, 1), Space.Tight);
        Add(new Label(TextStyles.Window, Names.GetMonthName(month)) { Color = Palette.Red });
        Add(
            Week(
                Cell with
                {
                    Y = Space.Icon,
                },
                [.. Weekdays.Select(day => Centred(TextStyles.Caption, Names.GetShortestDayName(day)))]
            )
        );
        grid = Add(Week(Cell));
    }

    /// <summary>
    /// Taken from the game's own language, not the system's.
    /// </summary>
    private static DateTimeFormatInfo Names => TextDatabase.Instance.Culture.DateTimeFormat;

    /// <summary>From the day that the language's weeks begin on: Sunday in English, Monday in German.</summary>
    private static IEnumerable<DayOfWeek> Weekdays =>
        Enumerable
            .Range(0, CampaignCalendar.DaysInWeek)
            .Select(day => (DayOfWeek)(((int)Names.FirstDayOfWeek + day) % 7));

    /// <summary>
    /// May be called again, as the old blanks and buttons are removed first. The new buttons carry
    /// no choice until Mark runs.
    /// </summary>
    public void Fill(Func<DateTime, bool> isAvailable, Action<DateTime> choose)
    {
        grid.DestroyChildren();
        // Adding a week keeps the remainder from going negative. For a month that begins on a
        // Sunday (0), weeks from Monday (1) give (0 - 1 + 7) % 7 = 6 blanks, and weeks from Sunday
        // give 0.
        var blanks =
            ((int)first.DayOfWeek - (int)Names.FirstDayOfWeek + CampaignCalendar.DaysInWeek)
            % CampaignCalendar.DaysInWeek;
        for (var blank = 0; blank < blanks; blank++)
            grid.Add(new Widget());

        // Ends when the month number changes, so it needs no month length and also works for
        // December, which is followed by 1.
        for (var date = first; date.Month == first.Month; date = date.AddDays(1))
            grid.Add(new CalendarDayButton(date, choose) { Interactable = isAvailable(date) });
    }

    /// <summary>
    /// Sets both flags on every button, which clears the earlier marks. Whole DateTime values are
    /// compared, so a date with a time of day matches nothing, and neither does a null payment.
    /// </summary>
    public void Mark(DateTime chosen, DateTime? payment)
    {
        foreach (var day in AllBelow<CalendarDayButton>())
            (day.IsChosen, day.IsPaymentDay) = (day.Date == chosen, day.Date == payment);
    }

    private static Label Centred(TextStyle style, string text) => new(style, text) { Align = TextAlign.Center };

    private static CellGrid Week(Vector2 cell, params SceneObject[] children) =>
        new()
        {
            Columns = CampaignCalendar.DaysInWeek,
            CellSize = cell,
            Spacing = Space.Hair * 2,
            Children = children,
        };
}

internal sealed class CalendarDayButton : FramedButton
{
    private readonly Icon payment = new("money", Space.SmallIcon)
    {
        Color = Palette.Red,
        Floating = true,
        Anchor = Anchor.Bottom,
        Margin = Space.Hair,
    };
    private readonly Label number;

    public CalendarDayButton(DateTime date, Action<DateTime> choose)
    {
        Date = date;
        Clicked += () => choose(date);
        number = Add(new Label(TextStyles.Card, $"{date.Day}") { Anchor = Anchor.Center });
        Add(payment);
    }

    public DateTime Date { get; }

    public bool IsChosen { get; set; }

    /// <summary>
    /// Kept in the icon's Active flag, so the icon and the red arc in Paint can't disagree.
    /// </summary>
    public bool IsPaymentDay
    {
        get => payment.Active;
        set => payment.Active = value;
    }

    /// <summary>
    /// Interactable must be set before the button is enabled, as Fill does. A later change reaches
    /// the painted face but not the number until the next enabling.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        number.Alpha = Interactable ? 1 : 0.3f;
    }

    protected override void Paint(Painter painter)
    {
        // This colour counts only for an available day; others get the faint recess even when
        // chosen.
        var color = IsChosen ? Palette.Amber : Palette.Manila;
        painter.Fill(
            painter.Rect,
            Interactable ? KeyButton.FaceColor(color, State) : Theme.Recess.WithAlpha(0.5f),
            Space.Corner
        );
        if (IsPaymentDay)
            painter.Arc(painter.Rect.Center(), Size.X * 0.54f, 20, 340, Palette.Red, 3);
    }
}
