/*
 * Makes a bulb flicker by changing only the opacity of the unlit picture: 1 is a blink, and low
 * values are a faint waver. Burn starts when the widget is enabled and loops frame by frame,
 * feeding the time since the last blink to ChanceOfBlink.
 */
using Quorvale.Game.UI.Kit;

namespace Quorvale.Game.Gangs.UI;

/// <summary>The room under its failing bulb: the unlit picture lies over the lit one, and shows through as the light dips.</summary>
internal sealed class InterrogationRoom : Widget
{
    private const float StutterSeconds = 0.3f;
    private const float SteadySeconds = 2;
    private const float StutterChance = 0.02f;
    private const float BlinkChance = 0.001f;
    private const int MostBlinksInARow = 2;

    private readonly Backdrop lit = new();
    private readonly Backdrop unlit = new() { Alpha = 0 };

    public InterrogationRoom()
    {
        (Anchor, Floating) = (Anchor.Fill, true);
        Add(lit);
        Add(unlit);
    }

    public void Show(Picture on, Picture off) => (lit.Picture, unlit.Picture) = (on, off);

    protected override void OnEnable() => StartRoutine(Burn());

    /// <summary>
    /// The three sines add up to between -3 and 3, so the result stays between 0 and 0.2.
    /// </summary>
    private static float Waver(float t) => (MathF.Sin(t) + MathF.Sin(t / 2.7f) + MathF.Sin(t / 7)) / 30 + 0.1f;

    /// <summary>
    /// Odds for a single frame. At 60 frames a second, the 18 frames after a blink give about a 30%
    /// chance of another.
    /// </summary>
    private static float ChanceOfBlink(float sinceBlink) =>
        sinceBlink switch
        {
            < StutterSeconds => StutterChance,
            < SteadySeconds => 0,
            _ => BlinkChance,
        };

    private IEnumerable<Wait> Burn()
    {
        var (sinceBlink, blinksInARow) = (0f, 0);
        while (true)
        {
            if (Rng.Decor.Value < ChanceOfBlink(sinceBlink))
            {
                unlit.Alpha = 1;
                yield return Wait.Seconds(Rng.Decor.Range(0.05f, 0.15f));
                (sinceBlink, blinksInARow) = (0, blinksInARow + 1);
            }
            unlit.Alpha = Waver(15 * Time.Now);

            sinceBlink += Time.Delta;
            // After two blinks in a row the clock jumps to 0.3, where the chance is 0, so a third
            // cannot come before it reaches 2 seconds.
            if (sinceBlink > StutterSeconds)
                blinksInARow = 0;
            else if (blinksInARow >= MostBlinksInARow)
                sinceBlink = StutterSeconds;
            yield return Wait.Frame;
        }
    }
}
