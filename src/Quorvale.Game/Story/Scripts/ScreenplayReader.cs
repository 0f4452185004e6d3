/*
 * Turns the lines of one scene into calls on a Director, which builds the Screenplay that Finish
 * returns. Read takes the lines in file order and picks a case by the first word; what fits none
 * is taken as speech. Pictures and speech also pass through closeUps, which keeps what earlier
 * lines fixed or established, so moving a line can change later close-ups. A RecipeException
 * rejects a single line: the caller notes it as a problem and reads on.
 */
using Quorvale.Game.Art.Recipes;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.UI.Controls;

namespace Quorvale.Game.Story.Scripts;

/// <summary>Reads one scene, a line at a time. docs/authoring.md describes the format.</summary>
internal sealed class ScreenplayReader(string file, string[] heading)
{
    private const string Nothing = "none";
    private const float UsualStrength = 0.5f;
    private const string Covered = "covered";

    private readonly Director director = new(heading[0], file, isFilm: heading is [_, "film", ..]);
    private readonly CloseUps closeUps = new();

    public Screenplay Finish() => director.Wrap();

    public void Read(string line)
    {
        // A line without a space is all word and an empty rest, so a blank line arrives as "" and
        // turns the page.
        var (word, rest) = line.Split(' ', 2) is [var first, var others] ? (first, others) : (line, "");
        switch (word)
        {
            case "":
                director.TurnPage();
                break;
            case ">" or "*" or "+":
                ReadPicture(word, rest);
                break;
            // With fewer than two words after it, "close" misses this case and ends in ReadSpeech,
            // which rejects it unless it holds a colon and a space.
            case "close" when rest.Split(' ', 2) is [var speaker, var recipe]:
                closeUps.Fix(speaker, recipe);
                break;
            case "wait":
                director.Hold(rest.ToNumber());
                break;
            case "rumble":
                ReadRumble(rest.Split(' '));
                break;
            case var _ when word.AsName<SoundKind>() is { } kind:
                director.Play(kind, rest == Nothing ? null : rest);
                break;
            default:
                ReadSpeech(line);
                break;
        }
    }

    private static CameraMove ReadCamera(string[] words) =>
        new(
            words[0].Replace("-", "").AsName<StoryFrameAnimationTypes>()
                ?? throw new RecipeException(words[0], "is not a move of the camera"),
            words is [_, var strength] ? strength.ToNumber() : UsualStrength
        );

    private void ReadPicture(string mark, string text)
    {
        // For "a; b | covered pan-left 0.8" the recipe is "a; b". Taking "covered" out, wherever
        // it stands, leaves "pan-left" first, where ReadCamera looks for the move.
        var parts = text.Split(" | ", 2);
        var recipe = parts[0];
        var options = parts is [_, var rest] ? rest.Split(' ') : [];
        var isCovered = options.Contains(Covered);
        options = [.. options.Where(option => option != Covered)];
        CameraMove? camera = options.Length > 0 ? ReadCamera(options) : null;
        // A dissolve is handed no camera, since the takes of a slot share one move.
        if (mark == "+")
            director.Dissolve(recipe, isCovered);
        else
            director.Show(recipe, isLarge: mark == ">" || recipe.Count(';') > 1, camera, isCovered);
        if (mark == ">")
            closeUps.Establish(recipe);
    }

    private void ReadRumble(string[] words)
    {
        if (words is [Nothing])
            director.Add(new(0, StorySceneActions.StopVibration));
        else if (EnumExtension.TryParse(words[0], out VibrationTypes type))
            director.Add(new(0, StorySceneActions.StartVibration) { Vibration = type, Looping = words is [_, "loop"] });
        else
            throw new RecipeException(words[0], "is not a rumble");
    }

    private void ReadSpeech(string line)
    {
        // Only the first colon and space divide the line, so "Name look: Wait: listen" keeps
        // "Wait: listen" as its text.
        if (line.Split(": ", 2) is not [var cue, var text])
            throw new RecipeException(line, "is neither a direction nor somebody's line");

        var (name, looks) = cue.Split(' ', 2) is [var first, var others] ? (first, others) : (cue, null);
        var speaker = Cast.Find(name) ?? throw new RecipeException(name, "is not in the cast");
        if (looks is not null)
            director.CloseUp(speaker, closeUps.Recipe(name, looks));
        director.Say(speaker, text);
    }
}
