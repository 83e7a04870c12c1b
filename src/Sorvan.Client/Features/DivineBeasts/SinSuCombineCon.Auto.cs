namespace Sorvan.Client;

// The fusion of several ranks in a row, each rank placed and sent by itself.
public sealed partial class SinSuCombineCon
{
    public void ClickAutoCombine()
    {
        if (!Combining)
            ClickAutoRegist(-1);
        else
            Windows.ConfirmManager_AutoCombine.Open(AutoCombine, ClickAutoRegist, (int)AutoCombineKind.SinSu);
    }

    /// <summary>The rank picker was confirmed: the automatic fusion panel takes over.</summary>
    public override void ClickAutoCombine(bool bCheck)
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
        Grade = rank;
        var size = PerCombine;
        foreach (var row in Tables.Get<TextData_SinSuInfo>().m_mappingList.GetValueOrDefault(rank) ?? [])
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
        _ui32CheckJemul = _JemulConfirm.Mask(Batch.Sum(entry => entry.Count) / size);
        AskCombine(1);
        return true;
    }
}
