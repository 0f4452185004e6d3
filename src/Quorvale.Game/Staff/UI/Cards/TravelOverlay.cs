namespace Quorvale.Game.Staff.UI;

/// <summary>Shades the card of somebody who is out, as far round as the trip has got, and says where they are.</summary>
public sealed class TravelOverlay : Widget
{
    private const float FadeSpeed = 4;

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

    public TravelOverlay()
    {
        (Floating, Anchor, Alpha, Clip) = (true, Anchor.Fill, 0, true);
        Add(new Box(Palette.Night.WithAlpha(0.3f)) { Anchor = Anchor.Fill });
        Add(sweep);
        Add(
            new Box(Palette.Teal)
            {
                Floating = true,
                Anchor = new Anchor(Align.Stretch, Align.Center),
                Padding = Edges.Symmetric(Space.Tight, 2),
                Margin = new Edges(-Space.Hair, 0, -Space.Hair, Space.Section + Space.Gap),
                Angle = 9,
                Children = [status],
            }
        );
    }

    public float Timer => sweep.Fill;

    public void Hold(string text) => (sweep.Fill, Alpha, status.Text) = (0, 1, text);

    public void Show(Resource resource, float timer)
    {
        sweep.Fill = timer;
        Alpha = Scalar.MoveTowards(Alpha, timer > 0 ? 1 : 0, FadeSpeed * Time.UnscaledDelta);
        Visible = Alpha > 0;
        if (timer > 0)
            status.Text = Texts.Get(StatusOf(resource));
    }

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
