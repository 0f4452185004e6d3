namespace Quorvale.Game.Data.Bundles;

/// <summary>
/// A load that a routine can yield. It always ends on the next step, however fast the disk, so that a seed plays the
/// same game on every machine.
/// </summary>
public class AssetBundleLoadOperation
{
    private readonly long startStep = Time.Step;

    public bool IsDone => Time.Step > startStep;

    /// <summary>A refused load, which is none, is not waited for.</summary>
    public static implicit operator Wait(AssetBundleLoadOperation? operation) =>
        Wait.While(() => operation is { IsDone: false });
}

public sealed class AssetBundleLoadAssetOperation<T>(T asset) : AssetBundleLoadOperation
    where T : class
{
    /// <summary>None until the load is done.</summary>
    public T? Asset => IsDone ? asset : null;
}
