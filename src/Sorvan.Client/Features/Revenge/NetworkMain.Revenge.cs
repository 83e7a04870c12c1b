namespace Sorvan.Client;

// Requests for the killing book, revenge and villains.
public sealed partial class NetworkMain
{
    // The kill messages and their switches as last asked for, which the reply does not repeat.
    public uint uModifyOnOff { get; set; }
    public string strModifyKillingWinMsg { get; set; } = "";
    public string strModifyKillingLoseMsg { get; set; } = "";

    public void GetKillingBookList() => Request(new CP_KillingBook_List(), UILock.GetKillingBookList);

    public void SetPKMsg(bool bOnOff_Win, bool bOnOff_Lose, string strWinMsg, string strLoseMsg)
    {
        const int WinBit = 0;
        const int LoseBit = 1;

        (strModifyKillingWinMsg, strModifyKillingLoseMsg) = (strWinMsg, strLoseMsg);
        uModifyOnOff = Hub.SetSettingVar_InBits(uModifyOnOff, bOnOff_Win ? 1u : 0, WinBit, 1);
        uModifyOnOff = Hub.SetSettingVar_InBits(uModifyOnOff, bOnOff_Lose ? 1u : 0, LoseBit, 1);
        Request(
            new CP_KillingBook_Msg
            {
                m_dwMsgOnOff = uModifyOnOff,
                strWinMsg = strWinMsg,
                strLoseMsg = strLoseMsg,
            },
            UILock.SetPKMsg
        );
    }

    /// <summary>Goes after the killer in the book's entry of that time.</summary>
    public void KillingRevenge(uint uTimeStemp) =>
        Request(new CP_Revenge { uTimeStemp = uTimeStemp }, UILock.KillingRevenge);

    /// <summary>Among its types: 3 accepts, 4 refreshes the board, 8 takes a reward, 9 accepts and moves.</summary>
    public void SendRevengeQuest(int itype, int iQuestIndex) =>
        Request(
            new CP_PK_REVENGE_QEUST { i32Type = itype, i32RevengeQuestIndex = iQuestIndex },
            UILock.CP_PK_REVENGE_QEUST
        );

    public void SendVillainProcess(VillainRequest i32Type, int i32TargetUnique = 0) =>
        Request(
            new CP_VILLAIN_PROCESS { i32Type = (int)i32Type, i32TargetUnique = i32TargetUnique },
            UILock.VillainProcess
        );
}
