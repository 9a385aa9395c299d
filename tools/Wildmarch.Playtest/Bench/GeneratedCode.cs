using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Wildmarch.Playtest;

/// <summary>
/// Collects the methods that the runtime makes from code emitted while the process runs: reflection's invoke stubs, serialisers
/// and accessors built on the fly. The game makes all of its code at build time, so any such method is a fault; on some systems
/// the runtime has died collecting them. Not counted are the stubs that the runtime writes itself for calls into native libraries,
/// and those that it makes to name its event sources, which this listener needs and the program switches off.
/// </summary>
internal sealed class GeneratedCode : EventListener
{
    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Compilation = (EventKeywords)0x10;
    private const uint DynamicMethodFlag = 0x1;

    /// <summary>How long the runtime may take to report a method that it has made.</summary>
    private static readonly TimeSpan s_delay = TimeSpan.FromSeconds(2);

    private readonly ConcurrentQueue<string> _methods = new();

    private GeneratedCode()
    {
    }

    /// <summary>What has been made since <see cref="Watch"/>.</summary>
    public IReadOnlyList<string> Methods
    {
        get
        {
            Thread.Sleep(s_delay);
            return [.. _methods];
        }
    }

    /// <summary>Starts collecting, leaving out what the runtime makes to report to this listener.</summary>
    public static GeneratedCode Watch()
    {
        var listener = new GeneratedCode();
        Thread.Sleep(s_delay);
        listener._methods.Clear();
        return listener;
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
            && !Field("MethodName").StartsWith("IL_STUB", StringComparison.Ordinal)
            && !Field("MethodName").StartsWith("InvokeStub_EventSourceAttribute", StringComparison.Ordinal))
            _methods.Enqueue($"{Field("MethodNamespace")} {Field("MethodName")}");
    }
}
