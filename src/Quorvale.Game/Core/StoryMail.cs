/*
 * Books the day's letters with DayManager. ScheduleForToday picks them by the day, one Schedule
 * overload turns a Letter's keys into phrases, and the other wraps the message in an action.
 * Nothing is shown or archived until DayManager runs that action.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Messages;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Core;

/// <summary>The letters and notes that reach the chief's desk on fixed days.</summary>
internal static class StoryMail
{
    public static void ScheduleForToday(Jack jack)
    {
        var state = GameManager.State;
        switch (state.Day)
        {
            case CampaignCalendar.DisturbedCarbonsDay:
                Schedule(GameUtilities.DataTimeToGameTime(23), Letter.DisturbedCarbons);
                break;
            case CampaignCalendar.BlizzardDay:
                Schedule(GameUtilities.DataTimeToGameTime(21), Letter.Footprints);
                break;
            case CampaignCalendar.RivalsWarningDay:
                Schedule(hour: 0, Letter.RivalsWarning);
                break;
            case CampaignCalendar.HamperDay:
                // Measured back from the day's length, so it moves with it: a 12-hour day gives
                // 11.5.
                Schedule(state.DayLengthInHours - 0.5f, Letter.Hamper);
                break;
            case CampaignCalendar.SiegeDay:
                Schedule(hour: 0, Letter.Barricades);
                break;
        }
        // Kept out of the switch because this day comes from the parameters table, not from a
        // constant. It may match one of the days above, and then both letters are scheduled.
        if (state.Day == GameParametersDatabase.Instance.FoodDeliveryEndDay && jack.IsFoodDeliveryAvailable)
            Schedule(hour: 0, Letter.KitchenCloses);
    }

    /// <summary>
    /// A letter without a sender key gets an empty phrase as its sender.
    /// </summary>
    public static void Schedule(float hour, Letter letter) =>
        Schedule(
            hour,
            Phrase.Of(letter.TitleKey),
            letter.SenderKey is { } key ? Phrase.Of(key) : Phrase.Empty,
            Phrase.Of(letter.MessageKey),
            letter.Picture
        );

    public static void Schedule(float hour, Phrase title, Phrase sender, Phrase text, string picture) =>
        DayManager.ScheduleAction(
            hour,
            () =>
                GenericMessageWindow.Instance.ShowAndArchive(
                    MessageItemTypes.Generic,
                    title,
                    sender,
                    text,
                    AssetCategory.Messages,
                    picture
                )
        );
}
