/*
 * Builds one growing text: name and value lines written at construction, then the message of each
 * log entry raised afterwards. Initialze has to run before the entries a report should hold, since
 * nothing here asks for earlier ones. GetLogData finds the instance through World and encodes the
 * text gathered so far.
 */
using System.Runtime.InteropServices;
using System.Text;
using Quorvale.Engine.Platform;

namespace Quorvale.Game.Data;

/// <summary>Once started, keeps the whole log in memory for bug reports, under a description of the machine.</summary>
public sealed class MyLogHandler
{
    private const string Unknown = "n/a";

    private readonly StringBuilder text = new();

    private MyLogHandler()
    {
        foreach (var (name, value) in SystemInformation())
            text.AppendLine($"{name}: {value ?? Unknown}");
        text.AppendLine();
        Log.Written += entry => text.AppendLine(entry.Message);
    }

    /// <summary>
    /// Reuses the instance World already has, as a second would subscribe to the log again.
    /// </summary>
    public static void Initialze() => _ = World.Find<MyLogHandler>() ?? World.Provide(new MyLogHandler());

    /// <summary>
    /// Null when World holds no instance, that is, before Initialze.
    /// </summary>
    public static byte[]? GetLogData() =>
        World.Find<MyLogHandler>() is { } capture ? Encoding.UTF8.GetBytes(capture.text.ToString()) : null;

    /// <summary>
    /// Null values print as "n/a"; memory is in mebibytes, so 17179869184 bytes &gt;&gt; 20 gives
    /// 16384.
    /// </summary>
    private static (string Name, object? Value)[] SystemInformation()
    {
        // Without a device at this moment, its values stay "n/a" for good.
        var graphics = World.Find<GraphicsDevice>();
        return
        [
            ("gameVersion", BuildInfo.Instance.VersionNumber),
            ("deviceModel", RuntimeInformation.RuntimeIdentifier),
            ("deviceType", "Desktop"),
            ("operatingSystem", RuntimeInformation.OSDescription),
            ("processorType", RuntimeInformation.OSArchitecture),
            ("processorCount", Environment.ProcessorCount),
            ("processorFrequency", null),
            ("systemMemorySize", GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
            ("currentResolution", $"{Display.Width}x{Display.Height}"),
            ("graphicsDeviceName", graphics?.Name),
            ("graphicsDeviceType", graphics?.Api),
            ("graphicsDeviceVendor", graphics?.Vendor),
            ("graphicsDeviceVersion", graphics?.Version),
            ("graphicsMemorySize", null),
            ("graphicsMultiThreaded", false),
            ("graphicsShaderLevel", graphics?.ShaderLevel),
        ];
    }
}
