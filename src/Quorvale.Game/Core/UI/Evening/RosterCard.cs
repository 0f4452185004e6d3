/*
 * Adds a corner tag to the unit card that tells how one cop stands for tomorrow. The constructor
 * only creates the tag; its text and colour come from Refresh, so the owner must call that once
 * after creation and again after each change to the cop.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Staff;
using Quorvale.Game.Staff.UI;

namespace Quorvale.Game.Core.UI;

/// <summary>A cop on tomorrow's roster, with a tag that says whether he is down to work.</summary>
public sealed class RosterCard : UnitInfoCard
{
    private const float TagWidth = 150;

    private readonly Label status = new(TextStyles.Label) { Wrap = false, Align = TextAlign.Center };
    private readonly Box tag;

    public RosterCard(Employee cop, Action<UnitInfoCard> onClick)
    {
        tag = Add(
            new Box(Palette.Night)
            {
                Floating = true,
                Anchor = Anchor.BottomRight,
                Margin = Space.Tight,
                MinWidth = TagWidth,
                CornerRadius = Space.Corner,
                Children = [status],
            }
        );
        StatsUI.Anchor = Anchor.Top;
        Initialize(cop, onClick: onClick);
    }

    /// <summary>The tag in the corner: on duty, resting, in hospital, gone, or on the raid.</summary>
    public string TagShown => status.Text;

    public void Refresh()
    {
        UpdateInfo();
        // The choice lives in the employee and is only copied here. In the switch below the first
        // match wins: a cop who is both reserved for the raid and ordered to work shows the raid
        // tag.
        CardIsSelected = Employee.IsOrderedToWork;
        (status.Text, tag.Color) = Employee switch
        {
            { IsReservedForAssult: true } => (Texts.Get("CardOnRaid"), Palette.Amber),
            { IsOrderedToWork: true } => (Texts.Get("RosterOnDuty"), Palette.Amber),
            { IsFired: true } => (Texts.Get("RosterGone"), Palette.Red),
            { Injured: true } => (Texts.Get("RosterInHospital"), Palette.Red),
            _ => (Texts.Get("RosterResting"), Palette.Night),
        };
        // A selected card matches one of the first two arms, so dark ink lands on amber.
        status.Color = CardIsSelected ? Palette.Ink : Palette.Paper;
    }
}
