using Quorvale.Game.Art;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Investigations.UI;

/// <summary>One cop's line in the day's report on a case.</summary>
internal sealed class InvestigationCopCard : Box
{
    private static readonly Vector2 PortraitSize = new(120, 132);

    public InvestigationCopCard(InvestigationWorkItem item)
        : base(Theme.Recess)
    {
        (Padding, CornerRadius) = (Space.Tight, Space.Corner);
        var words = new Column
        {
            Grow = 1,
            Spacing = Space.Hair,
            Children = [new Label(TextStyles.Card, item.Title), new Label(TextStyles.Report, item.ProgressMessage)],
        };
        var icon = new Icon(size: Space.BigButton)
        {
            Picture = item.ActionIcon,
            Color = item.FoundSomthing ? Theme.DeepTeal : Palette.Manila,
            Margin = new(Right: Space.Tight),
        };
        var portrait = new Photograph { Picture = item.Cop?.Portrait, FixedSize = PortraitSize };
        Add(new Row { Spacing = Space.Gap, Children = [portrait, words, icon] });
    }
}
