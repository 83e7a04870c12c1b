/*
 * Turns bounty table rows into step texts and builds the dialogs around them, along with a drop
 * list and area cards. The purchase question keeps the row and stage given to Open, checks the
 * currency held, then compares kills from the collection window before sending its request;
 * ReceivePacket hides it afterwards. The step list gets its text from SetStepInfo and is shown by
 * a separate call to Open. The drop list and the area cards gather their data in Open and hand it
 * to a recycling list that fills the rows.
 */
namespace Sorvan.Client;

/// <summary>The texts of a bounty's steps in its reward panel.</summary>
public static class BountyTexts
{
    /// <summary>
    /// Opens a colour tag, so each text that starts with it must end with the closing tag.
    /// </summary>
    private const string Granted = "<color=#00FF3C>";

    /// <summary>
    /// What the step before the shown one grants, in green, then what the shown one will grant; a finished bounty
    /// shows only what its last step grants.
    /// </summary>
    public static string StepTexts(_TextData_MonsterDogamInfo row, int shownStep, MonsterCollection? entry)
    {
        var text = "\n";
        // Both conditions are needed: the last step is also shown while still in progress. For a
        // bounty of three steps at step 3, an unfinished entry gives step 2 in green and then step
        // 3, a finished one only step 3 in green. A null entry counts as unfinished.
        var finished = shownStep == row.dic_StepInfo.Count && entry?.byDone == MonsterDogamRules.Finished;
        if (finished)
            return text
                + "\n"
                + Granted
                + Localized("UI.MONSTER_WANTED.NOW_STEP.INFO")
                + Lines(row, shownStep)
                + "</color>";

        // Step 1 has no step before it, so the green part is left out.
        if (shownStep > 1)
            text +=
                "\n" + Granted + Localized("UI.MONSTER_WANTED.NOW_STEP.INFO") + Lines(row, shownStep - 1) + "</color>";
        return text + "\n" + Localized("UI.MONSTER_WANTED.NEXT_STEP.INFO") + Lines(row, shownStep);
    }

    /// <summary>Every step of a bounty, each with the stats that it grants.</summary>
    public static string StepRewardList(_TextData_MonsterDogamInfo row)
    {
        var text = "";
        // Counts the steps in table order from 1; the dictionary's keys are not used for the
        // number.
        var number = 1;
        foreach (var step in row.dic_StepInfo.Values)
        {
            text += Localized("UI.MONSTER_DOGAM.STEP.VALUE").Replace("$", number.ToString());
            // Each stat brings its own line break in front, so those at the end of StatLine's text
            // are trimmed to avoid empty lines.
            foreach (var reward in step.dic_RewardItem.Values)
                text += "\n" + MonsterDogamRules.StatLine(reward.iItemIndex, reward.iItemCount).TrimEnd('\n');
            text += "\n\n";
            number++;
        }
        return text;
    }

    /// <summary>
    /// Null for any other type tells the caller to leave its icon alone.
    /// </summary>
    public static string? CostIcon(int costType) =>
        costType switch
        {
            0 => "Goods_00",
            1 => "Goods_01",
            _ => null,
        };

    /// <summary>
    /// A step missing from the table gives only the leading line break. No separator is added
    /// between stats, so their line breaks rest on StatLine's text.
    /// </summary>
    private static string Lines(_TextData_MonsterDogamInfo row, int step) =>
        "\n"
        + string.Concat(
            (row.dic_StepInfo.GetValueOrDefault(step)?.dic_RewardItem.Values ?? []).Select(reward =>
                MonsterDogamRules.StatLine(reward.iItemIndex, reward.iItemCount)
            )
        );
}

/// <summary>Asks to buy a bounty's next step, with a box that buys at once next time.</summary>
public sealed class MonsterWantedLevelUpConfirmCon : View
{
    private static readonly Color redColor = new(0.9411f, 0.0117f, 0.0117f, 1);

    private Label _Text_Grade = null!;
    private Label _Text_Mydia = null!;
    private Label _Text_iMydia = null!;
    private Label _Text_Cost = null!;
    private Label _Text_iCost = null!;
    private Node Image_CheckMark = null!;
    private Image[] Image_Cost = [];

    /// <summary>
    /// Null until the first Open; Init and ClickBuyLevelUp return without effect in that state.
    /// </summary>
    public _TextData_MonsterDogamInfo? _dogamInfo { get; private set; }
    public int _iStage { get; private set; }
    /// <summary>
    /// Outlasts a successful purchase, since ReceivePacket does not touch it. Close, Clear and a
    /// shortage of currency reset it.
    /// </summary>
    public bool bSkip { get; private set; }
    public Button _Image_Confirm { get; private set; } = null!;

    /// <summary>
    /// Stores the request first, because Init and ClickBuyLevelUp both read it from the fields.
    /// With the box ticked the dialog is not shown and the purchase goes ahead directly.
    /// </summary>
    public void Open(_TextData_MonsterDogamInfo dogamInfo, int iStage)
    {
        (_dogamInfo, _iStage) = (dogamInfo, iStage);
        if (!bSkip)
        {
            SetActive(true);
            Init();
            return;
        }

        // This path skips Init, which would have disabled the confirm button, so the currency is
        // compared here. A stage without a cost in the table counts as 0.
        if (Held(dogamInfo.iMonDogam_LevelUpCostType) < dogamInfo.dic_LevelUpCost.GetValueOrDefault(iStage))
        {
            Toast("SYSTEM.EVENT.DRAW.NOT_ENOUGH");
            // Unticking the box makes the next Open show the dialog, where the amounts can be
            // read.
            bSkip = false;
            Image_CheckMark.Active = false;
            return;
        }
        ClickBuyLevelUp();
    }

    public void Init()
    {
        if (_dogamInfo is not { } row)
            return;

        // The last stage is the one equal to the number of costs. With 5 costs, stage 4 puts 4 and
        // 5 into the text, while stage 5 uses the final wording with 5 in both places.
        _Text_Grade.Text =
            _iStage == row.dic_LevelUpCost.Count
                ? Localized("UI.MONSTER_DOGAM.CONFIRM.GRADE_CHAGE_FINAL")
                    .Replace("$!", $"{_iStage}")
                    .Replace("$@", $"{_iStage}")
                : Localized("UI.MONSTER_DOGAM.CONFIRM.GRADE_CHAGE")
                    .Replace("$!", $"{_iStage}")
                    .Replace("$@", $"{_iStage + 1}");

        var type = row.iMonDogam_LevelUpCostType;
        var held = Held(type);
        foreach (var icon in Image_Cost)
        {
            // Both icons, for the amount held and for the cost, get the same sprite; an unknown
            // type keeps what they had.
            if (BountyTexts.CostIcon(type) is { } sprite)
                icon.Sprite = Assets.Sprite(sprite);
        }
        // Only the wording differs by type; the comparison below uses the number from Held in
        // either case.
        _Text_iMydia.Text = type == 0 ? Hub.GetMyMoney() : held.Grouped();
        // For an unknown type the label is given its own text back, so it stays unchanged.
        _Text_Mydia.Text = type switch
        {
            0 => Localized("UI.CONFIRM2.CASH_SHOP.MYYEOPJEON"),
            1 => Localized("UI.CONFIRM2.CASH_SHOP.MYDIA"),
            _ => _Text_Mydia.Text,
        };

        var cost = row.dic_LevelUpCost.GetValueOrDefault(_iStage);
        // An equal amount is enough: 100 held for a cost of 100 can buy, 99 cannot.
        var short_ = held < cost;
        _Text_iMydia.Color = short_ ? redColor : Color.White;
        // Set in both directions, because the dialog is reused and may still be disabled from a
        // costlier step.
        _Image_Confirm.Interactable = !short_;
        _Text_iCost.Text = cost.Grouped();
        _Text_Cost.Text = Localized("UI.SEASONPASS.CONFIRM.COST");
    }

    /// <summary>A step whose kills are already met is claimed, not bought.</summary>
    public void ClickBuyLevelUp()
    {
        if (_dogamInfo is not { } row)
            return;

        // Kills are looked up for the bounty in the reward panel, the step's target for
        // _dogamInfo, so the comparison relies on both being the same bounty. No window, no shown
        // bounty or no entry all give 0 kills.
        var shown = Windows.MonsterDogamUIContainer?.WantedMonsterContainer.MonsterDogamRewardContainer.MonDogamInfo;
        var kills = shown is null
            ? 0
            : Windows.MonsterDogamUIContainer?.dic_Collection.GetValueOrDefault(shown.iMonDogam_Index)?.i32HuntValue
                ?? 0;
        // With a target of 50, exactly 50 kills stop the purchase and 49 let it through. A stage
        // missing from the table yields null, which equals no number, so the request is sent.
        if (kills == row.dic_StepInfo.GetValueOrDefault(_iStage)?.iMonsterCount)
        {
            Toast("SYSTEM.MESSAGE.CAN_GET_REWARD");
            // Close also unticks the box, so the next Open asks again.
            Close();
            return;
        }
        // Nothing is deducted or advanced locally; the dialog stays as it is until ReceivePacket.
        Network.SendMonsterDogamBuyLevel(row.iMonDogam_LevelUpCostType, _iStage, row.iMonDogam_Index);
    }

    /// <summary>
    /// The flag and the check mark must change together, here and wherever the flag is reset.
    /// </summary>
    public void ClickSkip()
    {
        bSkip = !bSkip;
        Image_CheckMark.Active = bSkip;
    }

    public void Clear()
    {
        bSkip = false;
        Image_CheckMark.Active = false;
    }

    /// <summary>
    /// The way out for cancel, title bar, back and a click outside: unlike ReceivePacket, it
    /// forgets the ticked box.
    /// </summary>
    public void Close()
    {
        Clear();
        SetActive(false);
    }

    public void ReceivePacket() => SetActive(false);

    /// <summary>
    /// An unknown type counts as holding nothing, so any positive cost is out of reach.
    /// </summary>
    private static long Held(int costType) =>
        costType switch
        {
            0 => Hub.money,
            1 => Hub.rubies,
            _ => 0,
        };

    /// <summary>
    /// Assigns the labels and icons that Init writes to, so it must have run before Init. The
    /// confirm button goes through a local because C# does not allow a property as an out argument.
    /// </summary>
    protected override Node Build()
    {
        var node = Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.MONSTER_WANTED.BUY_TITLE", Close),
                        Kit.Text(out _Text_Grade, Theme.Body).Centered(),
                        Kit.Row(
                            Kit.Text(out _Text_Mydia, Theme.Quiet).OneLine().Grow(),
                            Kit.Icon(out var heldIcon, 32),
                            Kit.Text(out _Text_iMydia, Theme.Strong).OneLine()
                        ),
                        Kit.Row(
                            Kit.Text(out _Text_Cost, Theme.Quiet).OneLine().Grow(),
                            Kit.Icon(out var costIcon, 32),
                            Kit.Text(out _Text_iCost, Theme.Strong).OneLine()
                        ),
                        Kit.Row(
                                Kit.Stack(
                                        Kit.Icon("Icon_Check", 32).Tinted(Theme.Gold).Hidden().Ref(out Image_CheckMark)
                                    )
                                    .Backed("Field")
                                    .Size(Theme.IconSize + Theme.Unit),
                                Kit.Text("UI.ALERT.REGISTER.SKIP", Theme.Body).OneLine()
                            )
                            .Named("SkipBuyQuestion")
                            .Solid()
                            .OnClick(ClickSkip),
                        Kit.Actions(
                            Kit.Button("UI.CONFIRM.CANCEL", Close),
                            Kit.Button(out var confirm, "UI.MONSTER_WANTED.BUY", ClickBuyLevelUp, ButtonKind.Primary)
                                .Named("ConfirmBuyStep")
                                .Also(_ => _Image_Confirm = confirm)
                        )
                    )
                    .Width(720)
                    .Also(_ => Image_Cost = [heldIcon, costIcon]),
                onOutside: Close
            )
            .ClosesOnBack(close: Close);
        return node;
    }
}

/// <summary>Every step of a bounty and what each grants.</summary>
public sealed class MonsterWantedStepReward : View
{
    private Label Text_StepRewardStat = null!;
    private ScrollView _scroll = null!;

    public void SetStepInfo(string _str) => Text_StepRewardStat.Text = _str;

    public void Open()
    {
        SetActive(true);
        // Close only hides the view, so without this a new text could open at the place where the
        // last one was left.
        _scroll.ScrollTo(0);
    }

    public void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.MONSTER_WANTED.STEP_LIST", Close),
                        Kit.Well(Kit.Scroll(out _scroll, Kit.Text(out Text_StepRewardStat, Theme.Body)).Grow()).Grow()
                    )
                    .Size(720, 720),
                onOutside: Close
            )
            .ClosesOnBack(close: Close);
}

/// <summary>Every item that the drop lists of a monster hold, once each, the rarest first.</summary>
public sealed class MonsterDogamDropContainer : View
{
    /// <summary>
    /// Keyed by item index, so an item found in several lists keeps only its first place.
    /// </summary>
    private readonly OrderedDictionary<int, _TextData_ItemInfo> dic_Sort = [];
    private RecyclingList<DropRow, _TextData_ItemInfo> _rows = null!;

    /// <summary>
    /// The items as displayed, already sorted, not in the order of the drop lists.
    /// </summary>
    public IReadOnlyList<_TextData_ItemInfo> dic_DropItem => _rows.Items;

    public void Open(int DropID) => Open([DropID]);

    /// <summary>Closes instead for no list, or for a list that the table lacks.</summary>
    public void Open(IReadOnlyList<int> List_DropID)
    {
        dic_Sort.Clear();
        var drops = Tables.Get<TextData_DropListInfo>().m_dicTextData_DropListInfo;
        // One unknown id closes the view for all of them: with lists 1 and 2 and only 1 in the
        // table, the items of 1 are not shown either.
        if (List_DropID.Count == 0 || List_DropID.Any(id => !drops.ContainsKey(id)))
        {
            Close();
            return;
        }

        foreach (var item in List_DropID.SelectMany(id => drops[id].list_DropItemID))
        {
            // Entries of -1 and items that the item table lacks are passed over; TryAdd ignores
            // repeats without throwing.
            if (item != -1 && Tables.Items.Find(item) is { } row)
                dic_Sort.TryAdd(row.iItem_Index, row);
        }
        SetActive(true);
        // Equal ranks are ordered by detail type, and full ties stay in the order found, as LINQ's
        // sort is stable. Rank 3 type 2, rank 5 type 1 and rank 3 type 1 come out as 5/1, 3/1,
        // 3/2.
        _rows.Show(
            dic_Sort.Values.OrderByDescending(row => row.iItem_ItemRank).ThenBy(row => (int)row.iItem_DetailType)
        );
    }

    public void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.MONSTER_DOGAM.DROPS", Close),
                        Kit.Well(Kit.List(out _rows, (DropRow row, _TextData_ItemInfo item) => row.Show(item)).Grow())
                            .Grow()
                    )
                    .Size(720, 760),
                onOutside: Close
            )
            .ClosesOnBack(close: Close);

    /// <summary>An item that may drop: its icon, and its name in the colour of its grade.</summary>
    public sealed class DropRow : View
    {
        private ItemIcon _icon = null!;
        private Label _name = null!;

        /// <summary>
        /// Rows are recycled, so icon, name and colour are all set on each call; one left out would
        /// keep the previous item's value.
        /// </summary>
        public void Show(_TextData_ItemInfo item)
        {
            _icon.SetItemIcon(item.iItem_Index, 0, true);
            _name.Text = item.strItem_Name;
            _name.Color = Tables.Items.GetItemColor(item.iItem_ItemRank);
        }

        protected override Node Build() =>
            Kit.ListRow(Kit.Item(out _icon, 72), Kit.Text(out _name, Theme.Strong).OneLine().Grow()).Height(88);
    }
}

/// <summary>
/// An overview of the bounties' areas alone. Nothing opens it: the window's own overview serves both modes.
/// </summary>
public sealed class MonsterWantedAreaCon : View
{
    private RecyclingList<ListItem_MonsterDogamArea, int> _cards = null!;

    public List<int> List_SubTabIndex { get; } = [];
    /// <summary>
    /// Both counts are overwritten by each DrawCard, so they describe the card drawn last, not a
    /// total.
    /// </summary>
    public int iAreaNowCount { get; private set; }
    public int iAreaMaxCount { get; private set; }
    public IReadOnlyList<ListItem_MonsterDogamArea> ListItem_MonsterDogamArea => _cards.Rows;

    /// <summary>
    /// Adds only areas not yet listed, so calling it on each Open makes no duplicates. ToList
    /// completes the reading of List_SubTabIndex before the loop adds to it.
    /// </summary>
    public void Init()
    {
        foreach (var area in MonsterDogamRules.Areas(MonsterDogamMode.Wanted).Except(List_SubTabIndex).ToList())
            List_SubTabIndex.Add(area);
    }

    /// <summary>The list's help, which stands on it while it is open, as on the window's own overview.</summary>
    public Label MonsterDogamAreaRuleInfo { get; private set; } = null!;

    public void Open()
    {
        Init();
        SetActive(true);
        // Filled on the first opening only; later ones find the text in place.
        if (MonsterDogamAreaRuleInfo.Text == "")
            MonsterDogamAreaRuleInfo.Text = MonsterDogamRuleInfo.HelpText(2);
        // The cards receive positions from 0 to the count less one, and DrawCard passes these on
        // as the area.
        _cards.Show(Enumerable.Range(0, List_SubTabIndex.Count));
    }

    /// <summary>
    /// Prefers the window's copy of the entries and falls back to the Hub's when there is no
    /// window.
    /// </summary>
    private void DrawCard(ListItem_MonsterDogamArea card, int area)
    {
        var entries = Windows.MonsterDogamUIContainer?.dic_Collection.Values ?? Hub.dic_MonsterCollection.Values;
        (iAreaNowCount, iAreaMaxCount) = card.ShowArea(MonsterDogamMode.Wanted, area, entries, _cards.Node.Size.Y);
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Text(out var help, Theme.Quiet).Also(_ => MonsterDogamAreaRuleInfo = help),
                Kit.SideList(out _cards, DrawCard).Grow()
            )
            .Stretch();
}
