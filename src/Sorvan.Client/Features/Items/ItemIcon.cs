namespace Sorvan.Client;

/// <summary>Where an icon stands, which decides the marks that it wears.</summary>
public enum ItemIconPlace
{
    /// <summary>The bag and most lists: all marks.</summary>
    List = 0,
    EquipmentSlot = 1,
    QuickSlot = 2,
    Storage = 3,

    /// <summary>One item by itself, beside its details.</summary>
    Single = 4,
}

/// <summary>The picture of an item, with its marks, in every window. A tap names it, unless it lies in a button.</summary>
public sealed partial class ItemIcon : View
{
    private const int MostMinutesShown = 60;

    private int PreviuseRank;

    public ItemLiveData? LiveData { get; private set; }
    public _TextData_ItemInfo? itemInfo { get; private set; }
    public int iItemIndex { get; private set; }

    /// <summary>The level or count that came with an index: wide enough for a count that a record carries unsigned.</summary>
    public long UpOrCnt { get; private set; }

    /// <summary>The sprite given to <see cref="SetDirectly"/>.</summary>
    public string SpriteName { get; private set; } = "";

    public bool bBig { get; private set; }

    /// <summary>Whether the icon can open the item's details.</summary>
    public bool isItem { get; private set; }

    private Button? EnclosingButton => Node.FindAbove<Button>();

    /// <summary>Shows an item that the player owns.</summary>
    public void SetItemIcon(ItemLiveData liveData, ItemIconPlace iUIType = ItemIconPlace.List, bool bBig = false)
    {
        if (Take(liveData.index, liveData, upOrCnt: 0))
            SetListItem(bJob: true, bBig, iUIType);
    }

    /// <summary>Shows a kind of item with an enchant level (equipment) or a count (anything else).</summary>
    public void SetItemIcon(int index, long upOrCnt, bool bJob = true)
    {
        if (!Take(index, liveData: null, upOrCnt))
            return;
        SetListItem(bJob, big: false, ItemIconPlace.List);
        isItem = true;
    }

    /// <summary>Shows an item as the enchanting window lists it, which it still does once the item has broken.</summary>
    public void SetItemIcon(ulong keyUnique)
    {
        if (Windows.UpgradeUIContainer.ListedItem(keyUnique) is not { } item || !Take(item.index, item, upOrCnt: 0))
            return;
        SetListItem(bJob: true, big: false, ItemIconPlace.List);
        (Image_Quick.Active, isItem) = (false, true);
    }

    /// <summary>Shows something that is no item, such as money, with a text.</summary>
    public void SetDirectly(string sprite, string text)
    {
        Clear();
        ButtonCheck();
        (SpriteName, Text_Up.Text) = (sprite, text);
        ShowPicture(Windows.GetSprite(sprite));
    }

    /// <summary>Leaves an empty socket.</summary>
    public void Init()
    {
        Clear();
        SetColor(Color.White);
    }

    /// <summary>Draws the item that the icon holds, with its current values.</summary>
    public void SetListItem(bool bJob, bool big, ItemIconPlace iUIType)
    {
        if (itemInfo is not { } info)
            return;
        bBig = big;
        ShowPicture(
            big
                ? Windows.GetSprite(info.strItem_EquipSprite, AtlasType.ItemIcon_BigAtlas)
                : Windows.GetSprite(info.strItem_Sprite)
        );

        HideMarks();
        if (LiveData is { } item)
            ShowOwnedMarks(item, info, iUIType);
        else
            (Image_NotWearable.Active, Text_Up.Text) = (IsWrongLevel(info), UpOrCnt < 1 ? "" : Figure(info, UpOrCnt));
        if (bJob && iUIType != ItemIconPlace.Single)
            ShowJob(info.iItem_Job);
        SetActiveTimerIcon(info.iItem_UsageType != 0);
        SetGradeBg();
    }

    public void SetGradeBg()
    {
        var rank = bBig ? 0 : itemInfo?.iItem_ItemRank ?? 0;
        Image_GradeBg.SetActive(!bBig);
        if (rank == PreviuseRank)
            return;
        Image_GradeBg.Rank = PreviuseRank = rank;
    }

    public void SetColor(Color color) => Image_ItemIcon.Color = color;

    public void SetActiveTimerIcon(bool bOn) => Image_Timer.Active = bOn;

    /// <summary>Leaves the pointer to the button that the icon lies in, if there is one.</summary>
    public void ButtonCheck() => Image_ItemIcon.TakesHits = EnclosingButton is null;

    public void ClickItemIcon()
    {
        if (EnclosingButton is { } button)
            button.OnClick(default);
        else if (iItemIndex != 0 && Windows.IfOpen<EventUIContainer>() is not null)
            OpenItemIconDetailView();
        else
            Windows.ItemIconSimpleExplain.ClickItemIcon(this);
    }

    public void OpenItemIconDetailView()
    {
        if (isItem && itemInfo is { } info)
            Windows.ItemIconDetailViewContainer.Open(iItemIndex, info.IsEquipment ? (int)UpOrCnt : 0);
    }

    protected override void OnShown()
    {
        // Hiding has reset the grade's animation.
        PreviuseRank = -1;
        SetGradeBg();
        ButtonCheck();
    }

    private static string Figure(_TextData_ItemInfo info, long levelOrCount) =>
        info.IsEquipment ? $"+{levelOrCount}" : $"{levelOrCount}";

    private static bool IsWrongLevel(_TextData_ItemInfo info) =>
        Hub.myPC is { level: var level }
        && (
            level < info.iItem_UseLimitLevel || info.iItem_UseLimitMaxLevel != 0 && level > info.iItem_UseLimitMaxLevel
        );

    private static string? JobMark(ItemJob jobs) =>
        jobs switch
        {
            ItemJob.SwordsMan => "Icon_Sword_S",
            ItemJob.Archer => "Icon_Bow_S",
            ItemJob.Magician => "Icon_Shaman_S",
            ItemJob.Monk => "Icon_Priest_S",
            ItemJob.Gunner => "Icon_Gunner_S",
            ItemJob.Fighter => "Icon_Fighter_S",
            _ => null,
        };

    /// <summary>Returns false, with the picture hidden, for an item that the table lacks.</summary>
    private bool Take(int index, ItemLiveData? liveData, long upOrCnt)
    {
        (LiveData, UpOrCnt, SpriteName) = (liveData, upOrCnt, "");
        if (Tables.Items.Find(index) is not { } info)
        {
            Image_ItemIcon.SetActive(false);
            return false;
        }
        (itemInfo, iItemIndex) = (info, index);
        ButtonCheck();
        return true;
    }

    private void Clear()
    {
        (LiveData, itemInfo, iItemIndex, UpOrCnt, SpriteName) = (null, null, 0, 0, "");
        (bBig, isItem, Text_Up.Text) = (false, false, "");
        Image_ItemIcon.SetActive(false);
        HideMarks();
        SetGradeBg();
    }

    private void HideMarks()
    {
        Image_Lock.Active = Image_Quick.Active = Image_NotWearable.Active = Image_Timer.Active = false;
        EquipCon.Active = Image_Job.Node.Active = Text_1Day.Node.Active = false;
    }

    private void ShowPicture(Sprite? sprite) => (Image_ItemIcon.Sprite, Image_ItemIcon.Node.Active) = (sprite, true);

    private void ShowOwnedMarks(ItemLiveData item, _TextData_ItemInfo info, ItemIconPlace place)
    {
        if (place is not (ItemIconPlace.Storage or ItemIconPlace.Single))
        {
            Image_Lock.Active = item.IsLocked;
            Image_NotWearable.Active = IsWrongLevel(info);
            Image_Quick.Active = place != ItemIconPlace.QuickSlot && Hub.CheckQuickSetItem(item.unique);
            EquipCon.Active = place != ItemIconPlace.EquipmentSlot && Hub.IsEquipItem(item.unique);
        }
        if (EquipCon.Active)
            Text_Sets.Text = SetsWearing(item.unique);

        var levelOrCount = info.IsEquipment ? item.reinforcement : item.qtx;
        Text_Up.Text = info.IsEquipment && levelOrCount < 1 ? "" : Figure(info, levelOrCount);
        if (info.iItem_UsageType != 0)
            ShowMinutesLeft(item.delTimeStemp - (long)Hub.GetTimestampNow_ByServer());
    }

    /// <summary>
    /// The numbers of the sets that wear the item, from the lowest. A plain loop: a query over the sets would wait for the
    /// compiler the first time the bag shows.
    /// </summary>
    private static string SetsWearing(ulong unique)
    {
        var sets = new List<int>(Hub.equipedSet.Count);
        for (var k = 0; k < Hub.equipedSet.Count; k++)
        {
            var (number, set) = Hub.equipedSet.GetAt(k);
            if (set.ContainsKey(unique))
                sets.Add(number);
        }
        sets.Sort();
        return string.Join('·', sets);
    }

    private void ShowMinutesLeft(long seconds)
    {
        var minutes = seconds / 60;
        Text_1Day.SetActive(seconds >= 0 && minutes <= MostMinutesShown);
        Text_1Day.Text = Localized("UI.TIME.MINUTE.VALUE").Replace("$", $"{minutes}");
    }

    private void ShowJob(ItemJob jobs)
    {
        if (JobMark(jobs) is { } mark)
            (Image_Job.Sprite, Image_Job.Node.Active) = (Assets.Sprite(mark), true);
        if (Hub.myPC is not null && !Hub.CheckJobBit((int)jobs))
            Image_NotWearable.Active = true;
    }
}
