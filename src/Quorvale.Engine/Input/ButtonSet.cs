/*
 * Packs the buttons into two 128-bit masks, one for what is down and one for what flipped since
 * BeginStep; a press is a bit set in both, a release a bit set in the second alone.
 */
using System.Runtime.CompilerServices;

namespace Quorvale.Engine.Input;

/// <summary>The buttons of one device. A press or a release shows for exactly one step.</summary>
public abstract class ButtonSet<TButton>
    where TButton : struct, Enum
{
    private UInt128 held;
    private UInt128 changed;

    public bool AnyHeld => held != 0;

    public bool IsHeld(TButton button) => (held & Bit(button)) != 0;

    public bool WasPressed(TButton button) => (held & changed & Bit(button)) != 0;

    public bool WasReleased(TButton button) => (~held & changed & Bit(button)) != 0;

    internal bool AnyChanged => changed != 0;

    internal bool HasChanged(TButton button) => (changed & Bit(button)) != 0;

    internal virtual void BeginStep() => changed = 0;

    internal void Set(TButton button, bool down)
    {
        // A repeat of the known state must leave no mark, or a key's auto-repeat would read as a
        // fresh press.
        if (IsHeld(button) == down)
            return;
        held ^= Bit(button);
        changed |= Bit(button);
    }

    internal virtual void ReleaseAll()
    {
        changed |= held;
        held = 0;
    }

    /// <summary>
    /// A button's value is its bit number and must lie in 0 to 127: the shift count wraps, so 128
    /// would land on bit 0.
    /// </summary>
    private static UInt128 Bit(TButton button) => UInt128.One << Unsafe.BitCast<TButton, int>(button);
}
