namespace Sorvan.Client;

/// <summary>The pass kinds of a season pass: the index into its buy info, its claim words and a grade's rewards.</summary>
public enum enum_SeasonPass
{
    NormalPass = 0,
    HighPass = 1,
    SpecialPass = 2,
}

/// <summary>
/// The season pass's rewards: every grade of the chosen pass with one reward for each pass kind, the tickets that
/// open the kinds, the grade and points reached, and the buttons that claim rewards and buy grades. The server
/// decides every claim; the panel shows what comes back.
/// </summary>
public sealed partial class SeasonPassRewardCon : View
{
    public const int PassKinds = 3;
    private const int GradesPerWord = 64;

    /// <summary>The name of each pass kind, in kind order.</summary>
    public static readonly string[] KindKeys =
    [
        "UI.SEASONPASS_REWARD.NORMAL_PASS",
        "UI.SEASONPASS_REWARD.HIGH_PASS",
        "UI.SEASONPASS_REWARD.SPECIAL_PASS",
    ];
    private const int ClaimAll = 3;
    private const float IdleCoolTime = 0.6f;
    public const float PressCoolTime = 0.3f;
    public const float ClaimCoolTime = 1.0f;

    public float fOriginalCoolTime { get; private set; } = IdleCoolTime;
    public bool bCooltime { get; private set; }

    /// <summary>The pass shown; the rows, the overview and the level purchase read it.</summary>
    public int iSelectedGroup { get; private set; }

    /// <summary>The rows of a pass, in grade order: grade g at position g − 1.</summary>
    public static IReadOnlyList<_TextData_SeasonPassRewardInfo> GroupRows(int group) =>
        Tables.Get<TextData_SeasonPassRewardInfo>().m_mapping_SeasonPassGroup.GetValueOrDefault(group) is { } rows
            ? rows
            : [];

    public static _TextData_SeasonPassRewardInfo? Row(int index) =>
        Tables.Get<TextData_SeasonPassRewardInfo>().m_dicTextData_SeasonPassRewardInfo.GetValueOrDefault(index);

    /// <summary>The hub's state of the pass shown.</summary>
    public SeasonPassInfoData? Info => Hub.dic_SeasonPassInfo.GetValueOrDefault(iSelectedGroup);

    /// <summary>The grade reached in the pass shown.</summary>
    public int CurGrade => Info?.iSeasonPassCurGrade ?? 0;

    public void Open(int iGroupNum)
    {
        SetActive(true);
        var group = iGroupNum == 0 ? iSelectedGroup : iGroupNum;
        Init(group);
        SetRewardList();
        if (CurGrade != 0)
            SeasonPassRewardList.SetLineAndData(CurGrade);
        RewardItemContainer.Close();
    }

    public void Init(int iGroupNum)
    {
        EnsureBuilt();
        iSelectedGroup = iGroupNum;
        var rows = GroupRows(iGroupNum);
        if (rows.Count == 0)
            return;

        var first = rows[0];
        var pattern = Localized("SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY");
        Text_EventPeriod.Text =
            $"({string.Format(pattern, Hub.GetDateTime(first.uTimestemp_Start))} ~ {string.Format(pattern, Hub.GetDateTime(first.uTimestemp_End))})";
        Image_BG.Sprite = Windows.GetSprite(first.strImageBgName, AtlasType.PictureUIAtlas);
        Text_PassPoint.Text = Localized($"UI.BUTTON.MENU.SEASONPASS_REWARD_{first.iGroup}");
        SetTickets(first);
        SeasonPassRewardList.Init();
        Image_BuyExpPayMentType.Sprite = first.iLevelUpCostType switch
        {
            0 => Windows.GetSprite(Reward.CoinIcon),
            1 => Windows.GetSprite(Reward.DiamondIcon),
            _ => Image_BuyExpPayMentType.Sprite,
        };
        SetMyPoint(iGroupNum);
        (fOriginalCoolTime, bCooltime) = (IdleCoolTime, false);
    }

    /// <summary>The cash-shop row of a kind's ticket, read from the pass's first row; 0 where the kind does not exist.</summary>
    public static int BundleOf(_TextData_SeasonPassRewardInfo first, int kind) =>
        kind switch
        {
            0 => first.iNormalPassBundleNumber,
            1 => first.iHighPassBundleNumber,
            2 => first.iSpecialPassBundleNumber,
            _ => 0,
        };

    private void SetTickets(_TextData_SeasonPassRewardInfo first)
    {
        var bought = GetBuyInfo();
        foreach (var ticket in ListItem_Ticket)
            ticket.SetActive(false);
        foreach (var (kind, ticket) in ListItem_Ticket.Index())
        {
            if (ListItem_SeasonPass_Ticket.Product(BundleOf(first, kind)) is not { } product)
                continue;

            ticket.SetActive(true);
            ticket.Text_Name.Text = product.strCashShop_Name;
            ticket.SetData(product.iCashShop_Index);
            ticket.SetButton(bought.ElementAtOrDefault(kind) == 1);
        }
    }

    public void SetMyPoint(int iGroupNumber)
    {
        var rows = GroupRows(iGroupNumber);
        var info = Hub.dic_SeasonPassInfo.GetValueOrDefault(iGroupNumber);
        var (grade, points) = (info?.iSeasonPassCurGrade ?? 0, info?.iSeasonPassMyCurPoint ?? 0);
        var gradeText = Localized("UI.SEASONPASS_REWARD.GRADE.VALUE").Replace("$!", $"{grade}");
        var iNextGradeRequiredExp = grade + 1;
        if (rows.Any(row => row.iGrade == iNextGradeRequiredExp) && grade < rows.Count)
        {
            var next = rows[grade];
            var floor = grade > 0 ? rows[grade - 1].iScoreByGrade : 0;
            Text_CurGrade.Text = gradeText;
            Text_MyCurPoint.Text = $"{points}/{next.iScoreByGrade}pt";
            var span = next.iScoreByGrade - floor;
            Image_SeasonPassPointBar.Fill = span > 0 ? (float)(points - floor) / span : 0;
            Image_Button_Buy_Exp.Wear(ButtonSprites.Main);
        }
        else if (grade == rows.Count)
        {
            Text_CurGrade.Text = gradeText;
            Image_SeasonPassPointBar.Fill = 1;
            Text_MyCurPoint.Text = "Max pt";
            Image_Button_Buy_Exp.Wear(ButtonSprites.Unusable);
        }

        // A grade that is not for sale blocks buying from the grade before it.
        if (rows.Any(row => row.iLevelUpCost == 0 && row.iGrade <= grade + 1))
            Image_Button_Buy_Exp.Wear(ButtonSprites.Unusable);
        Image_Button_Buy_Exp.Active = Tables.Define.Has("SeasonPassRewardBuyButton");
    }

    public void ReceiveRewardPacket()
    {
        SeasonPassRewardList.ReceiveRewardPacket();
        SetMyPoint(iSelectedGroup);
    }

    /// <summary>A ticket bought in the cash shop: its kind of the pass named by the product is owned from now on.</summary>
    public void SetSeasonPassAfterBuying(int CashIndex)
    {
        if (ListItem_SeasonPass_Ticket.Product(CashIndex) is not { } product)
            return;

        iSelectedGroup = product.iCashShop_PreviousIndex;
        int? kind = product.iCashShop_PriceType switch
        {
            0 => 2,
            1 => 1,
            2 => 0,
            _ => null,
        };
        if (kind is { } owned && Hub.dic_SeasonPassInfo.GetValueOrDefault(iSelectedGroup) is { } info)
            info.iSeasonPassBuyInfo[owned] = 1;
    }

    public byte[] GetBuyInfo() => Info?.iSeasonPassBuyInfo ?? new byte[PassKinds];

    public void SetLock(byte[] bByte)
    {
        if (Info is { } info)
            info.iSeasonPassBuyInfo = bByte;
        foreach (var (kind, cover) in SeasonPassRewardList.Image_Reward_Lock.Index())
            cover.Active = bByte.ElementAtOrDefault(kind) == 0;
    }

    public void Close()
    {
        SeasonPassConfirmCon.Close();
        SetActive(false);
    }

    /// <summary>The owned kinds of a pass that have a reached grade whose reward is not claimed.</summary>
    public static IEnumerable<int> KindsWaiting(SeasonPassInfoData info)
    {
        // A claim word holds 64 grades, and a grade below 0 from the server has reached none.
        var reached = Math.Clamp(info.iSeasonPassCurGrade, 0, GradesPerWord);
        return Enumerable
            .Range(0, PassKinds)
            .Where(kind =>
                info.iSeasonPassBuyInfo.ElementAtOrDefault(kind) != 0
                && Enumerable
                    .Range(0, reached)
                    .Any(bit => !IsClaimed(info.i64SeasonPassRewradList.ElementAtOrDefault(kind), bit))
            );
    }

    /// <summary>
    /// The dots after the passes changed. The state comes at entry, long before the season-pass window is first
    /// opened; until then only the HUD's dot shows it, and the window works its tabs' dots out as it opens.
    /// </summary>
    public static void RefreshDots()
    {
        if (Windows.Existing<SeasonPassUIContainer>() is { } window)
            window.SeasonPassRewardCon.SetRewardList();
        else
            Windows.BadgeManager.Switch(
                MenuIcon.SeasonPass,
                Hub.dic_SeasonPassInfo.Values.Any(info => KindsWaiting(info).Any())
            );
    }

    /// <summary>Bit n of a claim word, n taken modulo 64.</summary>
    public static bool IsClaimed(long word, int bit) => Hub.Getout_InBits64((ulong)word, 1, bit) != 0;

    /// <summary>The red dots of every pass's tab, the claim-all button of the tab shown, and the HUD's dot.</summary>
    public void SetRewardList()
    {
        EnsureBuilt();
        var waiting = 0;
        var window = Node.FindAbove<SeasonPassUIContainer>() ?? Windows.SeasonPassUIcontainer;
        foreach (var (n, info) in Hub.dic_SeasonPassInfo.Values.Index())
        {
            var kinds = KindsWaiting(info).Count();
            waiting += kinds;
            if (n < window.arrSeasonPassTab.Count)
                window.arrSeasonPassTab[n].Image_Badge_SeasonPassTab.Active = kinds > 0;
            if (window.CurrentTab?.TabIndex == n)
                Image_Button_Receive_All_Reward.Wear(kinds > 0 ? ButtonSprites.Cancel : ButtonSprites.Unusable);
        }
        Windows.BadgeManager.Switch(MenuIcon.SeasonPass, waiting > 0);
    }

    public void ClickReceiveAllReward()
    {
        if (bCooltime || Info is not { } info)
            return;

        if (!KindsWaiting(info).Any())
            return;

        StartCoolTime(ClaimCoolTime);
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.SEASONPASS_REWARD.CONFIRM.GET_ALL_REWARD"),
            ConfirmReceive_GetAllReward
        );
    }

    public void ConfirmReceive_GetAllReward(bool bConfirm)
    {
        if (bConfirm)
            Network.SendSeasonPassReward(iSelectedGroup, ClaimAll, 0);
    }

    public void ClickBuyExp() => SeasonPassConfirmCon.Open();

    public void ClickInfo() =>
        Windows.SeasonPassUIcontainer.SeasonPassExplainOpen(Localized("UI.EVENT.SEASONPASS.REWARD_INFO"));

    public void ClickOpenQuest() => Windows.SeasonPassUIcontainer.SeasonPassQuestCon.Open();

    public void ClickRewardList(enum_SeasonPass kind) => RewardItemContainer.Open(kind);

    /// <summary>Starts the click cool-down, or starts it again with a new length.</summary>
    public void StartCoolTime(float seconds) => (fOriginalCoolTime, bCooltime) = (seconds, true);

    protected override void OnFrame()
    {
        if (!bCooltime)
            return;

        fOriginalCoolTime -= Time.Delta;
        if (fOriginalCoolTime <= 0)
            (fOriginalCoolTime, bCooltime) = (IdleCoolTime, false);
    }

    /// <summary>A currency amount as the pass writes it: in ten-millions or ten-thousands once it is large.</summary>
    public static string Abbreviated(long amount) =>
        amount switch
        {
            > 9_999_999 => (amount / 10_000_000).ToString("#,##0") + Localized("UI.MONEY.TEN_MILLION.COUNT"),
            > 9_999 => (amount / 10_000).ToString("#,##0") + Localized("UI.MONEY.10000.COUNT"),
            _ => amount.ToString("#,##0"),
        };

    /// <summary>A grade's reward of one kind: (type, item index, amount).</summary>
    public static (int Type, int Index, int Number) RewardOf(_TextData_SeasonPassRewardInfo row, int kind) =>
        kind switch
        {
            0 => (row.iNormalType, row.iNormalRewardIndex, row.iNormalRewardNumber),
            1 => (row.iHighType, row.iHighRewardIndex, row.iHighRewardNumber),
            2 => (row.iSpecialType, row.iSpecialRewardIndex, row.iSpecialRewardNumber),
            _ => (0, 0, 0),
        };
}
