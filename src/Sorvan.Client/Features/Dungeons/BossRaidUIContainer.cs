namespace Sorvan.Client;

/// <summary>The kinds of boss raid, one tab of the boss raid window each.</summary>
public enum ENUM_BOSS_RAID_TYPE
{
    REGION = 0,
    WORLD = 1,
    UNION = 2,
    EVENT = 3,
    FEDERATION = 4,
}

/// <summary>
/// The boss raids: a tab for each kind that the table holds, and on it the bosses with their days, times, entry level
/// and main rewards. A boss that the server has announced is open; from its row the player pays and goes in.
/// </summary>
public sealed partial class BossRaidUIContainer : Window
{
    public const int UnionTab = (int)ENUM_BOSS_RAID_TYPE.UNION;

    public WorldBossContainer _WorldBossContainer => _worldBosses;

    public void Open()
    {
        SetActive(true);
        Windows.MainUIContainer.LendTopUI(_TitleContainer);
        SetTab();
        ClickTab(UnionTab);
    }

    /// <summary>Shows the tab of each kind of raid that the table holds.</summary>
    public void SetTab()
    {
        var kinds = TextDataHolder.GetTextData_BossRaid().m_setRaidType;
        for (var kind = 0; kind < _Tab_BossType.Count; kind++)
            _Tab_BossType[kind].Node.Active = kinds.Contains(kind);
    }

    public void ClickTab(int i32TabIndex)
    {
        _tabs.Selected = i32TabIndex;
        _worldBosses.Node.Active = true;
        _worldBosses.Open(i32TabIndex);
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        _BossRaidInfo.Active = false;
        _DropItemContainer.Close();
        base.Close();
    }

    public void ShowDrops(int dropList)
    {
        _DropItemContainer.Node.Active = true;
        _DropItemContainer.Open(dropList, 0);
    }

    public void ClickInfo() => _BossRaidInfo.Active = true;
}
