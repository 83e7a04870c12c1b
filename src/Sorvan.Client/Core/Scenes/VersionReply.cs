/*
 * Parses the version service's JSON object once and converts each value when it is asked for, so a
 * malformed entry goes unnoticed until it is read. Every typed reader goes through Has and Text.
 */
using System.Globalization;
using System.Text.Json;

namespace Sorvan.Client;

/// <summary>
/// The service sends these as numbers counted from 0, so their order must not change.
/// </summary>
public enum VersionResult
{
    Passed,
    MustUpdate,
    Maintenance,
}

/// <summary>
/// The version service's answer, whose numbers and switches may come bare or quoted. Whatever is missing or malformed
/// throws <see cref="FormatException"/>.
/// </summary>
internal sealed class VersionReply
{
    private readonly Dictionary<string, JsonElement> _values;

    public VersionReply(string json)
    {
        try
        {
            // The JSON text "null" parses to null, so it is turned into the same failure as broken
            // JSON.
            _values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException();
        }
        catch (JsonException cause)
        {
            throw new FormatException("The reply is not a JSON object.", cause);
        }
    }

    /// <summary>
    /// An explicit null counts as missing.
    /// </summary>
    public bool Has(string key) => _values.TryGetValue(key, out var value) && value.ValueKind != JsonValueKind.Null;

    public string Text(string key) =>
        Has(key) ? _values[key].ToString() : throw new FormatException($"The reply lacks \"{key}\".");

    public string Text(string key, string fallback) => Has(key) ? Text(key) : fallback;

    public int Int(string key) =>
        int.TryParse(Text(key), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{key}\" is not a number.");

    /// <summary>
    /// The fallback covers only a missing value: "abc" still throws.
    /// </summary>
    public int Int(string key, int fallback) => Has(key) ? Int(key) : fallback;

    /// <summary>
    /// Accepts true, "true", 1 or "1"; what is not a truth value must be a number, and any but 0
    /// means true.
    /// </summary>
    public bool Bool(string key, bool fallback) =>
        bool.TryParse(Text(key, $"{fallback}"), out var on) ? on : Int(key) != 0;
}
