/*
 * The kinds of weather that a day's row can name.
 */
namespace Quorvale.Game.Data.Tables;

public enum WeatherTypes
{
    None,
    Rain,
    Snow,
}
