namespace Sorvan.Client;

/// <summary>One button of the quick-slot bar: what it holds, and that thing's cool-downs.</summary>
public sealed partial class QuickSlotBtn : View
{
    /// <summary>The monk's basic attack, which no item raises.</summary>
    private const int UnraisedSkill = 401;

    private const float WholeCoolSeconds = 1;
    private const float Milliseconds = 1000;

    public int SlotNum
    {
        get;
        set => (Text_Order.Text, Node.Name) = ($"{(field = value) + 1}", $"Slot{value + 1}");
    }

    /// <summary>0 unless the slot holds an item that the player carries.</summary>
    public ulong ItemUnique { get; private set; }

    /// <summary>0 unless the slot holds a skill that the player knows.</summary>
    public int SkillIndex { get; private set; }

    public void ClickSlot() => Windows.QuickSlotUIContainer.ClickSlot(this, bUserClick: true);

    /// <summary>Draws a slot. One whose item or skill is missing looks empty.</summary>
    public void Show(QuickSlot_Info slot)
    {
        QuickSlotInit();
        var allowsAutoUse = slot.iType switch
        {
            QuickSlotKind.Item => ShowItem(slot),
            QuickSlotKind.Skill => ShowSkill(slot.iSkill_Index),
            QuickSlotKind.Waiting => ShowWaiting(slot.iItem_Index),
            _ => false,
        };
        ShowAutoUse(allowsAutoUse, slot.iAutoUse != AutoUse.Off);
        SetTrail();
        SetCool();
    }

    /// <summary>Starts a cover for every cool-down that is still running.</summary>
    public void SetCool()
    {
        Image_OwnCool.Stop();
        Image_TypeCool.Stop();
        Image_WholeCool.Stop();
        if (Hub.inventoryItems.GetValueOrDefault(ItemUnique)?.Row is { } item)
        {
            Image_TypeCool.RunUntil(
                Hub.SharedCoolUntil(item.iItem_ShareReuseTime),
                item.iItem_ReuseTime / Milliseconds
            );
        }
        else if (
            Hub.holdSkill.TryGetValue(SkillIndex, out var held)
            && Tables.Skills.Find(SkillIndex, held.iSkillLevel) is { } row
        )
        {
            var raised = IsPassive(row) ? null : Tables.Skills.Find(SkillIndex, held.iSkillLevel + LevelsAddedTo(row));
            var skill = Tables.Skills.InRebirthForm(raised ?? row);
            Image_OwnCool.RunUntil(held.fEndTime_OwnCool, skill.Skill_Own_CoolTime / Milliseconds);
            Image_TypeCool.RunUntil(held.fEndTime_TypeCool, skill.Skill_Type_CoolTime / Milliseconds);
            Image_WholeCool.RunUntil(held.fEndTime_WholeCool, WholeCoolSeconds);
        }
    }

    // The covers stand still while the button is out of view.
    protected override void OnShown() => SetCool();

    private static bool IsPassive(_TextData_SKillInfo skill) => skill.iSkill_Type == (int)SkillType.Passive;

    private static int LevelsAddedTo(_TextData_SKillInfo skill)
    {
        if (IsPassive(skill))
            return Math.Max(0, Hub.passiveSkillLevelAddedByItem);
        return skill.iSkill_Index == UnraisedSkill ? 0 : Math.Max(0, Hub.activeSkillLevelAddedByItem);
    }

    private void QuickSlotInit()
    {
        ItemIcon.Init();
        (ItemUnique, SkillIndex, Image_Hide.Active) = (0, 0, false);
    }

    // These three give whether what they drew can be used automatically.
    private bool ShowItem(QuickSlot_Info slot)
    {
        if (Hub.FindCarried(slot.dwItem_Unique) is not { Row: { } row } item)
            return false;

        (ItemUnique, slot.iItem_Index) = (item.unique, item.index);
        ItemIcon.SetItemIcon(item, ItemIconPlace.QuickSlot);
        return row.iItem_AutoQuickSlot != 0;
    }

    private bool ShowSkill(int index)
    {
        if (!Hub.holdSkill.TryGetValue(index, out var held) || Tables.Skills.Find(index, level: 1) is not { } row)
            return false;

        SkillIndex = index;
        ItemIcon.SetDirectly(row.Skill_Icon, $"+{held.iSkillLevel + LevelsAddedTo(row)}");
        return row.Skill_AutoQuickSlot != 0;
    }

    private bool ShowWaiting(int index)
    {
        if (Hub.CarriedItems.LastOrDefault(item => item.index == index) is { } held)
        {
            ItemIcon.SetItemIcon(held);
        }
        else
        {
            ItemIcon.SetItemIcon(index, 0);
            ItemIcon.Text_Up.Text = "0";
        }
        Image_Hide.Active = true;
        return false;
    }

    /// <summary>A passive skill is always at work, which a trail round its slot shows.</summary>
    private void SetTrail()
    {
        var isPassive =
            Hub.holdSkill.TryGetValue(SkillIndex, out var held)
            && Tables.Skills.Find(SkillIndex, held.iSkillLevel) is { } row
            && IsPassive(row);
        if (isPassive && TrailObj is null)
            _face.With(Kit.AutoUseTrail(out TrailObj, Side - Theme.Unit));
        TrailObj?.SetActive(isPassive);
    }
}
