using Quorvale.Game.Investigations;

namespace Quorvale.Dev.Play.StandIns;

/// <summary>How often the stand-in for reading a case gets it right.</summary>
public enum CaseReading
{
    /// <summary>Every case read right.</summary>
    Right,

    /// <summary>Every fourth case goes first after an innocent, as a person who misread the statements would.</summary>
    Misread,
}

/// <summary>
/// A STAND-IN for a person's reading. The statements and frames of a case are prose and pictures, which a person reads
/// to tell who did it and in what order it happened; nothing here can read them honestly. So this is the one place
/// where the automatic player is told a case's answer, and nothing else under Play may ask the case for it.
/// </summary>
public sealed class CaseReader(CaseReading reading = CaseReading.Right)
{
    private const int MisreadEvery = 4;

    private readonly List<string> read = [];

    public CaseReading Reading => reading;

    /// <summary>The suspect whom a reader of the statements would charge now.</summary>
    public SuspectInvestigation Suspect(Investigation investigation)
    {
        var culprit = investigation.Suspects.Single(suspect => suspect.IsGuilty);
        if (!read.Contains(investigation.Id))
            read.Add(investigation.Id);
        var misreads = reading == CaseReading.Misread && (read.IndexOf(investigation.Id) + 1) % MisreadEvery == 0;

        // A verdict against the wrong man teaches a reader his mistake, so he goes wrong only once on a case.
        var wronged = investigation.Suspects.Any(suspect => suspect.Indicted && !suspect.IsGuilty);
        return misreads && !wronged && !culprit.Indicted
            ? investigation.UnindictedSuspects.FirstOrDefault(suspect => !suspect.IsGuilty) ?? culprit
            : culprit;
    }

    /// <summary>The frame that a reader of the frames would put in this place of the row of the story.</summary>
    public static int FrameAt(int place) => place;

    /// <summary>Whether a reader of the frames found for the suspect would see every part of the story among them.</summary>
    public static bool HasTheWholeStory(SuspectInvestigation suspect) =>
        SuspectInvestigation.StoryFrames.All(place => suspect.HasFrame(FrameAt(place)));
}
