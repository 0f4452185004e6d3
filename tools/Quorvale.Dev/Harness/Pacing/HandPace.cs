namespace Quorvale.Dev.Harness.Pacing;

/// <summary>How fast the automatic player's hand gets to what it has chosen.</summary>
public enum HandPace
{
    /// <summary>It presses in the step in which it looked.</summary>
    Machine,

    /// <summary>It travels, reacts and then presses, while the game goes on, as a person's hand does.</summary>
    Person,
}
