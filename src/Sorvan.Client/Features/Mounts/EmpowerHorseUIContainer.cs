namespace Sorvan.Client;

/// <summary>
/// Mount powers: the held powers with their locks, the grant tab that rolls a mount's power slots with a book, and the
/// combine tab. Over the tabs stand the grant popup, the all-powers view and the rules.
/// </summary>
public sealed partial class EmpowerHorseUIContainer : UIContainer
{
    public const int ListTab = 0;
    public const int GrantTab = 1;
    public const int CombineTab = 2;

    /// <summary>The main tab shown; -1 for none.</summary>
    public int CurrentTab { get; private set; } = -1;

    public float _fInvenContainerX { get; private set; }

    /// <summary>The width of a power row, by which the name bubble stands to the side of its icon.</summary>
    public float _fListItemWidth { get; } = Theme.ItemSize;

    public ConfirmManager_EmpowerHorse _ConfirmManager_EmpowerHorse => Windows._ConfirmManager_EmpowerHorse;
    public ConfirmManager_EmpowerHorse _ConfirmManager_PowerHorse => Windows._ConfirmManager_PowerHorse;

    public override void Open(params object[] values)
    {
        base.Open(values);
        Node.BringToFront();
        Windows.MainUIContainer.LendTopUI(_TitleContainer);
        _Image_Badge_Combine.Active = Windows.BadgeManager._List_Badge_EmpowerHorseCombine.Count > 0;
        ClickMainTab(ListTab);
        SimpleExplainOff();
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        EmpowerHorseGrantCon.Close();
        _EmpowerHorseGrantPopup.Close();
        _EmpowerHorseAllPower.Close();
        _EmpowerHorseCombineCon.Close();
        _RuleInfoContainer.Close();
        CurrentTab = -1;
        base.Close();
    }

    public void ClickMainTab(int _iTab)
    {
        CurrentTab = _iTab;
        if (_iTab is >= ListTab and <= CombineTab)
            _tabs.Selected = _iTab;
        _EmpowerHorseCombineCon.Close();
        EmpowerHorseGrantCon.Close();
        _EmpowerHorseList.Close();
        switch (_iTab)
        {
            case CombineTab:
                _EmpowerHorseCombineCon.Open();
                _EmpowerHorseList.ClearBadge();
                break;
            case GrantTab:
                EmpowerHorseGrantCon.Open();
                _EmpowerHorseList.ClearBadge();
                break;
            case ListTab:
                _EmpowerHorseList.Open();
                break;
        }
    }

    /// <summary>
    /// The combine tab is a panel of its own over the window, with its own close; once it is closed, the window shows
    /// the power list again rather than an empty tab.
    /// </summary>
    protected override void OnFrame()
    {
        if (CurrentTab == CombineTab && !_EmpowerHorseCombineCon.Node.Active)
            ClickMainTab(ListTab);
    }

    public void ClickOpenAllPower() => _EmpowerHorseAllPower.Open();

    /// <summary>Opens the grant popup on the mount that the grant tab shows, if it shows one.</summary>
    public void ClickEmpowerPopupOpen()
    {
        if (EmpowerHorseGrantCon._SelectItem_Data is { } mount)
            _EmpowerHorseGrantPopup.Open(mount);
    }

    public void RuleInfoOpen() => _RuleInfoContainer.Open();

    /// <summary>Names a power in the bubble above its icon, a frame later, so that the tap's release leaves it up.</summary>
    public void _SimpleExplainOpen(int _iIndex, Node listItem) => Run(SimpleExplainLater(_iIndex, listItem));

    private IEnumerable<Wait> SimpleExplainLater(int _iIndex, Node listItem)
    {
        yield return Wait.Frame;
        if (MountPowerWords.Row(_iIndex) is not { } power)
            yield break;
        (_Text_SimpleExplain.Text, _Text_SimpleExplain.Color) = (
            power.strPowerName,
            Tables.Items.GetItemColor(power.iRank)
        );
        _SimpleExplain.Active = true;
        _SimpleExplain.PlaceBeside(listItem);
        _fInvenContainerX = listItem.WorldPosition.X;
    }

    public void SimpleExplainOff() => _SimpleExplain.Active = false;
}
