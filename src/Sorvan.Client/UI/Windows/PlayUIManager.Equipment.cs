/*
 * Passes the equipment condition check for every index, without reading it.
 */
namespace Sorvan.Client;

public sealed partial class PlayUIManager
{
    [NotBuilt]
    public bool EquipConditionCheck(int index) => true;
}
