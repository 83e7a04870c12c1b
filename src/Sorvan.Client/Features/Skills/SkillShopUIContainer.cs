/*
 * Runs a trainer's window from opening to the request to learn. Open picks the trainer and calls
 * SetSkillList, which fills both lists for the tab and clears the selection. A tap on an offered
 * skill leads to ShopSelected, which shows each requirement, gathers the result in bAllCheck and
 * the stacks to spend in dicNeedItem, and enables the learn button. TrainingClick then asks for
 * confirmation, and ConfirmRecive sends the request. Both lists are built with the same dic_Sort
 * and ObjArrayNum, so they have to be built one after the other.
 */
namespace Sorvan.Client;

/// <summary>
/// A trainer's skills. On the left the player's own skills of the tab, learned ones with their level; beside them
/// the same skills as the trainer offers them, with what learning each one takes, red where the player falls short.
/// </summary>
public sealed partial class SkillShopUIContainer : CounterWindow, IExplainsItems
{
    public const int ActiveTab = 0;
    public const int PassiveTab = 1;

    /// <summary>
    /// Sort key in the player's own list for a skill that has no place of its own.
    /// </summary>
    private const int UnplacedOwnKey = 1000;
    /// <summary>
    /// Lies above the other bands of the trainer's list, which start at 0, 1000 and 2000. The bands
    /// stay apart only while places are below 1000.
    /// </summary>
    private const int UnplacedShopKey = 3000;
    private const int MissingBookOffset = 1000;
    private const int LearnedOffset = 2000;
    private const int TutorialQuest = 14;

    /// <summary>
    /// Row slot to sort key, cleared and filled again for each list.
    /// </summary>
    private readonly OrderedDictionary<int, int> dic_Sort = [];

    /// <summary>
    /// The selected skill's index, with 0 for none.
    /// </summary>
    public int Selected_Index { get; private set; }

    /// <summary>The bag's stacks that learning the selected skill takes, and how many of each.</summary>
    public OrderedDictionary<ulong, int> dicNeedItem { get; } = [];

    public float fInvenContainerX { get; private set; }
    public int ObjArrayNum { get; private set; }
    /// <summary>
    /// Whether the selected skill can be learned. ShopSelected starts it from whether the skill is
    /// still unlearned, and every later check can only turn it false.
    /// </summary>
    public bool bAllCheck { get; private set; }
    public int NpcIndex { get; private set; }
    public int CurTab { get; private set; }

    public void Open(int npcIndex, bool bEff)
    {
        // An index of 0 keeps the trainer of the last opening. If the trainer is not in the table,
        // the method returns before it changes anything on the screen.
        if (npcIndex != 0)
            NpcIndex = npcIndex;
        if (Tables.Npcs.Find(NpcIndex) is not { } trainer)
            return;

        if (bEff)
            Restart(ref _flash, Image_AlphaEff.Fade(1, 0, FadeSeconds));
        LendTopUI();
        Text_Title.Text = trainer.strNPC_Role;
        _figure.Show(trainer);
        _trainerName.Text = trainer.strNPC_Name;

        fInvenContainerX = MySkillContainer.WorldPosition.X;
        SimpleExplainOff();
        NoneSelected();
        // CurTab is kept between openings, so the window comes back on the tab it was left on.
        SetSkillList(CurTab);

        // Comes last, when the lists stand and the passive tab can be pointed at.
        if (Hub.mainQuest is { bProgress: true, iQuestIndex: TutorialQuest })
            Windows.TutorialUIContainer.Begin(enum_TutorialProcess.SkillLearn0_Tab, Button_Type1_Passive);
    }

    public void SetSkillList(int tab)
    {
        // Has to be set before the lists are built, because Listed filters by it.
        CurTab = tab;
        (Image_Tab_My.Selected, Image_Tab_Shop.Selected) = (tab, tab);
        BuildOwnList();
        BuildShopList();
        // The rows now stand for other skills, so the old selection, its frame and its gathered
        // stacks must go.
        NoneSelected();
    }

    public void ClickShopSkill(SkillShopListItem listItem)
    {
        // A second tap on the selected skill changes nothing, and the requirements are not worked
        // out again.
        if (Selected_Index != listItem.SkillIndex)
            ShopSelected(listItem);
    }

    public void SkillShopDetailUIContainerOpen(SkillShopListItem listItem)
    {
        // Leaves the selection alone, so the detail can show one skill while another stays
        // selected.
        SkillShopDetailUIContainer.SetActive(true);
        SkillShopDetailUIContainer.DetailOpen(listItem.SkillIndex);
    }

    public void ClickMySkillList(SkillListItem listItem)
    {
        if (Tables.Skills.Find(listItem.KeySkillIndex, 1) is { } first)
            Run(SimpleExplain_My.ShowLater(first.Skill_Name, Theme.Parchment, listItem.Node));
    }

    public void ClickNeedSkill()
    {
        // Goes from the selected skill to the one it requires. With nothing selected, or no skill
        // required, the index looked up is 0.
        var needed = Tables.Skills.Find(Selected_Index, 1)?.iSkill_NeedHoldSIDX ?? 0;
        if (Tables.Skills.Find(needed, 1) is { } first)
            Run(SimpleExplain_Need.ShowLater(first.Skill_Name, Color.White, Image_NeedSkillIcon.Node));
    }

    public void ClickNeedItem(SkillShopNeedItemListItem slot)
    {
        if (Tables.Items.Find(slot.KeyIndex) is { } item)
            Run(SimpleExplain_Need.ShowLater(item.strItem_Name, Grades.ColorOf(item.iItem_ItemRank), slot.Node));
    }

    public void TrainingClick()
    {
        if (Tables.Skills.Find(Selected_Index, 1) is not { } first)
            return;
        // Equal counts mean that every needed item has been given a stack. Whether the skill is
        // learned is looked up afresh, while coins, level and the required skill count through the
        // button's state.
        if (
            dicNeedItem.Count != first.dicSkill_NeedItem.Count
            || Hub.holdSkill.ContainsKey(Selected_Index)
            || !Button_Training.Interactable
        )
            return;

        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.SKILL_SHOP.CONFIRM.LEARN_SKILL"),
            ConfirmRecive
        );
    }

    public void ConfirmRecive(bool bConfirm)
    {
        // Selection and stacks are read when the answer comes, so both must still describe the
        // skill that was asked about.
        if (bConfirm)
            Network.SkillLearn(Selected_Index, dicNeedItem);
    }

    public void SimpleExplainOff()
    {
        SimpleExplain_Need.Hide();
        SimpleExplain_My.Hide();
    }

    public void NoneSelected()
    {
        // With 0 here, a tap on the same row counts as a new selection and goes through
        // ClickShopSkill.
        Selected_Index = 0;
        dicNeedItem.Clear();
        Button_Training.Interactable = false;
        NeedContainer.Active = false;
        _choose.Active = true;
        Image_ShopSelected.SetParent(_selectionHome);
        Image_ShopSelected.Active = false;
    }

    /// <summary>Whether a skill's first row belongs in the lists of a tab; a tab other than the two keeps every kind.</summary>
    private static bool IsListed(_TextData_SKillInfo first, int tab) =>
        first.Skill_OriginIndex == 0
        && first.iSkill_Job != 0
        && tab switch
        {
            ActiveTab => first.iSkill_Type != (int)SkillType.Passive,
            PassiveTab => first.iSkill_Type == (int)SkillType.Passive,
            _ => true,
        }
        && (first.iSkill_Job & SkillLevels.JobMask) != 0;

    /// <summary>
    /// Gives each skill's level 1 row in table order and drops skills without one. It is evaluated
    /// while the caller loops. The callers cut it to their number of rows before they sort, so the
    /// limit follows table order and not the sort keys.
    /// </summary>
    private IEnumerable<_TextData_SKillInfo> Listed() =>
        Tables
            .Skills.m_dicTextData_SKillInfo.Values.Select(levels => levels.GetValueOrDefault(1))
            .OfType<_TextData_SKillInfo>()
            .Where(first => IsListed(first, CurTab));

    private void BuildOwnList()
    {
        // Every row is emptied first, because the new tab may hold fewer skills than the last one.
        foreach (var row in SkillListItems)
        {
            (row.KeySkillIndex, row.ObjArray) = (0, 0);
            row.Button_Skill.Active = false;
        }
        dic_Sort.Clear();
        ObjArrayNum = 0;
        foreach (var first in Listed().Take(SkillListItems.Length))
            SetMySkillListItem(ObjArrayNum++, first);
        Order(dic_Sort, slot => SkillListItems[slot].Node);
        ScrollRect_MySkill.ScrollTo(0);
    }

    private void SetMySkillListItem(int slot, _TextData_SKillInfo first)
    {
        var row = SkillListItems[slot];
        row.Show(first.iSkill_Index, slot, SkillListItem.InSkillShop, first);
        // A row that showed a learned skill before must not keep its mark for one not learned.
        row.Image_SkillProficiency.Active =
            Hub.holdSkill.ContainsKey(first.iSkill_Index) && Hub.dic_MyProficiency.ContainsKey(first.iSkill_Index);
        dic_Sort[slot] = SkillLevels.PlaceOf(first, UnplacedOwnKey);
    }

    private void BuildShopList()
    {
        // Hides all rows; Show turns on those that are needed.
        foreach (var row in SkillShopListItems)
        {
            row.ObjArray = 0;
            row.SetActive(false);
        }
        dic_Sort.Clear();
        ObjArrayNum = 0;
        foreach (var first in Listed().Take(SkillShopListItems.Length))
            SetShopListItem(ObjArrayNum++, first);
        Order(dic_Sort, slot => SkillShopListItems[slot].Node);
        ScrollRect.ScrollTo(0);
    }

    private void SetShopListItem(int slot, _TextData_SKillInfo first)
    {
        var row = SkillShopListItems[slot];
        row.Show(first, slot);

        var offset = 0;
        row.Text_ItemHold.Active = false;
        // A learned skill gets no book mark, even if its book is in the bag.
        if (Hub.holdSkill.ContainsKey(first.iSkill_Index))
        {
            row.Image_Already.Active = true;
            offset = LearnedOffset;
        }
        else
        {
            row.Image_Already.Active = false;
            if (first.dicSkill_NeedItem.Count > 0)
            {
                // The first needed item is taken to be the skill's book; the others have no
                // influence on the mark or the order.
                var hasBook = Hub.CheckInvenItem(first.dicSkill_NeedItem.First().Key);
                row.Text_ItemHold.Active = hasBook;
                offset = hasBook ? 0 : MissingBookOffset;
            }
        }

        // Asks for -1 to tell a skill without a place from one with. A skill at place 5 gets key 5
        // if it needs no items or its book is held, 1005 if the book is missing and 2005 once
        // learned. One without a place gets 3000 whatever its state.
        var place = SkillLevels.PlaceOf(first, -1);
        dic_Sort[slot] = place == -1 ? UnplacedShopKey : place + offset;
    }

    /// <summary>Moves the rows into the order of their keys.</summary>
    private void Order(OrderedDictionary<int, int> keys, Func<int, Node> rowAt)
    {
        // From here on ObjArrayNum counts positions and not slots. Only the nodes move: slot 0 may
        // end up last on the screen and still be entry 0 of the array.
        ObjArrayNum = 0;
        foreach (var slot in SkillLevels.Ordered(keys))
            rowAt(slot).SiblingIndex = ObjArrayNum++;
    }

    private void ShopSelected(SkillShopListItem listItem)
    {
        SimpleExplainOff();
        // Must be emptied before the items are checked, or stacks gathered for the last skill
        // would be sent along with this one.
        dicNeedItem.Clear();
        Selected_Index = listItem.SkillIndex;
        NeedContainer.Active = true;
        _choose.Active = false;
        Image_ShopSelected.SetParent(listItem.Frame);
        Image_ShopSelected.Active = true;
        if (Tables.Skills.Find(Selected_Index, 1) is not { } first)
            return;

        bAllCheck = !Hub.holdSkill.ContainsKey(Selected_Index);
        // Shown unless a required skill or an item turns it off below. Coins and level have lines
        // of their own and do not affect it.
        Text_NoNeed.Node.Active = true;
        RectTransform_NeedSkill.Active = false;
        RectTransform_NeedItem.Active = false;

        if (Tables.Skills.Find(first.iSkill_NeedHoldSIDX, 1) is { } needed)
        {
            Text_NoNeed.Node.Active = false;
            RectTransform_NeedSkill.Active = true;
            Image_NeedSkillIcon.Sprite = Windows.GetSprite(needed.Skill_Icon);
            // Only whether the required skill is learned counts, not its level.
            var isLearned = Hub.holdSkill.ContainsKey(needed.iSkill_Index);
            Image_NeedSkillInActive.Active = !isLearned;
            Text_NeedSkill.Color = isLearned ? Color.White : Red;
            bAllCheck &= isLearned;
        }

        if (first.dicSkill_NeedItem.Count == 0)
        {
            Text_NeedItem.Node.Active = false;
        }
        else
        {
            Text_NeedItem.Node.Active = true;
            // The last skill may have used more squares than this one.
            foreach (var slot in SkillShopNeedItemListItems)
                slot.SetActive(false);
            Text_NoNeed.Node.Active = false;
            RectTransform_NeedItem.Active = true;
            // Set to white before the loop, since a single item that falls short turns the heading
            // red and a later one that suffices must not undo that.
            Text_NeedItem.Color = Color.White;
            // Pairs items with squares and stops at the shorter of the two.
            foreach (
                var (number, ((item, count), slot)) in first.dicSkill_NeedItem.Zip(SkillShopNeedItemListItems).Index()
            )
            {
                slot.SetActive(true);
                SetSkillShopNeedItem(slot, number, item, count);
            }
        }

        Text_NeedCoin.Text = first.iSkill_NeedCoin.Grouped();
        // The exact price is enough: 500 coins pay for a skill that costs 500.
        var canPay = Hub.money >= first.iSkill_NeedCoin;
        Text_NeedCoin.Color = canPay ? Color.White : Red;
        bAllCheck &= canPay;

        Text_NeedStat.Node.Active = true;
        Text_NeedStat.Color = Color.White;
        // A level of 0 means that none is required. Otherwise the level itself suffices: for 30, a
        // player of level 30 passes and one of 29 does not.
        if (first.iSkill_NeedCharLv != 0)
        {
            Text_NeedStat.Text = Localized("UI.SKILL_SHOP.NEED_LEVEL", first.iSkill_NeedCharLv);
            if (Hub.myPC.level < first.iSkill_NeedCharLv)
                (Text_NeedStat.Color, bAllCheck) = (Red, false);
        }
        else
        {
            Text_NeedStat.Text = Localized("UI.SKILL_SHOP.NEED_LEVEL.NONE");
        }

        // Has to follow all the checks, because each of them may still turn bAllCheck false.
        Button_Training.Interactable = bAllCheck;
    }

    /// <summary>Only the bag's first stack of the item counts, and only if it is a thing carried until asked for.</summary>
    private void SetSkillShopNeedItem(SkillShopNeedItemListItem slot, int number, int item, int need)
    {
        // An unknown item adds nothing to dicNeedItem, so the counts differ and TrainingClick does
        // not go on.
        if (Tables.Items.Find(item) is null)
            return;

        slot.Show(number, item, need);
        var held = 0;
        ulong unique = 0;
        foreach (var carried in Hub.inventoryItems.Values.ToList())
        {
            if (carried.index != item)
                continue;
            if (carried.Row?.iItem_EquipType == ItemUseClass.Miscellaneous)
                (held, unique) = (carried.qtx, carried.unique);
            // Ends at the first match, whatever its kind. If 10 are needed and the bag has a stack
            // of 6 and then one of 8, held is 6 and the square turns red.
            break;
        }

        if (held < need)
        {
            slot.Text_NeedCnt.Color = Red;
            slot.Image_InActive.Active = true;
            Text_NeedItem.Color = Red;
            bAllCheck = false;
        }
        else
        {
            // Keyed by the stack's own id, with the amount to spend and not the amount held.
            dicNeedItem[unique] = need;
            slot.Text_NeedCnt.Color = Color.White;
            slot.Image_InActive.Active = false;
        }
    }
}
