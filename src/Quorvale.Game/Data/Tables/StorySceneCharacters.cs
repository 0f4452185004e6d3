using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.Data.Tables;

/// <summary>Who speaks a subtitle. These are ids: the name on screen is the text with that key.</summary>
public enum StorySceneCharacters
{
    Jack,
    Lilly,
    Jamie,
    Jessie,
    Corey,
    Gale,
    Charlie,
    Tip,
    Fry,
    Necktie1,
    Henderson,
    Moreno,
    Sherman,
    Carter,
    Courier,
    Man,
    Cliff,
    Cop1,
    Cop2,
    OldMan,
    Colin,
    Lana,
    WomanOnAnsweringMachine,
    Guy,
    Marla,
    Palmer,
    Postman,
    Homeless,
    Rocky,
    Soldier,
    Gilda,
    Emma,
    Reeves,
    Plunkett,
    Dylan,
    Edgar,
}

public static class StorySceneCharactersExtensions
{
    public static string GetText(this StorySceneCharacters speaker) => Punctuation.Caption(Texts.Get($"{speaker}"));
}
