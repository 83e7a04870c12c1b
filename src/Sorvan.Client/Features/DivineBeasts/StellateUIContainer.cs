/*
 * Runs the star board's window around a single main tab. Open lends the HUD's top bar to the
 * title, selects the tab and activates the window; Close hands the bar back. ClickMainTab opens
 * the panel and moves one shared selection marker onto the tab, and LoadSavedUI goes through it to
 * return to a saved place.
 */
namespace Sorvan.Client;

/// <summary>The star board's window: its main tab holds the star-board panel, and the HUD lends it the currency bar.</summary>
public sealed class StellateUIContainer : Window
{
    private const int StarBoardTab = 0;
    private const int NoTab = -1;

    public SinSuStarContainer _SinsuStarContainer { get; private set; } = null!;
    public Node _TitleContainer { get; private set; } = null!;
    public Node[] _Image_MainTab { get; private set; } = [];
    public Node _Image_SelectedTab { get; private set; } = null!;
    public int iMaintab { get; private set; }

    public void Open()
    {
        // The title, tab and panel properties are null until Build has run, and the next lines use
        // them.
        EnsureBuilt();
        Windows.MainUIContainer.LendTopUI(_TitleContainer);
        ClickMainTab(StarBoardTab);
        SetActive(true);
    }

    public void ClickMainTab(int iType)
    {
        if (iType == StarBoardTab)
            _SinsuStarContainer.Open();
        // An index outside the array, NoTab (-1) included, yields null: the marker then stays put,
        // though iMaintab still takes the value.
        if (_Image_MainTab.ElementAtOrDefault(iType) is { } tab)
        {
            _Image_SelectedTab.SetParent(tab);
            // The marker has just changed parent, so its offset and size must be set again to
            // cover the new tab.
            _Image_SelectedTab.Position = Vector2.Zero;
            _Image_SelectedTab.Stretch();
            _Image_SelectedTab.Active = true;
        }
        iMaintab = iType;
    }

    /// <summary>The window alone: its panel stays as it was.</summary>
    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        Windows.MainUIContainer.StellateViewMode(false);
        base.Close();
    }

    /// <summary>The close button puts the panel away too.</summary>
    private void CloseAll()
    {
        _SinsuStarContainer.Close();
        Close();
    }

    public void LoadSavedUI(int iMainTab, int iInnerTab, int iSubTab)
    {
        // Needs both an inner and a sub tab: 0, 2, -1 changes nothing, while 0, 2, 1 opens the
        // panel and clicks both.
        if (iMainTab != StarBoardTab || iInnerTab == NoTab || iSubTab == NoTab)
            return;
        ClickMainTab(StarBoardTab);
        _SinsuStarContainer.ClickInnerTab(iInnerTab);
        _SinsuStarContainer.ClickSubTab(iSubTab);
    }

    public void StarStellateUpdate()
    {
        _SinsuStarContainer.StellateUpdate();
        Windows.BuffInfoManager.StellateBuff();
    }

    protected override Node Build() =>
        Kit.FullScreen(
            Kit.TitleBar(
                    "UI.SINSU.STELLATE.TITLE",
                    CloseAll,
                    Kit.Stack(
                            Kit.SmallButton("UI.SINSU.STELLATE.MAIN_TAB", () => ClickMainTab(StarBoardTab)),
                            Kit.Selection(out var selected).Also(_ => _Image_SelectedTab = selected)
                        )
                        .Width(260)
                        .Ref(out var tab)
                        .Also(_ => _Image_MainTab = [tab])
                )
                .Ref(out var title)
                .Also(_ => _TitleContainer = title),
            Kit.View(out SinSuStarContainer panel).Grow().Also(_ => _SinsuStarContainer = panel)
        );
}
