/*
 * Names the achievements that AchievementsManager hands to its services and writes into the log.
 */
namespace Quorvale.Game.Data.Community;

public enum Achievements
{
    ANewBroom,
    FriedChicken,
    AllCop,
    YourOnlyPrinciple,
    LikeAPoliceChief,
    YouveTalkedEnough,
    GangOver,
    Headshot,
    JusticeForAll,
    MadeInAbyss,
    TrelboTheDripper,
    CaesarTheMerciful,
}
