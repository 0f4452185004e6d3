using System.Diagnostics.Tracing;
using Quorvale.Dev.Play;

namespace Quorvale.Tests.Desktop;

/// <summary>
/// The game is run with dynamic code turned off, so that reflection, JSON and regular expressions take their
/// interpreted paths: the runtime under Wine dies when it frees a method that was emitted while the game ran.
/// </summary>
public class EmittedCodeTests
{
    [Fact]
    public void ADayFromTheMenuEmitsNoMethod()
    {
        using var listener = new EmittedMethods();

        var result = new PlayRun().Run(new Campaign(To: 2).Play);

        Assert.Equal("reached", result.Outcome);
        Assert.Empty(listener.Names);
    }

    [Fact]
    public void TheShippedProgramTurnsDynamicCodeOff()
    {
        var options = File.ReadAllText(
            Path.ChangeExtension(typeof(Quorvale.Desktop.GameHost).Assembly.Location, ".runtimeconfig.json")
        );

        Assert.Contains("\"System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported\": false", options);
    }

    /// <summary>Hears of every method that the runtime compiles, and keeps those that were emitted.</summary>
    private sealed class EmittedMethods : EventListener
    {
        private const EventKeywords JitKeyword = (EventKeywords)0x10;
        private const int DynamicMethodFlag = 0x1;
        private readonly List<string> names = [];

        public IReadOnlyList<string> Names
        {
            get
            {
                lock (names)
                    return [.. names];
            }
        }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "Microsoft-Windows-DotNETRuntime")
                EnableEvents(source, EventLevel.Verbose, JitKeyword);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            if (!written.EventName?.StartsWith("MethodLoadVerbose") ?? true)
                return;
            var flags = Convert.ToInt32(written.Payload![written.PayloadNames!.IndexOf("MethodFlags")]);
            if ((flags & DynamicMethodFlag) == 0)
                return;
            var name =
                $"{written.Payload[written.PayloadNames.IndexOf("MethodNamespace")]}::{written.Payload[written.PayloadNames.IndexOf("MethodName")]}";
            // Marshalling stubs for native calls are the runtime's own, not emitted methods that a finaliser frees.
            if (name.Contains("IL_STUB", StringComparison.Ordinal))
                return;
            lock (names)
                names.Add(name);
        }
    }
}
