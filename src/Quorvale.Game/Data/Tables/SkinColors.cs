/*
 * Names the skin colors; White is 0, hence the default.
 */
namespace Quorvale.Game.Data.Tables;

public enum SkinColors
{
    White,
    Black,
}
