/*
 * Puts a value between two keys and turns their clicks into Change(-1) and Change(1). Subclasses
 * apply the step in Change and read the game's value in UpdateValue, which nothing here calls: the
 * owner has to.
 */
using Quorvale.Game.Art;

namespace Quorvale.Game.DevTools.Controls;

/// <summary>A number between a minus and a plus.</summary>
public abstract class DebugStepper : DebugRow
{
    protected DebugStepper(string name)
        : base(name)
    {
        Add(MinusButton = new DebugKey("", Subtract, "minus") { Grow = 0 });
        Add(ValueText);
        // The Add passed as a command is the parameterless method below, not the one that adds a
        // widget.
        Add(PlusButton = new DebugKey("", Add, "plus") { Grow = 0 });
    }

    internal Button MinusButton { get; }
    internal Button PlusButton { get; }
    internal Label ValueText { get; } = new(TextStyles.Card) { Grow = 1, Align = TextAlign.Center };

    public void Add() => Change(1);

    public void Subtract() => Change(-1);

    public abstract void UpdateValue();

    protected abstract void Change(int steps);
}
