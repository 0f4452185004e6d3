/*
 * Keeps a chosen day that the stepper's keys move and the Jump key applies. Apply fades out first,
 * and Jump then stops the music, moves the calendar, reloads the current level and fades back in.
 * Stepping alone changes nothing in the game.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.DevTools.Commands;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.DevTools.Controls;

/// <summary>Picks a day, and starts the present level over on it.</summary>
public sealed class DebugDayChanger : DebugStepper
{
    private int day;

    public DebugDayChanger()
        : base("Day")
    {
        Add(DebugKey.Go("Jump", Apply));
        Choose(1);
    }

    public override void UpdateValue() => StationCommands.InGame(state => Choose(state.Day));

    public void Apply() => StationCommands.InGame(_ => ScreenFade.FadeOut(Jump));

    protected override void Change(int steps) =>
        Choose(Math.Clamp(day + steps, CampaignCalendar.FirstDay, GameParametersDatabase.Instance.NumDays));

    /// <summary>
    /// Sets the field and the label together so they cannot drift apart. It does not clamp; Change
    /// does that beforehand.
    /// </summary>
    private void Choose(int chosen) => ValueText.Text = $"{day = chosen}";

    private void Jump()
    {
        MusicManager.Instance.StopMusic(0);
        // The morning's level turns the calendar over by itself.
        if (Levels.Current == LevelNames.DayStart)
            GameManager.JumpToEveOf(Math.Max(day, CampaignCalendar.FirstDay));
        else
            GameManager.JumpToDay(day);
        Levels.Reload();
        ScreenFade.FadeIn();
    }
}
