namespace Quorvale.Game.Tactics.Units;

public enum InjuryBodyParts
{
    None,
    Hand,
    Leg,
    Torso,
    Head,
}
