/*
 * Prepares finished builds for their stores, though only GoGMacFix does any work here. It copies
 * the plugin's .dylib files into the .app bundle, and adds a line for each to the bundle's
 * configuration that maps the library's name to its new place. The bundle and its configuration
 * file must exist beforehand, or reading the file throws.
 */
namespace Quorvale.Game.App.Connectors;

public static class ApplicationBuilder
{
    /// <summary>
    /// Powers of two, so that values combine: Windows with Development is 33.
    /// </summary>
    [Flags]
    public enum Targets
    {
        Windows = 1,
        Mac = 2,
        Linux = 4,
        Android = 8,
        IOS = 16,
        Development = 32,
    }

    public static string GetBuildFolder(string folder) => folder;

    /// <summary>Does nothing: <c>./dev package</c> makes the desktop builds.</summary>
    public static void Build(string path, string executableName, Targets targets) { }
}

public static class MacAppStoreFix
{
    public static void FixBuild(string buildFolder, string executableName) { }
}

/// <summary>Puts the store's libraries into a Mac bundle, and lists them in its configuration. It can be run again.</summary>
public sealed class GoGMacFix(string projectFolder)
{
    public const string PluginFolder = "Plugins/GOGGalaxy/OSXUniversal";
    public const string LibraryFolder = "Contents/Frameworks";
    public const string ConfigurationFile = "Contents/Resources/libraries.config";

    public void FixBuild(string buildFolder, string executableName)
    {
        var bundle = Path.Combine(buildFolder, executableName + ".app");
        var libraries = Directory.CreateDirectory(Path.Combine(bundle, LibraryFolder)).FullName;
        var configuration = Path.Combine(bundle, ConfigurationFile);
        var text = File.ReadAllText(configuration);
        // Sorted, so that new lines go in by name and not in whatever order the disk lists the
        // files.
        foreach (var file in Directory.GetFiles(Path.Combine(projectFolder, PluginFolder), "*.dylib").Order())
        {
            File.Copy(file, Path.Combine(libraries, Path.GetFileName(file)), overwrite: true);
            var mapping = MappingLine(Path.GetFileNameWithoutExtension(file));
            // A library that is already listed is skipped. A new line goes in just before the
            // closing tag; without that tag IndexOf gives -1 and Insert throws, before the file is
            // written.
            if (!text.Contains(mapping))
                text = text.Insert(text.IndexOf("</configuration>", StringComparison.Ordinal), mapping);
        }
        File.WriteAllText(configuration, text);
    }

    /// <summary>
    /// The check for duplicates compares this whole line, so a change to its format makes a second
    /// run list the libraries again.
    /// </summary>
    private static string MappingLine(string library) =>
        $"\t<library name=\"{library}\" target=\"{LibraryFolder}/{library}.dylib\" os=\"!windows\" />\n";
}
