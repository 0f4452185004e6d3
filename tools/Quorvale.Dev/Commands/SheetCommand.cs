/*
 * Collects the illustrations, portraits and specimens from the picture index, filters them by
 * name, and writes labelled contact sheets for each group. Paths of the sheets go to standard
 * output and problems to standard error. The exit code is 0 when something matched and the log is
 * empty.
 */
using System.CommandLine;
using Quorvale.Dev.Pictures;
using Quorvale.Engine.Assets;
using SkiaSharp;

namespace Quorvale.Dev.Commands;

internal sealed class SheetCommand : IDevCommand
{
    public Command Describe()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the sheets are written." };
        var only = new OnlyOption();
        var command = new Command("sheet", "Writes labelled contact sheets of the pictures, one for each file.")
        {
            folder,
            only,
        };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(folder), only.Filter(arguments)));
        return command;
    }

    private static int Run(string folder, Func<string, bool> wanted)
    {
        using var world = new World();
        var content = ContentStore.Current;
        var index = new PictureIndex(content);
        using var typeface = SKTypeface.FromStream(content.Open("fonts/PTSans_700Bold.ttf"));
        Directory.CreateDirectory(folder);

        IndexedPicture[] all = [.. index.Illustrations(), .. index.Portraits(), .. index.Specimens()];
        // The filter sees "group/name", so --only can pick a whole group as well as a single
        // picture.
        var groups = all.Where(entry => wanted($"{entry.Group}/{entry.Name}")).GroupBy(entry => entry.Group).ToList();
        foreach (var file in groups)
        {
            Labelled[] pictures =
            [
                .. from entry in file
                let picture = entry.Find()
                where picture is not null
                select new Labelled(entry.Name, picture),
            ];
            // A group whose pictures were all not found gets no sheet, but still counts as a match
            // below.
            if (pictures.Length == 0)
                continue;
            // A slash in the group's key would point into a subfolder: "a/b" becomes "a-b", and
            // the sheets stay side by side in DIR.
            foreach (
                var path in ContactSheet.Write(Path.Combine(folder, file.Key.Replace('/', '-')), pictures, typeface)
            )
                Console.WriteLine(path);
        }

        foreach (var problem in Log.Problems)
            Console.Error.WriteLine(problem.Message);
        if (groups.Count == 0)
            Console.Error.WriteLine("No picture has that in its name.");
        return Log.Problems.Count == 0 && groups.Count > 0 ? 0 : 1;
    }
}
