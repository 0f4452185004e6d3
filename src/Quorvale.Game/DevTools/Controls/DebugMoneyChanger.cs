/*
 * Shows the money of state.Jack and changes it by 100 per key press, never below zero.
 */
using Quorvale.Game.Core;
using Quorvale.Game.Data;
using Quorvale.Game.DevTools.Commands;

namespace Quorvale.Game.DevTools.Controls;

public sealed class DebugMoneyChanger() : DebugStepper("Money")
{
    /// <summary>
    /// A long, so that the sum is worked out in 64 bits and clamped to int.MaxValue before the
    /// cast, where an int sum could overflow.
    /// </summary>
    private const long Step = 100;

    public override void UpdateValue() =>
        StationCommands.InGame(state => ValueText.Text = GameUtilities.FormatMoney(state.Jack.Money));

    protected override void Change(int steps)
    {
        StationCommands.InGame(state =>
            state.Jack.Money = (int)Math.Clamp(state.Jack.Money + steps * Step, 0, int.MaxValue)
        );
        UpdateValue();
    }
}
