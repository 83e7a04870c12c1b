/*
 * Lets the player spend several challenges at once on one floor. SetTrainingInfo supplies the
 * challenges left, SetCave opens the window for a row and sets the picker's range, and each change
 * of the picker runs SetData, which redraws the experience, fee and rewards for that count.
 * ConfirmButton only sends the request; SkipReward does the bookkeeping once the skip is made,
 * using the row and the picker's count that are still held here.
 */
namespace Sorvan.Client;

/// <summary>
/// Clears a floor already beaten without entering it: the player picks how many challenges to spend, pays the fee that
/// many times, and takes the floor's reward as often.
/// </summary>
public sealed class TrainingCaveSkipUIContainer : Window
{
    private CountPicker _count = null!;
    private readonly Node[] Image_IconBg = new Node[4];
    private readonly ItemIcon[] ItemIcon = new ItemIcon[4];
    private Label Text_Exp = null!;
    private Image Image_Exp = null!;
    private Label Text_Cost = null!;

    public _TextData_TraningCaveInfo? caveTextInfo { get; private set; }
    public TrainingCaveFloorList? FloorList { get; set; }
    public int iChallengeCount { get; private set; }
    /// <summary>
    /// Read from the picker each time, so the fee check, the request and SkipReward all use the
    /// count it holds at that moment.
    /// </summary>
    public int iCurrentCount => _count.ItemCount;
    public long iSkipExp { get; private set; }

    public void SetTrainingInfo(SP_SURYUN_INFO info) => iChallengeCount = info.iTryCount;

    public void SetTrainingList(TrainingCaveFloorList list) => FloorList = list;

    public void SetCave(_TextData_TraningCaveInfo row)
    {
        // Set before the picker is touched, because SetData draws nothing while the row is null.
        caveTextInfo = row;
        SetActive(true);
        // Counts from 1 to the challenges left; one left pins the slider at its end.
        _count.Reset(Math.Max(1, iChallengeCount));
    }

    private void SetData(int count)
    {
        if (caveTextInfo is not { } row)
            return;
        var reborn = Hub.myPC.GetRebirthCount() >= 1;
        Image_Exp.Sprite = Assets.Sprite(reborn ? "Icon_ExpRestore_Rebirth" : "Icon_ExpRestore");
        iSkipExp = (reborn ? row.iRewardEXP_Rebirth : row.iRewardEXP) * count;
        Text_Exp.Text = iSkipExp.Grouped();
        // Widened before multiplying, so that a fee of 2,000,000 taken 2,000 times gives
        // 4,000,000,000 and does not wrap as a 32-bit product would.
        var fee = (long)row.iCost * count;
        (Text_Cost.Text, Text_Cost.Color) = ($"{fee}", Hub.dangun < fee ? Theme.Danger : Color.White);

        // All frames are hidden first, since this row may fill fewer than the last one did.
        foreach (var frame in Image_IconBg)
            frame.Active = false;
        // Counts the filled slots apart from the reward's index, so rewards close up: if the
        // second of three is unknown to the item table, the first and third take slots 0 and 1.
        var arr = 0;
        for (var i = 0; i < row.iRewardItem.Count && arr < ItemIcon.Length; i++)
        {
            if (Tables.Items.Find(row.iRewardItem[i]) is null)
                continue;
            Image_IconBg[arr].Active = true;
            ItemIcon[arr].SetItemIcon(row.iRewardItem[i], row.iRewardCount[i] * count, bJob: true);
            arr++;
        }
    }

    public void ConfirmButton()
    {
        if (caveTextInfo is not { } row)
            return;
        // At a fee of 100 and a count of 3, 300 dangun passes and 299 gets the message. The window
        // stays open until SkipReward hides it or the player closes it.
        if (Hub.dangun < (long)row.iCost * iCurrentCount)
            Toast("SYSTEM.TRAINING_CAVE.NOT_ENOUGH.SKIP");
        else
            Network.SendTrainingClear(iCurrentCount, row.iFloor);
    }

    public void CloseButton() => Close();

    /// <summary>
    /// Only hides the window. The row stays set, so a skip confirmed just before closing is still
    /// settled by SkipReward.
    /// </summary>
    public override void Close() => SetActive(false);

    /// <summary>The skip was made: the challenges are spent, and the rewards shown.</summary>
    public void SkipReward()
    {
        if (caveTextInfo is not { } row)
            return;
        // Subtracts on each call, so it must run once for each skip made: 5 left and 2 spent
        // leaves 3. The floor list then gets the same number.
        iChallengeCount -= iCurrentCount;
        FloorList?.SetChallengeReset(iChallengeCount);
        Windows.ConfirmManager_RewardItem.SetActive(true);
        Windows.ConfirmManager_RewardItem.SetTraningReward(row.iCave_Index, SkipConfirmRecive, iCurrentCount);
        Windows.CelebrateEffCon.SetActive(true);
        SetActive(false);
    }

    /// <summary>
    /// The answer the reward window is given; SkipReward has already settled everything by then.
    /// </summary>
    public void SkipConfirmRecive() { }

    protected override void OnCreated()
    {
        // The only path to SetData, and it needs the picker that Build creates.
        _count.Changed += SetData;
        Node.ClosesOnBack();
    }

    protected override Node Build()
    {
        var slots = new Node[ItemIcon.Length];
        // Each slot is held twice: in the row for layout, and in Image_IconBg so that SetData can
        // show or hide it.
        for (var i = 0; i < slots.Length; i++)
            slots[i] = Image_IconBg[i] = Kit.Item(out ItemIcon[i], 104).Hidden();
        return Kit.Dialog(
            "UI.TRAINING_CAVE.SKIP_TITLE",
            CloseButton,
            Kit.Text("UI.TRAINING_CAVE.SKIP_EXPLAIN", Theme.Quiet),
            Kit.Row(slots).Gap(Theme.Unit).Centered(),
            Kit.Row(Kit.Icon(out Image_Exp, 44), Kit.Text(out Text_Exp, Theme.Strong).OneLine()).Centered(),
            Kit.View(out _count),
            Kit.Row(
                    Kit.Text("UI.TRAINING_CAVE.FEE", Theme.Quiet).OneLine(),
                    Kit.Icon(Windows.GetCostIconStr(CostType.Dangun), 36),
                    Kit.Text(out Text_Cost, Theme.Strong).OneLine()
                )
                .Centered(),
            Kit.Actions(
                Kit.Button("UI.BUTTON.CANCEL", CloseButton),
                Kit.Button("UI.TRAINING_CAVE.SKIP_CONFIRM", ConfirmButton, ButtonKind.Primary)
            )
        );
    }
}
