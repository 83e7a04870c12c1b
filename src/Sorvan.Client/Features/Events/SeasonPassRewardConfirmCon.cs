namespace Sorvan.Client;

/// <summary>
/// Buying grades of the pass shown with coins or gems: the player picks a goal grade with the slider or by typing,
/// sees the price against the holdings, and confirms. The server raises the grade.
/// </summary>
public sealed partial class SeasonPassRewardConfirmCon : View
{
    private const int Coins = 0;
    private const int Gems = 1;

    /// <summary>The colour of holdings that do not cover the price.</summary>
    public static readonly Color redColor = new(0.9411f, 0.0117f, 0.0117f);

    public int _iCurGrade { get; private set; }
    public int _iGoalGrade { get; private set; }
    public int _iMaxGrade { get; private set; } = 32;

    public int iGroup => Windows.SeasonPassUIcontainer.SeasonPassRewardCon.iSelectedGroup;

    private IReadOnlyList<_TextData_SeasonPassRewardInfo> Rows => SeasonPassRewardCon.GroupRows(iGroup);

    /// <summary>The pass's row of a grade. Grades are looked up in the pass's own rows, since several passes run at once.</summary>
    private _TextData_SeasonPassRewardInfo? Grade(int grade) => Rows.FirstOrDefault(row => row.iGrade == grade);

    /// <summary>The currency of the pass's grades while choosing: that of its first grade.</summary>
    private int ChoosingCurrency => Grade(1)?.iLevelUpCostType ?? -1;

    public void Open()
    {
        SetActive(true);
        Init();
    }

    public void Close() => SetActive(false);

    public void Init()
    {
        EnsureBuilt();
        _iCurGrade = Hub.dic_SeasonPassInfo.GetValueOrDefault(iGroup)?.iSeasonPassCurGrade ?? 0;
        var rows = Rows;
        _iMaxGrade = rows.Count == 0 ? 0 : rows.Max(row => row.iGrade);
        if (rows.FirstOrDefault(row => row.iLevelUpCost == 0) is { } notForSale)
            _iMaxGrade = notForSale.iGrade - 1;

        _ItemCountSlider.Min = _iCurGrade + 1;
        _ItemCountSlider.Max = Math.Max(_iMaxGrade, _iCurGrade + 1);
        // A narrower range moves the slider where it was left, and reports that as a move: the goal is set after it.
        _iGoalGrade = _iCurGrade + 1;
        _ItemCountSlider.SetSilently(_iGoalGrade);
        switch (ChoosingCurrency)
        {
            case Coins:
                ShowCurrency(Reward.CoinIcon, Hub.GetMyMoney(), "UI.CONFIRM2.CASH_SHOP.MYYEOPJEON");
                break;
            case Gems:
                ShowCurrency(Reward.DiamondIcon, Hub.rubies.ToString("#,##0"), "UI.CONFIRM2.CASH_SHOP.MYDIA");
                break;
        }

        _Text_Cost.Text = Localized("UI.SEASONPASS.CONFIRM.COST");
        _Text_MaxGrade.Text = Localized("UI.SEASONPASS.CONFIRM.MAX_GRADE_AFTER");
        _Text_iMaxGrade.Text = $"{_iMaxGrade}";
        SetData(false);
    }

    private void ShowCurrency(string icon, string held, string labelKey)
    {
        foreach (var image in Image_Cost)
            image.Sprite = Windows.GetSprite(icon);
        _Text_iMyDia.Text = held;
        _Text_MyDia.Text = Localized(labelKey);
    }

    /// <summary>The price of the grades after the one reached, up to the goal.</summary>
    public long Price() =>
        Rows.Where(row => row.iGrade > _iCurGrade && row.iGrade <= _iGoalGrade).Sum(row => (long)row.iLevelUpCost);

    public void SetData(bool _bSlider)
    {
        _ItemCountField.SetSilently($"{_iGoalGrade}");
        _Text_GoalGrade.Text = Localized("UI.SEASONPASS.CONFIRM.GRADE_CHAGE")
            .Replace("$!", $"{_iCurGrade}")
            .Replace("$@", $"{_iGoalGrade}");
        var price = Price();
        long? held = ChoosingCurrency switch
        {
            Coins => Hub.money,
            Gems => Hub.rubies,
            _ => null,
        };
        if (held is { } holdings)
        {
            var short_ = holdings < price;
            _Text_iMyDia.Color = short_ ? redColor : Color.White;
            Image_Confirm.Wear(short_ ? ButtonSprites.Unusable : ButtonSprites.Main);
        }

        _Text_iCost.Text = $"{price}";
    }

    /// <summary>A move of the slider by the player chooses the goal. Values set from code do not come here.</summary>
    public void SliderChange(float value)
    {
        _iGoalGrade = (int)value;
        SetData(true);
    }

    public void InputCount(string text)
    {
        if (!int.TryParse(text, out var typed))
        {
            _ItemCountField.SetSilently($"{_iGoalGrade}");
            return;
        }

        _iGoalGrade = typed;
        if (typed <= _iCurGrade)
            _iGoalGrade = _iCurGrade + 1;
        if (typed > _iMaxGrade)
            _iGoalGrade = _iMaxGrade;
        _ItemCountSlider.SetSilently(_iGoalGrade);
        SetData(false);
    }

    public void ClickBuySeasonPassGrade()
    {
        var currency = Grade(_iGoalGrade)?.iLevelUpCostType ?? ChoosingCurrency;
        if ((Hub.dic_SeasonPassInfo.GetValueOrDefault(iGroup)?.iSeasonPassCurGrade ?? 0) != _iCurGrade)
        {
            // The grade moved on while the dialog was open: the price shown is no longer the price.
            Toast("UI.SEASONPASS.CONFIRM.DIFF_GRADE");
            Close();
            return;
        }

        Network.SendBuySeasonPassLevel(iGroup, (short)currency, (short)_iGoalGrade);
    }
}
