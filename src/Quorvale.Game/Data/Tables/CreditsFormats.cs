/*
 * Three styles for a line of credits, of which Normal is the default.
 */
namespace Quorvale.Game.Data.Tables;

public enum CreditsFormats
{
    Normal,
    Bold,
    Small,
}
