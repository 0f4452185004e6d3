/*
 * Collects the evidence for a bug report and posts it, in two separate steps. GatherReportData
 * runs Gather, which fills three byte arrays and the preview picture and then calls back;
 * SendReportData packs those arrays and the player's words into a multipart form and posts it to
 * the configured server. The fields carry the evidence from the first step to the second, so
 * gathering has to finish first.
 */
using Quorvale.Engine.Platform;
using Quorvale.Game.Data;
using SkiaSharp;

namespace Quorvale.Game.UI.Pausing;

/// <summary>Gathers the screen, the log and the last days played, and posts them with the player's words as one form.</summary>
public sealed class BugReportUploader : Component
{
    private const int MaxDaysInSaveFile = 5;
    private const int JpegQuality = 75;
    private const string FormPath = "/assetserver/bugreport.php";

    private byte[] screenshotData = [];
    private byte[]? logFileData;
    private byte[]? saveFileData;

    public static bool HasAddress => OnlineSettings.Current.BugReportServer != "";

    public Picture? Screenshot { get; private set; }

    public Routine GatherReportData(Action callback) => StartRoutine(Gather(callback));

    /// <param name="callback">Gets the error, or null.</param>
    public void SendReportData(string email, string description, Action<string?> callback) =>
        StartRoutine(Send(Form(email, description), callback));

    private static IEnumerable<Wait> Send(HttpContent form, Action<string?> callback)
    {
        var online = OnlineSettings.Current;
        // FormPath begins with a slash, so one at the end of the server's address is trimmed to
        // avoid doubling it at the join.
        var upload = WebCall.Post(online.BugReportServer.TrimEnd('/') + FormPath, form, online.TimeoutSeconds);
        yield return Wait.Until(() => upload.IsDone);
        Log.Info(upload.Error ?? "Finished Uploading Report");
        callback(upload.Error);
    }

    private static ByteArrayContent Attachment(byte[] bytes, string type) =>
        new(bytes) { Headers = { ContentType = new(type) } };

    private IEnumerable<Wait> Gather(Action callback)
    {
        // The capture waits a frame and the callback comes last, so a window that the callback
        // opens is not in its own screenshot.
        yield return Wait.Frame;
        using (var screen = World.Require<IFrameCapture>().Capture())
        using (var jpeg = screen.Encode(SKEncodedImageFormat.Jpeg, JpegQuality))
            screenshotData = jpeg.ToArray();
        // Built from the encoded JPEG, so the player previews the very bytes that will be sent.
        Screenshot = new BitmapPicture(screenshotData);
        logFileData = MyLogHandler.GetLogData();
        saveFileData = TheDay.Game.SaveForBugReport(MaxDaysInSaveFile);
        callback();
    }

    // The names are quoted by hand: the framework leaves them bare, which not every server reads.
    private MultipartFormDataContent Form(string email, string description)
    {
        var form = new MultipartFormDataContent();
        AddFile("screenshot", "screenshot.jpg", Attachment(screenshotData, "image/jpg"));
        AddFile("log", "log.txt", Attachment(logFileData ?? [], "text/plain"));
        // A missing log still goes out as an empty file, whereas a missing save leaves its part
        // out of the form.
        if (saveFileData is not null)
            AddFile("save", "save.xml", Attachment(saveFileData, "text/plain"));
        form.Add(new StringContent(email), "\"email\"");
        form.Add(new StringContent(description), "\"description\"");
        return form;

        void AddFile(string field, string fileName, HttpContent file)
        {
            file.Headers.ContentDisposition = new("form-data") { Name = $"\"{field}\"", FileName = $"\"{fileName}\"" };
            form.Add(file);
        }
    }
}
