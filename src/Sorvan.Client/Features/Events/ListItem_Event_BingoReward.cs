namespace Sorvan.Client;

/// <summary>The reward of one bingo line, checked while the line is complete; in the full list, with its name.</summary>
public sealed partial class ListItem_Event_BingoReward : View
{
    private Label Text_ItemName = null!;

    public ItemIcon RewardItemIcon { get; private set; } = null!;
    public Node Image_Check { get; private set; } = null!;
    public EventFlash Ani_FlashEffect { get; private set; } = null!;

    /// <summary>A line of the full reward list, which also shows the reward's name.</summary>
    public bool bInRewardCon { get; set; }

    /// <summary>The line's completion has been flashed.</summary>
    public bool bIsBingo { get; private set; }

    public string ItemName => Text_ItemName.Text;

    public void SetBingoReward(bool bUpdateBingoBoard, bool bComplete)
    {
        EnsureBuilt();
        Image_Check.Active = bComplete;
        if (bUpdateBingoBoard && bComplete && !bIsBingo)
        {
            Ani_FlashEffect.Play();
            bIsBingo = true;
        }
        else if (!bUpdateBingoBoard && !bComplete)
        {
            bIsBingo = false;
        }
    }

    public void SetRewardItem(int item, int amount)
    {
        EnsureBuilt();
        RewardItemIcon.SetItemIcon(item, amount, true);
        Text_ItemName.Node.Active = bInRewardCon;
        if (bInRewardCon)
            Text_ItemName.Text = Tables.Items.Find(item)?.strItem_Name ?? "";
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Stack(
                    Kit.Item(out var icon, 64).Also(_ => RewardItemIcon = icon),
                    Kit.Icon("Icon_Check", 36).At(Align.TopRight, 4, 4).Hidden().Ref(out var check),
                    EventFlash.Over(out var flash, Theme.Gold)
                ),
                Kit.Text(out Text_ItemName, Theme.Strong).OneLine().Hidden()
            )
            .Gap(2 * Theme.Unit)
            .Also(_ => (Image_Check, Ani_FlashEffect) = (check, flash));
}
