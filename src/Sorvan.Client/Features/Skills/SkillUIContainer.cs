/*
 * Runs the player's skill window. Open fills the first tab through SetSkilllist, which resets
 * every row, keeps the skills of the player's job and sorts them. ClickSkill either selects a
 * skill and opens its detail, or passes the selected one to UseSelected, which checks state, mana,
 * target and range before it sends the cast. Points planned in the detail view are sent when the
 * player confirms on closing. SelectSkillIndex, with 0 for none, and ClicklistItem carry the
 * choice between these steps.
 */
namespace Sorvan.Client;

/// <summary>
/// The skills of the player's job, active ones on the first tab and passive ones on the second. A tap selects a skill
/// and opens its detail beside the list; a second tap on the selected one casts it.
/// </summary>
public sealed partial class SkillUIContainer : Window
{
    public const int ActiveTab = 0;
    public const int PassiveTab = 1;

    /// <summary>A skill whose parameter of this number is not 0 can be cast with no mana left.</summary>
    private const int NeedsNoManaParameter = 9;

    /// <summary>
    /// Sort key for a skill that has no place of its own.
    /// </summary>
    private const int UnplacedKey = 1000;

    /// <summary>Row number to sort key, for the list being built.</summary>
    private readonly OrderedDictionary<int, int> dic_Sort = [];

    public int SelectSkillIndex { get; private set; }
    public int ObjArrayNum { get; private set; }
    public SkillListItem? ClicklistItem { get; private set; }
    public int CurTab { get; private set; }

    public void Open()
    {
        SetSkilllist(ActiveTab);
        SetText(Hub.bonusSkillPoint);
        // Needs the rows that SetSkilllist has just filled, since it skips empty and hidden ones.
        SetColl();
        Button_Proficiency.Interactable = !IsWorldEventMap;
    }

    public void SetSkilllist(int tab)
    {
        CurTab = tab;
        Image_Tab.Selected = tab;
        // Also closes the detail and drops the selection, so a caller that wants the detail back
        // must note its state first, as SkillListUpdate does.
        Init();

        ObjArrayNum = 0;
        var mask = SkillLevels.JobMask;
        dic_Sort.Clear();
        var skills = Tables.Skills;
        var variants = Tables.Get<TextData_RebirthSkillInfo>().m_dicTextData_RebirthSkill;
        foreach (var (index, levels) in skills.m_dicTextData_SKillInfo)
        {
            if (levels.GetValueOrDefault(1) is not { } first)
                continue;
            // Leaves out a skill that its origin skill lists among its rebirth forms, so that it
            // does not get a row of its own beside the origin.
            if (variants.GetValueOrDefault(first.Skill_OriginIndex)?.List_RebirthSkills.Contains(index) == true)
                continue;
            // The comparison keeps a skill when both sides agree: a passive one on the passive
            // tab, or any other on the active tab. Skills with job 0 are left out of both.
            if (first.iSkill_Job == 0 || (first.iSkill_Type == (int)SkillType.Passive) != (tab == PassiveTab))
                continue;
            // The job is a set of bits, and one shared bit is enough: job 6 and mask 2 share the
            // 2. Skills beyond the last row are dropped in table order, before the sorting.
            if ((mask & first.iSkill_Job) != 0 && ObjArrayNum < SkillListItems.Length)
                SetListItem(ObjArrayNum++, index);
        }

        // Used again, now as the position on the screen. Rows keep their slots in the array.
        ObjArrayNum = 0;
        foreach (var slot in SkillLevels.Ordered(dic_Sort))
            SkillListItems[slot].Node.SiblingIndex = ObjArrayNum++;
        _scroll.ScrollTo(0);
    }

    public void SetListItem(int objArrayNum, int keySkillIndex)
    {
        if (Tables.Skills.Find(keySkillIndex, 1) is not { } first)
            return;

        var row = SkillListItems[objArrayNum];
        row.Show(keySkillIndex, objArrayNum, SkillListItem.InSkillWindow, first);
        // Only notes the key; the row moves when SetSkilllist sorts.
        dic_Sort[objArrayNum] = SkillLevels.PlaceOf(first, UnplacedKey);
        row.Image_SkillProficiency.Active = Hub.dic_MyProficiency.ContainsKey(keySkillIndex);
    }

    /// <summary>Writes the free points: while points are planned, those left after the plan.</summary>
    public void SetText(int bonusSP)
    {
        Text_SkillPoint.Text = Localized("UI.SKILL.SKILL_POINT", Hub.strJopSkillType, bonusSP.Grouped());
        Text_SkillProficiency.Text = Localized("UI.SKILL_PROFICIENCY.LEARN", Hub.strJopSkillType);
        Windows.BadgeManager.CheckBonusSkillPoint();
    }

    public void SetColl()
    {
        // Starts the cooldown display only on visible rows of this window whose skill is learned.
        foreach (var row in SkillListItems)
        {
            if (
                row.Button_Skill.Active
                && row.ListItemType == SkillListItem.InSkillWindow
                && row.KeySkillIndex != 0
                && Hub.holdSkill.ContainsKey(row.KeySkillIndex)
            )
                row.SetCool();
        }
    }

    public void ClickSkill(SkillListItem listItem)
    {
        // Tells the first tap from the second by the skill's index. The row is stored because
        // OpenSkillDetailUIContainer takes no argument, which lets it serve as a callback too.
        if (SelectSkillIndex != listItem.KeySkillIndex)
        {
            ClicklistItem = listItem;
            OpenSkillDetailUIContainer();
        }
        else
        {
            UseSelected(listItem);
        }
    }

    public void OpenSkillDetailUIContainer()
    {
        if (ClicklistItem is not { } row)
            return;

        SkillSelectSet(row);
        SkillDetailUIContainer.SetActive(true);
        SkillDetailUIContainer.SkillDetailOpen(row.KeySkillIndex, true);
        // For a skill not yet learned the detail opens, but the quick slots are not touched.
        if (
            !Hub.holdSkill.TryGetValue(row.KeySkillIndex, out var held)
            || Tables.Skills.Find(row.KeySkillIndex, held.iSkillLevel) is not { } skill
        )
            return;

        // A skill that can be cast is offered to the quick slots; a passive one sets their status
        // to 0.
        if (skill.Target != SkillTarget.Passive)
            Windows.QuickSlotUIContainer.SetSlotStatus_Skill(row.KeySkillIndex);
        else
            Windows.QuickSlotUIContainer.SetSlotStatus(0);
    }

    public void SkillSelectSet(SkillListItem listItem)
    {
        SelectSkillIndex = listItem.KeySkillIndex;
        Image_Selected.SetParent(listItem.Frame);
        Image_Selected.Active = true;
    }

    public void DeSelect()
    {
        // With 0 here, the next tap on the same skill selects it again and does not cast it.
        // ClicklistItem stays as it was.
        SelectSkillIndex = 0;
        Windows.QuickSlotUIContainer.SetSlotStatus(0);
        Image_Selected.SetParent(_selectionHome);
        Image_Selected.Active = false;
    }

    public void ListItemUpdate(int index)
    {
        // A skill that is not on the current tab has no row, and then there is nothing to update.
        var row = SkillListItems.FirstOrDefault(row => row.KeySkillIndex == index);
        if (row is null || !Hub.holdSkill.ContainsKey(index))
            return;

        row.Image_InActive.Active = false;
        row.Text_Up.Node.Active = true;
        if (Tables.Skills.Find(index, 1) is { } first)
            row.ShowLevel(first);
    }

    /// <summary>Builds the tab again, and brings the detail back with what was planned in it.</summary>
    public void SkillListUpdate()
    {
        // Read before the list is built, because SetSkilllist closes the detail on its way.
        var (wasShown, shown) = (SkillDetailUIContainer.IsOpen, SkillDetailUIContainer.SkillIndex);
        SetSkilllist(CurTab);
        if (!wasShown)
            return;

        SkillDetailUIContainer.SetActive(true);
        SkillDetailUIContainer.SkillDetailOpen(shown, false);
    }

    public void ClickProficiency()
    {
        // Checked here as well, since Open sets the button's state only once per opening.
        if (IsWorldEventMap)
        {
            Toast("SYSTEM.PROFICIENCTY.CANT");
            return;
        }
        Windows.AllUIOff(false);
        Windows.SkillProficiencyOpen();
    }

    public void CloseClick()
    {
        // Asks only when at least one point is planned; otherwise the window closes at once.
        if (SkillDetailUIContainer.IsOpen && SkillDetailUIContainer.UpgradePoint >= 1)
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.SKILL.CONFIRM.UPGRADE"),
                ConfirmRecive_Close
            );
        else
            Close();
    }

    public void ConfirmRecive_Close(bool bConfirm)
    {
        // Both answers lead to Close. On yes it is handed to SkillUpgrade as a callback and not
        // called here, as the detail still holds the skill and points to be sent.
        if (bConfirm)
            Hub.networkProcess.SkillUpgrade(
                SkillDetailUIContainer.SkillIndex,
                SkillDetailUIContainer.UpgradePoint,
                Close
            );
        else
            Close();
    }

    /// <summary>Applies the plan before the tapped row's detail opens. No dialog asks this yet.</summary>
    public void ConfirmRecive_ClickListItem(bool bConfirm)
    {
        if (bConfirm)
            Hub.networkProcess.SkillUpgrade(
                SkillDetailUIContainer.SkillIndex,
                SkillDetailUIContainer.UpgradePoint,
                OpenSkillDetailUIContainer
            );
        else
            OpenSkillDetailUIContainer();
    }

    public override void Close()
    {
        // The detail and the selection go before the window itself, which also sets the quick
        // slots back to status 0.
        SkillDetailUIContainer.Close();
        DeSelect();
        base.Close();
    }

    public void Init()
    {
        foreach (var row in SkillListItems)
            row.Init();
        SkillDetailUIContainer.Close();
        DeSelect();
    }

    private static bool IsWorldEventMap => Hub.CurrentMap?.MapType == enum_MapType.EventWorld;

    private void UseSelected(SkillListItem listItem)
    {
        var index = listItem.KeySkillIndex;
        // Only learned skills go further, and none while the player is locked or stunned. These
        // cases end without a message.
        if (!Hub.holdSkill.TryGetValue(index, out var held) || Hub.playerControl is { Lock: true } or { IsStun: true })
            return;
        if (Tables.Skills.Find(index, held.iSkillLevel) is not { } own)
            return;

        // The rebirth form decides target, type, cost and range, while the cooldown check and the
        // request use the index of the row.
        var skill = Tables.Skills.InRebirthForm(own);
        if (
            skill.Target == SkillTarget.Passive
            || skill.IsAny(SkillType.PowerShot3 | SkillType.PowerShot4)
            || !Hub.SkillCoolCheck(index)
        )
            return;

        var mana = Hub.myPC.currentMP;
        // Too little mana for the cost refuses at once. With 0 mana and a cost of 0, the parameter
        // decides: 0, or a list too short to have it, refuses, and any other value lets the cast
        // go on.
        if (mana < skill.ManaCost || (mana <= 0 && skill.listSkill_Var.ElementAtOrDefault(NeedsNoManaParameter) == 0))
        {
            Toast("UI.SKILL.MESSAGE.NOT_ENOUGH.MP");
            return;
        }

        if (Tables.Skills.GetSkillTarget(Hub.playerControl.TargetClickable, skill, true) is not { } target)
            return;
        // Refuses characters on the player's side and three kinds that this window does not cast
        // at. Targets that are not an NPC pass this test.
        if (
            target is NPC npc
            && (
                npc.isOurSide
                || npc.Row?.iNPC_Type is NpcType.CANNOT_ATTACK or NpcType.GATHERING or NpcType.QUEST_ATTACK
            )
        )
            return;

        // Range is the last check, so the message about it appears only for a target that could
        // otherwise be hit.
        if (Hub.playerControl.CheckDistance(target, skill.Skill_RangeTile))
        {
            Network.Skill(target, index);
            Hub.UIClickEffManager.UIEffect(listItem.Button_Skill);
        }
        else
        {
            Toast("SYSTEM.MESSAGE.NO_TARGET_IN_RANGE");
        }
    }
}
