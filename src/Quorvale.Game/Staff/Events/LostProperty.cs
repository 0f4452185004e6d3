/*
 * Makes a cop with the LosesThings preset lose a random item now and then, and posts a message
 * that tells the story when clicked.
 */
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Staff.UI;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Messages;

namespace Quorvale.Game.Staff.Events;

/// <summary>The cop who comes back from calls with less than he took, and a story each time.</summary>
internal static class LostProperty
{
    public const int Stories = 6;
    private const float PercentPerItem = 10;

    public static void Check(Employee cop)
    {
        if (cop.CharacterPreset != CharacterPresets.LosesThings || cop.CharacterMessagesShown >= Stories)
            return;
        // Each item carried adds 10 percent: 3 items make 30, and empty hands make 0, so the draw
        // below has something to take.
        if (!Rng.Rules.Percent(PercentPerItem * cop.Items.Count))
            return;

        var item = cop.Items.PopRandomItem();
        // Counting up first numbers the stories from 1 to 6.
        var story = cop.CharacterPresetMessage(++cop.CharacterMessagesShown, item.GetName());
        MessageList.AddNewMessage(cop.FullName, "", MessageItemTypes.Generic, () => Confess(cop, story));
    }

    private static void Confess(Employee cop, string story)
    {
        EmployeeMessageWindow.Instance.Show(cop, story, zoomAnimation: true, EmployeeFireOptions.None, null);
    }
}
