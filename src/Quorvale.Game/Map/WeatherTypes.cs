/*
 * Names the kinds of weather, with None as the default.
 */
namespace Quorvale.Game.Map;

public enum WeatherTypes
{
    None,
    Rain,
    Snow,
}
