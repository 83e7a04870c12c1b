namespace Sorvan.Client;

/// <summary>The attendance board.</summary>
[NotBuilt]
public sealed class AttendUIContainer : UnbuiltWindow
{
    public void ChangeDay() { }
}
