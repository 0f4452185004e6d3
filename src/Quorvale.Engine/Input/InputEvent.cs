namespace Quorvale.Engine.Input;

/// <summary>Something a device did. Positions are screen pixels from the bottom-left corner, y up.</summary>
public abstract record InputEvent;

public sealed record MouseMoved(Vector2 Position) : InputEvent;

/// <summary>A move of the mouse while its pointer is locked in place.</summary>
public sealed record MouseNudged(Vector2 Delta) : InputEvent;

public sealed record MouseButtonChanged(MouseButton Button, bool Down) : InputEvent;

/// <summary>In notches; y is positive when the wheel rolls away from the player.</summary>
public sealed record WheelTurned(Vector2 Notches) : InputEvent;

/// <summary>A key that goes down while it is held is the system's auto-repeat.</summary>
public sealed record KeyChanged(Key Key, bool Down) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

public sealed record TouchChanged(int FingerId, TouchPhase Phase, Vector2 Position) : InputEvent;

public sealed record GamepadConnected(int Id, string Name, GamepadKind Kind) : InputEvent;

public sealed record GamepadDisconnected(int Id) : InputEvent;

public sealed record GamepadButtonChanged(int Id, GamepadButton Button, bool Down) : InputEvent;

/// <summary>Sticks run from -1 to 1 with y up, triggers from 0 to 1.</summary>
public sealed record GamepadAxisMoved(int Id, GamepadAxis Axis, float Value) : InputEvent;

/// <summary>The window gained or lost the focus. Losing it lets go of everything that is held.</summary>
public sealed record FocusChanged(bool HasFocus) : InputEvent;
