/*
 * Lists what each alliance rank earns from a fixed table held on the client. Open hands the list
 * one index per table entry; the list's callback turns an index into the matching element and
 * binds it to a row. The row derives the rank from that same index, so the table's order is what
 * ties a reward to its rank.
 */
namespace Sorvan.Client;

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
    /// <summary>
    /// Holds bare indices, not elements; the binding callback in Build looks each one up in
    /// _RankBenefitElements.
    /// </summary>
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

    /// <summary>
    /// Follows the table's length, so an added rank gets its row without further changes.
    /// </summary>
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

    /// <summary>
    /// Sets both active flags either way on each call, so a row bound again to another rank keeps
    /// nothing from the last one.
    /// </summary>
    public void SetData(RankBenefitElement element, int index)
    {
        // Ranks count from 1 and the table from 0: index 0 is rank 1 with 3,000 coins, index 4 is
        // rank 5 with 500.
        _iRank = index + 1;
        _Text_Rank.Text = Localized("UI.MUNPA.RANK.VALUE").Replace("$", $"{_iRank}");
        _ItemSlot.Active = element.iItemAmount != 0;
        if (element.iItemAmount != 0)
            Item.SetItemIcon((int)MainItemIndex.FederationCoin, element.iItemAmount, true);
        SetExplainData(element);
        // A federation rank of 0, which FederationInfo.Clear leaves behind, matches no row,
        // because the lowest rank here is 1.
        _Selected.Active = _iRank == Hub._federationInfo.iRank;
    }

    /// <summary>The three lines of the bonus text, each only for a bonus that is not 0; "-" for none.</summary>
    public void SetExplainData(RankBenefitElement element) => _Text_RewardBuff.Text = BonusText(element);

    public static string BonusText(RankBenefitElement element)
    {
        // The localized text is a template with one line per bonus, in the order all, skill, added
        // damage, each with its own placeholder. A translation must keep that order and the
        // placeholders. The element (2,000, 3, 3, 0) yields the first two lines, each with 3,
        // while (500, 0, 0, 0) adds nothing and ends as "-".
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

    /// <summary>
    /// The item icon is caught in a local and stored by Also, since the Item property cannot be an
    /// out argument.
    /// </summary>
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
