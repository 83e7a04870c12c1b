/*
 * Shows the cave floor handed to SetData on two tabs and starts, resumes or offers to skip it.
 * SetData stores the row in SelectItem, sets the fee, the caption and both buttons, and opens the
 * info tab; SetState then fills whichever tab is shown from SelectItem. RelayFloor, 0 when no run
 * waits, decides whether a press of the challenge button resumes a run or enters a new one. The
 * press only sends a request; the server's reply comes back through SetTrainingTry, which hands it
 * to the heads-up panel.
 */
namespace Sorvan.Client;

/// <summary>A floor of the cave: its limits and monsters, its rewards, its fee, the challenge and the skip.</summary>
public sealed class TrainingCaveInfo : View
{
    private const int InfoTab = 0,
        RewardTab = 1;

    private TabBar Tab = null!;
    private Node InfoContents = null!;
    private Node RewardContents = null!;
    private Label InfoText = null!;
    private ScrollView Scroll = null!;
    private readonly ItemIcon[] RewardItems = new ItemIcon[4];
    private readonly Node[] _rewardSlots = new Node[4];
    private Image ImageRewardExp = null!;
    private Label RewardEXPText = null!;
    private Label CostText = null!;
    private Label ButtonTryText = null!;
    private Label NoticeText = null!;
    private Button ButtonTry = null!;
    private Button ButtonClear = null!;

    public _TextData_TraningCaveInfo? SelectItem { get; private set; }
    /// <summary>
    /// The same list is cleared and refilled by SetInfo, so a caller that keeps it sees the
    /// monsters change with the floor.
    /// </summary>
    public List<int> MonsterList { get; } = [];
    public int RelayFloor { get; private set; }

    protected override void OnCreated()
    {
        // The define table is asked first, so the notice stays unwritten when it has no such key.
        if (Tables.Get<TextData_Define>().Has("SuryunCaveResetTime"))
            NoticeText.Text = Localized("SuryunCaveResetTime");
    }

    public void SetData(
        _TextData_TraningCaveInfo? row,
        int challengeCount,
        int currentFloor,
        int relayFloor,
        TrainingCaveFloorList? floorList
    )
    {
        SelectItem = row;
        // Without a row the texts, the buttons and RelayFloor stay as last set; the click handlers
        // then do nothing, because SelectItem is null.
        if (row is not null)
        {
            // SelectItem must be set before this, since the tab draws from it. Each new floor also
            // brings the player back to the info tab.
            SetState(InfoTab);
            RelayFloor = relayFloor;
            var enabled = false;
            if (relayFloor != 0)
            {
                (CostText.Text, CostText.Color) = (row.iCost.Grouped(), Color.White);
                // A waiting run locks the other floors: with one waiting on floor 5, floor 5
                // offers the retry and floor 6 cannot be pressed. The fee stays white here because
                // resuming checks no fee.
                enabled = relayFloor == row.iFloor;
                ButtonTryText.Text = Localized(enabled ? "UI.TRAINING_CAVE.RETRY" : "UI.TRAINING_CAVE.CANT");
            }
            else
            {
                (CostText.Text, CostText.Color) = (
                    row.iCost.Grouped(),
                    Hub.dangun >= row.iCost ? Color.White : Theme.Danger
                );
                // "$!" takes the challenges left and "$@" the number from the define table, when
                // it has one.
                var caption = Localized("UI.TRAINING_CAVE.TRY").Replace("$!", $"{challengeCount}");
                var define = Tables.Get<TextData_Define>();
                if (define.Has("SuryunCaveChallengeCount"))
                    caption = caption.Replace("$@", $"{define.Int("SuryunCaveChallengeCount")}");
                ButtonTryText.Text = caption;
                // With current floor 5 and 2 challenges left, floors 1 to 5 can be tried and 6
                // cannot, while 1 to 4 also offer the skip. A fee the player cannot pay does not
                // disable the button; ChallengeButtonClick answers that press with a dialog.
                enabled = row.iFloor <= currentFloor && challengeCount != 0;
            }

            ButtonTry.Interactable = enabled;
            // A skip is offered only below the current floor, while challenges remain and no run waits.
            ButtonClear.Interactable =
                enabled && relayFloor == 0 && row.iFloor < currentFloor && row.iFloor != RelayFloor;
        }

        // Passed on even when no row is given, because the skip window writes the remaining
        // challenges back into this list. A null list leaves the one it has.
        if (floorList is not null)
            Windows.DungeonUIContainer._TrainingSkipUIContainer.FloorList = floorList;
    }

    /// <summary>
    /// Only the tab being opened is drawn, so the rewards are read when the player turns to them
    /// and not when the floor is chosen.
    /// </summary>
    public void SetState(int tab)
    {
        Tab.Selected = tab;
        InfoContents.Active = tab == InfoTab;
        RewardContents.Active = tab == RewardTab;
        if (tab == RewardTab)
            SetReward();
        else
            SetInfo();
    }

    public void SetInfo()
    {
        if (SelectItem is not { } row)
            return;
        var limit = row.iLimitTime;
        // The limit is in seconds: 150 takes the minute text with 2 and 30, 60 gives 1 and 0, and
        // 45 takes the text with seconds alone.
        var text = (
            limit > 59
                ? Localized("UI.TRAINING_CAVE.SETINFO.MINUTE.SECOND").Replace("$@", $"{limit / 60}")
                : Localized("UI.TRAINING_CAVE.SETINFO.SECOND")
        ).Replace("$#", $"{limit % 60}");
        text = (text + " ").Replace("$!", Hub.GetLvText(row.iRecommendedlevel, ENUM_LEVEL_TYPE.INCLUDE_TEXT));
        MonsterList.Clear();
        // Zeros are empty places and repeats are named once: 7, 0, 7, 9 becomes 7, 9.
        MonsterList.AddRange(row.iMonster.Where(monster => monster != 0).Distinct());
        // A monster without an entry or a name is left out of the text but stays in MonsterList.
        var names = MonsterList
            .Select(monster =>
                Tables.Get<TextData_NPCInfo>().m_dicTextData_NPCInfo.GetValueOrDefault(monster)?.strNPC_Name
            )
            .OfType<string>();
        InfoText.Text = text + string.Join(", ", names);
        // The previous floor may have been left scrolled down.
        Scroll.ScrollTo(0);
    }

    public void SetReward()
    {
        if (SelectItem is not { } row)
            return;
        // One rebirth is enough to switch both the icon and the experience column.
        var reborn = Hub.myPC.GetRebirthCount() >= 1;
        ImageRewardExp.Sprite = Assets.Sprite(reborn ? "Icon_ExpRestore_Rebirth" : "Icon_ExpRestore");
        RewardEXPText.Text = (reborn ? row.iRewardEXP_Rebirth : row.iRewardEXP).Grouped();
        for (var i = 0; i < RewardItems.Length; i++)
        {
            // Each reward keeps its own place, so a 0 leaves that slot hidden and does not move
            // the next one up. Rewards past the fourth are not shown. iRewardCount needs an entry
            // at the index of each item drawn.
            var item = i < row.iRewardItem.Count ? row.iRewardItem[i] : 0;
            _rewardSlots[i].Active = item != 0;
            if (item != 0)
                RewardItems[i].SetItemIcon(item, row.iRewardCount[i], bJob: true);
        }
    }

    public void ChallengeButtonClick()
    {
        if (SelectItem is not { } row)
            return;
        // A waiting run is resumed before the fee is looked at, so a player short of dangun can
        // still return to it.
        if (RelayFloor != 0)
        {
            if (Hub.playerControl.IsMoveStun)
                Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE");
            else
                Network.SendTrainingTry((int)CaveTry.Resume, row.iFloor);
            return;
        }

        // Exactly the fee is enough. Being short is reported before being stunned, and only when
        // neither holds is the request sent.
        if (Hub.dangun < row.iCost)
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.TRAINING_CAVE.NOT_ENOUGH"),
                _ => { }
            );
        else if (Hub.playerControl.IsMoveStun)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE");
        else
            Network.SendTrainingTry((int)CaveTry.Enter, row.iFloor);
    }

    /// <summary>
    /// Sends nothing itself; the skip window asks for the count and sends the request.
    /// </summary>
    public void ClearButtonClick()
    {
        if (SelectItem is { } row)
            Windows.DungeonUIContainer._TrainingSkipUIContainer.SetCave(row);
    }

    /// <summary>A floor was entered: the heads-up panel takes over.</summary>
    public void SetTrainingTry(SP_SURYUN_TRY reply)
    {
        var hud = Windows.MainUIContainer.trainingCaveUI;
        // SetFloor sets the kills to 0 and works out the goal, so it has to run before the reply
        // is applied. In the other order, the kills a resumed run brings back, say 7, would be
        // wiped.
        if (SelectItem is not null)
            hud.SetFloor(reply.iFloor);
        hud.SetTrainingTry(reply);
    }

    protected override Node Build()
    {
        // The slots must exist before the row below is built from the array.
        for (var i = 0; i < RewardItems.Length; i++)
            _rewardSlots[i] = Kit.Item(out RewardItems[i], 104).Hidden();
        return Kit.Card(
            Kit.Tabs(
                out Tab,
                ("UI.TRAINING_CAVE.TAB.INFO", () => SetState(InfoTab)),
                ("UI.TRAINING_CAVE.TAB.REWARD", () => SetState(RewardTab))
            ),
            Kit.Stack(
                    InfoContents = Kit.Scroll(out Scroll, Kit.Text(out InfoText, Theme.Body)).Stretch(),
                    RewardContents = Kit.Column(
                            Kit.Row(
                                Kit.Icon(out ImageRewardExp, 48),
                                Kit.Text(out RewardEXPText, Theme.Strong).OneLine()
                            ),
                            Kit.Row(_rewardSlots).Gap(Theme.Unit)
                        )
                        .Stretch()
                        .Hidden()
                )
                .Grow(),
            Kit.Text(out NoticeText, Theme.Quiet),
            Kit.Row(
                Kit.Text("UI.TRAINING_CAVE.FEE", Theme.Quiet).OneLine(),
                Kit.Icon(Windows.GetCostIconStr(CostType.Dangun), 36),
                Kit.Text(out CostText, Theme.Strong).OneLine(),
                Kit.Spacer(),
                Kit.Button(out ButtonClear, "UI.TRAINING_CAVE.SKIP", ClearButtonClick),
                Kit.Button(
                        ChallengeButtonClick,
                        ButtonKind.Primary,
                        Kit.Text(out ButtonTryText, Theme.Strong).OneLine()
                    )
                    .Also(node => ButtonTry = node.Get<Button>())
            )
        );
    }
}
