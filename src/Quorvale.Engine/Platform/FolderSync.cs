using System.Runtime.InteropServices;

namespace Quorvale.Engine.Platform;

/// <summary>
/// Makes a folder's list of names reach the disk. A renamed file is only safe once its folder is, or a power cut can
/// bring back the file that it replaced.
/// </summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;
    private const int NoSuchFolder = 2;
    private const int InputOutputError = 5;

    /// <exception cref="IOException">The folder is gone, or the disk failed to take its names.</exception>
    public static void Flush(string folder)
    {
        // Windows keeps a folder's names in its own journal and has no way to flush them by hand.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        int handle;
        try
        {
            handle = Open(folder, ReadOnly);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A system without the usual C library offers no way to flush a folder, and the file itself is flushed.
            return;
        }
        if (handle < 0 && Marshal.GetLastPInvokeError() == NoSuchFolder)
            throw new DirectoryNotFoundException($"There is no folder {folder}.");
        if (handle < 0)
            return;
        try
        {
            // Some file systems cannot flush a folder at all, and say so otherwise: only a failing disk stops a save.
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() == InputOutputError)
                throw new IOException($"The disk failed to flush {folder}: {Marshal.GetLastPInvokeErrorMessage()}");
        }
        finally
        {
            Close(handle);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int handle);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int handle);
}
