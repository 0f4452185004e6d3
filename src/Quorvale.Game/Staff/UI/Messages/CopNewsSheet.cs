namespace Quorvale.Game.Staff.UI;

/// <summary>An illustrated message with a cop's card clipped to the picture.</summary>
internal sealed class CopNewsSheet : Widget
{
    private const int Flakes = 90;
    private const float FallSpeed = 110;

    private readonly MessageSheet sheet = new() { Anchor = Anchor.Fill };
    private readonly Widget snow = new Sketch(PaintSnow)
    {
        Floating = true,
        Anchor = Anchor.Fill,
        Margin = Space.Hair,
    };
    private readonly EmployeeCard card = new()
    {
        Floating = true,
        Anchor = Anchor.BottomRight,
        Margin = new(Right: Space.Screen, Bottom: -Space.Section),
        Angle = -4,
    };

    public CopNewsSheet()
    {
        Add(sheet);
        var photograph = sheet.FindBelow<Photograph>()!;
        photograph.Add(snow);
        photograph.Add(card);
    }

    public void Fill(string title, string message, Picture picture, Employee cop, bool isSnowing = false)
    {
        sheet.Fill(title, "", message, picture);
        card.Initialize(cop);
        snow.Active = isSnowing;
    }

    private static void PaintSnow(Painter painter)
    {
        for (int i = 0; i < Flakes; i++)
        {
            float nearness = Scalar.Lerp(0.4f, 1, Grain.Scatter(i, 2));
            float fallen = Time.UnscaledNow * FallSpeed * nearness;
            float x = Scalar.Repeat(Grain.Scatter(i, 0) * painter.Rect.Width - fallen / 2, painter.Rect.Width);
            float y = Scalar.Repeat(Grain.Scatter(i, 1) * painter.Rect.Height + fallen, painter.Rect.Height);
            painter.Disc(new Vector2(x, y), 3.2f * nearness, Palette.Snow);
        }
    }
}
