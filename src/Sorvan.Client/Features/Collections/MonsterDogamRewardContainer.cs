/*
 * Shows one chosen monster at one step and turns its buttons into dialogs and network requests.
 * SetRewardContainer stores the row, step and list item, and the click handlers and popup
 * callbacks read that state back later. A claim starts in ClickReward; RewardProcess shows what
 * was won and requests the list again, and RewardUpdate then selects the same monster with its new
 * stage. A warp goes from ClickWarp through a cost dialog to ConfirmWarp, which runs its checks
 * before sending. SetMode decides which of the two layouts and which branches apply, so it has to
 * run before a monster is set.
 */
namespace Sorvan.Client;

/// <summary>
/// The chosen monster: its level, tribe and kills, the rewards of its step, and the buttons to claim them, see what it
/// drops and travel to it. The bounties' panel shows the stats of the steps instead, and sells the next step.
/// </summary>
public sealed class MonsterDogamRewardContainer : View
{
    public const int RewardSlots = 5;

    /// <summary>
    /// These are the values of a row's iMonDogam_WarpCostType that ClickWarp knows; its switch
    /// opens no dialog for a number outside 0 to 2.
    /// </summary>
    private const int NoWarp = 2;
    private const int CoinWarp = 0;
    private const int DiaWarp = 1;

    /// <summary>A step with more rewards than this is shown in the large popup, or over two pages.</summary>
    private const int RewardsPerPage = 5;

    /// <summary>
    /// Reward_Icon and Reward_Item run in parallel: index n in both is the same slot. Build fills
    /// them together, and the resets pair them with Zip.
    /// </summary>
    private readonly ItemIcon[] Reward_Icon = new ItemIcon[RewardSlots];
    private readonly Node[] Reward_Item = new Node[RewardSlots];

    /// <summary>
    /// Build assigns these nodes and labels through its out and Ref arguments, so nothing may touch
    /// them before the view is built.
    /// </summary>
    private Label Text_Name = null!;
    private Label Text_MonDogamInfo = null!;
    private Node RewardExpCon = null!;
    private Label Text_Exp = null!;
    private Node _rewardRow = null!;
    private Node _buttons = null!;
    private Node _bountyButtons = null!;
    private Label _Text_Buy = null!;
    private Image _Image_Cost = null!;

    public MonsterDogamMode MonsterDogamMode { get; private set; }
    /// <summary>
    /// Starts as a blank row, not as null, so the null checks below pass until SetRewardContainer
    /// has stored null for "nothing chosen".
    /// </summary>
    public _TextData_MonsterDogamInfo? MonDogamInfo { get; private set; } = new();
    public ListItem_MonsterDogam? ListItem_MonsterDogam { get; private set; }
    public int iStep { get; private set; }
    /// <summary>
    /// One list, cleared and refilled for each monster; ClickDropList hands over this same
    /// instance, not a copy.
    /// </summary>
    public List<int> List_DropID { get; } = [];

    /// <summary>The bounty step whose reward popup is open; 0 for none.</summary>
    public int iWantedStep { get; private set; }

    public Button Button_Reward { get; private set; } = null!;
    public Button Button_Warp { get; private set; } = null!;
    public Node Button_BuyLevelUp { get; private set; } = null!;
    public SimpleVerticalCoolManager _SimpleVerticalCoolManager { get; private set; } = null!;
    public MonsterWantedLevelUpConfirmCon MonsterWantedLevelUpConfirmCon { get; private set; } = null!;
    public MonsterWantedStepReward MonsterWantedStepReward { get; private set; } = null!;
    public MonsterDogamDropContainer DropItemCon { get; private set; } = null!;

    private bool IsBounty => MonsterDogamMode == MonsterDogamMode.Wanted;

    private static MonsterDogamUIContainer? Window => Windows.MonsterDogamUIContainer;

    /// <summary>
    /// Swaps only the item row and the bounty buttons. Texts and button states follow the mode at
    /// the next SetRewardContainer call.
    /// </summary>
    public void SetMode(MonsterDogamMode mode)
    {
        MonsterDogamMode = mode;
        _rewardRow.Active = !IsBounty;
        _bountyButtons.Active = IsBounty;
    }

    public void SetRewardContainer(
        _TextData_MonsterDogamInfo? _MonDogamInfo,
        int _iStep,
        ListItem_MonsterDogam? _ListItem
    )
    {
        (MonDogamInfo, iStep, ListItem_MonsterDogam) = (_MonDogamInfo, _iStep, _ListItem);
        // Cleared before the early return below, so that choosing nothing does not leave the
        // previous monster's drops behind.
        List_DropID.Clear();
        // All slots are emptied first because the fill below touches only as many as the step has
        // rewards: going from four rewards to two would otherwise leave slots 2 and 3 showing old
        // items.
        foreach (var (icon, slot) in Reward_Icon.Zip(Reward_Item))
        {
            icon.SetItemIcon(0, 0, true);
            slot.Active = false;
        }

        // No row means nothing is chosen: texts go blank and the buttons are hidden, the claim
        // button along with its parent column.
        if (_MonDogamInfo is not { } row)
        {
            Text_Name.Text = Text_MonDogamInfo.Text = Text_Exp.Text = "";
            RewardExpCon.Active = _buttons.Active = false;
            Button_Warp.Node.Active = false;
            return;
        }

        Text_Name.Text = row.strMonDogam_NpcName;
        // A step that the row lacks gives null, which the lines below treat as zero kills needed,
        // no experience and no items.
        var step = row.dic_StepInfo.GetValueOrDefault(iStep);
        var entry = Entry(row);
        var npc = Tables.Npcs.Find(row.iMonDogam_NpcIndex);
        // The localized text carries marks that are replaced one by one. At step 2 of 5 with 30 of
        // 100 kills, "$!" becomes 2, "$@" 5, "$#" 30 and "$$" 100. Without an NPC the level and
        // tribe become a space, and without an entry the kills read 0.
        Text_MonDogamInfo.Text = Localized(IsBounty ? "UI.MONSTER_WANTED.INFO" : "UI.MONSTER_DOGAM.INFO")
            .WithLineBreaks()
            .Replace("$&", npc is null ? " " : Hub.GetLvText(npc.iNPC_Level, ENUM_LEVEL_TYPE.INCLUDE_TEXT))
            .Replace("$^", npc is null ? " " : Tables.Npcs.GetNPCTribe(npc.i32TribeType))
            .Replace("$!", iStep.ToString())
            .Replace("$@", row.dic_StepInfo.Count.ToString())
            .Replace("$#", (entry?.i32HuntValue ?? 0).ToString())
            .Replace("$$", (step?.iMonsterCount ?? 0).ToString())
            .Replace("$%", row.strMonster_FloorName);

        // The pattern also fails on a null step, so the row is hidden both for an unknown step and
        // for one that pays no experience.
        RewardExpCon.Active = step is { iRewardExp: not 0 };
        Text_Exp.Text = (step?.iRewardExp ?? 0).Grouped();
        _buttons.Active = true;
        Button_Warp.Node.Active = true;
        // A monster that can't be travelled to keeps its button in view, but disabled.
        Button_Warp.Interactable = row.iMonDogam_WarpCostType != NoWarp;

        if (IsBounty)
            Text_MonDogamInfo.Text += BountyTexts.StepTexts(row, iStep, entry);
        else
        {
            // Take keeps the index inside the slot arrays: of seven rewards the first five are
            // shown here, and the claim popup is given the whole step.
            foreach (var (place, reward) in (step?.dic_RewardItem.Values ?? []).Take(RewardSlots).Index())
            {
                Reward_Item[place].Active = true;
                Reward_Icon[place].SetItemIcon(reward.iItemIndex, reward.iItemCount, true);
            }
        }

        List_DropID.AddRange(row.iMonDogam_DropInfoIndex);
        // Without an entry the comparison is with null and gives false, so a monster that has no
        // entry yet can't be claimed.
        Button_Reward.Interactable = entry?.byDone == MonsterDogamRules.RewardWaiting;
        if (IsBounty)
            MonsterWantedStepReward.SetStepInfo(BountyTexts.StepRewardList(row));
        // Comes last because it reads MonDogamInfo and iStep from the fields instead of taking
        // arguments; it returns at once for the book.
        SetBuyLevelUpButton();
    }

    /// <summary>
    /// Blanks the panel in both modes. The book's panel then stays in place, empty, while the
    /// bounties' panel also resets its list and hides itself. MonDogamInfo and iStep keep their
    /// values, and the bounty part below still reads the row.
    /// </summary>
    public void Close()
    {
        Window?.RewardClose();
        foreach (var (icon, slot) in Reward_Icon.Zip(Reward_Item))
        {
            icon.SetItemIcon(0, 0, true);
            slot.Active = false;
        }
        // With no list item RewardUpdate returns early, so a list that arrives after closing
        // doesn't select the monster again.
        ListItem_MonsterDogam = null;
        Text_Name.Text = Text_MonDogamInfo.Text = Text_Exp.Text = "";
        RewardExpCon.Active = _buttons.Active = false;
        DropItemCon.Close();
        Button_Warp.Node.Active = false;

        if (!IsBounty)
            return;
        if (Node.FindAbove<MonsterDogamMonsterContainer>() is { } list)
        {
            list.WantedEffCon.Active = true;
            // The progress shown is that of the closed monster's area; the list's own type stands
            // in when no row was chosen.
            list.WantedProgressUpdate(MonDogamInfo?.iMonDogam_SubTab ?? list.iType);
            list.DetailContainerChange(false, null, 0, null);
        }
        MonsterWantedLevelUpConfirmCon.Close();
        SetActive(false);
    }

    /// <summary>
    /// Only sends the request. The popup is opened by RewardProcess, which reads the step from
    /// iStep again.
    /// </summary>
    public void ClickReward()
    {
        if (MonDogamInfo is { } row)
            Network.MonsterCollectionRewardUpdate(row.iMonDogam_Index, iStep);
    }

    public void ClickDropList() => DropItemCon.Open(List_DropID);

    public void ClickWarp()
    {
        if (MonDogamInfo is not { } row)
            return;

        switch (row.iMonDogam_WarpCostType)
        {
            // SetRewardContainer disables the button for this type, so this branch answers a call
            // that arrives without a usable button.
            case NoWarp:
                Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, "ERROR", NormalConfirm);
                break;
            case CoinWarp or DiaWarp:
                // This one flag picks the balance, its label and the cost type, which have to name
                // the same currency.
                var dia = row.iMonDogam_WarpCostType == DiaWarp;
                Windows.ConfirmManager.SetConfirm_Cost(
                    DialogButtons.ConfirmOrCancel,
                    Localized("UI.INVEN.ITEM.COST_MOVE"),
                    row.iMonDogam_WarpCost,
                    dia ? Hub.rubies : Hub.money,
                    ConfirmWarp,
                    Localized("SYSTEM.CONFIRM.MOVE_THIS_AREA"),
                    Localized(dia ? "UI.CONFIRM2.CASH_SHOP.MYDIA" : "UI.CONFIRM.HOLD_YEOPJEON"),
                    dia ? CostType.Dia : CostType.Coin
                );
                break;
        }
    }

    /// <summary>The checks of a warp, each refusal with its reason; then the request.</summary>
    public void ConfirmWarp(bool bCheck)
    {
        // bCheck is the dialog's answer, and false ends the warp without a message, as does a map
        // that is already loading. The checks after this run in order and stop at the first
        // refusal, so at most one toast appears.
        if (!bCheck || Network.currentOrder == ProcessOrder.mapLoad || MonDogamInfo is not { } row)
            return;
        if (Windows.MainUIContainer.Image_Pk_Cool.Fill > 0)
        {
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK");
            return;
        }
        // While the party dungeon is ready only the party leader may leave; the other members are
        // refused.
        if (Windows.PartyDungeonConfirm.bReady && Windows.PartyTabUIContainer.PartyState != PartyState.PartyLeader)
        {
            Toast("UI.CASTLE_WARP.MESSAGE.CANT_WARP");
            return;
        }
        if (!Windows.MiniMapContainer.WarpAbleCheck(false))
        {
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE");
            return;
        }
        if (WarpRefusal(Hub.CurrentMap?.MapType) is { } key)
        {
            Toast(key);
            return;
        }

        // Done only after the checks have passed, so a refused warp leaves the player's current
        // action alone.
        Hub.playerControl.ClearAllAction(false);
        if (row.iMonDogam_Index != 0)
            Network.SendMonsterDogamWarp(row.iMonDogam_Index);
    }

    public void RewardProcess()
    {
        // An unknown step ends here, before a popup, the effect or the list request.
        if (MonDogamInfo is not { } row || !row.dic_StepInfo.TryGetValue(iStep, out var step))
            return;

        var count = step.dic_RewardItem.Count;
        if (IsBounty)
        {
            // Keeps the claimed step apart from iStep, which can move on when the refreshed list
            // selects the monster again. After claiming step 3 the second page must still show
            // step 3, even if iStep is 4 by then.
            iWantedStep = iStep;
            Windows.ConfirmManager_RewardItem.SetMonsterDogamReward(row, iStep, ConfirmStatRecive);
            Windows.BuffInfoManager.MonsterWantedBuff();
        }
        else
        {
            // Five rewards still use the normal popup; the sixth switches to the large one.
            // Bounties stay with the normal popup and turn to a second page instead.
            var popup =
                count > RewardsPerPage ? Windows.ConfirmManager_RewardItem_Mondogam : Windows.ConfirmManager_RewardItem;
            popup.SetMonsterDogamReward(row, iStep, ConfirmRecive);
        }

        Window?.SetBadgeImage();
        ListItem_MonsterDogam?.BadgeOnOff(false);
        Windows.CelebrateEffCon.SetActive(true);
        // Requested after the popup has been given the claimed row and step, since the new list
        // moves the panel to the next stage.
        Network.MonsterCollectionListUpdate(true);
    }

    /// <summary>After the list that follows a claim: the chosen monster is chosen again, at its new step.</summary>
    public void RewardUpdate()
    {
        if (
            ListItem_MonsterDogam is not { } row
            || MonDogamInfo is not { } info
            || Window?.dic_Collection.GetValueOrDefault(info.iMonDogam_Index) is not { } entry
            || MonsterDogamRules.Row(info.iMonDogam_Index) is null
        )
            return;
        // The item must carry the new stage and kills before it is selected, or the old step would
        // be chosen again.
        row.SetListItem(info, entry.byStage, entry.i32HuntValue);
        row.ListItemSelect();
    }

    /// <summary>A bounty step of more than five stats shows the rest on a second page, a frame later.</summary>
    public void ConfirmStatRecive()
    {
        if (
            MonDogamInfo?.dic_StepInfo.GetValueOrDefault(iWantedStep) is { } step
            && step.dic_RewardItem.Count > RewardsPerPage
        )
            Run(StatRecive());
    }

    public void ConfirmRecive() { }

    /// <summary>
    /// Does nothing on purpose: the error dialog needs a callback but has only one answer.
    /// ConfirmRecive likewise ends the chain of reward popups.
    /// </summary>
    public void NormalConfirm(bool bCheck) { }

    public void ClickStepStat() => MonsterWantedStepReward.Open();

    public void SetBuyLevelUpButton()
    {
        if (!IsBounty || MonDogamInfo is not { } row)
            return;

        // A step without a listed price gives 0, which hides the button.
        var cost = row.dic_LevelUpCost.GetValueOrDefault(iStep);
        Button_BuyLevelUp.Active = cost != 0;
        _Text_Buy.Text = $"{cost} {Localized("UI.BUTTON.BUY_NEXT_STEP")}";
        var kills = Entry(row)?.i32HuntValue ?? 0;
        // At 100 of 100 kills the button is disabled, at 40 of 100 it can be pressed. A bounty
        // without an entry counts as 0 kills.
        Button_BuyLevelUp.Get<Button>().Interactable =
            kills != row.dic_StepInfo.GetValueOrDefault(iStep)?.iMonsterCount;
        if (BountyTexts.CostIcon(row.iMonDogam_LevelUpCostType) is { } icon)
            _Image_Cost.Sprite = Assets.Sprite(icon);
    }

    public void ClickBuyLevelUp()
    {
        // Presses during the cooldown are dropped. With no row chosen the cooldown isn't started
        // either.
        if (_SimpleVerticalCoolManager.IsCooling || MonDogamInfo is not { } row)
            return;
        _SimpleVerticalCoolManager.CoolStart();
        MonsterWantedLevelUpConfirmCon.Open(row, iStep);
    }

    /// <summary>
    /// Null when the window doesn't exist or the monster has no entry; callers read that as zero
    /// kills and nothing to claim.
    /// </summary>
    private MonsterCollection? Entry(_TextData_MonsterDogamInfo row) =>
        Window?.dic_Collection.GetValueOrDefault(row.iMonDogam_Index);

    private IEnumerable<Wait> StatRecive()
    {
        // The second page goes into the same popup whose first page was just confirmed, so it
        // waits a frame. The row is checked again afterwards, and ConfirmRecive as callback keeps
        // a third page from following.
        yield return Wait.Frame;
        if (MonDogamInfo is { } row)
            Windows.ConfirmManager_RewardItem.SetMonsterDogamReward(row, iWantedStep, ConfirmRecive, _bNextPage: true);
        iWantedStep = 0;
    }

    /// <summary>
    /// Gives the text key of the refusal, or null when the map allows leaving. A missing map also
    /// falls to null and so passes.
    /// </summary>
    private static string? WarpRefusal(enum_MapType? type) =>
        type switch
        {
            enum_MapType.QuizMap => "SYSTEM.LEFT_TAB.CANT.QUIZ_MAP",
            enum_MapType.TrainingCave => "SYSTEM.LEFT_TAB.CANT.TRAINING_CAVE",
            enum_MapType.MunpaRade => "SYSTEM.LEFT_TAB.CANT.MUNPA_RAID",
            enum_MapType.WorldBoss => "SYSTEM.LEFT_TAB.CANT.WORLD_BOSS",
            enum_MapType.EventWorld => "SYSTEM.LEFT_TAB.CANT.EVENT_WORLD",
            enum_MapType.UnionWorld or enum_MapType.BossRaid => "SYSTEM.LEFT_TAB.CANT.WORLD_UNION",
            enum_MapType.YellowDragonTemple => "SYSTEM.MESSAGE.CANT_USE_IN_LOCATION",
            _ => null,
        };

    protected override Node Build()
    {
        // The slots must exist before the layout below, which passes the whole array to the reward
        // row.
        for (var slot = 0; slot < RewardSlots; slot++)
            Reward_Item[slot] = Kit.Item(out Reward_Icon[slot], 96).Hidden();
        return Kit.Layer(
            Kit.Card(
                    Kit.Row(Kit.Text(out Text_Name, Theme.Subheading).OneLine().Grow(), Kit.CloseButton(Close))
                        .Ref(out var head),
                    Kit.Well(Kit.Scroll(Kit.Text(out Text_MonDogamInfo, Theme.Body)).Grow()).Grow(),
                    Kit.Row(
                            Kit.Text("UI.MONSTER_DOGAM.REWARD_EXP", Theme.Quiet).OneLine(),
                            Kit.Text(out Text_Exp, Theme.Strong).OneLine()
                        )
                        .Hidden()
                        .Ref(out RewardExpCon),
                    Kit.Row(Reward_Item).Gap(Theme.Unit).Height(96).Ref(out _rewardRow),
                    Kit.Column(
                            Kit.Row(
                                Kit.SmallButton("UI.MONSTER_DOGAM.DROPS", ClickDropList).Named("MonsterDrops").Grow(),
                                Kit.SmallButton("UI.MONSTER_DOGAM.WARP", ClickWarp)
                                    .Named("MonsterWarp")
                                    .Also(it => Button_Warp = it.Get<Button>())
                                    .Grow()
                            ),
                            Kit.Row(
                                    Kit.SmallButton("UI.MONSTER_WANTED.STEP_LIST", ClickStepStat)
                                        .Named("BountySteps")
                                        .Grow(),
                                    Kit.Button(
                                            ClickBuyLevelUp,
                                            ButtonKind.Plain,
                                            Kit.Icon(out _Image_Cost, 32),
                                            Kit.Text(out _Text_Buy, Theme.Small with { Bold = true }).OneLine()
                                        )
                                        .Named("BuyBountyStep")
                                        .With(
                                            Kit.View(out SimpleVerticalCoolManager cool)
                                                .Stretch()
                                                .Also(_ => cool.ShowsSeconds = false)
                                        )
                                        .Also(it => (Button_BuyLevelUp, _SimpleVerticalCoolManager) = (it, cool))
                                        .Grow()
                                )
                                .Hidden()
                                .Ref(out _bountyButtons),
                            Kit.Button(out var claim, "UI.MONSTER_DOGAM.CLAIM", ClickReward, ButtonKind.Primary)
                                .Named("ClaimStep")
                                .Also(_ => Button_Reward = claim)
                        )
                        .Ref(out _buttons)
                )
                .Stretch()
                .Also(_ => head.Active = true),
            Kit.View(out MonsterDogamDropContainer drops, active: false).Also(_ => DropItemCon = drops),
            Kit.View(out MonsterWantedStepReward steps, active: false).Also(_ => MonsterWantedStepReward = steps),
            Kit.View(out MonsterWantedLevelUpConfirmCon confirm, active: false)
                .Also(_ => MonsterWantedLevelUpConfirmCon = confirm)
        );
    }
}
