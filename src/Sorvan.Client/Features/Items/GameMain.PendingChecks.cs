/*
 * Answers its four item checks with a constant true, ignoring the arguments, so none refuses or
 * shows a toast.
 */
namespace Sorvan.Client;

public sealed partial class GameMain
{
    [NotBuilt]
    public bool CheckInvenWeight(float addWeight) => true;

    [NotBuilt]
    public bool CheckItemLevel(int id) => true;

    [NotBuilt]
    public bool CheckItemJob(int id) => true;

    [NotBuilt]
    public bool CheckItemUseInventoryCnt(int id, ulong unique, int _Count, int _iSelectIndex) => true;
}
