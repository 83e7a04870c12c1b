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

/// <summary>A held jewel with its count, a badge while new, and its lock against automatic combining.</summary>
public sealed class ListItem_JewelItem : View
{
    public JewelIcon JewelIcon { get; private set; } = null!;
    public Label Text_Cnt { get; private set; } = null!;
    public Node Image_Badge { get; private set; } = null!;
    public Node Image_Lock { get; private set; } = null!;

    /// <summary>The frame of the jewel picked for the details.</summary>
    public Node Image_Select { get; private set; } = null!;

    /// <summary>Played by the combine slots as a piece goes in.</summary>
    public Animator CoverAni { get; private set; } = null!;

    /// <summary>The row's own copy of what it shows. A row given nothing keeps its last copy.</summary>
    public JewelLiveData Data { get; } = new();

    public enum_JewelItemType JewelItemType { get; set; }

    /// <summary>A jewel no longer held, or held no times, leaves the row empty but standing.</summary>
    public void SetListItem(JewelLiveData? record)
    {
        EnsureBuilt();
        SetActive(true);
        Image_Lock.Active = false;
        if (record is not null && Hub.Dic_JewelInven.ContainsKey(record.JewelInfo.iIndex))
        {
            Data.DataCopy(record);
            if (Data.iQtx != 0)
            {
                var index = Data.JewelInfo.iIndex;
                JewelIcon.SetActive(true);
                JewelIcon.SetItemIcon(index);
                Text_Cnt.Text = $"{Data.iQtx}";
                Image_Badge.Active =
                    JewelItemType == enum_JewelItemType.List
                    && Windows.BadgeManager._List_Badge_MetallurgyCombine.Contains(index);
                Image_Lock.Active = Hub.List_JewelLock.Contains(index);
                return;
            }
        }
        JewelIcon.SetActive(false);
        Text_Cnt.Text = "";
        Image_Badge.Active = false;
    }

    /// <summary>The combine, automatic combine and advancement rows go to the panel they lie in; the rest to the window.</summary>
    public void ClickItem()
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

    protected override Node Build() =>
        Kit.Button(
                ClickItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.View(out JewelIcon icon).Also(_ => JewelIcon = icon),
                        Kit.Flash(out var cover).Also(_ => CoverAni = cover),
                        Kit.Text(out var count, Theme.SmallOverlay)
                            .OneLine()
                            .At(Align.BottomRight, -8, -4)
                            .Also(_ => Text_Cnt = count),
                        Kit.Icon("Icon_Lock", 28)
                            .At(Align.TopLeft, 6, -6)
                            .Hidden()
                            .Ref(out var padlock)
                            .Also(_ => Image_Lock = padlock),
                        Kit.Selection(out var picked).Also(_ => Image_Select = picked),
                        Kit.Badge(out var badge).Also(_ => Image_Badge = badge)
                    )
                    .Size(Theme.ItemSize)
            )
            .Size(Theme.ItemSize);
}
