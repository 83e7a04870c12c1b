using System.Buffers.Text;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sorvan.Client;

/// <summary>Reads JSON that came from outside, where anything malformed simply counts as absent.</summary>
public static class JsonText
{
    /// <summary>A reply as the game's web pages give one: a result, an object and a list of rows.</summary>
    private const string SampleReply = """
        {"result":0,"myinfo":{"rank":"1"},"rank":[{"rank":1,"cname":"Sample","pc_level":"1"}]}
        """;

    /// <summary>
    /// Reads a reply made up here, on the calling thread, as the sign-in and the rankings read theirs. The first reading
    /// compiles the framework's code for it, which a worker can do as the launch begins rather than the frame that
    /// first meets a reply. Gives the number of rows read.
    /// </summary>
    public static int Prepare()
    {
        if (ObjectIn(SampleReply) is not { } reply || WholeNumber(reply["result"]) is null)
            return 0;
        _ = WholeNumber((reply["myinfo"] as JsonObject)?["rank"]);
        var rows = 0;
        foreach (var row in (reply["rank"] as JsonArray ?? []).OfType<JsonObject>())
            if ($"{row["cname"]}".Length > 0 && WholeNumber(row["rank"]) is not null)
                rows++;
        return rows;
    }

    public static JsonObject? ObjectIn(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A whole number, written as a number or as text.</summary>
    public static long? WholeNumber(JsonNode? value) => long.TryParse($"{value}", out var number) ? number : null;

    /// <summary>When a JSON Web Token says it expires. Only the server can check its signature.</summary>
    public static long? ExpiryOf(string token) =>
        token.Split('.') is [_, var payload, _] && Base64Url.IsValid(payload)
            ? WholeNumber(ObjectIn(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(payload)))?["exp"])
            : null;
}
