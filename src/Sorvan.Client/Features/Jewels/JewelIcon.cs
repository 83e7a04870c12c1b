/*
 * Looks up a jewel's sprite and grade in the metallurgy table, giving null for an index without a
 * row, and sends explanations to the metallurgy window.
 */
namespace Sorvan.Client;

/// <summary>A jewel's icon.</summary>
public sealed class JewelIcon : StoneIcon
{
    public int iJewelIndex => Index;

    protected override (string Sprite, int Rank)? Find(int index) =>
        TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo.GetValueOrDefault(index) is { } row
            ? (row.strJewelIcon, row.iRank)
            : null;

    protected override void Explain(int index) => Windows.MetallurgyUIContainer?._SimpleExplainOpen(index, Node);
}
