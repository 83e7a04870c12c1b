using System.Collections.Concurrent;
using Sorvan.Desktop;

namespace Sorvan.Harness;

/// <summary>The process's one native window, on a thread of its own. Journeys and benchmarks take turns with it.</summary>
public static class RealWindow
{
    private static readonly BlockingCollection<Task> Jobs = [];
    private static readonly Lazy<NativeWindow> Window = new(NativeWindow.Open);

    static RealWindow() => new Thread(Serve) { IsBackground = true, Name = "Window" }.Start();

    /// <summary>Runs the work on the window's thread and waits for it.</summary>
    public static void Use(Action<NativeWindow> work)
    {
        var job = new Task(() => work(Window.Value));
        Jobs.Add(job);
        job.GetAwaiter().GetResult();
    }

    private static void Serve()
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
            job.RunSynchronously();
    }
}
