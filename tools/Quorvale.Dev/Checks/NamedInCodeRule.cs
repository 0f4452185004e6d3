/*
 * Finds the calls in the source that ask for a text, picture or sound by a literal name, and
 * requires that the named thing exists. Request captures the call, the name and, where given, the
 * asset category; Check picks the matching requirement and reports it at the place of the call.
 */
using System.Text.RegularExpressions;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Data.Utilities;

namespace Quorvale.Dev.Checks;

/// <summary>Whatever the code asks for by a literal name must exist, even on a path that no test walks.</summary>
public sealed partial class NamedInCodeRule : IContentRule
{
    public void Check(CheckContext check)
    {
        foreach (var (place, match) in check.Source.Find(Request()))
        {
            var name = match.Groups["name"].Value;
            // The category is captured only in calls such as AssetCategory.UI.LoadPicture, and
            // only the LoadPicture and LoadSound cases read it.
            EnumExtension.TryParse(match.Groups["category"].Value, out AssetCategory category);
            switch (match.Groups["call"].Value)
            {
                case "Icons.Get":
                    check.RequirePicture(place, AssetCategory.UI, $"icons/{name}");
                    break;
                case "LoadPicture":
                    check.RequirePicture(place, category, name);
                    break;
                case "LoadSound":
                    check.RequireSound(place, name, category);
                    break;
                case "PlaySound" or "PlaySound3D" or "SoundUtility.Load" or "SceneSound.Effect" or "SceneSound.Loop":
                    check.RequireSound(place, name);
                    break;
                // The text calls end up here, and so does a call added to the pattern without a
                // case of its own.
                default:
                    check.RequireText(place, name);
                    break;
            }
        }
    }

    /// <summary>
    /// A comma or closing bracket must follow the literal, so a name put together with + is passed
    /// over.
    /// </summary>
    [GeneratedRegex(
        """
            \b(?:(?<call>Texts\.Get|Texts\.Format|UITextLocalizer|Localized|Icons\.Get|PlaySound|PlaySound3D|SoundUtility\.Load|SceneSound\.(?:Effect|Loop))|AssetCategory\.(?<category>\w+)\.(?<call>LoadPicture|LoadSound))\(\s*"(?<name>[^"\n]+)"\s*[,)]
            """
    )]
    private static partial Regex Request();
}
