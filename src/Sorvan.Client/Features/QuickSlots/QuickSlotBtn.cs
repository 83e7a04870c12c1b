namespace Sorvan.Client;

/// <summary>
/// One button of the quick-slot bar: what it holds, and that thing's cool-downs. The bar's hidden pages hold most of
/// the buttons, so a button keeps what it holds and is drawn only when its page first shows; until then, using it and
/// switching its automatic use work as on a button in view.
/// </summary>
public sealed partial class QuickSlotBtn : View
{
    /// <summary>The monk's basic attack, which no item raises.</summary>
    private const int UnraisedSkill = 401;

    private const float WholeCoolSeconds = 1;
    private const float Milliseconds = 1000;

    /// <summary>The item index of a slot that waits for an item of it to come back, or null.</summary>
    private int? _waitingFor;

    public int SlotNum
    {
        get;
        set
        {
            (field, Node.Name) = (value, $"Slot{value + 1}");
            if (HasPicture)
                Text_Order.Text = $"{value + 1}";
        }
    }

    /// <summary>0 unless the slot holds an item that the player carries.</summary>
    public ulong ItemUnique { get; private set; }

    /// <summary>0 unless the slot holds a skill that the player knows.</summary>
    public int SkillIndex { get; private set; }

    public void ClickSlot() => Windows.QuickSlotUIContainer.ClickSlot(this, bUserClick: true);

    /// <summary>Takes a slot, and draws it once the button is drawn. One whose item or skill is missing looks empty.</summary>
    public void Show(QuickSlot_Info slot)
    {
        QuickSlotInit();
        var allowsAutoUse = slot.iType switch
        {
            QuickSlotKind.Item => TakeItem(slot),
            QuickSlotKind.Skill => TakeSkill(slot.iSkill_Index),
            QuickSlotKind.Waiting => TakeWaiting(slot.iItem_Index),
            _ => false,
        };
        ShowAutoUse(allowsAutoUse, slot.iAutoUse != AutoUse.Off);
        DrawHeld();
        SetCool();
    }

    /// <summary>Empties the slot: it holds nothing, and a drawn button shows nothing until it is given something.</summary>
    private void QuickSlotInit() => (ItemUnique, SkillIndex, _waitingFor) = (0, 0, null);

    /// <summary>Starts a cover for every cool-down that is still running. A button out of view starts them as it shows.</summary>
    public void SetCool()
    {
        if (!HasPicture)
            return;

        _ownCool.Stop();
        _typeCool.Stop();
        _wholeCool.Stop();
        if (Hub.inventoryItems.GetValueOrDefault(ItemUnique)?.Row is { } item)
        {
            _typeCool.RunUntil(Hub.SharedCoolUntil(item.iItem_ShareReuseTime), item.iItem_ReuseTime / Milliseconds);
        }
        else if (
            Hub.holdSkill.TryGetValue(SkillIndex, out var held)
            && Tables.Skills.Find(SkillIndex, held.iSkillLevel) is { } row
        )
        {
            var raised = IsPassive(row) ? null : Tables.Skills.Find(SkillIndex, held.iSkillLevel + LevelsAddedTo(row));
            var skill = Tables.Skills.InRebirthForm(raised ?? row);
            _ownCool.RunUntil(held.fEndTime_OwnCool, skill.Skill_Own_CoolTime / Milliseconds);
            _typeCool.RunUntil(held.fEndTime_TypeCool, skill.Skill_Type_CoolTime / Milliseconds);
            _wholeCool.RunUntil(held.fEndTime_WholeCool, WholeCoolSeconds);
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

    // These three take what the slot holds, and give whether it can be used automatically.
    private bool TakeItem(QuickSlot_Info slot)
    {
        if (Hub.FindCarried(slot.dwItem_Unique) is not { Row: { } row } item)
            return false;

        (ItemUnique, slot.iItem_Index) = (item.unique, item.index);
        return row.iItem_AutoQuickSlot != 0;
    }

    private bool TakeSkill(int index)
    {
        if (!Hub.holdSkill.ContainsKey(index) || Tables.Skills.Find(index, level: 1) is not { } row)
            return false;

        SkillIndex = index;
        return row.Skill_AutoQuickSlot != 0;
    }

    private bool TakeWaiting(int index)
    {
        _waitingFor = index;
        return false;
    }

    /// <summary>Draws what the slot holds: an item, a skill with its level, an item it waits for greyed, or nothing.</summary>
    private void DrawHeld()
    {
        if (!HasPicture)
            return;

        _icon.Init();
        _hide.Active = _waitingFor is not null;
        if (Hub.FindCarried(ItemUnique) is { } item)
            _icon.SetItemIcon(item, ItemIconPlace.QuickSlot);
        else if (Hub.holdSkill.TryGetValue(SkillIndex, out var held) && Tables.Skills.Find(SkillIndex, 1) is { } row)
            _icon.SetDirectly(row.Skill_Icon, $"+{held.iSkillLevel + LevelsAddedTo(row)}");
        else if (_waitingFor is { } index)
            DrawWaiting(index);
        SetTrail();
    }

    private void DrawWaiting(int index)
    {
        if (Hub.CarriedItems.LastOrDefault(item => item.index == index) is { } held)
        {
            _icon.SetItemIcon(held);
        }
        else
        {
            _icon.SetItemIcon(index, 0);
            _icon.Text_Up.Text = "0";
        }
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
