using System.Reflection;

namespace Sorvan.Sandbox;

/// <summary>The reply that turns down a kind of request, worked out from the protocol's names.</summary>
internal sealed class Refusal
{
    private readonly Type _reply;
    private readonly FieldInfo _result;
    private readonly int _code;

    public Refusal(Type request, int code)
    {
        _code = code;
        _reply = ReplyTo(request) ?? throw Unrefusable(request);
        _result = BodyOf(_reply).FirstOrDefault(IsResult) ?? throw Unrefusable(request);
    }

    /// <summary>The reply echoes the fields that it shares with the request, such as the kind of action.</summary>
    public SIOCPPacket Answer(SIOCPPacket request)
    {
        var reply = (SIOCPPacket)Activator.CreateInstance(_reply)!;
        foreach (var field in BodyOf(_reply))
        {
            if (request.GetType().GetField(field.Name) is { } asked && asked.FieldType == field.FieldType)
                field.SetValue(reply, asked.GetValue(request));
        }

        _result.SetValue(reply, Convert.ChangeType(_code, _result.FieldType));
        return reply;
    }

    private static Type? ReplyTo(Type request)
    {
        var asked = ((SIOCPPacket)Activator.CreateInstance(request)!).Protocol;

        // A number can bear two names, and most but not all replies follow their request's number.
        var namesakes = Enum.GetNames<PROTOCOL>()
            .Where(name => name.StartsWith("CM_") && Enum.Parse<PROTOCOL>(name) == asked)
            .Select(name => Enum.TryParse<PROTOCOL>("SM_" + name[3..], out var number) ? number : default);
        return namesakes
            .Append(asked + 1)
            .Select(PacketCodec.RecordType)
            .FirstOrDefault(type => type?.Name.StartsWith("SP_") == true);
    }

    private static FieldInfo[] BodyOf(Type record) =>
        record.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);

    private static bool IsResult(FieldInfo field) =>
        field.FieldType.IsPrimitive && field.Name.Contains("result", StringComparison.OrdinalIgnoreCase);

    private static ArgumentException Unrefusable(Type request) =>
        new($"{request.Name} has no reply with a result field; use {nameof(SandboxServer.AnswerNext)}.");
}
