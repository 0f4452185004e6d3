using System.Runtime.InteropServices;

namespace Quorvale.Engine.Platform;

/// <summary>
/// Makes a folder's list of names reach the disk. A renamed file is only safe once its folder is, or a power cut can
/// bring back the file that it replaced.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    /// <exception cref="IOException">The folder cannot be opened or flushed.</exception>
    public static void Flush(string folder)
    {
        // Windows keeps a folder's names in its own journal and has no way to flush them by hand.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        var handle = Open(folder, ReadOnly);
        if (handle < 0)
            throw Failure("open", folder);
        try
        {
            if (Sync(handle) != 0)
                throw Failure("flush", folder);
        }
        finally
        {
            Close(handle);
        }
    }

    private static IOException Failure(string what, string folder) =>
        new($"Cannot {what} the folder {folder}: {Marshal.GetLastPInvokeErrorMessage()}");

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
