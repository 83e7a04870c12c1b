using System.Buffers.Text;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Sorvan.Client;

/// <summary>Reads JSON that came from outside, where anything malformed simply counts as absent.</summary>
public static class JsonText
{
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
