/*
 * Names two skin colours; White is zero, hence the default value.
 */
namespace Quorvale.Game.Staff;

public enum SkinColors
{
    White,
    Black,
}
