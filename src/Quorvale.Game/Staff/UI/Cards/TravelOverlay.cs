using Quorvale.Game.Art;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Staff.UI;

/// <summary>Shades the card of somebody who is out, as far round as the trip has got, and says where they are.</summary>
public sealed class TravelOverlay : Widget
{
    private const float FadeSpeed = 4;
    private const float Tilt = 9;
    private const float ShortTilt = 5;

    private readonly Image sweep = new()
    {
        Color = Palette.Night.WithAlpha(0.5f),
        FillMode = FillMode.Clockwise,
        Anchor = Anchor.Fill,
    };
    private readonly Label status = new(TextStyles.Tab)
    {
        Color = Palette.Ink,
        Align = TextAlign.Center,
        Wrap = false,
        ShrinkTo = 16,
    };

    private readonly Box banner;

    public TravelOverlay()
    {
        (Floating, Anchor, Alpha, Clip) = (true, Anchor.Fill, 0, true);
        Add(new Box(Palette.Night.WithAlpha(0.3f)) { Anchor = Anchor.Fill });
        Add(sweep);
        banner = Add(
            new Box(Palette.Teal)
            {
                Floating = true,
                Anchor = new Anchor(Align.Stretch, Align.Center),
                Padding = Edges.Symmetric(Space.Tight, 2),
                Margin = BannerMargin(Space.Section + Space.Gap),
                Angle = Tilt,
                Children = [status],
            }
        );
    }

    public float Timer => sweep.Fill;

    /// <summary>On a short card the banner lies flatter, over what is left of the portrait, and with none left it goes.</summary>
    public void Fit(CardFace face)
    {
        banner.Active = face.ShowsPortrait;
        (banner.Margin, banner.Angle) = face.IsShort
            ? (BannerMargin(face.PrintHeight), ShortTilt)
            : (BannerMargin(Space.Section + Space.Gap), Tilt);
    }

    public void Hold(string text) => (sweep.Fill, Alpha, status.Text) = (0, 1, text);

    public void Show(Resource resource, float timer)
    {
        sweep.Fill = timer;
        Alpha = Scalar.MoveTowards(Alpha, timer > 0 ? 1 : 0, FadeSpeed * Time.UnscaledDelta);
        Visible = Alpha > 0;
        if (timer > 0)
            status.Text = Texts.Get(StatusOf(resource));
    }

    // It reaches past both edges, so that its tilt leaves no corner of the card bare.
    private static Edges BannerMargin(float bottom) => new(-Space.Hair, 0, -Space.Hair, bottom);

    private static string StatusOf(Resource resource) =>
        resource switch
        {
            Sniper { Energy: 1, Call: null } => "CardOffDuty",
            Employee { IsOnAMission: false, IsReservedForAssult: true } => "CardOnRaid",
            Employee { IsOnAMission: false } => "CardOnCase",
            { IsGoingBack: true } => "CardReturning",
            { TravelTimer: < 1 } => "CardEnRoute",
            _ => "CardOnCall",
        };
}
