namespace Quorvale.Dev.Harness.Pacing;

/// <summary>Something drawn under the widgets that a press can mean, such as the cells of a battlefield.</summary>
public interface IPressScene
{
    bool IsShown { get; }

    /// <summary>What the last press was taken for.</summary>
    object? Taken { get; }

    /// <summary>Where the view stands, to tell a press that the view slid under; as text, what is moving it.</summary>
    object View { get; }

    /// <summary>What a press at a point of the screen means, by what is shown there now.</summary>
    object? At(Vector2 screenPoint);

    /// <summary>Why a press at a point of the screen would not be read as what was meant there, if it would not.</summary>
    string? Misreading(Vector2 screenPoint, object? meant);

    /// <summary>Its state as a player sees it, such as who is selected and where everybody stands.</summary>
    int Print();
}
