/*
 * Splits a side quest's combined requirement into a characteristic and a level by arithmetic on
 * the enum's values, so the order of the members is part of the logic.
 */
namespace Quorvale.Game.Data.Tables;

/// <summary>A required characteristic with its least level.</summary>
public enum SideQuestCharacteristics
{
    None,
    Strength1,
    Strength2,
    Strength3,
    Intelligence1,
    Intelligence2,
    Intelligence3,
    Speed1,
    Speed2,
    Speed3,
    Stealth1,
    Stealth2,
    Stealth3,
    Shooting1,
    Shooting2,
    Shooting3,
    Negotiation1,
    Negotiation2,
    Negotiation3,
}

public static class SideQuestCharacteristicsExtensions
{
    private const int Levels = 3;

    public static Characteristics GetCopCharacteristic(this SideQuestCharacteristics requirement, out int level)
    {
        if (!Enum.IsDefined(requirement))
            throw new ArgumentException($"Can't match side quest characteristic{requirement}");
        if (requirement == SideQuestCharacteristics.None)
        {
            level = -1;
            return Characteristics.None;
        }

        // Speed2 is at position 7, so its level is 7 % 3 + 1 = 2 and its characteristic is 7 / 3 =
        // 2 places after Strength. Characteristics must therefore keep the same order as the
        // groups here.
        var position = requirement - SideQuestCharacteristics.Strength1;
        level = position % Levels + 1;
        return Characteristics.Strength + position / Levels;
    }
}
