namespace Quorvale.Engine.Platform;

/// <summary>How many frames the host has drawn, and in how much wall-clock time. A host that draws none provides none.</summary>
public interface IFrameMeter
{
    (long Frames, double Seconds) Reading { get; }
}
