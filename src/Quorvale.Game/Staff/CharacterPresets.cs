namespace Quorvale.Game.Staff;

/// <summary>The quirks of the character cops, by the number that their rows and text keys carry.</summary>
public static class CharacterPresets
{
    /// <summary>Will not ride with a woman.</summary>
    public const int Chauvinist = 1;

    /// <summary>Will not work on the first day of the weekend.</summary>
    public const int Devout = 2;

    /// <summary>Stays at the scene of a failed call.</summary>
    public const int Brooder = 3;

    /// <summary>Takes no call from five o'clock on.</summary>
    public const int Superstitious = 4;

    /// <summary>Refuses the dirty parts of town.</summary>
    public const int Fastidious = 5;

    /// <summary>Manages one call a day, and tires twice as fast.</summary>
    public const int Idler = 6;

    /// <summary>Keeps two league nights a week free.</summary>
    public const int DartsPlayer = 7;

    /// <summary>Wears a different uniform every day, and is particular about company.</summary>
    public const int Dandy = 8;

    public const int LosesThings = 9;

    /// <summary>Will not carry a baton.</summary>
    public const int Pacifist = 10;

    public const int Stinky = 11;

    /// <summary>Doubles what a squad of women earns.</summary>
    public const int Feminist = 12;

    public const int Musician = 13;
}
