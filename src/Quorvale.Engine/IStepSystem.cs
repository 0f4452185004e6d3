namespace Quorvale.Engine;

/// <summary>The stages of one step, in the order they run.</summary>
public enum StepPhase
{
    Levels,
    Input,
    WidgetEvents,
    Update,
    Routines,
    Animation,
    LateUpdate,
    Layout,
    Output,
}

/// <summary>A piece of world state that runs once a step, from the moment the world holds it.</summary>
public interface IStepSystem
{
    StepPhase Phase { get; }

    void Step();
}
