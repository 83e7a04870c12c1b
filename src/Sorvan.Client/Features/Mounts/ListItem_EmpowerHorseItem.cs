namespace Sorvan.Client;

/// <summary>What a power row is for, which decides where its tap goes.</summary>
public enum ENUM_EMPOWER_ITEM_TYPE
{
    EMPOWER = 0,
    COMBINE = 1,
    COMBINE_SELECT = 2,
    LIST = 3,
    AUTO_COMBINE = 4,
}

/// <summary>A held mount power in a list or a slot of the mount-power window.</summary>
public sealed class ListItem_EmpowerHorseItem : StoneRow<PowerLiveData, EmpowerHorseIcon>
{
    public EmpowerHorseIcon EmpowerIcon => Icon;

    public ENUM_EMPOWER_ITEM_TYPE EmpowerItemType { get; set; }

    /// <summary>The combine rows go to the panel they lie in; the rest to the window.</summary>
    public override void ClickItem()
    {
        var window = Windows._EmpowerHorseUIContainer;
        switch (EmpowerItemType)
        {
            case ENUM_EMPOWER_ITEM_TYPE.EMPOWER:
                window?._EmpowerHorseGrantPopup.ClickBuyeoItem(this);
                break;
            case ENUM_EMPOWER_ITEM_TYPE.COMBINE:
                Node.FindAbove<EmpowerHorseCombineCon>()?.AddCombineList(this);
                break;
            case ENUM_EMPOWER_ITEM_TYPE.COMBINE_SELECT:
                Node.FindAbove<EmpowerHorseCombineCon>()?.CombineListItemClick(this);
                break;
            case ENUM_EMPOWER_ITEM_TYPE.LIST:
                window?._EmpowerHorseList.PowerDataInfo(this);
                break;
            case ENUM_EMPOWER_ITEM_TYPE.AUTO_COMBINE:
                Node.FindAbove<EmpowerHorseAutoCombineCon>()?.PowerDataInfo(this);
                break;
        }
    }

    protected override bool IsHeld(int index) => Hub.Dic_PowerInven.ContainsKey(index);

    protected override bool IsLocked(int index) => Hub.List_EmpowerHorseLock.Contains(index);

    protected override bool IsBadged(int index) =>
        EmpowerItemType == ENUM_EMPOWER_ITEM_TYPE.LIST
        && Windows.BadgeManager._List_Badge_EmpowerHorseCombine.Contains(index);

    protected override void Copy(PowerLiveData from, PowerLiveData into) => into.DataCopy(from);
}
