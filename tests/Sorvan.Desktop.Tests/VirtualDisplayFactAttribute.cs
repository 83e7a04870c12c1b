namespace Sorvan.Desktop.Tests;

/// <summary>A test that moves the mouse and types, and so must never run on a person's own desktop.</summary>
internal sealed class VirtualDisplayFactAttribute : FactAttribute
{
    public VirtualDisplayFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("SORVAN_VIRTUAL_DISPLAY") is null)
            Skip = "It needs the virtual display that ./dev test starts.";
    }
}
