/*
 * Finds a power's sprite and grade in the power table for the base icon, null when no row matches,
 * and passes explain requests to the mount window's bubble.
 */
namespace Sorvan.Client;

/// <summary>A mount power's icon.</summary>
public sealed class EmpowerHorseIcon : StoneIcon
{
    public int iEmpowerIndex => Index;

    protected override (string Sprite, int Rank)? Find(int index) =>
        TextDataHolder.GetTextData_PowerHorseInfo().m_dicTextData_PowerHorseInfo.GetValueOrDefault(index) is { } row
            ? (row.strPowerIcon, row.iRank)
            : null;

    protected override void Explain(int index) => Windows._EmpowerHorseUIContainer?._SimpleExplainOpen(index, Node);
}
