/*
 * Builds a card from a painted back with the face laid over it, and animates it in and out. The
 * entry state runs SlideIn and then TurnOver, and at its end tells the owner through the callback.
 * Exit fires one of two triggers, whose animation moves and fades the card and then destroys it.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.BlackJack;

/// <summary>A card on the table. It slides in face down, making room for itself, and counts once it has turned over.</summary>
public sealed class BlackJackCard : Widget
{
    private const string ExitUp = nameof(ExitUp);
    private const string ExitDown = nameof(ExitDown);
    private const float EntrySeconds = 0.6f;
    private const float ExitSeconds = 0.3f;
    /// <summary>
    /// The share of the entry at which sliding ends and turning begins: 0.55 × 0.6 gives 0.33
    /// seconds of slide and leaves 0.27 for the turn.
    /// </summary>
    private const float Landed = 0.55f;
    private const float ExitDistance = 600;
    private const float MostAskew = 2.5f;

    private static readonly Vector2 Thrown = new(800, 160);

    private readonly Sketch sheet;
    private readonly Image front;
    private readonly Animator animator;
    private readonly float askew = Rng.Decor.Range(-MostAskew, MostAskew);
    private Action<BlackJackCard>? callback;

    public BlackJackCard(DeckCards cardType, Action<BlackJackCard> callback)
    {
        (CardType, this.callback, Width, Height) = (cardType, callback, 0, PlayingCardFace.Extent.Y);
        front = new Image(PlayingCardFace.Of(cardType)) { Anchor = Anchor.Fill };
        sheet = Add(Back());
        sheet.Add(front);
        (sheet.Floating, sheet.Anchor) = (true, Anchor.Center);

        var entry = new AnimatorState("Enter", EntrySeconds)
        {
            Tweens = [new(SlideIn, ease: Ease.Out) { End = Landed }, new(TurnOver) { Start = Landed }],
            Events =
            [
                new(Landed, () => SoundEffectManager.PlaySound("BlackJackFlip")),
                TimedEvent.AtEnd(OnShowAnimationFinished),
            ],
        };
        animator = AddComponent(Animations.Of(new() { States = [entry] }, Leaving(ExitUp, 1), Leaving(ExitDown, -1)));
        // Puts the card in its starting pose at once, with no width, transparent and face down,
        // without waiting for the animator's first step.
        SlideIn(0);
        TurnOver(0);
    }

    public DeckCards CardType { get; }

    public bool IsEntering { get; private set; } = true;

    /// <summary>A card face down.</summary>
    public static Sketch Back() => new(PaintBack) { FixedSize = PlayingCardFace.Extent };

    public void Exit(bool up) => animator.SetTrigger(up ? ExitUp : ExitDown);

    private static void PaintBack(Painter painter)
    {
        var (rect, center) = (painter.Rect, painter.Rect.Center());
        painter.Fill(rect.Shifted(Theme.ShadowOffset.X, Theme.ShadowOffset.Y), Theme.Shadow, PlayingCardFace.Corner);
        painter.Fill(rect, Palette.Paper, PlayingCardFace.Corner);
        painter.Fill(rect.Inset(Space.Gap), Theme.Shade(Palette.Red, 0.2f), Space.Tight);
        painter.DashedOutline(rect.Inset(Space.Section), Palette.Manila, Space.Hair, Space.Gap, Space.Tight);
        painter.Disc(center, Space.BigIcon + Space.Gap, Theme.Shade(Palette.Red, 0.5f));
        painter.Picture(Icons.Get("badge"), Shapes.Square(center, Space.BigIcon), Palette.Amber);
    }

    /// <summary>
    /// The sign of way picks the direction: 1 ends at an offset of 600 for ExitUp, -1 at -600 for
    /// ExitDown.
    /// </summary>
    private AnimatorLayer Leaving(string trigger, int way) =>
        Animations.Cue(
            trigger,
            t => (Offset, Alpha) = (new(0, way * ExitDistance * Ease.In(t)), 1 - Ease.In(t)),
            ExitSeconds,
            TimedEvent.AtEnd(OnExitAnimationFinished)
        );

    private void SlideIn(float arrived)
    {
        // The growing width is what pushes the other cards aside. A quarter of the way in, the
        // card takes up 70.5 of its 282 and is already fully opaque.
        Width = BlackJackCardList.CardWidth * arrived;
        (sheet.Offset, sheet.Angle) = (Thrown * (1 - arrived), Scalar.Lerp(-40, askew, arrived));
        sheet.Alpha = Scalar.Clamp01(arrived * 4);
    }

    private void TurnOver(float turned)
    {
        // Fakes the turn by squeezing the width: the cosine runs from 1 through 0 to -1, and the
        // absolute value keeps the face from being mirrored. The face appears just past halfway,
        // when the card is too thin for the swap to show.
        sheet.LocalScale = new Vector3(Math.Abs(MathF.Cos(turned * MathF.PI)), 1, 1);
        front.Visible = turned > 0.5f;
    }

    private void OnShowAnimationFinished()
    {
        // Must be cleared before the callback, because the hand then asks whether any card is
        // still entering and would count this one.
        IsEntering = false;
        callback?.Invoke(this);
        callback = null;
    }

    private void OnExitAnimationFinished() => Destroy();
}
