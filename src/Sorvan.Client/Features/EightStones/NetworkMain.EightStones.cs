namespace Sorvan.Client;

// Requests for the eight stones.
public sealed partial class NetworkMain
{
    /// <summary>Combines four stones. Unlike the other combines, it does not tell the server its combine type.</summary>
    public void EightStoneCombine(int _iCombineType, EightStone_Info[] _Info, uint iJemul) =>
        Request(new CP_EightStone_Combine { EightStone_Info = _Info, iType = iJemul }, UILock.EightStoneCombine);

    public void EightStoneRegist(int iType, int[] id) =>
        Request(new CP_EightStone_Regist { type = iType, id = id }, UILock.EightStoneRegist);

    public void SendEightStoneDecomp(int[] iEightStonIndex, int[] iCount) =>
        Request(
            new CP_EIGHTSTONE_DECOMP { i32EightStoneIndex = iEightStonIndex, i32EightStoneCount = iCount },
            UILock.EightStoneDecomp
        );

    public void SendEightStoneSlotUpgrade(int iSlotIndex) =>
        Request(new CP_EIGHTSTONE_SLOT_ENCHANT { i32SlotIndex = iSlotIndex }, UILock.EightStoneSlotUpgrade);
}
