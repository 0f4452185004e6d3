using Quorvale.Game.Art;

namespace Quorvale.Game.Staff.UI;

/// <summary>What a cop has to say about today's lunch.</summary>
public sealed class CopFoodTooltip : CopTooltipBase
{
    private const float TextWidth = 380;

    private readonly Label text = new(TextStyles.Body) { Width = TextWidth };

    public CopFoodTooltip() => Add(text);

    public override void ShowDetails(Employee cop)
    {
        base.ShowDetails(cop);
        text.Text = cop.FoodPreferenceText;
    }
}
