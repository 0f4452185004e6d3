/*
 * Draws the village map in code, and the red route that is laid over it. Draw paints from back to
 * front: ground, hills, water, lanes with their houses, and then the frame. Positions are in sheet
 * units, 1920 by 1080 with y down, and OnCanvas turns such a point into an offset for widgets
 * placed on the sheet. MillRoad ties the two types together: VillageMap paints it as a lane, while
 * MillRoute walks it in small steps and shows as many of them as Fill allows.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;
using SkiaSharp;

namespace Quorvale.Game.Story.OldMap;

/// <summary>The company's sheet of Low Quorvale, with the shore of the lake to come already dashed in.</summary>
internal sealed class VillageMap : Picture
{
    public static readonly Color Sepia = Color.Rgb(0x4A2F22);
    public static readonly Vector2 Extent = new(1920, 1080);
    /// <summary>
    /// Ends the mill road, starts another lane and places both the building and the call's pin, so
    /// moving it moves them all.
    /// </summary>
    public static readonly Vector2 Mill = new(1050, 300);

    /// <summary>From the station to the mill. The plank bridge comes four fifths of the way along.</summary>
    public static readonly Vector2[] MillRoad =
    [
        new(470, 790),
        new(560, 730),
        new(700, 745),
        new(830, 690),
        new(1010, 700),
        new(1180, 660),
        new(1290, 590),
        new(1250, 490),
        new(1170, 430),
        new(1120, 370),
        new(1110, 320),
        Mill,
    ];

    private const string River =
        "M1960 110C1700 150 1620 330 1400 330S1200 390 1040 450S760 440 620 540S300 560-40 700";
    private const string Race = "M1330 335C1250 250 1120 230 1030 262S960 380 900 468";
    private const string Shore =
        "M1740 60C1500 70 1300 110 1000 130S560 260 520 430S640 640 760 780S1300 830 1560 720S1800 420 1830 250";
    private const int Contours = 7;
    private const float HouseSpacing = 46;

    /// <summary>
    /// The middle of the hill rings and of the village too: houses thin out with distance from
    /// here.
    /// </summary>
    private static readonly Vector2 Valley = new(1130, 460);
    private static readonly Vector2[][] Lanes =
    [
        MillRoad,
        [new(1290, 590), new(1430, 560), new(1560, 470), new(1700, 330), new(1780, 230)],
        [new(1010, 700), new(990, 600), new(1090, 545), new(1250, 490)],
        [new(990, 600), new(860, 570), new(740, 600)],
        [Mill, new(900, 310), new(780, 360), new(660, 340)],
        [new(1180, 660), new(1260, 740), new(1420, 700), new(1430, 560)],
    ];

    private static Color Sheet => Tone(0.04f);

    public override Vector2 Size => Extent;

    /// <summary>A point of the sheet, from its middle with y up.</summary>
    public static Vector2 OnCanvas(Vector2 point) => (point - Extent / 2) * new Vector2(1, -1);

    public override void Draw(SKCanvas canvas)
    {
        using var painter = new Painter(canvas);
        var sheet = SKRect.Create(Size.X, Size.Y);
        painter.Fill(sheet, Tone(0.3f));
        DrawHills(painter);
        DrawWater(painter);
        DrawVillage(painter);
        // The frame goes on last, over the river, whose path runs from x 1960 to -40 and so past
        // both sides of the sheet.
        painter.Outline(sheet, Sheet, 2 * Space.Gap);
        painter.Outline(sheet.Inset(Space.Gap), Sepia, Space.Hair);
    }

    /// <summary>
    /// A depth of 0 gives the palest paper and 1 the darkest brown.
    /// </summary>
    private static Color Tone(float depth) => Color.Lerp(Color.Rgb(0xF0DDB0), Color.Rgb(0x7A5234), depth);

    /// <summary>
    /// The bearing is in radians, and each step of height widens the ring: height 0 reaches 480 by
    /// 230 units and height 6 reaches 1140 by 602. The wobble alters that by at most 11 per cent,
    /// and its whole multiples of the bearing, 3 and 7, let a full turn end where it began.
    /// </summary>
    private static Vector2 OnHill(float bearing, float height)
    {
        var wobble = 1 + 0.07f * MathF.Sin(3 * bearing + height) + 0.04f * MathF.Sin(7 * bearing - height / 2);
        var reach = new Vector2(480 + 110 * height, 230 + 62 * height) * wobble;
        return Valley + new Vector2(MathF.Cos(bearing), MathF.Sin(bearing - 0.2f)) * reach;
    }

    private static void DrawHills(Painter painter)
    {
        // The outermost ring comes first, and each smaller one paints over its middle. In the
        // other order the largest would hide the rest.
        for (var height = Contours - 1; height >= 0; height--)
        {
            // The 91 points make 90 steps of 4 degrees, and the last falls on the first, so the
            // stroked line closes.
            Vector2[] contour = [.. Enumerable.Range(0, 91).Select(i => OnHill(i * MathF.Tau / 90, height))];
            painter.Polygon(contour, Tone(0.04f * height));
            painter.Stroke(contour, Tone(0.45f), 1.5f);
        }

        // The fixed seed puts the trees in the same places at every drawing. One more throw inside
        // the loop would move the trees after it.
        var dice = new Rng(1961);
        for (var tree = 0; tree < 700; tree++)
        {
            var foot = OnHill(dice.Range(0, MathF.Tau), dice.Range(2.2f, Contours));
            painter.Polygon(
                [foot + new Vector2(-8, 0), foot + new Vector2(8, 0), foot - new Vector2(0, 22)],
                Tone(0.55f)
            );
        }
    }

    private static void DrawWater(Painter painter)
    {
        using var river = SKPath.ParseSvgPathData(River);
        using var race = SKPath.ParseSvgPathData(Race);
        // Both banks are painted before either water, so the race opens into the river; finishing
        // one stream at a time would draw a bank across the other. The extra 6 leaves an edge of 3
        // on each side.
        foreach (var (bank, color) in (ReadOnlySpan<(float, Color)>)[(6, Sepia), (0, Color.Rgb(0xA9A888))])
        {
            painter.Stroke(river, color, 40 + bank);
            painter.Stroke(race, color, 12 + bank);
        }

        using var shore = SKPath.ParseSvgPathData(Shore);
        using var dashes = SKPathEffect.CreateDash([22, 14], 0);
        using var pen = new SKPaint
        {
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 5,
            PathEffect = dashes,
            Color = Palette.Slate.ToSkia(),
        };
        painter.Canvas.DrawPath(shore, pen);
        Block(painter, new(1785, 150), new(Space.Section, 210), new(0.9f, -0.42f), Sepia);
    }

    private static void DrawVillage(Painter painter)
    {
        // Two passes again, for the same reason: the edges of all lanes lie under the paper of all
        // lanes, which keeps the crossings open.
        foreach (var (width, color) in (ReadOnlySpan<(float, Color)>)[(22, Sepia), (16, Palette.Paper)])
        foreach (var lane in Lanes)
            painter.Stroke(lane, color, width);

        var dice = new Rng(409);
        foreach (var (point, along) in Lanes.SelectMany(lane => lane.Walk(HouseSpacing)))
        foreach (var side in (ReadOnlySpan<float>)[-30, 30])
        {
            var lot = point + along.Across() * side;
            // A lot stands 30 units off its own lane and so clears the limit of 27 on a straight
            // stretch, but a bend or another lane can rule it out. The band of y from 345 to 500
            // stays free of these houses.
            var isClear = lot.Y is > 500 or < 345 && Lanes.All(lane => Polyline.Distance(lane, lot) > 27);
            // Within 120 units of the valley's middle a clear lot is built on, beyond 560 it is
            // not, and at 340 about half are. Dice are thrown only for clear lots, so changing a
            // lane also changes the houses that come later.
            if (isClear && Vector2.Distance(lot, Valley) < dice.Range(120f, 560f))
                Block(painter, lot, new(dice.Range(20f, 32f), 19), along, Tone(0.85f));
        }

        Block(painter, Mill - new Vector2(10, 26), new(84, 44), Vector2.UnitX, Sepia);
        Block(painter, new(1120, 612), new(62, 20), Vector2.UnitX, Sepia);
        Block(painter, new(1132, 612), new(20, 46), Vector2.UnitX, Sepia);
    }

    private static void Block(Painter painter, Vector2 center, Vector2 size, Vector2 along, Color color)
    {
        // These are half the length and half the depth, and "along" must have length 1 or the
        // block is scaled. The mill, 84 by 44 around (1040, 274), spans x 998 to 1082 and y 252 to
        // 296.
        var (length, depth) = (along * size.X / 2, along.Across() * size.Y / 2);
        painter.Polygon(
            [center - length - depth, center + length - depth, center + length + depth, center - length + depth],
            color
        );
    }
}

/// <summary>The red pencil line that follows the cars along the mill road.</summary>
internal sealed class MillRoute : Widget
{
    private const float Stride = 3;
    private const float PencilWidth = 11;

    /// <summary>
    /// Worked out once for the type. The road is about 1275 units long, so strides of 3 give some
    /// 425 points.
    /// </summary>
    private static readonly Vector2[] Steps = [.. VillageMap.MillRoad.Walk(Stride).Select(step => step.Point)];

    public MillRoute() => Anchor = Anchor.Fill;

    /// <summary>
    /// Has to stay between 0 and 1: a count below zero or above the number of steps makes AsSpan
    /// throw in Paint.
    /// </summary>
    public float Fill { get; set; }

    protected override void Paint(Painter painter)
    {
        // Takes the leading steps, so 0.5 of 400 would give 200, and the last of them is where the
        // car stands. An empty span does not match the pattern, so nothing is drawn before the
        // first step.
        if (Steps.AsSpan(0, (int)(Fill * Steps.Length)) is not [.., var car] driven)
            return;

        painter.Stroke(driven, Palette.Red, PencilWidth);
        painter.Disc(car, Space.Screen, Palette.Red);
        painter.Picture(Icons.Get("car"), Shapes.Square(car, Space.Gap), Palette.Paper);
    }
}
