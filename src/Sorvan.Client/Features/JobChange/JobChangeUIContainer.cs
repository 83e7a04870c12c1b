/*
 * Drives the job-change window and owns the choices that its panels are given. Open validates the
 * job, clears what an earlier run left, collects the skill changes and shows the first step. From
 * then on ClickTab records the wanted step in _SelectTab, and SetTab, at once or after the player
 * agrees, makes it _CurrentTab and hands the shared data to that step's panel. ClickSelectButton
 * and SetSelectItem swap the overview and the selection panel inside an item step, with _IsSelect
 * marking the difference. JobChange rechecks the bag and sends.
 */
namespace Sorvan.Client;

/// <summary>
/// The job change: seven steps in which the player settles what the change does to gear, skills and collections,
/// before the one request of the flow. Nothing is sent before the last step's confirm, and nothing of the flow is kept
/// after the window closes.
/// </summary>
public sealed partial class JobChangeUIContainer : UIContainer
{
    /// <summary>
    /// The numbers matter: they are the tab indexes, and the first four, 0 to 3, are the item
    /// steps, which SetTab picks out with &lt;= Hopea and which alone have an entry in
    /// _dicIndexList. A new item step therefore has to come before Skill.
    /// </summary>
    public enum STATE
    {
        Equip,
        Accessories,
        Horse,
        Hopea,
        Skill,
        Sujib,
        Confirm,
    }

    /// <summary>
    /// Indexed by ItemEquipPos cast to int. The entries are null until the first valid Open, which
    /// creates them; later runs clear and reuse the same objects.
    /// </summary>
    public JobChangeItemData[] _ChangeDataArray { get; } = new JobChangeItemData[DEFINE.SET_EQUIP_SLOT];

    /// <summary>The positions of each item step, in the order shown.</summary>
    public Dictionary<STATE, ItemEquipPos[]> _dicIndexList { get; } = [];

    public List<JobChangeSkillData> _ChangeSkillList { get; } = [];

    /// <summary>Own collection to the one that it moves to, in the order the request carries them.</summary>
    public OrderedDictionary<short, short> Dic_ChangeSujibIndex { get; } = [];

    public STATE _CurrentTab { get; private set; }
    /// <summary>
    /// The step asked for last, which can differ from _CurrentTab while the leave question is open
    /// or after it was refused.
    /// </summary>
    public STATE _SelectTab { get; private set; }
    public bool _IsSelect { get; private set; }
    public int _JobCode { get; private set; } = (int)PCJob.SwordsMan;
    public int _Gender { get; set; }
    public ulong _UseItemUnique { get; private set; }

    public void Open(int JobCode, ulong UseItemUnique)
    {
        // JobEnd itself is out of range. The base Close is enough here, as the override would also
        // give back the top UI, which Open takes only further down.
        if (JobCode is < (int)PCJob.SwordsMan or >= (int)PCJob.JobEnd)
        {
            base.Close();
            return;
        }

        base.Open();
        (_JobCode, _UseItemUnique, _Gender) = (JobCode, UseItemUnique, (int)Hub.myPC.sex);
        _RuleInfoContainer.SetActive(false);
        _IsSelect = false;

        Windows.MainUIContainer.SetTopUI(TitleContainer, false);
        _CurrentMoney.Text = Hub.GetItemInvenCnt(DEFINE.JOB_CHANGE_COST_INDEX).Grouped();
        _DetailSkillList.Close();

        if (_dicIndexList.Count == 0)
        {
            foreach (var (step, positions) in StepPositions)
                _dicIndexList[step] = positions;
        }
        for (var position = 0; position < _ChangeDataArray.Length; position++)
            (_ChangeDataArray[position] ??= new()).Clear();

        _ChangeSkillList.Clear();
        Dic_ChangeSujibIndex.Clear();
        _JobSujibContainer.Reset();

        // Appends to _ChangeSkillList and reads _JobCode, so it has to follow both the clearing
        // and the assignment above.
        SetSkillList();
        ClickTab((int)STATE.Equip);
    }

    public void ClickTab(int Tab)
    {
        _SelectTab = (STATE)Tab;
        if (_IsSelect)
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("SYSTEM.JOB_CHANGE.CLICK_OTHER_TAB"),
                ConfirmTab
            );
        else
            SetTab();
    }

    /// <summary>
    /// Refusing leaves the panel, _CurrentTab and _IsSelect as they were; only _SelectTab keeps the
    /// refused step, until the next ClickTab overwrites it.
    /// </summary>
    public void ConfirmTab(bool bConfirm)
    {
        if (bConfirm)
            SetTab();
    }

    /// <summary>
    /// The panels are hidden first, so that the old one does not stay beside the new, including
    /// when the step is the current one and the player is coming back from its selection panel.
    /// _IsSelect drops at the end, so the next tab click passes without a question.
    /// </summary>
    public void SetTab()
    {
        HidePanels();
        _CurrentTab = _SelectTab;
        _tabs.Selected = (int)_CurrentTab;
        switch (_CurrentTab)
        {
            case <= STATE.Hopea:
                _JobSelectedContainer.SetActive(true);
                _JobSelectedContainer.Open(_CurrentTab, _ChangeDataArray, _dicIndexList[_CurrentTab]);
                break;
            case STATE.Skill:
                _JobSkillContainer.SetActive(true);
                _JobSkillContainer.Open(_ChangeSkillList);
                break;
            case STATE.Sujib:
                _JobSujibContainer.Open();
                break;
            case STATE.Confirm:
                _JobConfirmContainer.SetActive(true);
                _JobConfirmContainer.Open(
                    _JobCode,
                    _ChangeDataArray,
                    _dicIndexList,
                    _ChangeSkillList,
                    Dic_ChangeSujibIndex
                );
                break;
        }
        _IsSelect = false;
    }

    public void PreviousStep()
    {
        if (_CurrentTab != STATE.Equip)
            ClickTab((int)_CurrentTab - 1);
    }

    public void NextStep()
    {
        if (_CurrentTab != STATE.Confirm)
            ClickTab((int)_CurrentTab + 1);
    }

    /// <summary>
    /// Only valid on an item step: on Skill, Sujib or Confirm the _dicIndexList lookup would throw,
    /// as those steps have no positions. From here on a tab click asks first.
    /// </summary>
    public void ClickSelectButton()
    {
        _IsSelect = true;
        _JobSelectedContainer.SetActive(false);
        _JobSkillContainer.SetActive(false);
        _JobSelectContainer.SetActive(true);
        _JobSelectContainer.Open(_CurrentTab, _ChangeDataArray, _dicIndexList[_CurrentTab], _JobCode);
    }

    /// <summary>
    /// Returns to the overview without going through ClickTab, so a finished selection raises no
    /// leave question.
    /// </summary>
    public void SetSelectItem()
    {
        _IsSelect = false;
        _JobSelectContainer.SetActive(false);
        _JobSkillContainer.SetActive(false);
        _JobSelectedContainer.SetActive(true);
        _JobSelectedContainer.Open(_CurrentTab, _ChangeDataArray, _dicIndexList[_CurrentTab]);
    }

    public void OpenDetailSkillList() => _DetailSkillList.SetList(_ChangeSkillList);

    public void ClickRule()
    {
        if (!Tables.Get<TextData_Define>().Has("JobChangeExplain"))
            return;
        _RuleInfoContainer.Open(Localized("UI.JOB_CHANGE.HELP"), Localized("JobChangeExplain"));
    }

    /// <summary>Names the item that has left the bag since it was chosen, and sends nothing.</summary>
    public void JobChange()
    {
        foreach (var (position, record) in _ChangeDataArray.Index())
        {
            // A unique of 0 means that nothing was chosen at this position. The loop goes through
            // the records before anything is sent, so a single missing item stops the whole
            // request.
            if (record._ItemUnique == 0 || Hub.inventoryItems.ContainsKey(record._ItemUnique))
                continue;
            Toast(
                "SYSTEM.JOB_CHANGE.ITEM_GONE",
                JobSelectContainer.GetTabname((ItemEquipPos)position),
                Tables.Items.Find(record._ItemIndex)?.strItem_Name ?? ""
            );
            return;
        }
        Network.SendJobChange(_ChangeDataArray, _Gender, _UseItemUnique, Dic_ChangeSujibIndex);
    }

    /// <summary>An item as the job-change request describes it, which leaves out whether it shines.</summary>
    public static ItemInfo SendItemInfoSetting(ItemLiveData item) =>
        new()
        {
            index = item.index,
            u64ItemUnique = item.unique,
            qtx = item.qtx,
            reinforcement = item.reinforcement,
            durability = item.durability,
            delTimeStemp = item.delTimeStemp,
            itemLock = (int)item.itemLock,
            i32MetallurgyLimitCount = item.iMetallurgyCount,
            stMetallurgySlot =
            [
                .. item.MetallurgySlot.Select(slot => new stMetallurgySlot
                {
                    byJewelryIndex = slot.byJewelryIndex,
                    i16Value = slot.i16Value,
                }),
            ],
            byColor = [.. item.MetallurgySlot.Select(slot => slot.byOpen)],
            byEngraved = Convert.ToByte(item.bEngraved),
        };

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        HidePanels();
        _JobSelectContainer.Close();
        _DetailSkillList.Close();
        _RuleInfoContainer.SetActive(false);
        _IsSelect = false;
        base.Close();
    }

    private void HidePanels()
    {
        _JobSelectedContainer.SetActive(false);
        _JobSkillContainer.SetActive(false);
        _JobSelectContainer.SetActive(false);
        _JobConfirmContainer.SetActive(false);
        _JobSujibContainer.SetActive(false);
    }

    /// <summary>
    /// Each position is listed under one step, so no conversion belongs to two sections. The
    /// longest list, Equip with eight, equals JobSelectContainer.ResultRowCount.
    /// </summary>
    private static readonly (STATE Step, ItemEquipPos[] Positions)[] StepPositions =
    [
        (
            STATE.Equip,
            [
                ItemEquipPos.weapon,
                ItemEquipPos.cap,
                ItemEquipPos.chest,
                ItemEquipPos.leg,
                ItemEquipPos.shoes,
                ItemEquipPos.necklace,
                ItemEquipPos.bracelet1,
                ItemEquipPos.ring1,
            ]
        ),
        (
            STATE.Accessories,
            [
                ItemEquipPos.bracelet2,
                ItemEquipPos.ring2,
                ItemEquipPos.belt,
                ItemEquipPos.norigea,
                ItemEquipPos.ornamental_knife,
                ItemEquipPos.Hyangnang,
            ]
        ),
        (STATE.Horse, [ItemEquipPos.horse, ItemEquipPos.sparehorse1, ItemEquipPos.sparehorse2]),
        (STATE.Hopea, [ItemEquipPos.hopea, ItemEquipPos.hopea1, ItemEquipPos.hopea2, ItemEquipPos.hopea3]),
    ];
}
