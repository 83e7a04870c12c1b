using System.Text;

namespace Sorvan.Client;

/// <summary>The item that every rebirth enchant consumes.</summary>
public static class DEFINE_REBIRTH
{
    public const int SkillUpgradeItem = 12015;
}

/// <summary>
/// The rebirth skill trees, one tab for each origin skill of the job. A tree has five nodes: the first opens for a
/// character who holds the origin skill, and each other when the node before it reaches its top level. A node is raised
/// one level at a time by an enchant that may fail, and one node of each tree at most is active. The server decides
/// every outcome; the window shows the chance and the price, and what the server answers.
/// </summary>
public sealed partial class RebirthSkillUIContainer : Window
{
    /// <summary>The enchant table's chances are in ten-thousandths.</summary>
    private const float RateUnit = 0.0001f;

    private readonly StringBuilder strBuilder = new();

    public List<int> _OriginSkillList { get; } = [];
    public List<int> _RebirthSkillList { get; } = [];
    public int _OriginSkill { get; private set; }
    public RebirthSkill? _Selected { get; private set; }
    public RebirthSkill? _Active { get; private set; }

    private static TextData_SKillInfo Skills => Tables.Skills;

    public void Open()
    {
        if (Hub.myPC.level <= DEFINE_LEVEL_UNIT.Rebirth_1)
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.REBIRTH_SKILL.CANT", Hub.strJopSkillType), false, 3);
            Close();
            return;
        }

        EnsureBuilt();
        Windows.MainUIContainer.LendTopUI(_TitleContainer);
        var title = Localized("UI.REBIRTH_SKILL.TITLE", Hub.strJopSkillType);
        _Text_Title.Text = title;
        _Text_TopButton.Text = title;
        _Text_ItemCount.Text = HeldItems().ToString("#,##", null);

        SetOriginSkills();
        _noTree.Active = _OriginSkillList.Count == 0;
        _tree.Active = _OriginSkillList.Count > 0;
        if (_OriginSkillList.Count == 0)
            return;

        ClickTab(_OriginSkillList[0]);
        if (_Active is { } active)
            ClickNode(active);
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        CloseInfo();
        base.Close();
    }

    public void ClickTab(int iSkillIndex)
    {
        _OriginSkill = iSkillIndex;
        foreach (var tab in _RebirthSkillTabs.Where(tab => tab.Node.Active))
            tab._Image_Focus.Active = tab._SkillIndex == iSkillIndex;

        _RebirthSkillList.Clear();
        if (
            Tables.Get<TextData_RebirthSkillInfo>().m_dicTextData_RebirthSkill.GetValueOrDefault(iSkillIndex) is
            { } tree
        )
            _RebirthSkillList.AddRange(tree.List_RebirthSkills);
        foreach (var node in _SkillNodes)
        {
            node.iSkillIndex = _RebirthSkillList.ElementAtOrDefault(node.iNodeIndex);
            node.Init();
            node.SetLine();
        }
        UpdateInfo();
    }

    public void ClickNode(RebirthSkill _Node)
    {
        _Selected = _Node;
        foreach (var node in _SkillNodes)
            node.SelectEff.Active = node.iSkillIndex == _Node.iSkillIndex;
        SetSkillDetail();
        SetBtn();
        SetEnchantBlock();
    }

    /// <summary>Node states, then the detail, the buttons and the enchant block.</summary>
    public void UpdateInfo()
    {
        SetNodes();
        SetSkillDetail();
        SetBtn();
        SetEnchantBlock();
    }

    public void ClickUpgrade()
    {
        if (_Selected is not { } selected || !CheckUpgrade(selected.iSkillIndex) || !CheckEnable())
            return;
        var (level, max) = (LevelOf(selected), MaxLevelOf(selected.iSkillIndex));
        if (level < max)
            Network.SendRebirthSkill(0, selected.iSkillIndex);
    }

    public void ClickActive()
    {
        if (_Selected is { } selected && CheckActive(selected.iSkillIndex) && CheckEnable())
            Network.SendRebirthSkill(1, selected.iSkillIndex);
    }

    public static bool CheckUpgrade(int index) => !Barred("RebirthSkillSystem_Upgrade", index);

    public static bool CheckActive(int index) => !Barred("RebirthSkillSystem_Active", index);

    /// <summary>The origin skill must have cooled down, and its buff must not be on the character.</summary>
    public bool CheckEnable()
    {
        if (Hub.SkillCoolCheck(_OriginSkill) && !Hub.myPC.dicApplyBuff.ContainsKey(_OriginSkill))
            return true;
        Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.REBIRTH_SKILL.SKILL_COOL_CHECK"), false, 3);
        return false;
    }

    /// <summary>The outcome of an enchant: a failure only flashes; a success raises the level where it stands.</summary>
    public void UpgradeResult(SP_REBIRTH_SKILL_ENCHANT receive)
    {
        _Text_ItemCount.Text = HeldItems().ToString("#,##", null);
        var shown = _SkillNodes.FirstOrDefault(node => node.iSkillIndex == receive.i32SkillIndex);
        if (receive.i32EnchantResult != 0)
        {
            PlaySound();
            if (shown is not null)
                RebirthSkill.Restart(shown.FailEff);
            UpdateInfo();
            return;
        }

        if (
            Skills.GetSkillInfo(receive.i32SkillIndex, receive.i32EnchantLevel) is not { } row
            || Tables
                .Get<TextData_RebirthSkillInfo>()
                .m_dicTextData_RebirthSkill.GetValueOrDefault(row.Skill_OriginIndex)
                is not { } tree
            || !Hub.dic_MyRebirthSkill.TryGetValue(row.Skill_OriginIndex, out var held)
        )
            return;
        var position = tree.List_RebirthSkills.ToList().IndexOf(receive.i32SkillIndex);
        if (position < 0 || position >= held.i32LevelList.Length)
            return;

        held.i32LevelList[position] = receive.i32EnchantLevel;
        PlaySound();
        if (receive.i32EnchantLevel == row.Skill_MaxLevelByPoint)
        {
            IEnumerable<int> followers =
                position == 0
                    ? [tree.List_RebirthSkills.ElementAtOrDefault(1), tree.List_RebirthSkills.ElementAtOrDefault(2)]
                : position + 2 < tree.List_RebirthSkills.Count ? [tree.List_RebirthSkills[position + 2]]
                : [];
            foreach (
                var node in _SkillNodes.Where(node => node.iSkillIndex != 0 && followers.Contains(node.iSkillIndex))
            )
                RebirthSkill.Restart(node.OpenEff);
        }
        if (shown is not null)
            RebirthSkill.Restart(shown.ReinforceEff);
        UpdateInfo();
    }

    public void ClickInfo() => _InfoContainer.Open();

    public void CloseInfo() => _InfoContainer.Close();

    /// <summary>The skills of the rebirth table whose first level names exactly this job, each with a tab.</summary>
    private void SetOriginSkills()
    {
        var job = (int)Hub.myPC.job;
        var jobBit = job is >= 1 and <= 6 ? 1 << (job - 1) : 0;
        _OriginSkillList.Clear();
        foreach (var origin in Tables.Get<TextData_RebirthSkillInfo>().m_dicTextData_RebirthSkill.Keys)
        {
            if (Skills.GetSkillInfo(origin, 1) is { } first && first.Skill_RebirthEnabledJob == jobBit)
                _OriginSkillList.Add(origin);
        }

        foreach (var tab in _RebirthSkillTabs)
            tab.SetActive(false);
        for (var k = 0; k < _OriginSkillList.Count && k < _RebirthSkillTabs.Count; k++)
        {
            _RebirthSkillTabs[k].SetActive(true);
            _RebirthSkillTabs[k].SetTab(_OriginSkillList[k]);
        }
    }

    private void SetNodes()
    {
        foreach (var node in _SkillNodes)
            node.SetLinesState(MeditationState.Lock);

        var held = Hub.dic_MyRebirthSkill.GetValueOrDefault(_OriginSkill);
        _Active = held is null ? null : _SkillNodes.FirstOrDefault(node => node.iSkillIndex == held.i32ActiveIndex);

        var root = _SkillNodes[0];
        root.State =
            Hub.holdSkill.ContainsKey(_OriginSkill) || Hub.holdSkill.ContainsKey(root.iSkillIndex)
                ? MeditationState.Unlock
                : MeditationState.Lock;
        foreach (var node in _SkillNodes.Skip(1))
        {
            var before = _SkillNodes[PredecessorOf(node.iNodeIndex)];
            if (Skills.GetSkillInfo(before.iSkillIndex, LevelOf(before)) is not { } row)
                continue;
            node.State =
                LevelOf(before) < row.Skill_MaxLevelByPoint && LevelOf(node) < 1
                    ? MeditationState.Lock
                    : MeditationState.Unlock;
        }

        var bonus = Hub.rebirthSkillLevelAddedByItem;
        foreach (var node in _SkillNodes)
        {
            var level = LevelOf(node);
            if (Skills.GetSkillInfo(node.iSkillIndex, level) is not { } row)
                continue;
            if (node == _Active)
            {
                node.State = MeditationState.Open;
                node.Image_InActive.Active = false;
                node.BeforeLine((node.iNodeIndex + 1) % 2);
            }
            node.Image_InActive.Active = node.State == MeditationState.Unlock;
            node.LockContainer.Active = node.State == MeditationState.Lock;
            node.Image_Icon.Sprite = Windows.GetSprite(row.Skill_Icon);

            var anyOpenSoFar = _SkillNodes.Any(other =>
                other.iNodeIndex <= node.iNodeIndex && other.State != MeditationState.Lock
            );
            node.Text_Level.Text =
                bonus > 0 && level > 0 && anyOpenSoFar
                    ? $"{level}<color=#00ff00>(+{bonus})</color>/{row.Skill_MaxLevelByPoint}"
                    : $"{level}/{row.Skill_MaxLevelByPoint}";
        }
    }

    /// <summary>Nodes 1 and 2 follow the root; any later node follows the one two places before it.</summary>
    public static int PredecessorOf(int position) => position >= 3 ? position - 2 : 0;

    private void SetBtn()
    {
        _Button_Upgrade.Interactable = false;
        _Button_Active.Interactable = false;
        if (_Selected is not { } selected)
            return;
        if (Hub.holdSkill.TryGetValue(_OriginSkill, out var origin) && origin.iSkillLevel < Hub.enableRebirthSkillLevel)
            return;

        var (level, max, rate) = (LevelOf(selected), MaxLevelOf(selected.iSkillIndex), RateOf(selected));
        if (_OriginSkill != 0 && rate is not null)
        {
            _Button_Upgrade.Interactable =
                Hub.money >= rate.i64NeedCost && HeldItems() >= rate.iNeedItemCount && level < max;
        }

        var activeIndex = Hub.dic_MyRebirthSkill.GetValueOrDefault(_OriginSkill)?.i32ActiveIndex;
        _Button_Active.Interactable = activeIndex != selected.iSkillIndex && level > 0;

        if (!CheckActive(selected.iSkillIndex))
            _Button_Active.Interactable = false;
        if (!CheckUpgrade(selected.iSkillIndex))
            _Button_Upgrade.Interactable = false;
    }

    /// <summary>
    /// The chance and the price of the next level. The rate table has a row for each level, the top one too; a node
    /// whose level has no row shows neither, and cannot be enchanted.
    /// </summary>
    private void SetEnchantBlock()
    {
        var held = HeldItems();
        _Text_ItemCount.Text = held.ToString("#,##", null);
        if (_Selected is not { } selected)
            return;

        var (level, max, rate) = (LevelOf(selected), MaxLevelOf(selected.iSkillIndex), RateOf(selected));
        _Text_Percentage.Text =
            level >= max ? Localized("SYSTEM.REBIRTH_SKILL.UPGRADE_CANT")
            : rate is null ? ""
            : Localized("UI.REBIRTH_SKILL.PERCENTAGE", (rate.iEnchantPer * RateUnit).AsPercent("P0"));
        if (rate is null)
        {
            _Text_NeedItemCount.Text = "";
            _Text_NeedCost.Text = "";
            return;
        }

        var items = $"{held}/{rate.iNeedItemCount}";
        _Text_NeedItemCount.Text = held < rate.iNeedItemCount ? Red(items) : items;
        var cost = rate.i64NeedCost.ToString("#,##", null);
        _Text_NeedCost.Text = Hub.money < rate.i64NeedCost ? Red(cost) : cost;
    }

    private static string Red(string text) => $"<color=#ff0000>{text}</color>";

    private int LevelOf(RebirthSkill node) =>
        Hub.dic_MyRebirthSkill.GetValueOrDefault(_OriginSkill)?.i32LevelList.ElementAtOrDefault(node.iNodeIndex) ?? 0;

    private static int MaxLevelOf(int skill) => Skills.GetSkillInfo(skill, 1)?.Skill_MaxLevelByPoint ?? 0;

    /// <summary>The row that prices the enchant from the node's level to the next; prices go by place, not by tree.</summary>
    private _TextData_RebirthSkillRateInfo? RateOf(RebirthSkill node) =>
        Tables
            .Get<TextData_RebirthSkillRateInfo>()
            .m_dicTextData_RebirthSkillRate.GetValueOrDefault(node.iNodeIndex)
            ?.ElementAtOrDefault(LevelOf(node));

    private static int HeldItems() => Hub.GetItemInvenCnt(DEFINE_REBIRTH.SkillUpgradeItem);

    private static void PlaySound() => Hub.SoundEffect("SFX_MeditationActivate");

    /// <summary>Whether a definition's list of skills, parted by "/", names this one.</summary>
    private static bool Barred(string key, int index) =>
        Tables.Define.Find(key) is { } listed
        && listed.Split('/').Any(part => int.TryParse(part, out var skill) && skill == index);
}
