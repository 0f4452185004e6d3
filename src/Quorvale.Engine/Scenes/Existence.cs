using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Engine.Scenes;

/// <summary>
/// A destroyed object counts as none. Wherever a reference may outlive its object, ask <c>card.Exists()</c> instead of
/// comparing with null, and write <c>card.OrNull()?.Flip()</c> instead of <c>card?.Flip()</c>.
/// </summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneElement? element) => element is { IsDestroyed: false };

    public static T? OrNull<T>(this T? element)
        where T : SceneElement => element.Exists() ? element : null;
}
