/*
 * Forwards to the IPlatformLibrary that the world holds, looked up again on each access; when
 * there is none, a DesktopLibrary is provided in its place.
 */
using Quorvale.Game.App.PlatformServices.Desktop;

namespace Quorvale.Game.App.PlatformServices.Internal;

/// <summary>The library's general services.</summary>
public static class Platform
{
    /// <summary>The host's, if it has provided one.</summary>
    public static IPlatformLibrary Library =>
        World.Find<IPlatformLibrary>() ?? World.Provide<IPlatformLibrary>(new DesktopLibrary());

    public static void Initialize() => Library.InitFramework();

    public static void UpdateFramework() => Library.UpdateFramework();

    public static Locale GetSystemLocale() => new(Library.GetSystemLocale());

    public static Dictionary<string, ulong> GetDetailedMemoryReport()
    {
        // Sized by the category count, so an index into it is also the number by which the
        // category's name is asked. Two categories of one name would make ToDictionary throw.
        var sizes = new ulong[Library.GetDetailedMemoryReportCategoryCount()];
        Library.GetDetailedMemoryReport(sizes);
        return sizes.Select((size, i) => (Library.GetDetailedMemoryReportCategoryName((uint)i), size)).ToDictionary();
    }
}
