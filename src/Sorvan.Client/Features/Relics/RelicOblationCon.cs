/*
 * Runs the offering tab, from the list of held offerings to the request that gives them up.
 * ListSetting fills the rows from Hub.dicRelicTribute_HoldData; SetSelectTribute chooses a row
 * and, called again with the same row, puts a unit into a place. SetRegist and
 * OlblationListItemClick move units in and out while the held counts in Hub stay as they are, so a
 * row shows held minus placed. OblationButtonClick sends the places, and SetOblationResult then
 * lowers the held counts and rebuilds the list.
 */
namespace Sorvan.Client;

/// <summary>
/// The offering tab of the relic window: the offerings held, by grade, and four places into which units of them are
/// put, for relic points at a price in coin.
/// </summary>
public sealed partial class RelicOblationCon : View
{
    /// <summary>The tab of every grade; the others are the grades 0 to 5.</summary>
    public const int AllGrades = 6;

    /// <summary>
    /// Has to equal AllGrades: the tab arrays have GradeCount + 1 entries, and AllGrades is the
    /// index of the last.
    /// </summary>
    public const int GradeCount = 6;
    public const int OblationSlots = 4;

    /// <summary>Neither the price nor the points after an offering may reach two billion.</summary>
    private const long Ceiling = 2_000_000_000;

    /// <summary>
    /// Also the index into InnerTabButtons, so only 0 to 6 is valid.
    /// </summary>
    public int CurRelicClass { get; private set; } = AllGrades;
    public List<ListItem_RelicTribute> TributeList { get; } = [];
    /// <summary>
    /// The held offerings by grade, as ListSetting last sorted them; grades outside the current tab
    /// stay empty.
    /// </summary>
    public List<RelicTributeData>[] TributeClassList { get; } =
    [.. Enumerable.Range(0, GradeCount).Select(_ => new List<RelicTributeData>())];
    public ListItem_RelicTribute? SelectTribute { get; private set; }
    /// <summary>
    /// Price of all units now in the places. Fits keeps it under Ceiling, which is below the int
    /// limit of 2,147,483,647.
    /// </summary>
    public int OblationCost { get; private set; }
    public int OblationResult { get; private set; }

    protected override void OnShown()
    {
        SelectInnerTab(AllGrades);
        ClearOblationList();
        SetBadge();
    }

    public void SelectInnerTab(int _Select)
    {
        InnerTabButtons[CurRelicClass].Active = false;
        CurRelicClass = _Select;
        InnerTabButtons[CurRelicClass].Active = true;
        // Rows are reused for other offerings by ListSetting, so the selection has to go first or
        // the highlight would stay on a row that now shows something else.
        ClearSelectTribute();
        ListSetting();
    }

    public void ListSetting()
    {
        // The rows are about to show the full held counts again, so units still in the places
        // would be counted twice. Changing the tab therefore empties the places too.
        ClearOblationList();
        foreach (var list in TributeClassList)
            list.Clear();

        foreach (var held in Hub.dicRelicTribute_HoldData.Values.OrderBy(held => held.iRelicTribute_Index))
            if (ItemOf(held.iRelicTribute_Index) is { } item)
            {
                var grade = item.iItem_ItemRank;
                // The range check guards the index into TributeClassList; an item of any other
                // rank isn't listed.
                if (grade is >= 0 and < GradeCount && (CurRelicClass == AllGrades || CurRelicClass == grade))
                    TributeClassList[grade].Add(held);
            }

        var row = 0;
        // Highest grade first, by index within a grade. The row number runs on across grades: two
        // offerings of grade 5 and one of grade 3 take rows 0, 1 and 2.
        for (var grade = GradeCount - 1; grade >= 0; grade--)
            foreach (var held in TributeClassList[grade])
                RowAt(row++).SetTribute(held.iRelicTribute_Index, held.iRelicTribute_Cnt);
        // TributeList doesn't shrink, so rows left over from a longer list are emptied instead.
        foreach (var unused in TributeList.Skip(row))
            unused.Clear();
    }

    public void SetSelectTribute(ListItem_RelicTribute _SelectTribute)
    {
        if (_SelectTribute == SelectTribute)
        {
            SetRegist();
            return;
        }

        // Done before the lookup, so a row whose offering or item isn't in the tables leaves
        // nothing selected.
        ClearSelectTribute();
        if (RowOf(_SelectTribute.ID) is not { } tribute || Tables.Items.Find(tribute.iItem_Index) is not { } item)
            return;

        SelectTribute = _SelectTribute;
        TributeNameText.Text = $"{Tables.Items.GetItemHexColorCodes(item.iItem_ItemRank)}{item.strItem_Name}</color>";
        TributeInfoText.Text =
            item.strItem_Explain.WithLineBreaks()
            + "\n"
            + Localized("UI.RELIC_OBLATION.GET_RELIC").Replace("$", $"{tribute.iRelicTribute_Energy}");
        _selection.SetParent(_SelectTribute.TributeIcon.Node);
        _selection.LocalPosition = Vector2.Zero;
        _selection.Active = true;
        TributeDetailInfoCon.Active = true;
        TributeEffectlInfoCon.Active = false;
        TributeIcon.SetIcon(tribute);
    }

    public void ClearSelectTribute()
    {
        if (SelectTribute is null)
            return;

        _selection.Active = false;
        _selection.SetParent(Node);
        SelectTribute = null;
        TributeDetailInfoCon.Active = false;
        TributeEffectlInfoCon.Active = true;
    }

    /// <summary>Puts one more unit of the selected offering in.</summary>
    public void SetRegist()
    {
        if (SelectTribute is null)
            return;

        SetRegist(SelectTribute, 1);
        OblationResultSetting();
        Hub.SoundEffect("Tribute_Item");
    }

    /// <summary>
    /// Puts units into a place after checking for a free place, the held count, the table row and
    /// the limits, in that order. SearchTarget has to come first because it also recomputes the
    /// totals that Fits adds to. The texts aren't redrawn here; callers follow up with
    /// OblationResultSetting.
    /// </summary>
    public void SetRegist(ListItem_RelicTribute _Target, int _RegistCount)
    {
        if (SearchTarget(_Target.ID) is not { } slot)
        {
            SetErrorMsg(Localized("SYSTEM.RELIC_OBLATION.ERROR.CANT_REGISTER"));
            return;
        }
        if (!Hub.dicRelicTribute_HoldData.TryGetValue(_Target.ID, out var held))
            return;
        // Units already placed count as used: with 5 held and 5 in the place, one more asks for 6
        // and is refused.
        if (held.iRelicTribute_Cnt < _RegistCount + slot.OblationCnt)
        {
            SetErrorMsg(Localized("SYSTEM.RELIC_OBLATION.ERROR.NONE_RELIC"));
            ClearSelectTribute();
            _Target.SetActive(false);
            return;
        }
        if (RowOf(_Target.ID) is not { } tribute)
            return;
        if (!Fits(tribute, _RegistCount))
        {
            SetErrorMsg(Localized("SYSTEM.RELIC_OBLATION.ERROR.CANT_TRIBUTE"));
            return;
        }

        if (slot.ID == _Target.ID)
            slot.SetCnt(slot.OblationCnt + _RegistCount);
        else
            slot.SetTribute(_Target.ID, _RegistCount);
        OblationCost += _RegistCount * tribute.iRelicTribute_Cost;
        OblationResult += _RegistCount * tribute.iRelicTribute_Energy;

        // Read after the place was updated, so the new units are included: 5 held, 3 placed and 1
        // added leaves 1. At 0 the selection is dropped.
        var left = held.iRelicTribute_Cnt - slot.OblationCnt;
        if (_Target == SelectTribute && left < 1)
            ClearSelectTribute();
        _Target.SetTribute(_Target.ID, left);
    }

    /// <summary>Takes one unit back out of a place.</summary>
    public void OlblationListItemClick(ListItem_RelicOblation _OblationListItem)
    {
        // When no row shows this offering, or it is no longer held, the place keeps its units and
        // only the texts are redrawn.
        var row = TributeList.FirstOrDefault(row =>
            row.ID == _OblationListItem.ID && Hub.dicRelicTribute_HoldData.ContainsKey(row.ID)
        );
        if (row is null)
        {
            OblationResultSetting();
            return;
        }

        // Read before Minus, so the lines below don't depend on what Minus leaves in the place.
        var id = _OblationListItem.ID;
        _OblationListItem.Minus();
        row.SetTribute(id, Hub.dicRelicTribute_HoldData[id].iRelicTribute_Cnt - _OblationListItem.OblationCnt);
        if (RowOf(id) is { } tribute)
        {
            OblationCost -= tribute.iRelicTribute_Cost;
            OblationResult -= tribute.iRelicTribute_Energy;
        }
        OblationResultSetting();
    }

    public void OblationResultSetting()
    {
        OblationCostText.Text = OblationCost.Grouped();
        OblationResultText.Text = OblationResult.Grouped();
        var lines = new System.Text.StringBuilder();
        foreach (var slot in OblationList.Where(slot => slot.ID != 0))
            if (RowOf(slot.ID) is { } tribute && Tables.Items.Find(tribute.iItem_Index) is { } item)
                lines.Append(
                    $"\n{Tables.Items.GetItemHexColorCodes(item.iItem_ItemRank)}{item.strItem_Name}</color> +{tribute.iRelicTribute_Energy * slot.OblationCnt}"
                );
        OblationInfoText.Text = lines.ToString();
        // Too little money only changes the colour; the button stays usable, and
        // OblationButtonClick explains the shortage.
        OblationCostText.Color = Hub.money >= OblationCost ? Theme.Parchment : Theme.Danger;
        OblationButton.Interactable = lines.Length > 0;
    }

    /// <summary>
    /// Resets the places and totals but not the counts on the rows; ListSetting does both.
    /// </summary>
    public void ClearOblationList()
    {
        foreach (var slot in OblationList)
            slot.Clear();
        OblationInfoText.Text = "";
        OblationButton.Interactable = false;
        OblationCostText.Text = "0";
        OblationResultText.Text = "0";
        OblationCostText.Color = Theme.Parchment;
        (OblationCost, OblationResult) = (0, 0);
    }

    /// <summary>Fills the places with the lowest grades first, each offering with as many units as the limits allow.</summary>
    public void AutoResistClick()
    {
        ClearSelectTribute();
        // Empties the places, so filled can count from 0, and sorts the offerings of the current
        // tab only.
        ListSetting();

        var filled = 0;
        foreach (var held in TributeClassList.SelectMany(list => list))
        {
            if (filled == OblationSlots)
                break;
            if (RowOf(held.iRelicTribute_Index) is not { } tribute || held.iRelicTribute_Cnt < 1)
                continue;

            // Starts from all held units and steps down until both limits hold. At a cost of
            // 300,000,000 each with nothing placed, 7 units come to 2,100,000,000 and fail, while
            // 6 come to 1,800,000,000 and pass if the points fit too.
            var units = held.iRelicTribute_Cnt;
            while (units > 0 && !Fits(tribute, units))
                units--;
            // An offering of which not even one unit fits uses up no place, so a later one can
            // still have it.
            if (units == 0 || TributeList.FirstOrDefault(row => row.ID == held.iRelicTribute_Index) is not { } row)
                continue;

            SetRegist(row, units);
            filled++;
        }

        if (filled > 0)
            Hub.SoundEffect("Tribute_Item");
        else
            SetErrorMsg(Localized("SYSTEM.RELIC_OBLATION.ERROR.CANT_TRIBUTE"));
        OblationResultSetting();
    }

    public void OblationButtonClick()
    {
        if (Hub.money < OblationCost)
        {
            Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized("SYSTEM.NOT_ENOUGH_YEOPJEON"), null);
            return;
        }

        // Every place is sent, empty ones included. Held counts change only in SetOblationResult.
        Network.SendRelicHunnap([.. OblationList.Select(slot => (slot.ID, slot.OblationCnt))]);
    }

    /// <summary>The offering was taken: the held counts lose what was offered.</summary>
    public void SetOblationResult()
    {
        // The amounts are read from the places, so these must still hold what was sent.
        foreach (var slot in OblationList.Where(slot => slot.ID != 0))
        {
            if (!Hub.dicRelicTribute_HoldData.TryGetValue(slot.ID, out var held))
                continue;
            if (held.iRelicTribute_Cnt > slot.OblationCnt)
                held.iRelicTribute_Cnt -= slot.OblationCnt;
            else
            {
                // Nothing is left, so the entry goes, and with it the offering's badge.
                Windows.BadgeManager.list_Badge_RelicTributeID.Remove(slot.ID);
                Hub.dicRelicTribute_HoldData.Remove(slot.ID);
            }
        }

        // Has to come before ListSetting, which sets OblationResult back to 0.
        Windows.ConfirmManager_StatResult.SetConfirm_QuestReward(
            null,
            Localized("UI.RELIC_OBLATION.MESSAGE.TRIBUTE"),
            [Localized("UI.RELIC_OBLATION.GET_RELIC.COUNT").Replace("$", $"{OblationResult}")]
        );
        SetBadge();
        ListSetting();
    }

    public void SetBadge()
    {
        foreach (var badge in Image_Badge_Relic_GradeTab)
            badge.Active = false;
        var news = Windows.BadgeManager.list_Badge_RelicTributeID;
        MainTabBadge.Active = news.Count > 0;
        // News of a grade 2 offering lights badges 2 and 6. One without a listed grade lights only
        // MainTabBadge.
        foreach (var id in news)
            if (ItemOf(id) is { iItem_ItemRank: >= 0 and < GradeCount } item)
            {
                Image_Badge_Relic_GradeTab[item.iItem_ItemRank].Active = true;
                Image_Badge_Relic_GradeTab[AllGrades].Active = true;
            }
    }

    public static void SetErrorMsg(string strMsg) => Windows.SimpleAlarmManager.SetAlarm(strMsg, false, 3);

    /// <summary>The place that holds the offering already, else the first empty one; and the totals worked out anew.</summary>
    private ListItem_RelicOblation? SearchTarget(int _ID)
    {
        (OblationCost, OblationResult) = (0, 0);
        foreach (var slot in OblationList.Where(slot => slot.ID != 0))
            if (RowOf(slot.ID) is { } tribute)
            {
                OblationCost += slot.OblationCnt * tribute.iRelicTribute_Cost;
                OblationResult += slot.OblationCnt * tribute.iRelicTribute_Energy;
            }
        // ID 0 marks an empty place. The result is null when other offerings hold all the places,
        // which SetRegist reports as an error.
        return OblationList.FirstOrDefault(slot => slot.ID == _ID && _ID != 0)
            ?? OblationList.FirstOrDefault(slot => slot.ID == 0);
    }

    /// <summary>
    /// Takes only the units to be added, since the totals already hold the placed ones. The cast
    /// makes the products long: 10 units at 300,000,000 would overflow an int. A sum of exactly
    /// Ceiling fails.
    /// </summary>
    private bool Fits(_TextData_RelicTributeInfo tribute, int units) =>
        (long)units * tribute.iRelicTribute_Cost + OblationCost < Ceiling
        && (long)units * tribute.iRelicTribute_Energy + Hub.relicEnergy + OblationResult < Ceiling;

    private ListItem_RelicTribute RowAt(int index)
    {
        while (TributeList.Count <= index)
            TributeList.Add(View.Create<ListItem_RelicTribute>(_rows));
        return TributeList[index];
    }

    private static _TextData_RelicTributeInfo? RowOf(int id) =>
        TextDataHolder.GetTextData_RelicTributeInfo().m_dicTextData_RelicTributeInfo.GetValueOrDefault(id);

    /// <summary>
    /// Null when either the offering or its item is missing from the tables.
    /// </summary>
    private static _TextData_ItemInfo? ItemOf(int id) =>
        RowOf(id) is { } row ? Tables.Items.Find(row.iItem_Index) : null;
}
