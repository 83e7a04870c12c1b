/*
 * Draws the two kinds of cell in the trainer's window: a row for a skill on offer and a small
 * square for an item the lesson takes. The window fills both through their Show methods and then
 * sets the marks and colours that depend on the player. Taps go the other way: a cell passes
 * itself to Windows.SkillShopUIContainer, which reads the cell's index and node, and nothing
 * happens while that window is null.
 */
namespace Sorvan.Client;

/// <summary>One skill as a trainer offers it, marked when it is learned or when its book is in the bag.</summary>
public sealed class SkillShopListItem : View
{
    public int SkillIndex { get; private set; }
    /// <summary>
    /// Slot of this row in the window's array, not its place on the screen, which sorting changes.
    /// </summary>
    public int ObjArray { get; set; }
    public Image Image_Icon { get; private set; } = null!;
    public Label Text_Name { get; private set; } = null!;
    /// <summary>
    /// Starts hidden, as does Image_Already. The window's SetShopListItem decides both after each
    /// Show.
    /// </summary>
    public Node Text_ItemHold { get; private set; } = null!;
    public Node Image_Already { get; private set; } = null!;
    public Node Button_Info { get; private set; } = null!;

    /// <summary>Where the selection frame goes.</summary>
    public Node Frame { get; private set; } = null!;

    /// <summary>
    /// Takes the skill's level 1 row. It leaves both marks as the last skill had them, so the
    /// caller must set them each time the row is used again.
    /// </summary>
    public void Show(_TextData_SKillInfo first, int slot)
    {
        SetActive(true);
        (SkillIndex, ObjArray) = (first.iSkill_Index, slot);
        Image_Icon.Sprite = Windows.GetSprite(first.Skill_Icon);
        Text_Name.Text = first.Skill_Name;
    }

    public void ClickItem()
    {
        // SkillIndex is 0 until the first Show, so the table is asked before the window is.
        if (Tables.Skills.Find(SkillIndex, 1) is not null)
            Windows.SkillShopUIContainer?.ClickShopSkill(this);
    }

    public void ClickInfo()
    {
        if (Tables.Skills.Find(SkillIndex, 1) is not null)
            Windows.SkillShopUIContainer?.SkillShopDetailUIContainerOpen(this);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.ListRow(
                        Kit.Stack(Kit.Picture(out var icon).Stretch(6)).Backed("Socket").Size(64),
                        Kit.Column(
                                Kit.Text(out var name, Theme.Strong).OneLine(),
                                Kit.Row(
                                    Kit.Text("UI.SKILL_SHOP.LEARNED", Theme.Caption)
                                        .OneLine()
                                        .Hidden()
                                        .Ref(out var already),
                                    Kit.Text("UI.SKILL_SHOP.BOOK_HELD", Theme.Caption)
                                        .OneLine()
                                        .Hidden()
                                        .Ref(out var hold)
                                )
                            )
                            .Gap(0)
                            .Grow(),
                        Kit.IconButton("Icon_Info", ClickInfo).Named("SkillInfo").Ref(out var info)
                    )
                    .Stretch()
                    .OnClick(ClickItem),
                new Node("Frame").Stretch().Ref(out var frame)
            )
            .Height(88)
            .Also(_ =>
            {
                (Image_Icon, Text_Name, Text_ItemHold, Image_Already, Frame) = (icon, name, hold, already, frame);
                Button_Info = info;
            });
}

/// <summary>One item that learning a skill takes, greyed while the bag holds too few.</summary>
public sealed class SkillShopNeedItemListItem : View
{
    /// <summary>
    /// The item's index in the item table, which the window uses to look up the name when the
    /// square is tapped.
    /// </summary>
    public int KeyIndex { get; private set; }
    public int ObjArray { get; private set; }
    public Node Image_InActive { get; private set; } = null!;
    public ItemIcon ItemIcon { get; private set; } = null!;
    public Label Text_NeedCnt { get; private set; } = null!;

    /// <summary>
    /// Resets the grey cover but not the colour of the count, so the window must set that colour
    /// after this call, for enough and for too few alike.
    /// </summary>
    public void Show(int slot, int item, int need)
    {
        (KeyIndex, ObjArray) = (item, slot);
        Image_InActive.Active = false;
        Text_NeedCnt.Text = need.Grouped();
        ItemIcon.SetItemIcon(item, 0, true);
    }

    public void ClickItem() => Windows.SkillShopUIContainer?.ClickNeedItem(this);

    protected override Node Build() =>
        Kit.Stack(
                Kit.Item(out var icon, 96),
                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out var grey),
                Kit.Text(out var count, Theme.Overlay).OneLine().At(Align.BottomRight, -8, 4)
            )
            .Size(96)
            .OnClick(ClickItem)
            .Also(_ => (ItemIcon, Image_InActive, Text_NeedCnt) = (icon, grey, count));
}
