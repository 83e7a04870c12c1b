namespace Sorvan.Client;

/// <summary>
/// The dungeon board: the special, event and party dungeons, the training cave and the temple, one tab each. It keeps,
/// in its list panel, how much play time the server still grants each dungeon group.
/// </summary>
public sealed partial class DungeonUIContainer : Window
{
    public const int SpecialTab = 0,
        MarkerOnlyTab = 1,
        EventTab = 2,
        FloorsTab = 3,
        HuntsTab = 4,
        CaveTab = 5,
        PartyTab = 6,
        TempleTab = 7;

    /// <summary>The next opening asks the server for the time maps: at first, and after each dungeon notice.</summary>
    public bool bUpdateData { get; set; } = true;

    /// <summary>The board was opened from the HUD's shortcut, which asked for <see cref="bClixkSpecialDungeonTab"/>.</summary>
    public bool bClickSpecialDungeonMiniIcon { get; set; }

    public int bClixkSpecialDungeonTab { get; set; }

    public void Open()
    {
        if (_DungeonInfoUIContainer.IsOpen)
            _DungeonInfoUIContainer.Close();
        _YellowDragonTempleCon.Close();
        Windows.BadgeManager.DungeonUIOpen();
        Windows.MainUIContainer.SetTopUI(TitleContainer, false);
        Button_Tab_EventDungeon.Active = Tables.Get<TextData_SpecialDungeonInfo>().CheckEvent();
        Button_Tab_PartyDungeon.Active =
            Tables.Get<TextData_NewPartyDungeonInfo>().m_dicTextData_NewPartyDungeonInfo.Count > 0;
        Button_Tab_YellowDragonTemple.Active = Tables.Get<TextData_YellowDragonTempleInfo>().CheckEventPeriod();
        DropItemContainer.Close();
        if (!bUpdateData)
        {
            ClickTab(SpecialTab);
            return;
        }

        bUpdateData = false;
        Network.GetDungeonInfo();
    }

    public void ClickTab(int tab)
    {
        _tabs.Selected = tab;
        SpecialDungeonContainer.SetActive(false);
        traningCaveCon.SetActive(false);
        DungeonContents.Active = false;
        _YellowDragonTempleCon.Close();
        switch (tab)
        {
            case SpecialTab or EventTab or FloorsTab or HuntsTab:
                DungeonContents.Active = true;
                SpecialDungeonContainer.SetActive(true);
                SpecialDungeonContainer.Open(tab);
                break;
            case CaveTab:
                traningCaveCon.SetActive(true);
                break;
            case PartyTab:
                Network.PartyDungeonRewardCheck();
                break;
            case TempleTab:
                _YellowDragonTempleCon.Open();
                break;
        }
    }

    /// <summary>Takes the seconds that each dungeon group has left; the reply then picks the tab.</summary>
    public void GetDataResult(SP_Dungeon_Info info)
    {
        var times = SpecialDungeonContainer;
        times.dic_SD_RemainT_Sec.Clear();
        times.dic_SD_LimitT_Sec.Clear();
        times.dic_SD_ChargeT_Sec.Clear();
        for (var i = 0; i < info.uEndTimeStamp.Length; i++)
            times.dic_SD_RemainT_Sec[i + 1] = info.uEndTimeStamp[i];
        for (var i = 0; i < info.uLimitTimeStamp.Length; i++)
            times.dic_SD_LimitT_Sec[i + 1] = info.uLimitTimeStamp[i];
        for (var i = 0; i < info.uEndTimeChargeStamp.Length; i++)
            times.dic_SD_ChargeT_Sec[i + 1] = info.uEndTimeChargeStamp[i];

        if (!IsOpen)
            return;
        if (bClickSpecialDungeonMiniIcon)
        {
            bClickSpecialDungeonMiniIcon = false;
            ClickTab(bClixkSpecialDungeonTab);
        }
        else
            ClickTab(SpecialTab);
    }

    /// <summary>The party reward state has come: the party tab can be drawn.</summary>
    public void PartyDungeonTabOpen()
    {
        if (!IsOpen)
            return;
        DungeonContents.Active = true;
        traningCaveCon.SetActive(false);
        SpecialDungeonContainer.SetActive(true);
        SpecialDungeonContainer.Open(PartyTab);
    }

    public override void Close()
    {
        if (_DungeonInfoUIContainer.IsOpen)
            _DungeonInfoUIContainer.Close();
        _YellowDragonTempleCon.Close();
        Windows.MainUIContainer.TakeBackTopUI();
        base.Close();
    }

    public override void CallUIAllOff()
    {
        DropItemContainer.Close();
        if (_DungeonInfoUIContainer.IsOpen)
            _DungeonInfoUIContainer.Close();
        _YellowDragonTempleCon.Close();
        Windows.MainUIContainer.TakeBackTopUI();
        base.Close();
    }

    protected override void OnHidden()
    {
        traningCaveCon.SetActive(false);
        _TrainingSkipUIContainer.SetActive(false);
    }
}
