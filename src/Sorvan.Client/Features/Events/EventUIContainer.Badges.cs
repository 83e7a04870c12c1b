namespace Sorvan.Client;

// The tabs' red dots. Those of the strip's tabs are kept by the hub's event dots, which light them while the window is
// not built; the attendance-package strip's are the window's own.
public sealed partial class EventUIContainer
{
    /// <summary>Works the tabs' dots out anew, as after an event list.</summary>
    private void CheckTabBadge(bool bGetData)
    {
        Hub.EventDots.CheckTabBadge(bGetData);
        if (!Hub.EventDots.AttendPackageDotsOwed)
            return;

        Hub.EventDots.AttendPackageDotsOwed = false;
        foreach (var tab in AttendPackage_Tab.Where(tab => tab.Node.Active))
            tab.Image_Badge_EventTab.Active = true;
    }

    /// <summary>Shows the grow-package tab of this package again, if it is the one shown.</summary>
    public void PackageTabReload(int _PackageIndex)
    {
        foreach (var tab in GrowPackage_Tab.Where(tab => tab.PackageIndex == (uint)_PackageIndex))
            if (Button_Tab.Contains(tab) && tab.TabIndex == (int)EventTab)
                GoTab(tab.TabIndex);
    }
}
