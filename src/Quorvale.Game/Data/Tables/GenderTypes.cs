/*
 * Names the two genders and gives their localized text; a value outside the enum, such as a bad
 * cast, throws instead of showing an empty label.
 */
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

public enum GenderTypes
{
    Male,
    Female,
}

public static class GenderTypesExtensions
{
    public static string GetText(this GenderTypes gender) =>
        gender switch
        {
            GenderTypes.Male => Texts.Get("GenderMale"),
            GenderTypes.Female => Texts.Get("GenderFemale"),
            _ => throw new ArgumentException($"Invalid gender: {gender}"),
        };
}
