namespace Quorvale.Game.Core;

/// <summary>The letters and notes that reach the chief's desk on fixed days.</summary>
internal static class StoryMail
{
    public static void ScheduleForToday(Jack jack)
    {
        var state = GameManager.State;
        switch (state.Day)
        {
            case 11:
                Schedule(GameUtilities.DataTimeToGameTime(23), "JackParanoia1");
                break;
            case 20:
                Schedule(GameUtilities.DataTimeToGameTime(21), "JackParanoia2");
                break;
            case 35:
                Schedule(hour: 0, "HendersonPlan");
                break;
            case 38:
                Schedule(state.DayLengthInHours - 0.5f, "BombDelivery", isSigned: true);
                break;
            case GameState.SiegeDay:
                Schedule(hour: 0, "FinalBattlePreliminary", picture: "FinalBattle");
                break;
        }
        if (state.Day == GameParametersDatabase.Instance.FoodDeliveryEndDay && jack.IsFoodDeliveryAvailable)
            Schedule(hour: 0, "FoodDeliveryEnd", isSigned: true);
    }

    /// <summary>A letter whose texts, and by default its picture, go by one name.</summary>
    public static void Schedule(float hour, string name, bool isSigned = false, string? picture = null) =>
        Schedule(
            hour,
            Texts.Get(name + "Title"),
            isSigned ? Texts.Get(name + "Sender") : "",
            Texts.Get(name + "Message"),
            picture ?? name
        );

    public static void Schedule(float hour, string title, string sender, string text, string picture) =>
        DayManager.ScheduleAction(hour, () => Show(title, sender, text, picture));

    private static void Show(string title, string sender, string text, string picture)
    {
        // TODO(ui): GenericMessageWindow.Instance.Show(title, sender, text, AssetCategory.Messages, picture, backlogCategory: MessageItemTypes.Generic);
    }
}
