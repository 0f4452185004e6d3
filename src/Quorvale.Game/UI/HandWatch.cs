namespace Quorvale.Game.UI;

/// <summary>
/// Opens a window that comes up by itself, such as a lesson after a cop is hurt, once no hand is on its way to press
/// what it would cover. The map, whose lists the hand reaches for, keeps the watch.
/// </summary>
public interface IHandWatch
{
    void OpenWhenNoHandIsOnItsWay(Action open, Func<bool> isBusy);
}

/// <summary>Where the parts below the map find its watch: the map names itself as the game is loaded.</summary>
public static class HandWatch
{
    public static IHandWatch Keeper { get; set; } = null!;

    /// <inheritdoc cref="IHandWatch.OpenWhenNoHandIsOnItsWay"/>
    public static void OpenWhenNoHandIsOnItsWay(Action open, Func<bool> isBusy) =>
        Keeper.OpenWhenNoHandIsOnItsWay(open, isBusy);
}
