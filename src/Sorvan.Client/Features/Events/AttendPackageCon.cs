namespace Sorvan.Client;

/// <summary>The attendance-package tab of the event window.</summary>
[NotBuilt]
public sealed partial class AttendPackageCon : UnbuiltView
{
    public void SetAttendPackage(uint eventUnique, int packageIndex) { }

    public void OpenPackage(EventData data) { }
}
