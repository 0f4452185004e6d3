using System.Xml;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Audio;
using Quorvale.Game.Art;

namespace Quorvale.Game.Data.Bundles;

/// <summary>
/// The assets that go by one name: the files of that folder of content/, the pictures drawn from its recipes, and the
/// templates. Whatever is read is shared by every world.
/// </summary>
public sealed class AssetBundle(string name)
{
    private const float StandInSeconds = 0.5f;

    private static readonly string[] PictureExtensions = [".svg", ".png", ".jpg"];
    private static readonly string[] SoundExtensions = [".ogg"];

    private readonly ContentStore store = ContentStore.Current;

    public string Name => name;

    /// <summary>Reads nothing that it need not, since the tables ask this of every row while they load.</summary>
    public bool Contains(string asset) =>
        (Locate(asset, SoundExtensions) ?? Locate(asset, PictureExtensions)) is not null
        || PictureLibrary.Has(name, asset)
        || Templates.Find(asset) is not null;

    /// <summary>A <see cref="Picture"/>, <see cref="SoundClip"/> or <see cref="Template"/>, if there is one.</summary>
    public T? Find<T>(string asset)
        where T : class =>
        typeof(T) == typeof(Picture) ? FindPicture(asset) as T
        : typeof(T) == typeof(SoundClip) ? Read(Locate(asset, SoundExtensions), ReadSound) as T
        : typeof(T) == typeof(Template) ? Templates.Find(asset) as T
        : throw new NotSupportedException($"Bundles hold no {typeof(T).Name}.");

    /// <summary>An asset that must exist. A missing one is a fault, and something harmless stands in for it.</summary>
    public T Load<T>(string asset)
        where T : class
    {
        if (Find<T>(asset) is { } found)
            return found;

        Log.Fault($"There is no {typeof(T).Name} '{asset}' in content/{name}.");
        return (T)StandIn(typeof(T), asset);
    }

    private static object StandIn(Type type, string asset) =>
        type == typeof(Picture) ? MissingPicture.Instance
        : type == typeof(SoundClip) ? SoundClip.Silence(asset, StandInSeconds)
        : new Template(asset, () => new SceneObject(asset));

    private Picture? FindPicture(string asset) =>
        Read(Locate(asset, PictureExtensions), ReadPicture) ?? PictureLibrary.Find(name, asset);

    private Picture ReadPicture(string path) =>
        path.EndsWith(".svg", StringComparison.Ordinal)
            ? new SvgPicture(store.ReadText(path))
            : new BitmapPicture(store.ReadBytes(path));

    private SoundClip ReadSound(string path) =>
        SoundClip.FromOgg(Path.GetFileNameWithoutExtension(path), () => store.Open(path));

    private string? Locate(string asset, string[] extensions) =>
        extensions.Select(extension => $"{name}/{asset}{extension}").FirstOrDefault(store.Exists);

    private T? Read<T>(string? path, Func<string, T> read)
        where T : class
    {
        try
        {
            return path is null ? null : store.Shared(path.ToLowerInvariant(), () => read(path));
        }
        catch (Exception error) when (error is InvalidDataException or XmlException or IOException)
        {
            Log.Fault($"content/{path} cannot be read: {error.Message}");
            return null;
        }
    }
}
