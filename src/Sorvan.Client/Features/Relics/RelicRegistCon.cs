namespace Sorvan.Client;

/// <summary>The panel that restores relics.</summary>
[NotBuilt]
public sealed class RelicRegistCon : UnbuiltView
{
    public void Release() { }

    public void SetRelicTab(int _RelicTab) { }

    /// <summary>Plays what a restore or a restore back came to on the part's slot.</summary>
    public void SetRestoreResult(int _RelicPartsIndex, RelicResult _Result) { }

    /// <summary>Lifts the lock from a relic that has just been opened.</summary>
    public void SetOpen(int _RelicIndex) { }

    /// <summary>Redraws the progress of the listed relics.</summary>
    public void RefreshRelicProgress() { }

    /// <summary>Ends an automatic run to which no result will come.</summary>
    public void EndAutoRestore() { }

    protected override Node Build() => Kit.Layer(Kit.Text("UI.NOT_AVAILABLE_YET", Theme.Quiet).Centered());
}
