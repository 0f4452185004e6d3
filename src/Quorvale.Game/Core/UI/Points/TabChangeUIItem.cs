/*
 * Shows an outcome's description and points as one coloured ledger row, which starts a little to
 * the left and slides into place.
 */
using Quorvale.Game.Art;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Core.UI;

/// <summary>One line of the audit, which slides in as it is read out.</summary>
public sealed class TabChangeUIItem : Widget
{
    private const float SlideDistance = 60;

    public TabChangeUIItem(int tabs, string description)
    {
        // Negative numbers bring their own sign. Zero gets no plus and is red, in line with Enter,
        // which lists it under the penalties.
        var line = Add(new ReportRow(description, tabs > 0 ? $"+{tabs}" : $"{tabs}") { Anchor = Anchor.Fill });
        (line.Caption.Color, line.Value.Color) = (Palette.Ink, tabs > 0 ? Theme.DeepTeal : Palette.Red);
        line.Value.Style = TextStyles.Card with { Size = 34 };
        TabsAmount = line.Value;
    }

    public Label TabsAmount { get; }

    protected override void OnStart() =>
        StartRoutine([Wait.Tween(Animations.Brisk, Animations.Slide(this, new Vector2(-SlideDistance, 0)))]);
}
