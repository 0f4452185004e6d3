using System.Text;

namespace Quorvale.Game.App.PlatformServices.Internal;

public interface INativeMessageReceiver
{
    void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? arguments, byte[]? data);
}

/// <param name="CallbackObject">The receiver's id; 0 is nobody's.</param>
/// <param name="CallbackMethod">Which of that receiver's callbacks is meant.</param>
public sealed record NativeMessage(
    int CallbackObject,
    int CallbackMethod,
    string ModuleIdentifier,
    string?[]? MessageArguments,
    byte[]? MessageData
)
{
    /// <summary>An argument that the block lacks, or leaves unfinished, is null; those past the count are ignored.</summary>
    internal static string?[]? DecodeArguments(ReadOnlySpan<byte> block, int count)
    {
        if (block.IsEmpty || count <= 0)
            return null;

        var arguments = new string?[count];
        for (var i = 0; i < count && block.IndexOf((byte)0) is >= 0 and var end; i++)
        {
            arguments[i] = Encoding.UTF8.GetString(block[..end]);
            block = block[(end + 1)..];
        }
        return arguments;
    }
}
