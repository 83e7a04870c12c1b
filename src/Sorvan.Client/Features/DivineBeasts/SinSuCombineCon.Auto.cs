namespace Sorvan.Client;

// Filling the slots by itself: the release slots from the held beasts, and the fusion of several ranks in a row.
public sealed partial class SinSuCombineCon
{
    /// <summary>In fusion mode the rank picker opens; in release mode the slots fill with spare copies of one grade.</summary>
    public void ClickAutoRegist(int _iCurGrade)
    {
        if (Combining)
        {
            Windows.AutoCombineConfirmManager.Open((int)AutoCombineKind.SinSu, ClickAutoCombine);
            return;
        }
        FillForDecomposing();
    }

    public void ClickAutoCombine()
    {
        if (!Combining)
            ClickAutoRegist(-1);
        else
            Windows.ConfirmManager_AutoCombine.Open(AutoCombine, ClickAutoRegist, (int)AutoCombineKind.SinSu);
    }

    /// <summary>The rank picker was confirmed: the automatic fusion panel takes over.</summary>
    public void ClickAutoCombine(bool bCheck)
    {
        Windows.AutoCombineConfirmManager.Close();
        if (bCheck)
            _SinsuAutoCombineCon.Open();
    }

    /// <summary>
    /// Fuses rank after rank. Each rank's copies are placed and sent; its reply brings the run back here. A rank with
    /// nothing to send is dropped. Once no rank is left the dialog goes and the screen is free.
    /// </summary>
    public void AutoCombine(List<int> _ListRank, Node? _ConfirmContainer)
    {
        if (!ReferenceEquals(_ListRank, List_AutoCombine))
        {
            List_AutoCombine.Clear();
            List_AutoCombine.AddRange(_ListRank);
        }
        _confirmContainer = _ConfirmContainer ?? _confirmContainer;
        while (List_AutoCombine.Count > 0)
        {
            PlaceRank(List_AutoCombine[0]);
            if (GetCilckCombine())
                return;
            List_AutoCombine.RemoveAt(0);
            List?.UpdateList(true);
        }
        _confirmContainer?.SetActive(false);
        _confirmContainer = null;
        Windows.UILock_Off();
    }

    private Node? _confirmContainer;

    /// <summary>
    /// Places, for one step of the run over several ranks, the spare copies of that rank's unlocked beasts: as many
    /// beasts as one fusion takes, in table order, cut to whole fusions.
    /// </summary>
    private void PlaceRank(int rank)
    {
        CombineListInit();
        CombineGrade = rank;
        var size = PerCombine;
        foreach (var row in Table.m_mappingList.GetValueOrDefault(rank) ?? [])
        {
            if (dicCombineMaterials.Count >= size)
                break;
            if (Hub.dicSinSu_HoldData.GetValueOrDefault(row.iSinSu_Index) is not { iSinSu_Cnt: > 1 } held)
                continue;
            if (Hub.List_SinsuLock.Contains(row.iSinSu_Index) || row.iSinSu_Index == Hub.InvisibleSkinIndex)
                continue;
            dicCombineMaterials[row.iSinSu_Index] = new()
            {
                iArr = dicCombineMaterials.Count,
                iCnt = held.iSinSu_Cnt - 1,
            };
        }
        var extra = GetRemainMaterialCnt() % size;
        foreach (var material in dicCombineMaterials.Values.Reverse())
        {
            var taken = Math.Min(extra, material.iCnt);
            (material.iCnt, extra) = (material.iCnt - taken, extra - taken);
        }
        foreach (
            var beast in dicCombineMaterials.Where(entry => entry.Value.iCnt == 0).Select(entry => entry.Key).ToList()
        )
            dicCombineMaterials.Remove(beast);
    }

    /// <summary>Like the fusion button, without the question about sacrifices; true when a request went out.</summary>
    public bool GetCilckCombine()
    {
        var placed = GetRemainMaterialCnt();
        var size = PerCombine;
        if (dicCombineMaterials.Count > size || placed < size || placed % size != 0)
            return false;
        if (Hub.money < GetCombineCost(CombineGrade, placed / size))
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("UI.COMBINE.AUTO.COIN.ERROR"),
                Normal_ConfirmRecive
            );
            return false;
        }
        TakeBatch(size);
        _ui32CheckJemul = _JemulConfirm.Mask(SinSu_Info.Sum(entry => entry.cnt) / size);
        SendCombine(1);
        return true;
    }

    /// <summary>
    /// Counts, in table order, the spare copies that fit under the energy cap: of the tab's grade, or on the all tab of
    /// the first grade that has any, leaving out the festival beasts; at most four beasts. Then places them.
    /// </summary>
    private void FillForDecomposing()
    {
        long energy = 0;
        var (counted, rows, grade) = (0, 0, -1);
        foreach (var row in Table.m_dicTextData_SinSuInfo.Values)
        {
            if (!Releasable(row))
                continue;
            if (CurGradeTab == enum_RankTab.All)
            {
                if (row.iSinSu_Class == (int)enum_RankTab.Event)
                    continue;
                if (row.iSinSu_Class != grade)
                {
                    if (counted > 0)
                        break;
                    (grade, counted, rows) = (row.iSinSu_Class, 0, 0);
                }
            }
            else if (row.iSinSu_Class != (int)CurGradeTab)
                continue;
            else
                grade = (int)CurGradeTab;

            var spare = Hub.dicSinSu_HoldData[row.iSinSu_Index].iSinSu_Cnt - 1;
            if (spare <= 0 || rows == MaterialSlots)
                continue;
            for (var copy = 0; copy < spare; copy++)
            {
                energy += row.iSinsu_EnergyItemCnt;
                if (energy > MostEnergy)
                    break;
                counted++;
            }
            rows++;
        }
        if (counted == 0)
            return;

        CombineListInit();
        Hub.SoundEffect("EquipStone");
        Button_CombineTry.Interactable = true;
        CombineGrade = grade;
        Text_Cost.Color = Theme.Parchment;
        var remaining = counted;
        foreach (var row in Table.m_dicTextData_SinSuInfo.Values)
        {
            if (remaining < 1 || dicCombineMaterials.Count >= MaterialSlots)
                break;
            if (row.iSinSu_Class != grade || !Releasable(row))
                continue;
            var spare = Hub.dicSinSu_HoldData[row.iSinSu_Index].iSinSu_Cnt - 1;
            if (spare < 1)
                continue;
            var copies = Math.Min(spare, remaining);
            var slot = dicCombineMaterials.Count;
            dicCombineMaterials[row.iSinSu_Index] = new() { iArr = slot, iCnt = copies };
            remaining -= copies;
            ListItem_SinSuCombine[slot].Show(row.iSinSu_Index, copies);
            ListItem_SinSuCombine[slot].CoverAni.Play("ItemFlash");
        }
        Text_EnergyCnt.Text = DecomposeGain().Grouped();
        List?.UpdateList(true);
        _JemulConfirm.UpdateCombineJemulItem(GetRemainMaterialCnt() / DEFINE.MIN_COMMON_COMBINE_COUNT);

        static bool Releasable(_TextData_SinSuInfo row) =>
            Hub.dicSinSu_HoldData.ContainsKey(row.iSinSu_Index)
            && !Hub.List_SinsuLock.Contains(row.iSinSu_Index)
            && row.iSinsu_EnergyItemCnt >= 1;
    }
}
