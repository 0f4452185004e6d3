using Quorvale.Dev.Sound;

namespace Quorvale.Dev.Checks;

/// <summary>Every recipe and score reads, and its Ogg file was rendered from it as it now stands.</summary>
internal sealed class RecordingsRule : IContentRule
{
    public void Check(CheckContext check)
    {
        try
        {
            foreach (var recording in SoundLibrary.Shipped().Stale())
                check.Report(
                    new Subject($"content/{recording.Folder}", recording.Name),
                    "out of date: run ./dev sound"
                );
        }
        catch (SoundException error)
        {
            check.Report(new Subject("audio"), error.Message);
        }
    }
}
