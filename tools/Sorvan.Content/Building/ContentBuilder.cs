using System.Diagnostics;

namespace Sorvan.Content;

/// <summary>
/// Builds a content folder into a release. Each painter's work is kept as a part, named for the fingerprint of what
/// it was made from, so only painters without a part run; the bundles are then put together from the parts.
/// </summary>
/// <param name="progress">Hears a line for each painter that ran.</param>
public sealed class ContentBuilder(ContentFolder content, ContentRelease release, Action<string>? progress = null)
{
    private static readonly Lazy<ContentRelease> Built = new(() => ForRepository().Build());

    private string PartsFolder => Path.Combine(release.Folder, "parts");

    /// <summary>The repository's content, brought up to date once in a process. Other processes may do the same at once.</summary>
    public static ContentRelease EnsureBuilt() => Built.Value;

    public static ContentBuilder ForRepository(Action<string>? progress = null) =>
        new(
            ContentFolder.OfRepository(),
            new ContentRelease(Path.Combine(ContentFolder.RepositoryRoot(), "artifacts", "content")),
            progress
        );

    /// <exception cref="ContentException">A source is faulty.</exception>
    public ContentRelease Build() => Build(FindPainters());

    public ContentRelease Build(IEnumerable<Painter> painters)
    {
        Directory.CreateDirectory(PartsFolder);
        using var turn = TakeTurn();
        var parts = painters
            .AsParallel()
            .Select(painter => new Part(
                painter,
                Path.Combine(PartsFolder, $"{painter.Name}-{Fingerprint.Of(painter, content)}.zip")
            ))
            .OrderBy(part => part.Painter.Name, StringComparer.Ordinal)
            .ToList();
        var writer = new ReleaseWriter(content, release, [.. parts.Select(part => part.File)]);
        if (writer.IsUpToDate())
            return release;

        PaintAll(parts.Where(part => !File.Exists(part.File)));
        writer.Write();
        foreach (var stale in Directory.GetFiles(PartsFolder).Except(parts.Select(part => part.File)))
            File.Delete(stale);
        return release;
    }

    private List<Painter> FindPainters() =>
        [.. Instances<Painter>(), .. Instances<IPainterFamily>().SelectMany(family => family.Painters(content))];

    private static IEnumerable<T> Instances<T>() =>
        typeof(Painter)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
            .Select(type => (T)Activator.CreateInstance(type)!);

    private void PaintAll(IEnumerable<Part> parts)
    {
        try
        {
            Parallel.ForEach(parts, Paint);
        }
        catch (AggregateException failures)
            when (failures.Flatten().InnerExceptions.All(cause => cause is ContentException))
        {
            var problems = failures.Flatten().InnerExceptions.Select(cause => cause.Message);
            throw new ContentException(string.Join('\n', problems), failures);
        }
    }

    private void Paint(Part part)
    {
        var watch = Stopwatch.StartNew();
        var output = new PaintOutput(part.Painter.Name);
        part.Painter.Paint(content, output);
        AtomicFile.Write(part.File, Zip.Pack(output.Files, compress: false));
        progress?.Invoke($"{part.Painter.Name} ({watch.Elapsed.TotalSeconds:0.0} s)");
    }

    /// <summary>Waits until no other build, in any process, is writing this release.</summary>
    private FileStream TakeTurn()
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                return File.Open(
                    Path.Combine(release.Folder, "lock"),
                    FileMode.OpenOrCreate,
                    FileAccess.Write,
                    FileShare.None
                );
            }
            catch (IOException) when (waited.Elapsed < TimeSpan.FromMinutes(30))
            {
                Thread.Sleep(50);
            }
        }
    }

    private sealed record Part(Painter Painter, string File);
}
