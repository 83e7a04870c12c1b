using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sorvan.Sandbox;

public sealed partial record SandboxOptions
{
    /// <summary>
    /// Whether the sandbox notes the kinds of record that its own rules send (<see cref="SandboxServer.OwnReplies"/>), for
    /// the journeys' check of which replies they heard. Off in play, since each send then looks at who made it.
    /// </summary>
    public bool TalliesReplies { get; init; }
}

public sealed partial class SandboxServer
{
    /// <summary>
    /// The kinds of record that the sandbox's own rules have sent so far, when <see cref="SandboxOptions.TalliesReplies"/>
    /// asks: not those that a test made itself and sent through it, by <see cref="Push"/>, <see cref="PushBytes"/>,
    /// <see cref="AnswerNext{TRequest}"/> or a player's <see cref="Player.Send"/> called from its own code.
    /// </summary>
    public IReadOnlyCollection<PROTOCOL> OwnReplies => [.. _world.Replies.Own.Keys];
}

public sealed partial class World
{
    internal ReplyTally Replies { get; } = new();
}

/// <summary>What <see cref="SandboxServer.OwnReplies"/> reads. Noted on the world's thread, read from any.</summary>
internal sealed class ReplyTally
{
    private static readonly Assembly Rules = typeof(ReplyTally).Assembly;

    private int _composing;

    public ConcurrentDictionary<PROTOCOL, bool> Own { get; } = [];

    /// <summary>Sends what a test put together: none of it counts as the sandbox's own.</summary>
    public void Compose(Action send)
    {
        _composing++;
        try
        {
            send();
        }
        finally
        {
            _composing--;
        }
    }

    /// <summary>
    /// Notes records that <see cref="Player.Send"/> was given, if the sandbox's own code made them: the caller of the
    /// send, or of the methods that pass on what their caller gave them.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public void Note(SIOCPPacket[] records)
    {
        if (_composing > 0 || Maker()?.DeclaringType?.Assembly != Rules)
            return;
        foreach (var record in records)
            Own.TryAdd(record.Protocol, true);
    }

    /// <summary>
    /// The first method above the send, and above this note of it, that neither passes records on nor is the
    /// framework's. A handler whose last step is the send may leave the stack when it is compiled anew for speed (the
    /// send then takes its frame), and the frame above it is then the framework's stub that called the handler, not
    /// the handler: passing over the framework's frames finds the desk that took the request.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static MethodBase? Maker()
    {
        // This method, the note, the send.
        foreach (var frame in new StackTrace(3, false).GetFrames())
        {
            if (frame.GetMethod() is not { } method || IsFrameworks(method))
                continue;
            if (!method.IsDefined(typeof(PassesOnAttribute), false))
                return method;
        }
        return null;
    }

    private static bool IsFrameworks(MethodBase method) =>
        method.DeclaringType?.Assembly is not { } assembly
        || assembly == typeof(object).Assembly
        || assembly.GetName().Name?.StartsWith("System.", StringComparison.Ordinal) == true;
}

/// <summary>
/// Marks a method that sends records its caller made, such as to everyone who sees a unit: the tally of the sandbox's
/// own replies asks who called it. It must not be inlined.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class PassesOnAttribute : Attribute;
