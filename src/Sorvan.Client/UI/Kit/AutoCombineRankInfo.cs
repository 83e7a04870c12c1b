namespace Sorvan.Client;

/// <summary>
/// One grade's line in an automatic-combine panel: its name, how many combines the held pieces allow, and the chance of
/// success, green while sacrifice items raise it.
/// </summary>
public sealed class AutoCombineRankInfo : View
{
    private Label Text_Rank = null!;
    private Label Text_Value = null!;
    private Label Text_Percentage = null!;

    public string Rank => Text_Rank.Text;
    public string Value => Text_Value.Text;
    public string Percentage => Text_Percentage.Text;
    public bool Raised => Text_Percentage.Color == Theme.Gain;

    /// <summary>Jewels always succeed, so their line says 100 for any grade with a combine to make.</summary>
    public void SetData(int iRank, int iValue, float fPercentage, bool bUseJemulItem, bool bIsJewel)
    {
        EnsureBuilt();
        Text_Rank.Text = Tables.Items.GetItemRank(iRank);
        Text_Rank.Color = Theme.Grade(iRank);
        Text_Value.Text = Localized("UI.COUNT").Replace("$", iValue.ToString());
        string chance;
        if (bIsJewel)
            chance = iValue != 0 ? "100" : "-";
        else
        {
            chance = fPercentage > 0 ? fPercentage.ToString("#0.#0") : "-";
            Text_Percentage.Color = bUseJemulItem && fPercentage > 0 ? Theme.Gain : Theme.Parchment;
        }
        Text_Percentage.Text = Localized("UI.AUTO_COMBINE.PERCENTAGE").Replace("$!", chance);
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Text(out Text_Rank, Theme.Strong).OneLine().Width(160),
                Kit.Text(out Text_Value).OneLine().Aligned(Align.Right).Width(120),
                Kit.Text(out Text_Percentage).OneLine().Aligned(Align.Right).Grow()
            )
            .Gap(2 * Theme.Unit);
}
