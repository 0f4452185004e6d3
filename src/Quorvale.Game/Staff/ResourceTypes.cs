/*
 * Tells resources apart by kind; Sniper reports its own through Type.
 */
namespace Quorvale.Game.Staff;

public enum ResourceTypes
{
    Officer,
    Sniper,
}
