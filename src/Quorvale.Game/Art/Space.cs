/*
 * Keeps shared lengths together, as constants wherever the type allows; a Vector2 cannot be const,
 * so Card is a static readonly field. Constants are copied into the assemblies that use them, so
 * those must be rebuilt after a change.
 */
namespace Quorvale.Game.Art;

/// <summary>The game's distances and stock sizes, in canvas units.</summary>
public static class Space
{
    public const float Hair = 4;
    public const float Tight = 10;
    public const float Gap = 16;
    public const float Screen = 24;
    public const float Section = 34;

    public const float Corner = 3;
    public const float TabHeight = 40;
    public const float SmallButton = 50;
    public const float Button = 56;
    public const float BigButton = 84;

    public const float SmallIcon = 24;
    public const float Icon = 30;
    public const float BigIcon = 50;

    public const float NarrowWindow = 640;
    public const float Window = 900;
    public const float WideWindow = 1400;

    public const float CardStrip = 234;

    public static readonly Vector2 Card = new(134, 202);
}
