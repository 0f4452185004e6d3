/*
 * Provides the platform's services on a desktop. The four modules put their answers in one shared
 * outbox, and UpdateFramework sends them through the callback given to RegisterCallbackObject, so
 * nothing is delivered without regular updates.
 */
using Quorvale.Engine.Platform;
using Quorvale.Game.App.PlatformServices.Internal;

namespace Quorvale.Game.App.PlatformServices.Desktop;

/// <summary>A desktop's services: everything is allowed and installed, there is one user, and the store is empty.</summary>
internal sealed class DesktopLibrary : IPlatformLibrary
{
    private static readonly (string Name, Func<long> Measure)[] MemoryCategories =
    [
        ("Managed heap", () => GC.GetTotalMemory(forceFullCollection: false)),
        ("Working set", () => Environment.WorkingSet),
    ];

    /// <summary>
    /// Shared by the modules, so answers go out in the order they were queued, whichever module
    /// they come from.
    /// </summary>
    private readonly Queue<Action<NativeCallback>> outbox = [];
    private NativeCallback? callback;

    public DesktopLibrary() =>
        (Permissions, ExpansionFiles, Users, Store) = (
            new GrantedPermissions(outbox),
            new NoExpansionFiles(outbox),
            new LocalUser(outbox),
            new EmptyStore(outbox)
        );

    public IPermissionModule Permissions { get; init; }
    public IExpansionFileModule ExpansionFiles { get; }
    public IUserModule Users { get; }
    public IStoreModule Store { get; }

    public void InitFramework() { }

    public void RegisterCallbackObject(NativeCallback callback) => this.callback = callback;

    public void UpdateFramework()
    {
        // The callback is tested first, so answers wait in the queue until one is registered. An
        // answer queued during a send still goes out in the same update.
        while (callback is not null && outbox.TryDequeue(out var send))
            send(callback);
    }

    public string GetSystemLocale() => Launch.Current.Locale;

    public uint GetDetailedMemoryReportCategoryCount() => (uint)MemoryCategories.Length;

    public string GetDetailedMemoryReportCategoryName(uint index) => MemoryCategories[index].Name;

    /// <summary>
    /// Entries follow the order of the names above. CopyTo throws if the report is shorter than the
    /// category count.
    /// </summary>
    public void GetDetailedMemoryReport(ulong[] report) =>
        Array.ConvertAll(MemoryCategories, category => (ulong)category.Measure()).CopyTo(report, 0);
}
