/*
 * Two age bands, of which Young is the default value.
 */
namespace Quorvale.Game.Data.Tables;

public enum AgeGroups
{
    Young,
    Old,
}
