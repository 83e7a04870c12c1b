namespace Sorvan.Client;

/// <summary>A developer's aid that shows the end of the stage's log. No scene holds one; put it on a canvas.</summary>
public sealed class DebugToScreen : View
{
    private const int KeptEntries = 200;

    private readonly Queue<string> myLogQueue = new();
    private Label _myLog = null!;

    protected override Node Build() => Kit.Well(Kit.Scroll(Kit.Text(out _myLog, Theme.Quiet)).Grow()).Stretch();

    protected override void OnShown() => Stage.Log.Written += Hear;

    protected override void OnHidden() => Stage.Log.Written -= Hear;

    private void Hear(LogEntry entry) => Stage.Post(() => Show(entry));

    private void Show(LogEntry entry)
    {
        var trace = entry.Level == LogLevel.Exception ? $"\n{entry.StackTrace}" : "";
        myLogQueue.Enqueue(Debug.WithoutTokens($"\n [{entry.Level}] : {entry.Message}{trace}"));
        if (myLogQueue.Count > KeptEntries)
            myLogQueue.Dequeue();

        _myLog.Wraps = true;
        _myLog.Text = string.Concat(myLogQueue);
    }
}
