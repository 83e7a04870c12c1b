using System.Globalization;

namespace Sorvan.Client;

/// <summary>How many units of guild dia the guild gives to the alliance: 1,000 a unit, or 3,000 for the larger kind.</summary>
public sealed class FederationDonateConfirmCon : View
{
    private const int SmallUnit = 1_000;
    private const int LargeUnit = 3_000;

    private Slider _Slider_Count = null!;
    private InputField _InputFiled_Donate = null!;
    private Label _Text_Cost = null!;
    private Label _Text_MunpaDia = null!;

    public int _iType { get; private set; }

    public int _iCount { get; private set; }

    public int _iMaxCount { get; } = 200;

    public int UnitCost => _iType == 0 ? SmallUnit : LargeUnit;

    public void Open(int kind)
    {
        SetActive(true);
        _iCount = 1;
        _iType = kind;
        _InputFiled_Donate.SetSilently("1");
        _Slider_Count.SetSilently(1);
        SetText();
    }

    public void Close() => SetActive(false);

    public void SetText()
    {
        _Text_Cost.Text = ((long)_iCount * UnitCost).Grouped();
        _Text_MunpaDia.Text = Hub.munpa_Dia.Grouped();
    }

    public void SetSlider(float value) => Count((int)value);

    /// <summary>Text that is no whole number leaves the count as it was.</summary>
    public void SetInputField(string typed)
    {
        if (int.TryParse(typed, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
            Count(count);
        else
            Count(_iCount);
    }

    /// <summary>A step that would pass the most is ignored; 0 takes as many as the guild's dia pays for.</summary>
    public void ClickAddCount(int step)
    {
        if (step == 0)
            _iCount = Math.Min(_iMaxCount, Hub.munpa_Dia / UnitCost);
        else if (_iCount + step <= _iMaxCount)
            _iCount = Math.Max(1, _iCount + step);
        Show();
    }

    public void ClickConfirm()
    {
        if (_iCount != 0 && Hub.munpa_Dia >= (long)_iCount * UnitCost)
        {
            Network.SendFederationProcess(FederationRequest.Donate, _iType, _iCount);
            Close();
            return;
        }
        Toast("UI.CONFIRM.MUNPA.NOT_ENOUGH_DIA");
    }

    /// <summary>A typed or slid count is kept between 1 and the most.</summary>
    private void Count(int count)
    {
        _iCount = Math.Clamp(count, 1, _iMaxCount);
        Show();
    }

    private void Show()
    {
        _InputFiled_Donate.SetSilently($"{_iCount}");
        _Slider_Count.SetSilently(_iCount);
        SetText();
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.DONATE",
                    Close,
                    Kit.Row(
                        Kit.Text("UI.FEDERATION.DONATE.COST", Theme.Quiet).OneLine().Grow(),
                        Kit.Icon("Goods_01", 36),
                        Kit.Text(out _Text_Cost, Theme.Strong).OneLine()
                    ),
                    Kit.Row(
                        Kit.Text("UI.FEDERATION.DONATE.HELD", Theme.Quiet).OneLine().Grow(),
                        Kit.Icon("Goods_01", 36),
                        Kit.Text(out _Text_MunpaDia, Theme.Strong).OneLine()
                    ),
                    Kit.Slider(out _Slider_Count, 1, 200, SetSlider, wholeNumbers: true),
                    Kit.Row(
                        Kit.SmallButton("UI.FEDERATION.DONATE.MINUS_10", () => ClickAddCount(-10)),
                        Kit.CountField(
                                out _InputFiled_Donate,
                                3,
                                () => ClickAddCount(-1),
                                () => ClickAddCount(1),
                                SetInputField
                            )
                            .Grow(),
                        Kit.SmallButton("UI.FEDERATION.DONATE.PLUS_10", () => ClickAddCount(10)),
                        Kit.SmallButton("UI.FEDERATION.DONATE.MAX", () => ClickAddCount(0))
                    ),
                    Kit.Actions(
                        Kit.Button("UI.MUNPA.MARK.CANCEL", Close),
                        Kit.Button("UI.FEDERATION.DONATE.SEND", ClickConfirm, ButtonKind.Primary)
                    )
                )
                .Width(Kit.DialogWidth),
            Close
        );
    }
}

/// <summary>Every alliance level: the guilds it allows, the points it brings and its upkeep; the own level marked.</summary>
public sealed class FederationBenefitCon : View
{
    private RecyclingList<ListItem_FederationBenefit, int> _List = null!;

    public List<int> _List_TextDataIndex { get; } = [];

    public void Open()
    {
        SetActive(true);
        Init();
        _List.Show(_List_TextDataIndex);
    }

    public void Close() => SetActive(false);

    public void Init()
    {
        if (_List_TextDataIndex.Count == 0)
            _List_TextDataIndex.AddRange(
                Tables.Get<TextData_FederationLevelInfo>().m_dicTextData_FederationLevelInfo.Keys
            );
    }

    public int ComputeDataCount() => _List_TextDataIndex.Count;

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.LEVEL_BENEFIT",
                    Close,
                    Kit.Row(
                        Kit.Text("UI.FEDERATION.BENEFIT.LEVEL", Theme.Quiet).OneLine().Width(160),
                        Kit.Text("UI.FEDERATION.BENEFIT.GUILDS", Theme.Quiet).OneLine().Width(200),
                        Kit.Text("UI.FEDERATION.BENEFIT.POINTS", Theme.Quiet).OneLine().Width(200),
                        Kit.Text("UI.FEDERATION.BENEFIT.UPKEEP", Theme.Quiet).OneLine().Grow()
                    ),
                    Kit.Well(
                            Kit.List(
                                    out _List,
                                    (row, level) =>
                                        row.SetData(
                                            Tables
                                                .Get<TextData_FederationLevelInfo>()
                                                .m_dicTextData_FederationLevelInfo[level]
                                        )
                                )
                                .Grow()
                        )
                        .Grow()
                )
                .Size(900, 640),
            Close
        );
    }
}

/// <summary>One alliance level.</summary>
public sealed class ListItem_FederationBenefit : View
{
    private Label _Text_Level = null!;
    private Label _Text_MunpaCount = null!;
    private Label _Text_FederationEffectPoint = null!;
    private Label _Text_Cost = null!;
    private Node _Selected = null!;

    public int _iLevel { get; private set; }

    public void SetData(_TextData_FederationLevelInfo level)
    {
        _iLevel = level.iIndex;
        _Text_Level.Text = $"{level.iIndex}";
        _Text_MunpaCount.Text = $"{level.iMunpaCount}";
        _Text_FederationEffectPoint.Text = $"{level.iFederationPoint}";
        _Text_Cost.Text = level.iFederationMaintenaceCost.Grouped();
        CurrentSelectItem(level.iIndex == Hub._federationInfo.iLevel);
    }

    /// <summary>The own level wears the marker.</summary>
    public void CurrentSelectItem(bool selected) => _Selected.Active = selected;

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out _Text_Level, Theme.Strong).OneLine().Width(160),
                Kit.Text(out _Text_MunpaCount).OneLine().Width(200),
                Kit.Text(out _Text_FederationEffectPoint).OneLine().Width(200),
                Kit.Text(out _Text_Cost).OneLine().Grow(),
                Kit.Selection(out _Selected)
            )
            .Height(64);
}

/// <summary>What one alliance rank brings: alliance coins and damage bonuses.</summary>
public sealed record RankBenefitElement(
    int iItemAmount,
    int iAllDamageValue,
    int iSkillDamageValue,
    int iAddDamageValue
);

/// <summary>Every alliance rank and what it brings; the own rank marked.</summary>
public sealed class FederationRankBenefitCon : View
{
    private RecyclingList<ListItem_FederationRankBenefit, int> _List = null!;

    /// <summary>The rewards of the ranks from the first down.</summary>
    public RankBenefitElement[] _RankBenefitElements { get; } =
    [new(3_000, 5, 5, 5), new(2_000, 3, 3, 0), new(1_500, 2, 0, 0), new(1_000, 0, 2, 0), new(500, 0, 0, 0)];

    public void Open()
    {
        SetActive(true);
        _List.Show(Enumerable.Range(0, ComputeDataCount()));
    }

    public void Close() => SetActive(false);

    public int ComputeDataCount() => _RankBenefitElements.Length;

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.RANK_BENEFIT",
                    Close,
                    Kit.Well(
                            Kit.List(out _List, (row, index) => row.SetData(_RankBenefitElements[index], index)).Grow()
                        )
                        .Grow()
                )
                .Size(1000, 700),
            Close
        );
    }
}

/// <summary>One alliance rank: its coins, if any, and its bonuses.</summary>
public sealed class ListItem_FederationRankBenefit : View
{
    private Label _Text_Rank = null!;
    private Node _ItemSlot = null!;
    private Label _Text_RewardBuff = null!;
    private Node _Selected = null!;

    public ItemIcon Item { get; private set; } = null!;

    public int _iRank { get; private set; }

    public void SetData(RankBenefitElement element, int index)
    {
        _iRank = index + 1;
        _Text_Rank.Text = Localized("UI.MUNPA.RANK.VALUE").Replace("$", $"{_iRank}");
        _ItemSlot.Active = element.iItemAmount != 0;
        if (element.iItemAmount != 0)
            Item.SetItemIcon((int)MainItemIndex.FederationCoin, element.iItemAmount, true);
        SetExplainData(element);
        _Selected.Active = _iRank == Hub._federationInfo.iRank;
    }

    /// <summary>The three lines of the bonus text, each only for a bonus that is not 0; "-" for none.</summary>
    public void SetExplainData(RankBenefitElement element) => _Text_RewardBuff.Text = BonusText(element);

    public static string BonusText(RankBenefitElement element)
    {
        var lines = Localized("UI.FEDERATION.RANK_BENEFIT.BUFF_EXPLAIN").Split('\n');
        var text = "";
        if (element.iAllDamageValue != 0)
            text += lines[0].Replace("$!", $"{element.iAllDamageValue}");
        if (element.iSkillDamageValue != 0)
            text += "\n" + lines[1].Replace("$@", $"{element.iSkillDamageValue}");
        if (element.iAddDamageValue != 0)
            text += "\n" + lines[2].Replace("$#", $"{element.iAddDamageValue}");
        return text.Length == 0 ? "-" : text;
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out _Text_Rank, Theme.Strong).OneLine().Width(160),
                Kit.Item(out ItemIcon item).Ref(out _ItemSlot),
                Kit.Text(out _Text_RewardBuff, Theme.Small).Grow(),
                Kit.Selection(out _Selected)
            )
            .Height(130)
            .Also(_ => Item = item);
}
