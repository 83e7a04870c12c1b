/*
 * Draws the rows and cells of the collection screens: book entries, achievement rewards, and mount
 * collections with their mounts. Each view builds its nodes in Build and is then filled by
 * SetListItem, SetCollectionListItem or Show, which look ids up in the tables and compare them
 * with the hub's lists where progress matters. The views do not follow later changes, so the owner
 * has to fill them again. Taps on entries and rewards go to the open DogamUIContainer, while a
 * mount collection folds and unfolds by itself.
 */
namespace Sorvan.Client;

/// <summary>An entry of the collection book: its item, dimmed until registered, with a red dot while it could be.</summary>
public sealed class ListItem_Dogam : View
{
    private Image ListItem_Dogam_Image = null!;
    private Node Image_InActive = null!;
    private Node Image_Badge_Dogam = null!;

    public ItemIcon ItemIcon { get; private set; } = null!;
    public Label Text_Cnt { get; private set; } = null!;
    /// <summary>
    /// The entry drawn here. Set_Image_Selected copies it to iClickDID on a tap, and registration
    /// then sends that number.
    /// </summary>
    public int iDogamID { get; private set; }

    /// <summary>
    /// Needs both the entry and its item in the tables. If either is missing, only the count is
    /// cleared, and iDogamID and the pictures stay as they were.
    /// </summary>
    public void SetListItem(int dogamID)
    {
        Text_Cnt.Text = "";
        if (
            Tables.Get<TextData_DogamInfo>().m_dicTextData_DogamInfo.GetValueOrDefault(dogamID) is not { } entry
            || Tables.Items.Find(entry.iDogam_ItemID) is null
        )
            return;

        iDogamID = dogamID;
        ItemIcon.SetItemIcon(entry.iDogam_ItemID, 0, false);
        // Read once so that the background and the shade agree: registered gives "Card" without
        // shade, unregistered gives "Well" with it.
        var registered = Hub.listDogamAttain.Contains(dogamID);
        ListItem_Dogam_Image.Sprite = Assets.Sprite(registered ? "Card" : "Well");
        Image_InActive.Active = !registered;
        Image_Badge_Dogam.Active = Hub.listDogamRegisterable.Contains(dogamID);
    }

    /// <summary>
    /// Does nothing when there is no book window.
    /// </summary>
    public void ClickItem() => Windows.DogamUIContainer?.ListItemClick(this);

    /// <summary>
    /// ItemIcon and Text_Cnt are properties, which C# does not allow as out arguments, so locals
    /// take the values and Also copies them over.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.Item(out var icon, 96).Also(_ => ItemIcon = icon),
                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out Image_InActive),
                Kit.Text(out var count, Theme.SmallOverlay)
                    .OneLine()
                    .At(Align.BottomRight, -6, 4)
                    .Also(_ => Text_Cnt = count),
                Kit.Badge(out Image_Badge_Dogam)
            )
            .Backed("Well")
            .Also(it => ListItem_Dogam_Image = it.Get<Image>())
            .Named("BookEntry")
            .Pad(Theme.Unit)
            .OnClick(ClickItem);
}

/// <summary>An achievement of the book: its reward, and the number of entries that earns it, locked until reached.</summary>
public sealed class ListItem_Dogam_Reward : View
{
    private Node Image_InActive = null!;
    private Label Text_RewardCnt = null!;
    private Label Text_AchiveCnt = null!;

    public ItemIcon ItemIcon { get; private set; } = null!;
    /// <summary>
    /// The item that _SimpleExplainOpen names in the bubble when the reward is tapped.
    /// </summary>
    public int iRewardItemID { get; private set; }

    /// <summary>Whether the padlock still covers the reward.</summary>
    public bool IsLocked => Image_InActive.Active;

    public void SetListItem(int drid)
    {
        if (
            Tables.Get<TextData_DogamInfo_Reward>().m_dicTextData_DogamInfo_Reward.GetValueOrDefault(drid)
            is not { } reward
        )
            return;

        // The reward's lists hold one value for each job, with job 1 at position 0, so job 3 reads
        // position 2. ElementAtOrDefault yields 0 for a position outside the list instead of
        // throwing. SetCollectAchieve uses the same shift and lists only rewards whose threshold
        // for the job is not 0.
        var job = (int)Hub.myPC.job - 1;
        // Set before the item is looked up, so for an unknown item a tap finds nothing either and
        // just hides the bubble.
        iRewardItemID = reward.list_Dogam_RewardItem.ElementAtOrDefault(job);
        if (Tables.Items.Find(iRewardItemID) is null)
            return;

        ItemIcon.SetItemIcon(iRewardItemID, 0, true);
        Text_RewardCnt.Text = reward.list_Dogam_RewardCnt.ElementAtOrDefault(job).ToString();
        var threshold = reward.list_Dogam_Achive.ElementAtOrDefault(job);
        Text_AchiveCnt.Text = Localized("UI.COUNT.DOGAM.ACHIVE.VALUE").Replace("$", threshold.ToString());
        // Reaching the threshold is enough: with a threshold of 10, the padlock stays at 9
        // registered entries and goes at 10.
        Image_InActive.Active = Hub.listDogamAttain.Count < threshold;
    }

    public void ClickItem() => Windows.DogamUIContainer?.ListItemClick_Reward(this);

    protected override Node Build() =>
        Kit.Column(
                Kit.Stack(
                    Kit.Item(out var icon, 80).Also(_ => ItemIcon = icon),
                    Kit.Text(out Text_RewardCnt, Theme.SmallOverlay).OneLine().At(Align.BottomRight, -6, 4),
                    Kit.Padlock(out Image_InActive)
                ),
                Kit.Text(out Text_AchiveCnt, Theme.Caption).OneLine().Centered()
            )
            .Gap(0)
            .Named("BookReward")
            .Width(120)
            .Solid()
            .OnClick(ClickItem);
}

/// <summary>A collection of mounts: its bonuses, and the mounts that it asks for, folded away until tapped.</summary>
public sealed class ListItem_Collection : View
{
    /// <summary>The most mounts that a collection asks for.</summary>
    public const int MostMounts = 7;

    private Label Text_Name = null!;
    private Label Text_Stat = null!;
    private Node CollectionHorseList = null!;

    /// <summary>
    /// Build fills the array with slots that are reused for each collection shown, so
    /// SetCollectionListItem must not run before Build.
    /// </summary>
    public ListItem_CollectionHorse[] ListItem_CollectionHorse { get; } = new ListItem_CollectionHorse[MostMounts];
    public bool bOpen { get; private set; }
    public int collectionIdx { get; private set; }
    /// <summary>
    /// The next free slot while the mounts are laid out. It rises together with collectionHorseCnt,
    /// so the two end equal.
    /// </summary>
    public int tempArr { get; private set; }
    public int collectionHorseCnt { get; private set; }

    /// <summary>Nothing on the client says which mounts are owned, so this stays 0.</summary>
    public int gainHorseCnt { get; private set; }

    /// <summary>
    /// Folds the row and hides the slots before the lookup, so an unknown collection shows no
    /// mounts and a shorter one leaves none behind from the last.
    /// </summary>
    public void SetCollectionListItem(int cidx)
    {
        collectionIdx = cidx;
        bOpen = false;
        CollectionHorseList.Active = false;
        foreach (var slot in ListItem_CollectionHorse)
            slot.SetActive(false);

        var table = Tables.Get<TextData_CollectionInfo>();
        if (table.m_dicTextData_CollectionInfo.GetValueOrDefault(cidx) is not { } row)
            return;

        // Key 0 marks an unused bonus and is left out. Keys above 50 are percentages: a value of 3
        // reads "+3" under key 50 and "+3%" under key 51.
        Text_Stat.Text = string.Join(
            "\n",
            row.dicCollection_Stats.Where(stat => stat.Key != 0)
                .Select(stat => $"{table.GetStatName(stat.Key)}+{stat.Value}{(stat.Key > 50 ? "%" : "")}")
        );

        (gainHorseCnt, collectionHorseCnt, tempArr) = (0, 0, 0);
        var mounts = Tables.Get<TextData_HorseInfo>().m_dicTextData_HorseInfo;
        foreach (var mount in row.listCollection_Require)
        {
            // Skipped mounts take no slot, so the shown ones stay packed from the left: 4, 0, 9,
            // with both mounts known, fill slots 0 and 1 and the title ends in (0/2). The last
            // test keeps the index inside the array, and a mount past the seventh is neither shown
            // nor counted.
            if (mount == 0 || mounts.GetValueOrDefault(mount) is not { } horse || tempArr >= MostMounts)
                continue;
            collectionHorseCnt++;
            ListItem_CollectionHorse[tempArr].Show(mount, horse.strHorse_Icon);
            tempArr++;
        }
        Text_Name.Text = $"{row.strCollection_Name} ({gainHorseCnt}/{collectionHorseCnt})";
    }

    /// <summary>
    /// bOpen and the list's Active must change together, as they do here and in
    /// SetCollectionListItem.
    /// </summary>
    public void ClickListItem()
    {
        bOpen = !bOpen;
        CollectionHorseList.Active = bOpen;
    }

    protected override Node Build()
    {
        // The slots have to exist before the row below reads their Node. They start inactive, and
        // Show turns on the ones in use.
        for (var slot = 0; slot < MostMounts; slot++)
            ListItem_CollectionHorse[slot] = Engine.View.Create<ListItem_CollectionHorse>(active: false);
        return Kit.Column(
                Kit.ListRow(
                        Kit.Text(out Text_Name, Theme.Strong).OneLine().Grow(),
                        Kit.Text(out Text_Stat, Theme.Small.In(Theme.Highlight))
                    )
                    .Named("MountCollection")
                    .Solid()
                    .OnClick(ClickListItem),
                Kit.Row(ListItem_CollectionHorse.Select(slot => slot.Node)).Hidden().Ref(out CollectionHorseList)
            )
            .Gap(Theme.Unit);
    }
}

/// <summary>A mount that a collection asks for.</summary>
public sealed class ListItem_CollectionHorse : View
{
    /// <summary>
    /// The mount's picture, an Image and not a button in spite of its name.
    /// </summary>
    private Image Button_Item = null!;

    public Label Text_Cnt { get; private set; } = null!;
    public Node Image_InActive { get; private set; } = null!;
    public int HorseIdx { get; private set; }

    /// <summary>
    /// Has to activate the slot itself, because SetCollectionListItem hides all slots before it
    /// hands out mounts.
    /// </summary>
    public void Show(int mount, string icon)
    {
        SetActive(true);
        HorseIdx = mount;
        Button_Item.Sprite = Windows.GetSprite(icon);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Icon(out Button_Item, 72),
                Kit.Text(out var count, Theme.SmallOverlay)
                    .OneLine()
                    .At(Align.BottomRight, -4, 2)
                    .Also(_ => Text_Cnt = count),
                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out var cover).Also(_ => Image_InActive = cover)
            )
            .Backed("Well")
            .Size(88);
}
