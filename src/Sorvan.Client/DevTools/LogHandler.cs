namespace Sorvan.Client;

/// <summary>A developer's aid that appends the stage's log to a file. No scene holds one; add it when you need it.</summary>
public sealed class LogHandler(string path = "log.txt") : Component
{
    private readonly Lock _gate = new();
    private StreamWriter? _writer;

    protected override void OnCreated()
    {
        _writer = new StreamWriter(path, append: true) { AutoFlush = true };
        _writer.Write("\n\n=============== Game started ================\n\n");
        Node.SetParent(Stage.Root);
        Stage.Log.Written += Append;
    }

    protected override void OnDestroyed()
    {
        Stage.Log.Written -= Append;
        lock (_gate)
        {
            _writer?.Dispose();
            _writer = null;
        }
    }

    private void Append(LogEntry entry)
    {
        var now = Stage.Clock.Calendar.GetLocalNow();
        lock (_gate)
            _writer?.Write(Debug.WithoutTokens($"\n {now:s} {entry.Level} \n {entry.Message}\n {entry.StackTrace}"));
    }
}
