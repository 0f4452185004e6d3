/*
 * Builds the button for one informant from the mission id and the informant's number, and reports
 * highlights and clicks through the two callbacks it is given. It does not know whether its clue
 * is bought: TacticsClueScreen checks that and calls Show on the tick.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Tactics.Missions;

public sealed class TacticsInformantCard : CardButton
{
    private static readonly Vector2 PortraitSize = new(150, 186);

    public TacticsInformantCard(
        string missionId,
        int number,
        Action<TacticsInformantCard> onHighlight,
        Action<TacticsInformantCard> onClick
    )
    {
        var informant = Informant.Of(missionId, number);
        (Index, Stripe, OnClick) = (number, TacticsDatabase.GetInformantColor(missionId, number), () => onClick(this));
        PointerEntered += () => onHighlight(this);
        // Selection does the same as the pointer, so the informant's marks also blink for a player
        // who moves between cards without a mouse.
        Selected += () => onHighlight(this);
        (Checkbox.Floating, Checkbox.Anchor, Checkbox.Margin) = (true, Anchor.TopRight, Space.Tight);
        var words = new Column
        {
            Grow = 1,
            Spacing = Space.Hair,
            Children =
            [
                new Label(TextStyles.Card, informant.Name),
                new Label(TextStyles.Hint, informant.Description),
                new Label(TextStyles.Report, Texts.Get(TacticsDatabase.GetInformantPreludeId(missionId, number))),
            ],
        };
        var portrait = new Image(informant.Portrait) { FixedSize = PortraitSize, Fit = ImageFit.Cover };
        Children =
        [
            new Row
            {
                Spacing = Space.Gap,
                Align = Align.Start,
                Children = [portrait, words],
            },
            Checkbox,
        ];
    }

    /// <summary>The informant's number, from 1.</summary>
    public int Index { get; }

    /// <summary>
    /// Hidden until its Show is called with the informant's colour.
    /// </summary>
    internal ClueTick Checkbox { get; } = new();
}
