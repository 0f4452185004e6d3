/*
 * Shows the orders on a sheet that slides in, stays long enough to be read and slides out before
 * the callback comes. The lines have to be set before Show, because Pass counts them to set the
 * time. ObjectiveList lays out the lines and also serves the mission card.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.View.Hud;

/// <summary>The orders, shown once as the battle begins.</summary>
public sealed class TacticsObjectiveBanner : Column
{
    private const float GlanceSeconds = 1.2f;
    private const float SecondsPerObjective = 1;

    private readonly ObjectiveList list = new(TextStyles.Report with { Size = 32 });

    public TacticsObjectiveBanner()
    {
        (Width, Angle, Visible, BlocksPointer) = (Space.Window, 1.5f, false, false);
        Children =
        [
            new TabHeader(Texts.Get("TacticsOrders")) { Color = Palette.Amber },
            new PaperCard { Padding = Space.Section, Children = [list] },
        ];
    }

    public void SetSingleObjective(string objective) => SetMultipleObjective([objective]);

    public void SetMultipleObjective(IReadOnlyList<string> objectives) => list.Show(objectives);

    public void Show(Action callback) => StartRoutine(Pass(callback));

    private IEnumerable<Wait> Pass(Action callback)
    {
        // Gives a function of the position that both tweens drive, from 0 to 1 on the way in and
        // back to 0 on the way out.
        var slide = Animations.SlideUp(this);
        SoundEffectManager.PlaySound("PageTurn");
        yield return Wait.Tween(Animations.Brisk, t => slide(Ease.Out(t)));
        // The list holds one row per objective, so three of them stay for 1.2 + 3 = 4.2 seconds.
        yield return Wait.Seconds(GlanceSeconds + SecondsPerObjective * list.Children.Count);
        yield return Wait.Tween(Animations.Brisk, t => slide(1 - t));
        callback();
    }
}

/// <summary>Typed lines, each with a box that is still to be ticked.</summary>
internal sealed class ObjectiveList(TextStyle style) : Column
{
    public void Show(IEnumerable<string> objectives)
    {
        // Each call replaces the whole list. Without this the old lines would stay, and lengthen
        // the banner's time too.
        DestroyChildren();
        Spacing = style.Size / 4;
        foreach (var objective in objectives)
        {
            // The ink is read at each painting and not fixed here. Measures follow the type size:
            // at 32 the box is 22.4 wide and sits 8 lower than the row's top.
            var box = new Sketch(painter => painter.Outline(painter.Rect, painter.Inks.Main, 2.5f))
            {
                FixedSize = new(style.Size * 0.7f),
                Margin = new(Top: style.Size * 0.25f),
            };
            Add(
                new Row
                {
                    Align = Align.Start,
                    Spacing = style.Size / 2,
                    Children = [box, new Label(style, objective)],
                }
            );
        }
    }
}
