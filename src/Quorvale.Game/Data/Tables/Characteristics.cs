/*
 * Lists the characteristics and gives each its title, description and icon. The member names
 * double as text keys, "Speed" and "SpeedDescription" for example, so renaming a member also means
 * renaming its texts.
 */
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

public enum Characteristics
{
    None,
    Strength,
    Intelligence,
    Speed,
    Stealth,
    Shooting,
    Negotiation,
}

public static class CharacteristicsExtensions
{
    /// <summary>
    /// GetValues sorts by value, so skipping one drops None only as long as None stays the lowest.
    /// </summary>
    public static IEnumerable<Characteristics> All => Enum.GetValues<Characteristics>().Skip(1);

    public static string GetTitle(this Characteristics characteristic) => Texts.Get($"{characteristic}");

    public static string GetDescription(this Characteristics characteristic) =>
        Texts.Get($"{characteristic}Description");

    public static Picture GetIcon(this Characteristics characteristic) => Icons.For(characteristic);
}
