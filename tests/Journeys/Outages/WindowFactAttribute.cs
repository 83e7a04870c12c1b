namespace Sorvan.Journeys;

/// <summary>A journey that runs the desktop client in a window of its own, which belongs on the virtual display only.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("SORVAN_VIRTUAL_DISPLAY") is null)
            Skip = "It opens the client's window, on the virtual display that ./dev test starts.";
    }
}
