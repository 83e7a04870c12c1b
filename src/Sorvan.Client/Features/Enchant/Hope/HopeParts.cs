/*
 * Holds the small views from which the promotion of ID tags is put together: a tag's picture, a
 * tag tile, a slot for a tag given up and a blessing that can be ticked. The tile and the slot
 * both wrap a HopeIcon, which carries the unique key and item index of the tag on show, with key 0
 * for an empty one. The views read the bag, the worn sets and the item table when they are set, so
 * a later change shows only after another call. Taps are passed on to the promotion window or its
 * panel, and are dropped while that window does not exist.
 */
namespace Sorvan.Client;

/// <summary>An ID tag as the promotion window lists it.</summary>
public sealed class HopeData
{
    public ulong keyUnique { get; set; }
    public int itemIndex { get; set; }

    /// <summary>The skill that the tag strengthens, by which each grade's list is sorted.</summary>
    public int skillIndex { get; set; }
}

public enum HopeUIType
{
    Promotion = 0,
}

/// <summary>The picture of a tag: the item, the marks of the sets that wear it, its lock and its grade's light.</summary>
public sealed class HopeIcon : View
{
    private Image _picture = null!;
    private GradeFrame _grade = null!;
    private Node _lock = null!;
    /// <summary>
    /// Places 0 to 2 stand for the worn sets 1 to 3.
    /// </summary>
    private readonly Node[] _worn = new Node[3];

    public ulong m_KeyUnique { get; private set; }
    public int m_ItemIndex { get; private set; }
    public Image Image_Hope => _picture;
    public GradeFrame ClassAniController => _grade;
    public Node Image_Lock => _lock;
    public Node Image_Equip1 => _worn[0];
    public Node Image_Equip2 => _worn[1];
    public Node Image_Equip3 => _worn[2];

    /// <summary>
    /// Clears the key along with the picture, because the give-up slot tells an empty icon by key
    /// 0. It also hides the whole view, which SetIcon shows again.
    /// </summary>
    public void InitIcon()
    {
        (m_KeyUnique, m_ItemIndex) = (0, 0);
        _picture.Sprite = null;
        _picture.SetActive(false);
        foreach (var mark in _worn)
            mark.Active = false;
        _lock.Active = false;
        _grade.SetActive(false);
        SetActive(false);
    }

    /// <summary>False, leaving the icon as it was, for an item that the table or the bag does not know.</summary>
    public bool SetIcon(ulong unique, int index)
    {
        // Both lookups come before the first write, so a false result leaves the earlier key and
        // picture together and never a mixture of two tags.
        if (Tables.Items.Find(index) is not { } row || !Hub.inventoryItems.TryGetValue(unique, out var item))
            return false;

        (m_KeyUnique, m_ItemIndex) = (unique, index);
        SetActive(true);
        // Sets are numbered from 1 and the marks from 0: with set at 0, the first mark asks for
        // worn set 1. A set with no entry gives null, which does not equal true, so its mark goes
        // off.
        for (var set = 0; set < _worn.Length; set++)
            _worn[set].Active = Hub.equipedSet.GetValueOrDefault(set + 1)?.ContainsKey(unique) == true;
        _lock.Active = item.itemLock == ItemLock.Lock;
        _picture.Sprite = Windows.GetSprite(row.strItem_Sprite, AtlasType.SprietAtlas);
        _picture.SetActive(true);
        // Grade 0 has no light: the frame is hidden and its Rank is left as it was.
        _grade.SetActive(row.iItem_ItemRank != 0);
        if (row.iItem_ItemRank != 0)
            _grade.Rank = row.iItem_ItemRank;
        return true;
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.View(out _grade).Stretch(),
                Kit.Picture(out _picture).Stretch(12),
                Kit.Icon("Mark_Lock", 32).At(Align.TopRight, 4, 4).Hidden().Ref(out _lock),
                Kit.Row(
                        Kit.Literal("1", Theme.Small).Hidden().Ref(out _worn[0]),
                        Kit.Literal("2", Theme.Small).Hidden().Ref(out _worn[1]),
                        Kit.Literal("3", Theme.Small).Hidden().Ref(out _worn[2])
                    )
                    .At(Align.BottomLeft, 6, 4)
            )
            .Stretch();
}

/// <summary>A tag of the list, or the slot of the tag to promote: greyed, and deaf to taps, while it cannot be used.</summary>
public sealed class ListItem_Hope : View
{
    private HopeIcon _icon = null!;
    private Button _button = null!;
    private Node _inactive = null!;

    /// <summary>Taps on the main slot go to the panel instead of the window.</summary>
    public Action? Tapped { get; set; }

    public Button m_Button_Hope => _button;
    public HopeIcon m_HopeIcon => _icon;
    public Node m_Image_InActive => _inactive;

    public void InitListItem()
    {
        _icon.InitIcon();
        _button.Interactable = false;
        SetActive(false);
    }

    /// <summary>
    /// A tag that is out stays visible, but its button is disabled and the shade covers it. The
    /// button and the shade are set from the same flag, so they must change together.
    /// </summary>
    public void SetListItem(ulong unique, int index, bool itemOut)
    {
        SetActive(true);
        _button.Interactable = !itemOut;
        _icon.SetIcon(unique, index);
        _inactive.Active = itemOut;
    }

    /// <summary>
    /// A handler in Tapped replaces the window's own handling, so one tap never runs both.
    /// </summary>
    public void ClickListItem()
    {
        if (Tapped is not null)
            Tapped();
        else
            Windows.HopeUIContainer?.ProcessClickHopeItem(this);
    }

    /// <summary>
    /// The button is fetched from the stack once OnClick has been attached, and InitListItem and
    /// SetListItem need it to switch taps on and off.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.View(out _icon).Stretch(),
                Kit.Picture("SquareMask").Tinted(Theme.Shade.WithAlpha(0.7f)).Stretch().Hidden().Ref(out _inactive)
            )
            .Size(Theme.ItemSize)
            .OnClick(ClickListItem)
            .Also(node => _button = node.Get<Button>());
}

/// <summary>A slot of a tag given up in the promotion, covered beyond the number that it needs.</summary>
public sealed class ListItem_HopeRegist : View
{
    private HopeIcon _icon = null!;
    private Node _block = null!;
    private Animator _cover = null!;

    public HopeIcon m_HopeIcon => _icon;
    public Node Image_Block => _block;
    public Animator ItemCover => _cover;

    public void InitListItem() => _icon.InitIcon();

    /// <summary>
    /// The cover flashes for a tag put in by hand; with autoPromotion set, the animation is skipped
    /// and the cover keeps its present state.
    /// </summary>
    public void SetListItem(ulong unique, int index, bool autoPromotion)
    {
        _icon.SetIcon(unique, index);
        if (!autoPromotion)
            _cover.Play("ItemFlash");
    }

    /// <summary>
    /// Emptying the icon sets its key to 0, so further taps on this slot do nothing until another
    /// tag is set.
    /// </summary>
    public void Remove()
    {
        _icon.InitIcon();
        _cover.Play("ItemNoFlash");
    }

    public void CheckBlockImage(bool block) => _block.Active = block;

    public void ClickListItem()
    {
        // Only a filled slot reports its tap, and it passes itself so that the panel knows which
        // slot was meant.
        if (Windows.HopeUIContainer is { } window && _icon.m_KeyUnique != 0)
            window.HopePromotionCon.ClickButtonHopeRegist(this);
    }

    protected override Node Build()
    {
        return Kit.Stack(
                Kit.Picture("Well").Stretch(),
                Kit.View(out _icon).Stretch(),
                Kit.Flash(out _cover),
                Kit.Padlock(out _block)
            )
            .Size(Theme.ItemSize)
            .OnClick(ClickListItem);
    }
}

/// <summary>A blessing that raises the chance of a promotion, ticked by a tap while it is held.</summary>
public sealed class ListItem_Sacrifice : View
{
    private Label _name = null!;
    private Label _count = null!;
    private Image _iconImage = null!;
    private Node _check = null!;
    private Node _inactive = null!;

    public Label Text_Name => _name;
    public Label Text_Count => _count;
    public Image Image_Icon => _iconImage;
    public Node Image_CheckMark => _check;
    public Node Image_InActive => _inactive;
    public ulong ItemUnique { get; private set; }
    public int ItemIndex { get; private set; }
    public bool ItemCheck { get; private set; }

    /// <summary>
    /// Drops the tick and greys the blessing, but keeps its key, index, name and picture, so the
    /// tile still shows what it stands for.
    /// </summary>
    public void InitItemUI()
    {
        ItemCheck = false;
        _check.Active = false;
        _inactive.Active = true;
    }

    /// <summary>
    /// Sets which blessing the tile stands for. The count of 0 holds until SetItemCheck reads the
    /// bag, and the tick and shade are reset only when bNull is true. An index unknown to the table
    /// gives an empty name.
    /// </summary>
    public void ItemValueSetting(ulong unique, int index, bool bNull)
    {
        (ItemUnique, ItemIndex) = (unique, index);
        var row = Tables.Items.Find(index);
        _iconImage.Sprite = Windows.GetSprite(row?.strItem_Sprite ?? "", AtlasType.SprietAtlas);
        _count.Text = "0";
        _name.Text = row?.strItem_Name ?? "";
        if (bNull)
            InitItemUI();
    }

    public void SetItemCheck(bool inActive)
    {
        // The held amount is read afresh from the bag: a stack of 3 shows "3" and takes its shade
        // from inActive, with the tick left alone. With no key, no such item or an amount below 1,
        // the tile is unticked and greyed instead.
        if (ItemUnique != 0 && Hub.inventoryItems.TryGetValue(ItemUnique, out var item) && item.qtx > 0)
        {
            _count.Text = $"{item.qtx}";
            _inactive.Active = inActive;
        }
        else
            InitItemUI();
    }

    public void ClickButtonSacrifice()
    {
        if (ItemUnique == 0)
            return;
        // The tick is stored before the panel is told to update its percentage text, so the panel
        // can already read the new choice from ItemCheck.
        ItemCheck = !ItemCheck;
        _check.Active = ItemCheck;
        Windows.HopeUIContainer?.HopePromotionCon.UpdatePromotionSuccessPercentageText();
    }

    /// <summary>
    /// The shade, unlike the tick, is not built hidden, so a blessing starts out greyed until
    /// SetItemCheck finds some in the bag and is given false.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.Column(
                        Kit.Stack(
                                Kit.Picture("Well").Stretch(),
                                Kit.Picture(out _iconImage).Stretch(10),
                                Kit.Text(out _count, Theme.Small).At(Align.BottomRight, 6, 2)
                            )
                            .Size(Theme.ItemSize),
                        Kit.Text(out _name, Theme.Small).OneLine().Centered()
                    )
                    .Width(150),
                Kit.Picture("SquareMask").Tinted(Theme.Shade.WithAlpha(0.7f)).Stretch().Ref(out _inactive),
                Kit.Icon("Mark_Ticked", 40).At(Align.TopRight, 4, 4).Hidden().Ref(out _check)
            )
            .OnClick(ClickButtonSacrifice);
}
