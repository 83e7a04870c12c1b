namespace Sorvan.Client;

/// <summary>
/// Jewel metallurgy: engraving jewels into equipment, the held jewels, their combining, and succession, which passes
/// an item's jewels on to another. The window holds little logic of its own beyond the succession step that joins its
/// two lists; every opening starts on the engraving tab.
/// </summary>
public sealed partial class MetallurgyUIContainer : UIContainer
{
    public const int EngraveTab = 0;
    public const int JewelTab = 1;
    public const int CombineTab = 2;
    public const int SuccessionTab = 3;

    /// <summary>The stone that every succession spends.</summary>
    public const int SuccessionStone = 8939;

    private const float BubbleRise = 0.65f;

    /// <summary>The first stack of succession stones found in the bag when the tab was last built; 0 for none.</summary>
    public ulong uiSuccesionUnique { get; private set; }

    public float fInvenContainerX { get; private set; }

    /// <summary>The sheet of the jewels' slots, which the engraving tab shows first.</summary>
    public static IEnumerable<Texture?> FirstSheets() =>
        OpeningSheets.Of(
            Windows.GetSprite(TextDataHolder.GetTextData_MetallurgyInfo().GetMetallurgySlotIcon(0, 0, true))
        );

    public override void Open(params object[] values)
    {
        base.Open(values);
        uiSuccesionUnique = 0;
        Windows.MainUIContainer.SetTopUI(TitleContainer, false);
        if (Windows.BadgeManager._List_Badge_MetallurgyCombine.Count > 0)
            Image_Badge_Combine.Active = true;
        ClickMainTab(EngraveTab);
        SimpleExplainOff();
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        MetallurgyEngraveCon.Close();
        MetallurgyPotentialCon.Close();
        MetallurgyAllPotentialCon.Close();
        if (MetallurgyCombineCon.IsShown)
            MetallurgyCombineCon.Close();
        RuleInfoContainer.Close();
        MetallurgySuccessionMatterList.SuccessionLockContainer.Active = false;
        base.Close();
    }

    public void ClickMainTab(int _iTab)
    {
        foreach (var mark in Tab_Active)
            mark.Active = false;
        if (Tab_Active.ElementAtOrDefault(_iTab) is { } lit)
            lit.Active = true;
        _tabs.Selected = _iTab;

        if (MetallurgyCombineCon.IsShown)
            MetallurgyCombineCon.Close();
        MetallurgyEngraveCon.Close();
        MetallurgyJewelList.Close();
        MetallurgyContainer.Active = false;
        switch (_iTab)
        {
            case EngraveTab:
                MetallurgyEngraveCon.Open();
                break;
            case JewelTab:
                MetallurgyJewelList.Open();
                break;
            case CombineTab:
                MetallurgyCombineCon.Open();
                break;
            case SuccessionTab:
                MetallurgyContainer.Active = true;
                ResetSuccessList();
                break;
        }
    }

    public void ClickOpenAllPotential() => MetallurgyAllPotentialCon.Open();

    public void ClickPotentialOpen()
    {
        if (MetallurgyEngraveCon.SelectItem_Data is { } item)
            MetallurgyPotentialCon.Open(item);
    }

    public void RuleInfoOpen() => RuleInfoContainer.Open();

    /// <summary>Names a jewel in the bubble beside its icon, a frame after the tap so that the tap's release leaves it up.</summary>
    public void _SimpleExplainOpen(int _iIndex, Node listItem) => Run(SimpleExplain_Co(_iIndex, listItem));

    private IEnumerable<Wait> SimpleExplain_Co(int index, Node icon)
    {
        yield return Wait.Frame;
        if (
            TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo.GetValueOrDefault(index)
            is not { } jewel
        )
            yield break;
        SimpleExplain.Active = true;
        Text_SimpleExplain.Text = jewel.strJewelName;
        Text_SimpleExplain.Color = Tables.Items.GetItemColor(jewel.iRank);
        fInvenContainerX = icon.WorldPosition.X;
        SimpleExplain.WorldPosition = new Vector2(fInvenContainerX, icon.WorldPosition.Y + BubbleRise);
        SimpleExplain.Position += new Vector2(fListItemWidth * 0.5f, 0);
    }

    public void SimpleExplainOff() => SimpleExplain.Active = false;

    /// <summary>Finds the succession stone again, and rebuilds both lists with nothing chosen.</summary>
    public void ResetSuccessList()
    {
        var stone = Hub.inventoryItems.Values.FirstOrDefault(item => item.index == SuccessionStone);
        uiSuccesionUnique = stone?.unique ?? 0;
        ItemIcon.SetItemIcon(SuccessionStone, 0, true);
        if (stone is { qtx: > 0 })
        {
            Text_Succession.Text = Localized("UI.METALLURGY.SUCCESSION.START").Replace("$!", $"{stone.qtx}");
            Button_Succession.Interactable = true;
        }
        else
        {
            Text_Succession.Text = Localized("UI.METALLURGY.SUCCESSION.START")
                .Replace("$!", "<color=#ff0000>0</color>");
            Button_Succession.Interactable = false;
        }
        MetallurgySuccessionMatterList.SetMatterItemList();
        MetallurgySuccessionResultList.SetMatterItemList();
        SuccessionBtnCheck();
    }

    public void SuccessionBtnCheck() =>
        Button_Succession.Interactable =
            uiSuccesionUnique != 0
            && Hub.inventoryItems.ContainsKey(uiSuccesionUnique)
            && MetallurgySuccessionMatterList.SelectItemData is not null
            && MetallurgySuccessionResultList.SelectItemData is not null;

    /// <summary>An item chosen on one side narrows the other side to items of its kind.</summary>
    public void ClickSuccessionItem(ItemLiveData _Data, int _iType)
    {
        if (Tables.Items.Find(_Data.index) is not { } row)
            return;
        if (_iType == 0)
        {
            MetallurgySuccessionResultList.MatterItemData = new ItemLiveData(_Data);
            MetallurgySuccessionResultList.SetViewList((int)row.iItem_DetailType);
        }
        else if (_iType == 1)
        {
            MetallurgySuccessionMatterList.ResultItemData = new ItemLiveData(_Data);
            MetallurgySuccessionMatterList.SetViewList((int)row.iItem_DetailType);
        }
    }

    /// <summary>Takes one side's choice back (0 the source, 1 the target), and widens the other side again.</summary>
    public void ClickSuccessionSelectItem(int _iType)
    {
        var matter = MetallurgySuccessionMatterList;
        var result = MetallurgySuccessionResultList;
        if (_iType == 1)
        {
            result.SelectItemData = null;
            matter.ResultItemData = null;
            result.RemoveSelectItem();
        }
        else if (_iType == 0)
        {
            matter.SelectItemData = null;
            result.MatterItemData = null;
            matter.RemoveSelectItem();
        }
        matter.SetViewList(DetailTypeOf(result.SelectItemData));
        result.SetViewList(DetailTypeOf(matter.SelectItemData));
        SuccessionBtnCheck();
    }

    private static int DetailTypeOf(ItemLiveData? item) =>
        item is not null && Tables.Items.Find(item.index) is { } row ? (int)row.iItem_DetailType : -1;

    public void ClickSuccession()
    {
        var source = MetallurgySuccessionMatterList.SelectItemData;
        var target = MetallurgySuccessionResultList.SelectItemData;
        var text = Localized("UI.METALLURGY.SUCCESSION.CONFIRM.CONTENT");
        if (source is not null && Tables.Items.Find(source.index) is { } from)
            text = text.Replace(
                "$!",
                Tables.Items.GetItemHexColorCodes(from.iItem_ItemRank) + from.strItem_Name + "</color>"
            );
        if (target is not null && Tables.Items.Find(target.index) is { } to)
            text = text.Replace(
                "$@",
                Tables.Items.GetItemHexColorCodes(to.iItem_ItemRank) + to.strItem_Name + "</color>"
            );
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            text,
            Confirm_Succession,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    /// <summary>The request has room for 32 bits of each item's unique: an item beyond that is not sent at all.</summary>
    public void Confirm_Succession(bool _bConfirm)
    {
        if (!_bConfirm)
            return;
        var source = MetallurgySuccessionMatterList.SelectItemData;
        var target = MetallurgySuccessionResultList.SelectItemData;
        if (source is null || target is null || source.unique > int.MaxValue || target.unique > int.MaxValue)
            return;
        if (uiSuccesionUnique != 0)
            Network.SendMetallurgySuccession(uiSuccesionUnique, (int)source.unique, (int)target.unique);
    }

    public void SuccessionProcess(SP_METALLURGY_SUCCESSION _receive)
    {
        MetallurgySuccessionMatterList.SuccessionProcess();
        MetallurgySuccessionResultList.SuccessionProcess(_receive.stResultItem);
    }
}
