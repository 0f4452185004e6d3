/*
 * Shows one call in two places, as a slip and as a pin, and keeps them in step. Both run the same
 * open action, one animator switch brings them in and out, and highlighting either lights both.
 * Enter and Exit just set the switch. OldMapItemList works apart from this and shifts the widget
 * it sits on while its group is active.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Lists;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.OldMap;

/// <summary>The one call, as a slip in the list and a pin in the map. They come, go and light up together.</summary>
public sealed class OldMapCall : Component
{
    private const float PinSize = 96;

    public OldMapCall(Action open)
    {
        Item = new CardButton
        {
            Stripe = Palette.Red,
            OnClick = open,
            Children =
            [
                new Column
                {
                    Children =
                    [
                        new Label(TextStyles.Card, Texts.Get("OldCallTitle")),
                        new Label(TextStyles.Report, Texts.Get("OldCallPlace")),
                    ],
                },
            ],
        };
        Pin = new Button
        {
            FixedSize = new(PinSize),
            Components = [new NoFocusButton(), new ButtonClickSound()],
            OnClick = open,
            Children = [new Sketch(PaintPin)],
        };
        // Built last, because the slide and the pop take the finished slip and pin. Joined in one
        // switch, they can't get out of step.
        Animator = Animations.Of(
            Animations.Switch(
                Animations.IsVisible,
                Animations.Slide(Item, new(-Space.BigIcon, 0)) + Animations.Pop(Pin),
                Animations.Slow
            )
        );
    }

    public CardButton Item { get; }
    public Button Pin { get; }

    internal Animator Animator { get; }

    private bool IsLit => Item.IsHighlighted || Pin.IsHighlighted;

    public void Enter() => Animator.SetBool(Animations.IsVisible, true);

    public void Exit() => Animator.SetBool(Animations.IsVisible, false);

    /// <summary>
    /// Passes the light on to the slip each frame; the pin reads IsLit for itself as it paints.
    /// </summary>
    protected override void OnUpdate() => Item.IsChosen = IsLit;

    private void PaintPin(Painter painter)
    {
        var (head, radius) = (painter.Rect.Center(), PinSize / 2);
        // Runs from 0 to 1 once a second. The ring grows from 48 to 76.8 as it fades: half way it
        // is at 62.4 and half transparent.
        var ring = Scalar.Repeat(Time.Now, 1);
        painter.Arc(head, radius * (1 + ring * 0.6f), 0, 360, Palette.Red.WithAlpha(1 - ring), Space.Hair);
        // The point reaches 96 below the centre, 48 beyond the button's own square. The discs are
        // painted afterwards and cover the triangle's flat top.
        painter.Polygon(
            [head + new Vector2(-radius / 2, 0), head + new Vector2(radius / 2, 0), head + new Vector2(0, PinSize)],
            Palette.Ink
        );
        painter.Disc(head, radius, Palette.Ink);
        // Six units less than the disc beneath, which leaves a dark rim.
        painter.Disc(head, radius - 6, IsLit ? Palette.Amber : Palette.Red);
        painter.Picture(Icons.Get("phone"), Shapes.Square(head, radius * 0.55f), IsLit ? Palette.Ink : Palette.Paper);
    }
}

/// <summary>A side list, which slides out a little while the keys are on it.</summary>
internal sealed class OldMapItemList : SimpleFocusGroup
{
    private const float SlideSpeed = 200;

    protected override void OnLateUpdate()
    {
        var list = Require<Widget>();
        // Moves at most 200 units a second towards its goal, so a change of focus half way turns
        // it round without a jump. Unscaled time keeps it moving when game time is slowed or
        // stopped.
        list.Offset = new(
            Scalar.MoveTowards(list.Offset.X, IsActive ? Space.Screen : 0, SlideSpeed * Time.UnscaledDelta),
            0
        );
    }
}
