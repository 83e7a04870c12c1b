using System.Text.Json;

namespace Sorvan.Sandbox.Tests;

/// <summary>
/// What the sandbox would save of a hero or a world, as text, for a test that checks a refused request changed nothing.
/// </summary>
internal static class AsSaved
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
    };

    public static string Text(object? value) => JsonSerializer.Serialize(value, Format);
}
