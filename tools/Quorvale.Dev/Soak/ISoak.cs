namespace Quorvale.Dev.Soak;

/// <summary>A test too long for every change. <c>./test</c> runs each with a small count.</summary>
public interface ISoak
{
    string Name { get; }

    /// <summary>Says what is counted.</summary>
    string Description { get; }

    int FullCount { get; }

    /// <summary>Gives the number of failures.</summary>
    int Run(int count);
}
