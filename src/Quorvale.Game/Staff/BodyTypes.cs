/*
 * Three builds, with Average as 0 and so the default.
 */
namespace Quorvale.Game.Staff;

public enum BodyTypes
{
    Average,
    Skinny,
    Fat,
}
