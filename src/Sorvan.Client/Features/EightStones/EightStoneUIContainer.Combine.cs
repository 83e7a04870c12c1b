namespace Sorvan.Client;

public enum enum_ESCombineMode
{
    Combine = 0,
    Decom = 1,
}

/// <summary>A kind of stone placed as material, in which material slot, and how many.</summary>
public sealed class CombineData : CombineMaterial;

// The combine tab stands on the kit's combine tray; the window answers for it under the names the tab is known by.
public sealed partial class EightStoneUIContainer
{
    public EightStoneCombineCon EightStoneCombineCon { get; private set; } = null!;

    private EightStoneCombineCon Bench => EightStoneCombineCon;

    public enum_ESCombineMode enum_ESCombineMode => (enum_ESCombineMode)Bench.Mode;

    /// <summary>The placed materials, in the order their kinds were placed.</summary>
    public OrderedDictionary<int, CombineData> dicCombineMaterials => Bench.Materials;

    /// <summary>The grade of the materials; -1 while none is placed.</summary>
    public int CombineGrade => Bench.Grade;

    public ListItem_ESCombine[] ListItem_ESCombine => Bench.ListItem_ESCombine;

    /// <summary>The batch of the request last sent.</summary>
    public EightStone_Info[] eightStone_Info =>
        [.. Bench.Batch.Select(entry => new EightStone_Info { index = entry.Index, cnt = entry.Count })];

    public uint _ui32CheckJemul => Bench._ui32CheckJemul;

    /// <summary>The question about offerings was answered yes in this run.</summary>
    public bool _bOnCombine => Bench._bOnCombine;

    public bool bTest => Bench.bTest;

    public Button Button_CombineTab => Bench.Button_CombineTab;
    public Button Button_DecomTab => Bench.Button_DecomTab;
    public Node Button_Prospect => Bench.Button_Prospect;
    public Node Button_AutoCombine => Bench.Button_AutoCombine;
    public Label Text_AutoRegist => Bench.Text_AutoRegist;
    public Button Button_CombineTry => Bench.Button_CombineTry;
    public Label Text_Combine => Bench.Text_Combine;
    public Label Text_ResultCnt => Bench.Text_ResultCnt;
    public Label Text_Cost => Bench.Text_Cost;
    public Node CntCostCon => Bench.CombineCostCon;
    public Label Text_EightRockCnt => Bench.Text_EightRockCnt;
    public Node DecomCostCon => Bench.DecomCostCon;
    public Label _textCombineSuccessPer => Bench._textCombineSuccessPer;
    public Label _textAdditionalPer => Bench._textAdditionalPer;
    public JemulConfirm _JemulConfirm => Bench._JemulConfirm;
    public CombineDetailPercentageContainer CombineDetailPercentageContainer => Bench.CombineDetailPercentageContainer;
    public EightStoneAutoCombineCon _EightStoneAutoCombineCon => Bench.AutoCombineCon;

    /// <summary>Sets the combine tab up anew: the failure rewards, every grade, the offerings, and combine mode.</summary>
    public void CombineTab() => Bench.CombineOpen();

    public void ClickCombineMode(int _iType) => Bench.ClickCombineMode(_iType);

    public void CombineListInit() => Bench.CombineListInit();

    public void AddCombineList(ListItem_ESHold row) => Bench.AddCombineList(row);

    public void CombineListItemClick(ListItem_ESCombine slot) => Bench.CombineListItemClick(slot);

    public void ClickJemulItemCheckBox(int iArr) => Bench.ClickJemulItemCheckBox(iArr);

    public void ClickJemulItemAll()
    {
        for (var slot = 0; slot < JemulConfirm.Slots; slot++)
            ClickJemulItemCheckBox(slot);
    }

    /// <summary>Combine mode asks which grades to combine automatically; decompose mode fills the slots.</summary>
    public void CombineMaterialAutoRegist(int _iCurGrade) => Bench.ClickAutoRegist(_iCurGrade);

    public void ClickSetAutoCombineRank(bool bCheck) => Bench.ClickAutoCombine(bCheck);

    public void Combine(bool test) => Bench.Combine(test);

    public void Confirm_UseJemulCombine(bool bConfirm) => Bench.Confirm_UseJemulCombine(bConfirm);

    public void Normal_ConfirmRecive(bool bConfirm) => Bench.Normal_ConfirmRecive(bConfirm);

    public void CombineNetworkResult(int _iRequestType, int[] Id, int[] iJemulCnt) =>
        Bench.CombineNetworkResult(_iRequestType, Id, iJemulCnt);

    /// <summary>
    /// A refused combine sets the tab up again, since the batch has already left the materials; a refused later batch
    /// also ends the reveal of the one before.
    /// </summary>
    public void CombineRefused() => Bench.CombineRefused();

    /// <summary>
    /// A refused decomposition leaves its button off with the stones still placed: decomposing starts afresh. One that
    /// the tab no longer waits on finds it started afresh already.
    /// </summary>
    public void DecompositionRefused()
    {
        if (!Bench.ReplyCame() || !IsOpen)
            return;
        CombineTab();
        ClickCombineMode((int)enum_ESCombineMode.Decom);
    }

    public void Recive_RandomResult() => Bench.Recive_RandomResult();

    protected override Node TitleBar => TitleContainer;

    /// <summary>The tab shown, for the stone that came in while a reveal covered the window.</summary>
    protected override void SetTabUpAgain() => ClickTab(UIType);

    public int GetRemainMaterialCnt() => Bench.GetRemainMaterialCnt();

    public int GetCombineCost(int grade, int cnt) => Bench.GetCombineCost(grade, cnt);

    public void UpdateCombineSuccessPercentageText(float fPercentage) =>
        Bench.UpdateCombineSuccessPercentageText(fPercentage);

    public void UpdateAddtionalPercentageText() => Bench.UpdateAddtionalPercentageText();

    public void ClickDetailPercentage() => Bench.ClickDetailPercentage();

    public void ClickCombineProspectResult() => Bench.ClickCombineProspectResult();

    /// <summary>Clearing the tray lets go of the stone chosen and of both selection frames.</summary>
    public void ClearChoice()
    {
        ClickedID = 0;
        Set_Image_Selected(null);
        Set_Image_Selected_RegistLoc(-1);
    }

    /// <summary>The list's row of a stone, where it is shown, follows the pieces still free.</summary>
    public void RefreshHeldRow(int id)
    {
        if (ListItem_ESHold.FirstOrDefault(row => row.Node.Active && row.ID == id) is { } row)
            SetListItem_Hold(Array.IndexOf(ListItem_ESHold, row), id, Hub.dicEightStone_HoldData[id].iESCnt);
    }

    private Node CombineBody() =>
        Kit.Stack(Kit.View(out EightStoneCombineCon bench).Stretch().Also(_ => EightStoneCombineCon = bench));

    /// <summary>The tab's popups cover the whole window, and the failure rewards sit in the tray's place for them.</summary>
    private void LendCombinePopups(Node window)
    {
        CombineDetailPercentageContainer.Node.SetParent(window);
        _EightStoneAutoCombineCon.Node.SetParent(window);
        _GachaFailRewardCon.Node.SetParent(Bench.FailRewardSlot);
    }
}
