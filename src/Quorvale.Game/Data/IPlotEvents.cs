namespace Quorvale.Game.Data;

/// <summary>The plot's events, to the parts below them that change what the events wait for or open one.</summary>
public interface IPlotEvents
{
    /// <summary>Something has changed that the plot's events may be waiting for.</summary>
    void CheckStoryEvents();

    /// <summary>Opens one of the plot's events now.</summary>
    void OpenStoryEvent(string id);
}
