namespace Sorvan.Client;

/// <summary>
/// One grade of the rewards for failed combines: how many failures are collected against how many are needed, and,
/// once enough are, the claim of a ticket of the next grade. The row changes only when the server's counts come.
/// </summary>
public sealed class ListItem_FailReward : View
{
    /// <summary>The combine kinds' first row stands for High; the next rows for each grade above.</summary>
    private const int FirstGrade = (int)ItemRank.High;

    private Label _title = null!;
    private Label _reward = null!;
    private Label _count = null!;
    private Image _progress = null!;
    private Button _claim = null!;
    private Node _badge = null!;

    public _TextData_CombineFailRewardInfo? _CombineFailRewardInfo { get; private set; }
    public Label _FailTitleText => _title;
    public Label _RewardText => _reward;
    public Label _FailCountText => _count;
    public Image _ProcessImage => _progress;
    public Button _RewardButton => _claim;

    protected override Node Build() =>
        Kit.ListRow(
            Kit.Column(
                    Kit.Row(Kit.Text(out _title, Theme.Strong).OneLine(), Kit.Text(out _reward, Theme.Small).OneLine())
                        .Gap(Theme.Unit),
                    Kit.Gauge(out _progress, Theme.Gold)
                )
                .Grow(),
            Kit.Text(out _count, Theme.Body).OneLine(),
            Kit.Stack(
                Kit.Button(out _claim, "UI.FAIL_REWARD.RECEIVE", ClickRewardButton, ButtonKind.Primary),
                Kit.Badge(out _badge)
            )
        );

    public void SetData(COMBINE_TYPE kind, int position)
    {
        EnsureBuilt();
        var grade = kind is COMBINE_TYPE.EIGHTSTONE or COMBINE_TYPE.SINSU or COMBINE_TYPE.DOONGAP
            ? position + FirstGrade
            : position;
        _CombineFailRewardInfo = Tables.Get<TextData_CombineFailRewardInfo>().GetData(kind, grade);
        if (_CombineFailRewardInfo is not { } row)
        {
            SetActive(false);
            return;
        }

        _badge.Active = false;
        SetActive(true);
        var items = Tables.Items;
        _progress.Color = items.GetItemColor(grade);
        _progress.Fill =
            row.iCurrentFailCount < row.iMaxFailCount ? (float)row.iCurrentFailCount / row.iMaxFailCount : 1;
        _title.Text =
            $"{items.GetItemHexColorCodes(grade)}{items.GetItemRank(grade)}</color> {Localized("UI.FAIL_REWARD.COMBINE")}";
        _reward.Text =
            $"({items.GetItemHexColorCodes(grade + 1)}{items.GetItemRank(grade + 1)}</color> {Localized("UI.FAIL_REWARD.CONFIRM_TICKET")})";
        _count.Text = $"{row.iCurrentFailCount} / {row.iMaxFailCount}";
        _claim.Interactable = row.RewardCheck();
    }

    /// <summary>Claims the ticket once enough failures are collected.</summary>
    public void ClickRewardButton()
    {
        if (_CombineFailRewardInfo is not { } row || !row.RewardCheck())
            return;
        Windows.RandomResultUIContainer.ClaimFrom(Node.FindAbove<IRevealHost>());
        Network.SendConbineFailReward(row.iType, row.iRank);
    }
}
