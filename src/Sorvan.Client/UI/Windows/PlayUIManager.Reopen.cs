namespace Sorvan.Client;

public delegate void Delegate_CallSavedOpen();

// A window that sends the player to the shop or the exchange is opened again afterwards, at the tabs where it was left.
public sealed partial class PlayUIManager
{
    private Delegate_CallSavedOpen? _delegate_CallSavedOpen;
    private bool bDeleCheck;

    /// <summary>No saved path until a window keeps one: its tabs say none.</summary>
    private (int Type, int Main, int Sub, int Second, int Third) _savedTabs = (0, 0, NoTab, NoTab, NoTab);

    /// <summary>The way back was cancelled, so whatever a window kept for its return is stale.</summary>
    public bool bDeleRemoveCheck { get; private set; }

    public void SaveUIOpen(
        Delegate_CallSavedOpen reopen,
        int iType = 0,
        int iMainTab = 0,
        int iSubTab = 0,
        int iSecondTab = 0,
        int iThirdTab = 0
    )
    {
        _delegate_CallSavedOpen = reopen;
        _savedTabs = (iType, iMainTab, iSubTab, iSecondTab, iThirdTab);
        bDeleRemoveCheck = false;
    }

    public void CallSavedOpen()
    {
        // Reopening closes the other windows, and closing the shop would come back here.
        if (_delegate_CallSavedOpen is null || bDeleCheck)
            return;

        bDeleCheck = true;
        try
        {
            _delegate_CallSavedOpen();
        }
        finally
        {
            (_delegate_CallSavedOpen, bDeleCheck) = (null, false);
        }
    }

    public void RemoveUIOpen() => (_delegate_CallSavedOpen, bDeleCheck, bDeleRemoveCheck) = (null, false, true);

    public void ReleaseSavedTabIndex() => _savedTabs = (0, 0, NoTab, NoTab, NoTab);

    public void SinSuUIOpen()
    {
        if (AllOff().Where(ServerControl.SinSu)?.AfterTutorial()?.Show<SinSuUIContainer>() is not { } window)
            return;

        window.Open(0);
        RestoreTabs(window.LoadSavedUI);
    }

    public void StellateUIOpen()
    {
        if (AllOff().Where(ServerControl.SinSu)?.AfterTutorial()?._StellateUIContainer is not { } window)
            return;

        window.Open();
        RestoreTabs(window.LoadSavedUI);
    }

    public void DoongapUIOpen()
    {
        if (
            AllOff().Where(ServerControl.Doongap)?.AfterTutorial()?.GetInitUIContainer<DoongapUIContainer>()
            is not { } window
        )
            return;

        window.Open(0);
        RestoreTabs(window.LoadSavedUI);
    }

    public void DogamOpen()
    {
        if (
            AllOff().Where(ServerControl.Dogam)?.AfterTutorial()?.From(LevelLimitUI.DogamUI)?.Show<DogamUIContainer>()
            is not { } window
        )
            return;

        window.Open();
        RestoreTabs((main, sub, second) => window.LoadSavedUI(_savedTabs.Type, main, sub, second, _savedTabs.Third));
    }

    private void RestoreTabs(Action<int, int, int> load)
    {
        load(_savedTabs.Main, _savedTabs.Sub, _savedTabs.Second);
        ReleaseSavedTabIndex();
    }
}
