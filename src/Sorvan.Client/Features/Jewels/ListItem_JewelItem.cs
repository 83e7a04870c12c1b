namespace Sorvan.Client;

/// <summary>What a jewel row is for, which decides where its tap goes.</summary>
public enum enum_JewelItemType
{
    Potential = 0,
    Combine = 1,
    CombineSelect = 2,
    List = 3,
    AutoCombine = 4,
    Advancement = 5,
}

/// <summary>A held jewel in a list or a slot of metallurgy.</summary>
public sealed class ListItem_JewelItem : StoneRow<JewelLiveData, JewelIcon>
{
    public JewelIcon JewelIcon => Icon;

    public enum_JewelItemType JewelItemType { get; set; }

    /// <summary>The combine, automatic combine and advancement rows go to the panel they lie in; the rest to the window.</summary>
    public override void ClickItem()
    {
        var window = Windows.MetallurgyUIContainer;
        switch (JewelItemType)
        {
            case enum_JewelItemType.Potential:
                window?.MetallurgyPotentialCon.ClickBuyeoItem(this);
                break;
            case enum_JewelItemType.Combine:
                Node.FindAbove<MetallurgyCombineCon>()?.AddCombineList(this);
                break;
            case enum_JewelItemType.CombineSelect:
                Node.FindAbove<MetallurgyCombineCon>()?.CombineListItemClick(this);
                break;
            case enum_JewelItemType.List:
                window?.MetallurgyJewelList.JewelDataInfo(this);
                break;
            case enum_JewelItemType.AutoCombine:
                Node.FindAbove<JewelAutoCombineCon>()?.JewelDataInfo(this);
                break;
            case enum_JewelItemType.Advancement when Data.iQtx > 0:
                Node.FindAbove<MetallurgyAdvancementContainer>()?.AddJewelToSlot();
                break;
        }
    }

    protected override bool IsHeld(int index) => Hub.Dic_JewelInven.ContainsKey(index);

    protected override bool IsLocked(int index) => Hub.List_JewelLock.Contains(index);

    protected override bool IsBadged(int index) =>
        JewelItemType == enum_JewelItemType.List && Windows.BadgeManager._List_Badge_MetallurgyCombine.Contains(index);

    protected override void Copy(JewelLiveData from, JewelLiveData into) => into.DataCopy(from);
}
