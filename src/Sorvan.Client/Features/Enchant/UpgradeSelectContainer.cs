/*
 * Draws the multi tab's target levels and chosen items, and plays each item's result.
 * UpgradeSelectContainer builds two grids, and SelectedSetting collects their cells into the two
 * lists that the other methods walk. A tap on a TargetUpgradeLevel goes to ClickButtonTargetLevel,
 * which marks that button and stores the level. UpgradeInvenListItem shows one item: SetListItem
 * fills it, and StateChange starts a routine that plays the result. Both lists are empty until
 * SelectedSetting has run, so it must come before any drawing or choosing.
 */
namespace Sorvan.Client;

/// <summary>
/// The two halves of the multi tab's choice: the row of levels to reach, and the slots of the chosen items, each of
/// which plays its own result when a reply comes.
/// </summary>
public sealed class UpgradeSelectContainer : View
{
    /// <summary>As many items as one request carries at most would not fit the window; this many do.</summary>
    public const int Slots = 12;

    private const int SlotColumns = 6;

    private Node m_TargetLevelContent = null!;
    private Node m_SelectedUpgradeItemContent = null!;

    /// <summary>
    /// The level to reach, or 0 while none is chosen; button levels start at 1, so 0 matches no
    /// button.
    /// </summary>
    public int m_SelectLevel { get; private set; }
    public int m_MinLevel { get; set; }
    public int m_SafeLevel { get; set; }
    public List<TargetUpgradeLevel> obj_LevelSelects { get; } = [];
    public List<UpgradeInvenListItem> m_SelectedUpgradeItems { get; } = [];

    private ItemMultiUpgradeUIContainer m_Parent => Windows.UpgradeUIContainer.ItemMultiUpgradeUIContainer;

    /// <summary>
    /// Numbers the level buttons by their place in the grid, the first being +1, and resets each
    /// slot. It appends to both lists without emptying them, which is why ClearAllData clears them
    /// before calling it.
    /// </summary>
    public void SelectedSetting()
    {
        foreach (var (position, child) in m_TargetLevelContent.Children.Index())
        {
            var button = child.Get<TargetUpgradeLevel>();
            button.level = position + 1;
            button.NoneSelect(false);
            button.HideCheck(m_SelectLevel, m_SafeLevel);
            obj_LevelSelects.Add(button);
        }
        foreach (var child in m_SelectedUpgradeItemContent.Children)
        {
            var row = child.Get<UpgradeInvenListItem>();
            row.ItemInit();
            m_SelectedUpgradeItems.Add(row);
        }
        foreach (var row in m_SelectedUpgradeItems)
            row.StopEffect();
    }

    public void ClearAllData()
    {
        (m_SelectLevel, m_MinLevel, m_SafeLevel) = (0, 0, 0);
        obj_LevelSelects.Clear();
        m_SelectedUpgradeItems.Clear();
        SelectedSetting();
    }

    /// <summary>Chooses a level to reach; 0 clears the choice. Nothing changes while a run is under way.</summary>
    public void ClickButtonTargetLevel(int level)
    {
        // While the parent's flag is set, neither the marks nor m_SelectLevel change, so the two
        // stay in step.
        if (m_Parent.m_bUpgradeCheck)
            return;
        foreach (var button in obj_LevelSelects)
        {
            // Each button is unmarked before the match is marked, which leaves at most one
            // selected.
            button.NoneSelect(true);
            if (button.level == level)
                button.Select();
        }
        m_SelectLevel = level;
    }

    /// <summary>
    /// Reads the choice from the buttons' marks and not from m_SelectLevel; 0 when no button is
    /// marked.
    /// </summary>
    public int GetSelectLevel() => obj_LevelSelects.FirstOrDefault(button => button.SelectCheck())?.level ?? 0;

    /// <summary>No level at or below the highest of the chosen items can be chosen; adding one that reaches the target clears it.</summary>
    public void UpdateLevel(IEnumerable<UpgradeItemData> _UpdateData, bool equip)
    {
        var records = _UpdateData.ToList();
        var highest = records.Count == 0 ? 0 : records.Max(record => record.startUpgrade);
        // This must run before m_SelectLevel is cleared below. With a target of 5 and items at +3
        // and +5, the highest is 5, so their maxUpgrade values become 4 and 6, then the target is
        // cleared and levels 1 to 5 are closed.
        if (equip && m_SelectLevel != 0 && highest >= m_SelectLevel)
            foreach (var record in records)
                record.maxUpgrade = record.startUpgrade + 1;
        m_MinLevel = highest;
        if (highest >= m_SelectLevel)
        {
            m_SelectLevel = 0;
            foreach (var button in obj_LevelSelects)
                button.NoneSelect(false);
        }
        UpdateHide();
    }

    public void UpdateHide()
    {
        foreach (var button in obj_LevelSelects)
            button.HideCheck(m_MinLevel, m_SafeLevel);
    }

    /// <summary>
    /// Acts only on null, when there is no first item: the three levels go back to 0 and the marks
    /// are cleared through ClickButtonTargetLevel. A real item changes nothing here.
    /// </summary>
    public void UpdateFirstSelectItem(UpgradeItemData? _SelectItemData)
    {
        if (_SelectItemData is not null)
            return;
        (m_SelectLevel, m_MinLevel, m_SafeLevel) = (0, 0, 0);
        ClickButtonTargetLevel(0);
    }

    public void UpdateUpgradeItemList(IEnumerable<UpgradeItemData> _UpdateData)
    {
        foreach (var row in m_SelectedUpgradeItems)
        {
            // Each slot is emptied first, so that slots beyond the new list don't keep an old
            // item, and because SetListItem skips the icon when the key is the one already held.
            row.ItemInit();
            row.StopEffect();
        }
        // Take stops at the number of slots, so further records are not shown and the index stays
        // in range.
        foreach (var (slot, record) in _UpdateData.Take(m_SelectedUpgradeItems.Count).Index())
            m_SelectedUpgradeItems[slot].SetListItem(record.objArrayNum, record.keyUnique, record.rank, record.type);
    }

    /// <summary>
    /// Refreshes one slot without emptying it; an index outside the list is ignored. When the slot
    /// already holds the item, only its level text can change.
    /// </summary>
    public void UpdateUpgradeItem(int _Index, UpgradeItemData _ItemData)
    {
        if (_Index >= 0 && _Index < m_SelectedUpgradeItems.Count)
            m_SelectedUpgradeItems[_Index]
                .SetListItem(_ItemData.objArrayNum, _ItemData.keyUnique, _ItemData.rank, _ItemData.type);
    }

    /// <summary>
    /// Rewrites the level text from the inventory, +0 included. Slots whose key is not in the
    /// inventory keep their text.
    /// </summary>
    public void UpdateUpgradeUI()
    {
        foreach (var row in m_SelectedUpgradeItems)
            if (Hub.inventoryItems.TryGetValue(row.KeyUnique, out var item))
                row.ItemIcon.Text_Up.Text = $"+{item.reinforcement}";
    }

    /// <summary>The slot that shows an item; 0, as for the first slot, when none does.</summary>
    public int GetSelectedItemIndex(ulong _Unique) =>
        Math.Max(0, m_SelectedUpgradeItems.FindIndex(row => row.KeyUnique == _Unique));

    public void StopAllEffect()
    {
        foreach (var row in m_SelectedUpgradeItems)
            row.StopEffect();
    }

    /// <summary>
    /// Destroys the slots' effect nodes, where StopAllEffect only hides them; the next StateChange
    /// creates new ones.
    /// </summary>
    public void RemoveUpgradeEffect()
    {
        foreach (var row in m_SelectedUpgradeItems)
            row.RemoveEffects();
    }

    protected override Node Build()
    {
        // One button for each level up to the larger of the two limits, but at least 1 and at most
        // 15: limits of 10 and 12 give 12 buttons, and limits of 0 still give one.
        var levels = Math.Clamp(Math.Max(Hub.itemEnchantMax, Hub.cashEnchantMax), 1, 15);
        return Kit.Column(
                Kit.Section("UI.ITEM_MULTI_UPGRADE.TARGET"),
                Kit.Grid(5, Enumerable.Range(1, levels).Select(_ => Kit.View(out TargetUpgradeLevel _)))
                    .Gap(Theme.Unit)
                    .Ref(out m_TargetLevelContent),
                Kit.Section("UI.ITEM_MULTI_UPGRADE.CHOSEN"),
                Kit.Grid(SlotColumns, Enumerable.Range(0, Slots).Select(_ => Kit.View(out UpgradeInvenListItem _)))
                    .Gap(Theme.Unit)
                    .Ref(out m_SelectedUpgradeItemContent)
            )
            .Gap(Theme.Unit * 2);
    }
}

/// <summary>One level to reach: grey while open, green while it cannot fail, hidden at or below the chosen items.</summary>
public sealed class TargetUpgradeLevel : View
{
    private static readonly Color noneColor = new(0.4f, 0.4f, 0.4f);
    private static readonly Color Safe = new(0, 1, 0);

    private Image noneImageButton = null!;
    private Button _button = null!;
    private Node selectImage = null!;
    private Node hideImage = null!;
    private Label levelText = null!;

    public int level
    {
        get;
        set
        {
            field = value;
            levelText.Text = $"+{value}";
        }
    }

    public bool IsHidden => hideImage.Active;

    /// <summary>
    /// Removes the mark and makes the button's picture opaque again after Select had made it
    /// transparent. A hidden button stays transparent, so this depends on the state that HideCheck
    /// last set.
    /// </summary>
    public void NoneSelect(bool bSelected)
    {
        noneImageButton.Color = noneImageButton.Color.WithAlpha(hideImage.Active ? 0 : 1);
        selectImage.Active = false;
    }

    /// <summary>
    /// Opens the button only when its own level is above the given one. With 3 chosen and 5 safe,
    /// +3 is closed, +4 and +5 are green, and +6 is grey. Closing also drops the mark, so
    /// GetSelectLevel can't return a closed level.
    /// </summary>
    public void HideCheck(int level, int safeLevel)
    {
        var isOpen = this.level > level;
        noneImageButton.Color = isOpen ? (this.level <= safeLevel ? Safe : noneColor) : noneColor.WithAlpha(0);
        if (!isOpen)
            selectImage.Active = false;
        _button.Interactable = isOpen;
        hideImage.Active = !isOpen;
    }

    public void Select()
    {
        noneImageButton.Color = noneImageButton.Color.WithAlpha(0);
        selectImage.Active = true;
    }

    public bool SelectCheck() => selectImage.Active;

    /// <summary>
    /// A tap on the marked button sends 0 and so clears the choice; any other tap sends the
    /// button's own level.
    /// </summary>
    public void SelectLevel() =>
        Windows.UpgradeUIContainer.ItemMultiUpgradeUIContainer.m_UpgradeSelectContainer.ClickButtonTargetLevel(
            SelectCheck() ? 0 : level
        );

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture("Well").Stretch().Ref(out noneImageButton),
                Kit.Picture("Selection").Stretch().Hidden().Ref(out selectImage),
                Kit.Text(out levelText, Theme.Strong).OneLine().At(Align.Center),
                Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch().Hidden().Ref(out hideImage)
            )
            .Size(96, Theme.SmallControlHeight)
            .OnClick(SelectLevel)
            .Also(node => _button = node.Get<Button>());
}

/// <summary>A slot of a chosen item, which shows its result with an effect and a coloured word.</summary>
public sealed class UpgradeInvenListItem : View
{
    /// <summary>
    /// The word, size and colour for each result. Size is divided by 28 to give the label's scale,
    /// so 28 is full size and 24 about 0.86. A state without an entry shows an empty word.
    /// </summary>
    private static readonly Dictionary<Upgrade_State_Type, (string Key, float Size, Color Color)> States = new()
    {
        [Upgrade_State_Type.Destory] = ("UI.UPGRADE.STATE.DESTORY", 28, new(1, 0, 0)),
        [Upgrade_State_Type.Down1] = ("UI.UPGRADE.STATE.DOWN1", 24, new(1, 0, 0)),
        [Upgrade_State_Type.Down2] = ("UI.UPGRADE.STATE.DOWN2", 24, new(1, 0, 0)),
        [Upgrade_State_Type.Down3] = ("UI.UPGRADE.STATE.DOWN3", 24, new(1, 0, 0)),
        [Upgrade_State_Type.Initial] = ("UI.UPGRADE.STATE.INITIAL", 26, new(1, 0, 0)),
        [Upgrade_State_Type.Fail] = ("UI.UPGRADE.STATE.FAIL", 28, new(1, 0, 0)),
        [Upgrade_State_Type.Success] = ("UI.UPGRADE.STATE.SUCCESS", 28, new(0, 1, 0)),
    };

    private const float Step = 0.1f;

    private ItemIcon _icon = null!;
    private Button _button = null!;
    private Node Image_Check = null!;
    private Node Image_InActive = null!;
    private Node UpgradeContainer = null!;
    private Node _Rect_EffectParent = null!;
    private Label txt_State = null!;
    /// <summary>
    /// The effect nodes are created when first needed and reused for later results, until
    /// RemoveEffects destroys them.
    /// </summary>
    private Node? Effect_Fail;
    private Node? Effect_Destroy;
    private Node? Effect_Up;
    private Node? m_NowEffect;
    private Routine? _running;
    /// <summary>
    /// The routine reads these three times from the fields while it runs, so StateChange sets them
    /// before starting it.
    /// </summary>
    private float m_DelayTime;
    private float m_EffectTime;
    private float m_StandTime;

    public ItemIcon ItemIcon => _icon;
    public ulong KeyUnique { get; private set; }
    public int Rank { get; private set; }
    public int ObjArray { get; private set; }
    public int ListItemType { get; private set; }

    /// <summary>
    /// Empties the slot and stops a running result. It forgets m_NowEffect without hiding its node,
    /// so callers that may interrupt a result also call StopEffect. A KeyUnique of 0 lets
    /// SetListItem fill the slot again, even with the same item.
    /// </summary>
    public void ItemInit()
    {
        (KeyUnique, ObjArray, m_DelayTime, m_EffectTime, m_StandTime, m_NowEffect) = (0, 0, 0, 0, 0, null);
        if (_running is not null)
            _running.Stop();
        _running = null;
        _icon.Init();
        _button.Interactable = false;
        Image_Check.Active = Image_InActive.Active = false;
        txt_State.Node.Active = UpgradeContainer.Active = false;
    }

    /// <summary>As a grid cell's, except that a level of 0 leaves the level text as it was.</summary>
    public void SetListItem(int objArrayNum, ulong keyUnique, int rank, int type)
    {
        // An item that is not in the inventory leaves the slot as it is.
        if (!Hub.inventoryItems.TryGetValue(keyUnique, out var item))
            return;
        if (item.reinforcement > 0)
            _icon.Text_Up.Text = $"+{item.reinforcement}";
        // The level text is written before this check, so an item that has just gained a level
        // shows it although its icon is not set again.
        if (keyUnique == KeyUnique)
            return;
        _icon.SetItemIcon(keyUnique);
        (KeyUnique, Rank, ObjArray, ListItemType) = (keyUnique, rank, objArrayNum, type);
        _button.Interactable = true;
        Image_InActive.Active = false;
    }

    /// <summary>
    /// Does nothing once the item has left the inventory. An item without a table row shows no
    /// name, but its tap still reaches the tab.
    /// </summary>
    public void ClickItem()
    {
        if (!Hub.inventoryItems.TryGetValue(KeyUnique, out var item))
            return;
        var tab = Windows.UpgradeUIContainer.ItemMultiUpgradeUIContainer;
        if (item.Row is { } row)
            tab.SimpleExplainOpen(row, Node);
        tab.ClickUpgradeItem(this);
    }

    /// <summary>Plays one result: after the delay, the effect and the word, for the effect and stand times.</summary>
    public void StateChange(Upgrade_State_Type state, float delayTime, float effectTime, float standTime)
    {
        txt_State.Node.Active = false;
        UpgradeContainer.Active = true;
        (m_DelayTime, m_EffectTime, m_StandTime) = (delayTime, effectTime, standTime);
        m_NowEffect?.SetActive(false);
        // The earlier routine has to stop first, or its last steps would hide the new word and
        // effect too early.
        if (_running is not null)
            _running.Stop();
        // Comes before EffectOf, which would otherwise return null the first time a result is
        // played.
        CreateEffectIfNull(state);
        if (States.TryGetValue(state, out var look))
        {
            m_NowEffect = EffectOf(state);
            txt_State.Text = Localized(look.Key);
            txt_State.Color = look.Color;
            txt_State.Node.Scale = new(look.Size / 28);
        }
        else
            txt_State.Text = "";
        _running = Run(ViewUpgrade(state));
    }

    public void CreateEffectIfNull(Upgrade_State_Type state)
    {
        // Leaves when this kind of effect already exists, or when the frame has none for the
        // state.
        if (EffectOf(state) is not null || Windows.UpgradeUIContainer.GetEffectObject(state) is not { } copy)
            return;
        copy.Active = false;
        _Rect_EffectParent.With(copy.At(Align.Center));
        switch (state)
        {
            case Upgrade_State_Type.Success:
                Effect_Up = copy;
                break;
            case Upgrade_State_Type.Destory:
                Effect_Destroy = copy;
                break;
            // GetEffectObject returns a node only for success, destruction and the range from
            // Down1 to Fail, so what arrives here belongs to that range and shares one node.
            default:
                Effect_Fail = copy;
                break;
        }
    }

    public void StopEffect()
    {
        Effect_Fail?.SetActive(false);
        Effect_Destroy?.SetActive(false);
        Effect_Up?.SetActive(false);
        txt_State.Node.Active = false;
    }

    public void RemoveEffects()
    {
        foreach (var effect in new[] { Effect_Fail, Effect_Destroy, Effect_Up })
            effect?.Destroy();
        (Effect_Fail, Effect_Destroy, Effect_Up, m_NowEffect) = (null, null, null, null);
    }

    /// <summary>
    /// The range pattern compares enum values, so a new state placed between Down1 and Fail would
    /// use the fail effect too.
    /// </summary>
    private Node? EffectOf(Upgrade_State_Type state) =>
        state switch
        {
            Upgrade_State_Type.Success => Effect_Up,
            Upgrade_State_Type.Destory => Effect_Destroy,
            >= Upgrade_State_Type.Down1 and <= Upgrade_State_Type.Fail => Effect_Fail,
            _ => null,
        };

    /// <summary>Counts in steps of a tenth of a second, as the staging of the whole tab expects.</summary>
    private IEnumerable<Wait> ViewUpgrade(Upgrade_State_Type state)
    {
        // Waits in whole steps, so a delay of 0.25 takes three steps, about 0.3 seconds, and a
        // delay of 0 takes none.
        for (var t = 0f; t < m_DelayTime; t += Step)
            yield return Wait.Seconds(Step);
        txt_State.Node.Active = true;
        m_NowEffect?.SetActive(true);
        // A destroyed item's slot stands for just one step after the effect, whatever stand time
        // was passed in.
        if (state == Upgrade_State_Type.Destory)
            m_StandTime = Step;
        for (var t = 0f; t < m_EffectTime + m_StandTime; t += Step)
            yield return Wait.Seconds(Step);
        m_NowEffect?.SetActive(false);
        txt_State.Node.Active = false;
        // Cleared before ItemInit, which would otherwise stop the very routine that is calling it.
        _running = null;
        if (state == Upgrade_State_Type.Destory)
            ItemInit();
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Layer().Ref(out _Rect_EffectParent),
                Kit.View(out _icon).Size(0).Stretch(),
                Kit.Icon("Mark_Ticked", 32).At(Align.TopRight, -4, -4).Hidden().Ref(out Image_Check),
                Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch().Hidden().Ref(out Image_InActive),
                Kit.Stack(Kit.Text(out txt_State, Theme.Overlay).OneLine().At(Align.Center).Hidden())
                    .Stretch()
                    .Hidden()
                    .Ref(out UpgradeContainer)
            )
            .Size(Theme.ItemSize)
            .OnClick(ClickItem)
            .Also(node => _button = node.Get<Button>());
}
