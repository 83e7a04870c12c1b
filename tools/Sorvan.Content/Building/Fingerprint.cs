/*
 * Reduces the code, libraries and sources behind a painter to one short hash, which changes when
 * any of them does. The hash for a painter is taken over a list of lines, and every overload ends
 * in the one for bytes. The embedded code is hashed once, when the class is first used, and later
 * calls share the result.
 */
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Sorvan.Content;

/// <summary>A hash of everything that decides what a painter makes.</summary>
internal static class Fingerprint
{
    private const string SharedCode = "Building";

    /// <summary>
    /// This project's source files as they were compiled. They are embedded because the files on disk may be newer
    /// than the running code, and the assembly's own hash changes with any painter.
    /// </summary>
    private static readonly IReadOnlyList<(string Path, string Hash)> Code = ReadEmbeddedCode();

    public static string Of(Painter painter, ContentFolder content)
    {
        var folders = painter.Helpers.Append(SharedCode).Append(FolderOf(painter)).ToHashSet();
        var code = Code.Where(file => folders.Contains(TopFolder(file.Path))).Select(file => file.Hash);
        var libraries = painter.Libraries.Append(typeof(SKCanvas)).Select(type => $"{type.Module.ModuleVersionId}");
        // A source that is a file counts alone, a folder through the files below it, and a missing
        // one adds no line. The path is part of the line, so a rename changes the hash too.
        var sources = painter
            .Sources.SelectMany(source => content.Has(source) ? [source] : content.Files(source))
            .Select(file => $"{file} {Of(File.ReadAllBytes(content.PathOf(file)))}");
        return Of([.. code, .. libraries, .. sources]);
    }

    public static string Of(IEnumerable<string> lines) => Of(Encoding.UTF8.GetBytes(string.Join('\n', lines)));

    /// <summary>
    /// Keeps the first 12 of the 32 bytes of the SHA-256 hash, which gives 24 hex digits.
    /// </summary>
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, 12);

    private static string FolderOf(Painter painter)
    {
        // A painter nested in another type is looked up by its outermost type, whose name the
        // source file must bear.
        var type = painter.GetType();
        while (type.DeclaringType is { } outer)
            type = outer;
        var file = Code.FirstOrDefault(file => Path.GetFileName(file.Path) == $"{type.Name}.cs");
        return TopFolder(file.Path ?? throw new ContentException($"{type.Name} must be in a file of that name."));
    }

    private static string TopFolder(string path) => path.Split('/')[0];

    private static List<(string, string)> ReadEmbeddedCode()
    {
        var assembly = typeof(Fingerprint).Assembly;
        return
        [
            .. assembly
                .GetManifestResourceNames()
                .Order(StringComparer.Ordinal)
                .Select(name =>
                {
                    using var source = assembly.GetManifestResourceStream(name)!;
                    return (name.Replace('\\', '/'), Convert.ToHexString(SHA256.HashData(source)));
                }),
        ];
    }
}
