namespace Quorvale.Dev.Play;

public enum PlayStyle
{
    /// <summary>Plays to win.</summary>
    Careful,

    /// <summary>Ignores what it can, and sends anybody.</summary>
    Careless,

    /// <summary>Tries whatever the screen allows, to find dead ends.</summary>
    Random,
}
