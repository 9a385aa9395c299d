using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Wildmarch.Playtest;

/// <summary>
/// Collects the methods that the runtime makes from code emitted while the process runs: reflection's invoke stubs, serialisers
/// and accessors built on the fly. The game makes all of its code at build time, so any such method is a fault; on some systems
/// the runtime has died collecting them. The stubs that the runtime writes itself for calls into native libraries are not
/// counted.
/// </summary>
internal sealed class GeneratedCode : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compilation = (EventKeywords)0x10;
    private const uint DynamicMethodFlag = 0x1;

    private readonly ConcurrentQueue<string> _methods = new();

    /// <summary>What has been made so far. The runtime reports a method a moment after making it.</summary>
    public IReadOnlyList<string> Methods
    {
        get
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
            return [.. _methods];
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, Compilation);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) != true
            || written.PayloadNames is not { } names || written.Payload is not { } payload)
            return;
        string Field(string name) => $"{payload[names.IndexOf(name)]}";
        if ((Convert.ToUInt32(payload[names.IndexOf("MethodFlags")]) & DynamicMethodFlag) != 0
            && !Field("MethodName").StartsWith("IL_STUB", StringComparison.Ordinal))
            _methods.Enqueue($"{Field("MethodNamespace")} {Field("MethodName")}");
    }
}
