/*
 * Lists grounds for an arrest, with None as the default value.
 */
namespace Quorvale.Game.Core;

public enum ArrestReasons
{
    None,
    TooManyWarnings,
    UnderScrutiny,
    TooFewCops,
}
