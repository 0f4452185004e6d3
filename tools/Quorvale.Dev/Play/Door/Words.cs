using Quorvale.Game.Data.Localization;

namespace Quorvale.Dev.Play.Door;

/// <summary>
/// How a text of the game reads in the language played: a window, a button or a ruling is known by the words that
/// it shows, as a player knows them.
/// </summary>
internal static class Words
{
    public static string Of(string key) => Texts.Get(key);
}
