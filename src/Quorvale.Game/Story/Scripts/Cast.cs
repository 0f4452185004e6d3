/*
 * Translates the names used in screenplays into the character values of the story tables. Find
 * ignores case and answers null for a name it does not know, which CloseUps uses to tell speakers
 * from the other things in a picture recipe.
 */
using Quorvale.Game.Data.Tables;
using static Quorvale.Game.Data.Tables.StorySceneCharacters;

namespace Quorvale.Game.Story.Scripts;

/// <summary>A screenplay calls its speakers by the names that the picture recipes know them by.</summary>
internal static class Cast
{
    /// <summary>
    /// The two names in a pair seldom resemble each other, so look a speaker up here and do not
    /// guess from the enum. A repeated key would quietly replace the earlier one, since these
    /// entries assign rather than add.
    /// </summary>
    private static readonly Dictionary<string, StorySceneCharacters> Speakers = new(StringComparer.OrdinalIgnoreCase)
    {
        ["odile"] = StorySceneCharacters.Jack,
        ["okoro"] = Lilly,
        ["wren"] = Jamie,
        ["otto"] = Jessie,
        ["tamm"] = Corey,
        ["calloway"] = Gale,
        ["petrakis"] = Cliff,
        ["lindgren"] = Charlie,
        ["lucan"] = Tip,
        ["crake"] = Fry,
        ["gant"] = Necktie1,
        ["ashgrove"] = Henderson,
        ["pomeroy"] = Moreno,
        ["huckaby"] = Sherman,
        ["dandridge"] = Carter,
        ["courier"] = Courier,
        ["townsman"] = Man,
        ["nakagawa"] = Cop1,
        ["bouchard"] = Cop2,
        ["eben"] = OldMan,
        ["davy"] = Colin,
        ["sunny"] = Lana,
        ["recording"] = WomanOnAnsweringMachine,
        ["caller"] = Guy,
        ["haddad"] = Marla,
        ["whitlock"] = Palmer,
        ["umber"] = Postman,
        ["amos"] = Homeless,
        ["tuppence"] = Rocky,
        ["grell"] = Soldier,
        ["zofia"] = Gilda,
        ["sayle"] = Emma,
        ["loam"] = Reeves,
        ["prewitt"] = Plunkett,
        ["odile-1961"] = Dylan,
        ["henrik"] = Edgar,
    };

    public static StorySceneCharacters? Find(string name) =>
        Speakers.TryGetValue(name, out var speaker) ? speaker : null;
}
