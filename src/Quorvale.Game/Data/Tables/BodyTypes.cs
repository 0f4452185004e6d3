/*
 * Three builds of body, of which Average is the default value.
 */
namespace Quorvale.Game.Data.Tables;

public enum BodyTypes
{
    Average,
    Skinny,
    Fat,
}
