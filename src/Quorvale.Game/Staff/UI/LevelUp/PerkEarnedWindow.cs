/*
 * Announces the perks a cop has earned, one showing of the window for each perk. Show hands Fill
 * to Present; Fill writes the texts and hides the medal, and OnOpen triggers the cue that brings
 * the medal into view with a sound.
 */
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;
using Quorvale.Game.UI.Windows;

namespace Quorvale.Game.Staff.UI;

public sealed class PerkEarnedWindow : QueuedWindow<PerkEarnedWindow>
{
    /// <summary>
    /// Links the trigger in OnOpen to the cue that the layout registers under the same name.
    /// </summary>
    internal const string Fall = nameof(Fall);

    internal Widget Medal { get; set; } = null!;
    internal Icon PerkIcon { get; set; } = null!;
    internal Label Message { get; set; } = null!;
    internal Label PerkName { get; set; } = null!;
    internal Label PerkDescription { get; set; } = null!;

    public void Show(Employee cop, TacticsSkills skill, Action? callback) =>
        Present(() => Fill(cop, skill.GetAction()), callback);

    /// <summary>
    /// An overall callback goes to InTurn, which passes each perk a next step to call when its
    /// window is done.
    /// </summary>
    public void Show(Employee cop, IEnumerable<TacticsSkills> skills, Action? callback) =>
        Callback.InTurn(skills, (skill, next) => Show(cop, skill, next), callback);

    protected override void OnOpen()
    {
        Animator.SetTrigger(Fall);
        SoundEffectManager.PlaySound("PerkUnlocked");
    }

    private void Fill(Employee cop, TacticsActions perk)
    {
        // The cop's gender is part of the text key, so each gender value needs its own message.
        Message.Text = Texts.Format(
            $"PerksEarnedMessage{cop.Gender}",
            $"<b>{cop.Surname}</b>",
            $"<b>{perk.GetName()}</b>"
        );
        (PerkName.Text, PerkDescription.Text) = (perk.GetName(), perk.GetDescription());
        (PerkIcon.Picture, Medal.Alpha) = (TacticsDatabase.GetActionIcon(perk), 0);
    }
}
