/*
 * Paints energy as a row of blocks and moves it smoothly between values. Show sets a value at once
 * and stops a running change; Animate calls Show first and then starts a tween. Both end in Fill
 * and color, which Paint reads, so all lit blocks share one colour. A cop's share is used as it
 * is, while a sniper's goes through Sniper.GetEnergyFillAmount.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Tables;
using Quorvale.Game.Data.Utilities;
using SkiaSharp;

namespace Quorvale.Game.Staff.UI;

/// <summary>One block for each point of energy. It drains and fills smoothly, so a block can be part lit.</summary>
public sealed class EnergyBar : Widget
{
    private const float ChangeSeconds = 1;
    private const float Gap = 2;

    private readonly int blocks;
    private readonly IReadOnlyList<Color> levelColors;
    private readonly Func<float, float> fillOf;
    private readonly Func<float, Color> movingColor;
    private Color color;
    private Routine? change;

    private EnergyBar(int blocks, IReadOnlyList<Color> levelColors, Gradient gradient, Func<float, float> fillOf)
    {
        (this.blocks, this.levelColors, this.fillOf, movingColor) = (blocks, levelColors, fillOf, gradient.Evaluate);
        Height = 14;
    }

    /// <summary>From 0 to 1.</summary>
    public float Fill { get; private set; }

    private static EmployeeDatabase Looks => EmployeeDatabase.Instance;

    public static EnergyBar ForCop() =>
        new(GameParametersDatabase.Instance.EmployeeMaxEnergy, Looks.EnergyColors, Looks.EnergyColor, share => share);

    public static EnergyBar ForSniper() =>
        new(Sniper.MaxEnergy, Looks.SniperEnergyColors, Looks.SniperEnergyColor, Sniper.GetEnergyFillAmount);

    /// <summary>
    /// The colour level is clamped before 1 is taken off: with four colours, energy 0 and 1 take
    /// the first, and 4 or more the last.
    /// </summary>
    public void Show(int energy)
    {
        change?.Stop();
        (Fill, color) = (fillOf((float)energy / blocks), levelColors[Math.Clamp(energy, 1, levelColors.Count) - 1]);
    }

    public void Animate(int from, int to, Action? onShown = null)
    {
        // A bar that is not on view goes straight to the final value and calls back at once.
        Show(IsActiveInHierarchy ? from : to);
        if (IsActiveInHierarchy)
            change = CoroutineScheduler.RunCoroutine(Change(from, to, onShown));
        else
            onShown?.Invoke();
    }

    /// <summary>
    /// The change runs on the scheduler, not on this widget, so it has to be stopped here.
    /// </summary>
    protected override void OnDestroy() => change?.Stop();

    protected override void Paint(Painter painter)
    {
        // The extra gap makes the last block end at the right edge: width 98 and 5 blocks give a
        // pitch of 20, blocks 18 wide, and the last from 80 to 98.
        float pitch = (Size.X + Gap) / blocks;
        for (int i = 0; i < blocks; i++)
        {
            var block = SKRect.Create(i * pitch, 0, pitch - Gap, Size.Y);
            // At Fill 0.5 with 5 blocks, the first two are full, the third gets 2.5 - 2 = 0.5, and
            // the rest clamp to 0.
            float lit = Scalar.Clamp01(Fill * blocks - i);
            painter.Fill(block, Palette.Slate);
            painter.Fill(block with { Right = block.Left + block.Width * lit }, color);
        }
    }

    private IEnumerable<Wait> Change(int from, int to, Action? onShown)
    {
        yield return Wait.Tween(ChangeSeconds, t => ShowShare(Scalar.Lerp(from, to, t) / blocks), unscaled: true);
        onShown?.Invoke();
    }

    private void ShowShare(float share) => (Fill, color) = (fillOf(share), movingColor(share));
}
