/*
 * Builds the card table scene and the banner window in code. The game object is made first,
 * because the widgets are then stored in its properties while the tree is put together: the
 * message label and its animator, the opponent's seat and the controls. The game uses them without
 * null checks, so each must be set before play begins.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Story.BlackJack;

internal static class BlackJackLayout
{
    private const float HandDistance = 300;
    /// <summary>
    /// Puts the score chip clear of a full hand: a hand reaches 564 left of centre, and a chip of
    /// radius 70 at -660 ends at -590, which leaves 26 between them.
    /// </summary>
    private const float ScoreDistance = -660;

    [Level(LevelNames.BlackJack)]
    public static SceneObject Build()
    {
        var game = new BlackJackGame();
        var message = new InkPanel
        {
            Anchor = Anchor.Center,
            Padding = Edges.Symmetric(Space.BigIcon, Space.Gap),
            Children = [game.MessageText = new Label(TextStyles.Banner)],
        };
        // The message pops in and out with IsVisible, which the game switches on when a round is
        // settled and off when the player continues.
        game.MessageAnimator = message.AddComponent(
            Animations.Of(Animations.Switch(Animations.IsVisible, Animations.Pop(message)))
        );
        game.ContinueHint.Anchor = Anchor.BottomRight;
        var canvas = new ScreenCanvas
        {
            Components = [game],
            Children =
            [
                new Image(AssetCategory.BlackJack.LoadPicture("Table"))
                {
                    Anchor = Anchor.Fill,
                    Floating = true,
                    Fit = ImageFit.Cover,
                },
                Placed(Deck(), new(790, 150), angle: -14),
                Placed(game.OpponentSeat = new Widget(), new(-840, HandDistance + Space.BigIcon), angle: 6),
                .. Hand(game.OpponentCards, HandDistance),
                .. Hand(game.PlayerCards, -HandDistance),
                game.Controls = new BlackJackControls(game),
                message,
                game.ContinueHint,
            ],
        };
        return new() { Children = [canvas, new MapWindowManager()] };
    }

    [Template(nameof(BlackJackBanner))]
    public static BlackJackBanner BuildBanner()
    {
        var banner = new BlackJackBanner { Layer = WindowsLayers.Overlay };
        // Kept in a property so that Announce can write to it later; it sits beside the box in the
        // dialog, not inside it.
        banner.GameResults = new Label(TextStyles.Display)
        {
            Anchor = Anchor.Center,
            Width = 660,
            Align = TextAlign.Center,
        };
        return banner.AsDialog(
            new Box(Palette.Ink)
            {
                Anchor = new(Align.Stretch, Align.Center),
                Children =
                [
                    new Column
                    {
                        Children =
                        [
                            new Rule(Space.Hair) { Color = Palette.Amber },
                            new Row { Justify = Align.Center, Children = [banner.Jack, banner.Cop] },
                            new Rule(Space.Hair) { Color = Palette.Amber },
                        ],
                    },
                    banner.GameResults,
                ],
            }
        );
    }

    /// <summary>
    /// The chip is placed next to the hand and not within its row, so it stays put while the cards
    /// spread.
    /// </summary>
    private static Widget[] Hand(BlackJackCardList hand, float y) =>
        [Placed(hand, new(0, y)), Placed(hand.Score, new(ScoreDistance, y))];

    /// <summary>
    /// Only decoration: four backs, each shifted by (-3, 4) and turned one degree more, so the last
    /// lies at (-9, 12) and 3 degrees. It has no tie to the game's deck and does not shrink as
    /// cards are dealt.
    /// </summary>
    private static Widget Deck() =>
        new()
        {
            Zoom = 0.8f,
            Children = [.. Enumerable.Range(0, 4).Select(i => Placed(BlackJackCard.Back(), new(-3 * i, 4 * i), i))],
        };

    /// <summary>
    /// Overwrites the widget's anchor, offset and angle, and hands back the same widget so that it
    /// can be placed inside a child list.
    /// </summary>
    private static Widget Placed(Widget widget, Vector2 center, float angle = 0)
    {
        (widget.Anchor, widget.Offset, widget.Angle) = (Anchor.Center, center, angle);
        return widget;
    }
}
