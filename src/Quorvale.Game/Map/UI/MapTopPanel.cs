/*
 * Shows the state of the shift in the bar over the map, and turns requests to show or hide its
 * parts into flags on an animator. Each update refreshes the date and the clock, then works out
 * which controls belong in the bar; on the prologue day it stops after the clock.
 * MapTopPanelLayout builds the widgets and registers the same flag names with the animator, so a
 * flag renamed on one side only would move nothing. The end-of-shift notice, its warning and its
 * button are switched from outside, by MapUIManager among others.
 */
using System.Globalization;
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Settings;
using Quorvale.Game.Map.Dispatch;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Lists;

namespace Quorvale.Game.Map.UI;

/// <summary>The bar over the map, with the date, the clock and the money, and the notice that ends the shift.</summary>
public sealed class MapTopPanel : Component
{
    public const string ButtonsFlag = "ButtonVisible";
    public const string EndTheDayButtonFlag = "EndTheDayButton";
    public const string WarningFlag = "Warning";

    private LanguageId? languageShown;
    /// <summary>
    /// No minute of the day is -1, so the first update always writes the clock.
    /// </summary>
    private int minuteShown = -1;

    public bool IsVisible => Animator.GetBool(Animations.IsVisible);

    /// <summary>Stays set for the rest of the level.</summary>
    public bool EndTheDayVisible { get; private set; }

    public bool ButtonsVisible
    {
        get;
        set
        {
            // Runs on the change from hidden to shown, not on repeated true values, and before the
            // flag is set, so the buttons can prepare. Inactive ones are told as well.
            if (value && !field)
                AllBelow<TopButtonsBase>(includeInactive: true).ForEach(button => button.OnButtonShow());
            Animator.SetBool(ButtonsFlag, field = value);
        }
    }

    public bool ServicesButtonsVisible
    {
        set => Animator.SetBool(nameof(ServicesButtonsVisible), value);
    }

    public bool WarningMessageVisible
    {
        set => Animator.SetBool(WarningFlag, value);
    }

    /// <summary>
    /// MapTopPanelLayout.Build fills this in, as it does ClockFace, which OnStart already relies
    /// on.
    /// </summary>
    public Button EndTheDayButton { get; internal set; } = null!;

    internal Label Day { get; } = new(TextStyles.Button) { Wrap = false };
    internal Label Clock { get; } = new(TextStyles.Banner with { Size = 64, Tracking = 2 }) { Wrap = false };
    internal Widget ClockFace { get; set; } = null!;
    internal MoneyInTopPanel Money { get; } = new();

    private Animator Animator => field ??= Require<Animator>();

    private static IMapRecords State => MapRecords.InPlay;

    /// <summary>
    /// The order matters: a paused or finished shift is red even when the clock is also slowed.
    /// </summary>
    private static Color ClockColor =>
        TheDay.IsPaused || State.ShiftFinished ? Palette.Red
        : TheDay.ShiftClock.TimeScale < 1 ? Palette.Frost
        : Palette.Amber;

    public void Show() => Animator.SetBool(Animations.IsVisible, true);

    public void Hide() => Animator.SetBool(Animations.IsVisible, false);

    /// <summary>
    /// Sets the property along with the flag. ToNormal lowers the flag alone, so MapUIManager does
    /// not begin the end of the day a second time.
    /// </summary>
    public void ShowEndTheDay() => Animator.SetBool(nameof(EndTheDayVisible), EndTheDayVisible = true);

    public void ShowEndOfDayButton() => Animator.SetBool(EndTheDayButtonFlag, true);

    /// <summary>Clears the notice away for whatever still has to happen before the evening.</summary>
    public void ToNormal() => Animator.SetBool(nameof(EndTheDayVisible), false);

    protected override void OnStart() => ClockFace.Active = Money.Active = State.Day != CampaignCalendar.PrologueDay;

    protected override void OnUpdate()
    {
        if (!TheDay.IsSetUp)
            return;

        UpdateDate();
        UpdateClock();
        if (State.Day == CampaignCalendar.PrologueDay)
            return;

        ServicesButtonsVisible = DispatchWindow.CurrentDispatch is not null;
        ButtonsVisible = TheDay.ShiftClock.IsRunning && !State.ShiftFinished && !WindowManager.AnyWindowOpen;
    }

    private void UpdateDate()
    {
        // The date text is rewritten when the language changes; the null at the start makes the
        // first update write it.
        if (languageShown == GameSettings.Current.Language)
            return;

        languageShown = GameSettings.Current.Language;
        Day.Text = GameUtilities.DateToStringLong(State.Date);
    }

    private void UpdateClock()
    {
        Clock.Color = ClockColor;
        var now = State.TimeOfDay;
        // Whole minutes since midnight: 08:30:45 gives 510, and the text is left alone until 511.
        var minute = (int)now.TimeOfDay.TotalMinutes;
        if (minute != minuteShown)
            (minuteShown, Clock.Text) = (minute, now.ToString("HH:mm", CultureInfo.InvariantCulture));
    }
}

/// <summary>A button of the top panel's row.</summary>
public class TopButtonsBase : NoFocusButton
{
    /// <summary>The row is about to slide in.</summary>
    public virtual void OnButtonShow() { }
}
