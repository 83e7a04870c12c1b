/*
 * Lays out the draw event: a board of face-down cards, a column for the chosen prize, a row of
 * action buttons, and two windows that start inactive over the board. The panel's Build makes all
 * of these and publishes them as properties for the panel's logic to switch and fill.
 * DrawRewardCon is one window with two uses: SetRewardList lists a floor's rewards, and
 * SetSelectRewardList lists the prizes that can be chosen. Both go through Fill, which reuses a
 * growing pool of lines. Choosing a prize sends its line to the panel's DrawRewardSelect.
 */
namespace Sorvan.Client;

public sealed partial class DrawEventCon
{
    /// <summary>As many cards as the server's board holds.</summary>
    public const int Cards = 36;

    /// <summary>
    /// Nine columns lay the 36 cards out in four full rows; a change to either number should keep
    /// the division even.
    /// </summary>
    private const int CardColumns = 9;
    /// <summary>
    /// Shared by the grid's cells and PickEffect, so that the glow matches the card it lies over.
    /// </summary>
    private const float CardSize = 104;
    private const float PrizeColumnWidth = 380;

    /// <summary>The pick effect; each card copies it for its own flash.</summary>
    public Node evevt_click_eff { get; private set; } = null!;

    public Label Text_EventPeriod { get; private set; } = null!;
    public Label Text_EventTitle { get; private set; } = null!;
    public Label Text_GoodsCnt { get; private set; } = null!;
    public Label Text_Floor { get; private set; } = null!;
    public Label Text_RewardItemExplain { get; private set; } = null!;
    /// <summary>
    /// The label inside Button_Auto_Get_Reward, kept apart so that its wording can change without
    /// rebuilding the button.
    /// </summary>
    public Label Text_Auto_Get_Reward { get; private set; } = null!;
    public Label Text_Reward { get; private set; } = null!;
    /// <summary>
    /// Reads through to the reward window, so it throws if used before Build has set DrawRewardCon.
    /// </summary>
    public Label Text_RewardTitle => DrawRewardCon.Text_Title;
    public Image Image_EventBG { get; private set; } = null!;
    public Image Image_Goods { get; private set; } = null!;
    public Node Button_Explain { get; private set; } = null!;

    /// <summary>Says that the prize may still be changed.</summary>
    public Node Image_Change { get; private set; } = null!;

    /// <summary>Stands where the prize will be, while none is chosen.</summary>
    public Node Image_NotSet { get; private set; } = null!;

    /// <summary>
    /// Shares one place with Image_NotSet. This starts hidden and the other visible, which is the
    /// state with no prize chosen; switching one calls for switching the other.
    /// </summary>
    public ItemIcon _ItemIcon { get; private set; } = null!;
    /// <summary>
    /// The primary button at the end of the bottom row, which calls ClickReward; Text_Reward is its
    /// label.
    /// </summary>
    public Node Button_Type1_Reward { get; private set; } = null!;
    public Node Button_Auto_Get_Reward { get; private set; } = null!;
    public Node Button_All_Get_Reward { get; private set; } = null!;
    public Node Button_Reset { get; private set; } = null!;

    /// <summary>Opens the floor's prizes to choose from.</summary>
    public Node Button_SelectReward { get; private set; } = null!;

    /// <summary>The board's cards, one a slot.</summary>
    public List<ListItem_Event_Draw> list_ListItem_Event_Draw { get; } = [];

    /// <summary>
    /// Made together with the panel but inactive. Filling it and opening it are separate calls,
    /// since Open only shows what the last fill left.
    /// </summary>
    public DrawRewardCon DrawRewardCon { get; private set; } = null!;
    public DrawEventGetRewardList DrawEventGetRewardList { get; private set; } = null!;

    /// <summary>
    /// The parts go to locals through out arguments, which cannot be properties, and the Also
    /// callback at the end copies them over. Until that callback has run the properties are still
    /// null, so nothing during the building may read them.
    /// </summary>
    protected override Node Build()
    {
        // Lazy: each card is made and added to the list when the grid walks the query, so list
        // order is grid order. With nine columns, index 9 is the first card of the second row.
        // Walking the query again would add 36 more.
        var cards = Enumerable
            .Range(0, Cards)
            .Select(_ => Kit.View(out ListItem_Event_Draw card).Also(_ => list_ListItem_Event_Draw.Add(card)));
        return Kit.Layer(
                EventPanelLayout.Backdrop(out var background, "Event_Lanterns"),
                Kit.Column(
                        Kit.Row(
                                Kit.Text(out var title, "UI.EVENT.TAB.DRAW", Theme.Heading).OneLine(),
                                Kit.Text(out var period, Theme.Quiet).OneLine(),
                                Kit.Spacer(),
                                Kit.IconButton("Icon_Help", ClickExplain).Ref(out var explain),
                                Kit.Row(Kit.Icon(out var goods), Kit.Text(out var goodsCount, Theme.Strong).OneLine())
                                    .Gap(Theme.Unit)
                            )
                            .Gap(2 * Theme.Unit),
                        Kit.Row(
                                Kit.Grid(CardColumns, new Vector2(CardSize), cards).Gap(Theme.Unit),
                                PrizeColumn(
                                    out var floor,
                                    out var notSet,
                                    out var change,
                                    out var prize,
                                    out var explainPrize
                                )
                            )
                            .Gap(3 * Theme.Unit)
                            .Grow(),
                        Kit.Row(
                                Kit.Button("UI.EVENT.DRAW.LIST_REWARD", ClickDrawList),
                                Kit.Spacer(),
                                Kit.Button(
                                        ClickAutoGetReward,
                                        ButtonKind.Plain,
                                        Kit.Text(out var autoLabel, "UI.BUTTON.AUTO_DRAW", Theme.Strong).OneLine()
                                    )
                                    .Ref(out var auto),
                                Kit.Button("UI.EVENT.DRAW.ALL", ClickGetAllReward).Ref(out var all),
                                Kit.Button("UI.EVENT.DRAW.RESET", ClickReset).Ref(out var reset),
                                Kit.Button(
                                        ClickReward,
                                        ButtonKind.Primary,
                                        Kit.Text(out var rewardLabel, "UI.EVENT.DRAW.REWARD", Theme.Strong).OneLine()
                                    )
                                    .Ref(out var receive)
                            )
                            .Gap(2 * Theme.Unit)
                    )
                    .Pad(3 * Theme.Unit, 3 * Theme.Unit)
                    .Gap(2 * Theme.Unit)
                    .Stretch(),
                PickEffect().Ref(out var pick),
                Kit.View(out DrawRewardCon rewards, active: false).Stretch(),
                Kit.View(out DrawEventGetRewardList found, active: false).Stretch()
            )
            .Also(_ =>
            {
                (Image_EventBG, Text_EventTitle, Text_EventPeriod, Button_Explain) = (
                    background,
                    title,
                    period,
                    explain
                );
                (Image_Goods, Text_GoodsCnt, Text_Floor, Image_NotSet) = (goods, goodsCount, floor, notSet);
                (Image_Change, _ItemIcon, Text_RewardItemExplain) = (change, prize, explainPrize);
                (Button_Auto_Get_Reward, Text_Auto_Get_Reward, Button_All_Get_Reward) = (auto, autoLabel, all);
                (Button_Reset, Button_Type1_Reward, Text_Reward) = (reset, receive, rewardLabel);
                (evevt_click_eff, DrawRewardCon, DrawEventGetRewardList) = (pick, rewards, found);
                // Has to follow the assignments above, because the button properties are null
                // before them. Each action button begins with its image set to the false state.
                foreach (var button in ActionButtons)
                    SetButtonImage(button, false);
            })
            .Stretch();
    }

    /// <summary>The glow over a card being turned; the panel has one, and each card makes its own alike.</summary>
    public static Node PickEffect() => Kit.Picture("Glow").Named("PickEffect").Size(CardSize).Pulsing().Hidden();

    /// <summary>The floor, the chosen prize, and the button that chooses it.</summary>
    private Node PrizeColumn(
        out Label floor,
        out Node notSet,
        out Node change,
        out ItemIcon prize,
        out Label explain
    ) =>
        Kit.Card(
                Kit.Text(out floor, Theme.Subheading).OneLine().Centered(),
                Kit.Stack(
                        Kit.Item(out prize).Hidden(),
                        Kit.Stack(Kit.Icon("Icon_Help", 56)).Backed("Socket").Size(Theme.ItemSize).Ref(out notSet)
                    )
                    .Height(Theme.ItemSize + 2 * Theme.Unit),
                Kit.Text(out explain, Theme.Body).Centered(),
                Kit.Spacer(),
                Kit.Text("UI.EVENT.DRAW.CHANGE", Theme.Quiet.In(Theme.Gold)).Centered().Hidden().Ref(out change),
                Kit.Button("UI.EVENT.DRAW.CHOOSE", ClickSelectReward, ButtonKind.Primary).Ref(out var choose)
            )
            .Also(_ => Button_SelectReward = choose)
            .Gap(2 * Theme.Unit)
            .Width(PrizeColumnWidth);
}

public sealed partial class ListItem_Event_Draw
{
    /// <summary>
    /// Lies in the same stack as the cover and starts hidden, so it has to be activated as well as
    /// filled when the card is turned.
    /// </summary>
    public ItemIcon ItemIcon { get; private set; } = null!;

    /// <summary>The back of the card, while it is face-down.</summary>
    public Node Image_InActive { get; private set; } = null!;

    /// <summary>The card's own copy of the pick effect, made on first use.</summary>
    public Node? evevt_click_eff { get; private set; }

    /// <summary>
    /// A new card is face-down: the icon is hidden and the cover stretches over the whole stack.
    /// The click handler sits on the stack and not on the cover, so hiding the cover does not take
    /// it away.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.Item(out var icon, 96).Hidden(),
                Kit.Stack(Kit.Icon("Icon_Star", 44).Tinted(Theme.Brass))
                    .Backed("Card")
                    .Stretch()
                    .Named("FaceDown")
                    .Ref(out var cover)
            )
            .Solid()
            .OnClick(ClickListItem)
            .Also(_ => (ItemIcon, Image_InActive) = (icon, cover));
}

/// <summary>The list of a floor's rewards, or of the prizes to choose from.</summary>
public sealed partial class DrawRewardCon : View
{
    /// <summary>The lines made so far, reused by every fill.</summary>
    public List<ListItem_Event_DrawReward> ListItem_Event_DrawReward { get; } = [];

    public Label Text_Title { get; private set; } = null!;
    /// <summary>
    /// The column inside the scroll, empty after Build; Fill creates its lines under it.
    /// </summary>
    public Node _ContentTr { get; private set; } = null!;

    private static TextData_DrawEventInfo DrawTable => Tables.Get<TextData_DrawEventInfo>();

    /// <summary>
    /// Shows the window with whatever lines it holds, so one of the two list methods should have
    /// run first.
    /// </summary>
    public void Open() => SetActive(true);

    public void Close() => SetActive(false);

    /// <summary>
    /// Takes the floor's rows of tab 1 and gives each line its select button and draw id.
    /// </summary>
    public void SetSelectRewardList(int floor) => Fill(floor, tab: 1, selectable: true);

    /// <summary>
    /// Takes the floor's rows of tab 0, for reading only: the lines have no select button.
    /// </summary>
    public void SetRewardList(int floor) => Fill(floor, tab: 0, selectable: false);

    /// <summary>The floor's rows of one tab in table order, up to the first whose item the tables lack.</summary>
    private void Fill(int floor, int tab, bool selectable)
    {
        // The window may be filled before it has ever been shown, and _ContentTr is null until
        // Build has run.
        EnsureBuilt();
        // Lines are kept between fills, so a short list after a long one would otherwise still
        // show the old tail. With 5 lines made and 3 needed, the last 2 stay hidden.
        ListItem_Event_DrawReward.ForEach(line => line.SetActive(false));
        // Both the number of lines filled and the index of the next free one.
        var used = 0;
        foreach (var row in DrawTable.m_dicTextData_DrawEventInfo.Values)
        {
            if (row.iDrawEvent_Level != floor || row.iDrawEvent_Tab != tab)
                continue;
            // Ends the whole fill, unlike the continue above: if the third matching row has no
            // item, the list shows two lines even when later rows are sound.
            if (Tables.Items.Find(row.iDrawEvent_ItemIndex) is not { } item)
                break;

            // Testing for equality is enough, because used rises by one at a time and a line is
            // added whenever it reaches the count. With 5 lines made and 7 needed, two are created
            // here.
            if (used == ListItem_Event_DrawReward.Count)
                ListItem_Event_DrawReward.Add(Create<ListItem_Event_DrawReward>(_ContentTr));
            var line = ListItem_Event_DrawReward[used++];
            line.Show(row, item, selectable);
        }
    }

    protected override Node Build()
    {
        // The back action, the title bar and a click outside all lead to Close, which only hides
        // the window, so its lines remain for the next fill.
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
                Kit.Window(
                        Kit.TitleBar(Kit.Text(out var title, Theme.Heading).OneLine(), Close),
                        Kit.Scroll(Kit.Column().Gap(Theme.Unit).Ref(out var content)).Grow()
                    )
                    .Size(760, 720),
                onOutside: Close
            )
            .Also(_ => (Text_Title, _ContentTr) = (title, content));
    }
}

/// <summary>One reward of a floor, with the button that chooses it when it is a prize.</summary>
public sealed partial class ListItem_Event_DrawReward : View
{
    /// <summary>The draw id of the line.</summary>
    public int ID { get; set; }

    public ItemIcon ItemIcon { get; private set; } = null!;
    public Label Text_Name { get; private set; } = null!;
    /// <summary>
    /// Active only in the list of prizes; Show sets it on every fill because a line may have served
    /// the other list before.
    /// </summary>
    public Node Button_Select { get; private set; } = null!;

    /// <summary>
    /// Passes the line itself, so the panel can read the chosen prize from its ID.
    /// </summary>
    public void ClickSelect() => Windows.EventUIContainer.DrawEventCon.DrawRewardSelect(this);

    /// <summary>
    /// Puts a pooled line to use for one table row; the caller has already looked up the item. ID
    /// is written only when selectable is true, and a line in the plain list keeps the value of an
    /// earlier fill, so ID should be read only from a line that can be chosen.
    /// </summary>
    public void Show(_TextData_DrawEventInfo row, _TextData_ItemInfo item, bool selectable)
    {
        EnsureBuilt();
        SetActive(true);
        ItemIcon.SetItemIcon(row.iDrawEvent_ItemIndex, row.iDrawEvent_ItemQuantity, true);
        Text_Name.Text = EventPanelTexts.ColouredName(item);
        if (selectable)
            ID = row.iDrawEvent_Index;
        Button_Select.Active = selectable;
    }

    /// <summary>
    /// The name takes the spare width, which keeps the select buttons in line at the right whatever
    /// the length of the names.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Item(out var icon),
                Kit.Text(out var name, Theme.Strong).OneLine().Grow(),
                Kit.Button("UI.EVENT.DRAW.SELECT", ClickSelect, ButtonKind.Primary).Ref(out var select)
            )
            .Also(_ => (ItemIcon, Text_Name, Button_Select) = (icon, name, select));
}
