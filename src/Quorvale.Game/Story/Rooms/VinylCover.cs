/*
 * Shows one sleeve as a card that flips between cover and notes, with the disc tucked behind it.
 * Initialized loads one record's id into both sides and the disc. ShowCover and ShowBack only set
 * an animator flag, and the animator then calls Turn until the card lies the right way. ShowVinyl
 * fires a cue that moves the disc through DrawOut and runs the caller's callback at the end.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.UI;
using Quorvale.Game.UI.Kit;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Story.Rooms;

/// <summary>A sleeve in the hand: its cover on one side, Henrik's notes on the other, and the record inside.</summary>
internal sealed class VinylCover : Widget
{
    private const string IsShowingBack = nameof(IsShowingBack);
    private const float Side = 760;
    private const float Thumbnail = 190;
    private const float TurnSeconds = 0.5f;
    private const float DrawSeconds = 0.9f;

    private readonly Image cover = new();
    private readonly Image thumbnail = new() { FixedSize = new(Thumbnail) };
    private readonly VinylDisc vinyl = new() { FixedSize = new(Side - Space.Section), Anchor = Anchor.Center };
    private readonly Label title = new(TextStyles.Banner);
    private readonly Label artist = new(TextStyles.Card) { Color = Palette.Red };
    private readonly Label review = new(TextStyles.Hand with { Size = 40 })
    {
        Color = Theme.Pencil,
        Grow = 1,
        ShrinkTo = 28,
    };
    private readonly Widget front;
    private readonly Widget back;
    private readonly Animator animator;
    private Action? showVinylCallback;

    public VinylCover()
    {
        (FixedSize, ChildAnchor) = (new(Side), Anchor.Fill);
        // Goes in before the two cards, so that they lie over the disc until it is drawn out.
        Add(vinyl);
        front = Add(new PaperCard { Padding = Space.Tight, Children = [cover] });
        back = Add(Notes());
        animator = AddComponent(
            Animations.Of(
                Animations.Switch(IsShowingBack, Turn, TurnSeconds),
                Animations.Cue(nameof(ShowVinyl), DrawOut, DrawSeconds, TimedEvent.AtEnd(ShowVinylEnded))
            )
        );
    }

    public void Initialized(string id)
    {
        thumbnail.Picture = cover.Picture = VinylDatabase.GetCoverImage(id);
        (title.Text, artist.Text) = (Texts.Get(id + "_TITLE"), Texts.Get(id + "_ARTIST"));
        review.Text = Texts.Get(id + "_REVIEW");
        // The id must be in the table, since a null record would throw here.
        vinyl.Color = VinylDatabase.Instance[id]!.Color;
        // Puts the disc back at offset 0 and angle 0, wherever an earlier draw left it.
        DrawOut(0);
    }

    public void ShowCover() => animator.SetBool(IsShowingBack, false);

    public void ShowBack() => animator.SetBool(IsShowingBack, true);

    public void ShowVinyl(Action callback)
    {
        showVinylCallback = callback;
        animator.SetTrigger(nameof(ShowVinyl));
        SoundEffectManager.PlaySound("VinylSleeve");
    }

    private void ShowVinylEnded() => Callback.RunOnce(ref showVinylCallback);

    private void Turn(float turned)
    {
        // The width follows the cosine: 1 at the start, about 0.71 at a quarter, 0 at half and 1
        // again at the end. Front and back change places at 0.5, when the card is edge-on. Without
        // Abs the second half would be mirrored.
        LocalScale = new Vector3(Math.Abs(MathF.Cos(turned * MathF.PI)), 1, 1);
        (front.Visible, back.Visible) = (turned < 0.5f, turned >= 0.5f);
    }

    private void DrawOut(float progress)
    {
        // Fully drawn, the disc lies 0.62 * 760 = 471.2 to the right and has turned by -120
        // degrees.
        var drawn = Ease.Smooth(progress);
        (vinyl.Offset, vinyl.Angle) = (new(drawn * Side * 0.62f, 0), -120 * drawn);
    }

    private PaperCard Notes() =>
        new()
        {
            Padding = Space.BigIcon,
            Spacing = Space.Screen,
            Children =
            [
                new Row
                {
                    Spacing = Space.Screen,
                    Children = [thumbnail, new Column { Grow = 1, Children = [title, artist] }],
                },
                new Rule(),
                review,
            ],
        };
}
