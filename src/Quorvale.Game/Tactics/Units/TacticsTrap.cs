/*
 * Ends a trap in one of two ways, closing with sound and animation or being disarmed; both go
 * through Spend, which switches it off and empties its cell.
 */
using Quorvale.Engine.Animation;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.UI.Sound;

namespace Quorvale.Game.Tactics.Units;

/// <summary>Lies unseen until it closes on a cop's leg, or somebody finds it.</summary>
public sealed class TacticsTrap : Discoverable
{
    private const float SoundRange = 10;

    public bool IsActive { get; private set; } = true;

    public override bool CanUnitStopOnCell => true;

    public void Close()
    {
        Spend();
        // Set directly, where Disarm goes through Reveal.
        IsVisible = true;
        SoundEffectManager.PlaySound3D("TacticsTrap", Object.Position, SoundRange);
        Require<Animator>().SetTrigger("Close");
    }

    public void Disarm()
    {
        Spend();
        Reveal();
    }

    private void Spend()
    {
        IsActive = false;
        Battle.Grid[Cell].Content = CellContent.None;
    }
}
