namespace Sorvan.Client;

public sealed partial class NetworkProcess
{
    /// <summary>The item that stands for eight-stone rocks in the reward dialog.</summary>
    public const int EightRockItem = 8908;

    /// <summary>A stone gained: <paramref name="cnt"/> is the new total. A stone not held before is badged as new.</summary>
    public void EightStoneGetResult(int id, int cnt)
    {
        if (Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.GetValueOrDefault(id) is not { } stone)
            return;

        var window = Windows.Existing<EightStoneUIContainer>();
        if (Hub.dicEightStone_HoldData.TryGetValue(id, out var held))
            held.iESCnt = cnt;
        else
        {
            Hub.dicEightStone_HoldData[id] = new() { iESID = id, iESCnt = cnt };
            Windows.BadgeManager.GetEightStone(id);
            window?.SetGradeTabBadge(id);
        }

        if (window is { IsOpen: true })
            window.ClickTab(window.UIType);
        AddSystemLine(Localized("UI.NETWORK_PROCESS.EIGHTSTONE_GET_RESULT").Replace("$", stone.strES_Name));
    }

    /// <summary>A combine the server took goes to the window; a refusal says why and sets the combine tab up again.</summary>
    public void EightStoneCombineResult(int iRequestType, int iResult, int[] resultESID, int[] iJemulCnt)
    {
        var window = Windows.Existing<EightStoneUIContainer>();
        if (!Succeeded(iResult, "UI.EIGHTSTONE.COMBINE.ERROR"))
        {
            window?.CombineRefused();
            return;
        }
        window?.CombineNetworkResult(iRequestType, resultESID, iJemulCnt);
    }

    /// <summary>A refusal changes nothing and says nothing; the reply's row releases the lock either way.</summary>
    public void EightStoneRegistResult(int result, BalanceInfo balanceInfo)
    {
        if (result != 0)
            return;
        Windows.Existing<EightStoneUIContainer>()?.RegistResult();
        StatUpdate(balanceInfo);
    }

    /// <summary>Stones turned into rocks: the server sends the new total, and the dialog shows what was gained.</summary>
    public void Set_EIGHTSTONE_DECOMP(SP_EIGHTSTONE_DECOMP reply)
    {
        var gain = reply.i32EightRockCount - Hub._iEightRock;
        Hub._iEightRock = reply.i32EightRockCount;
        if (Windows.Existing<EightStoneUIContainer>() is { } window && window.IsOpen)
        {
            window.SetEightRockCount(Hub._iEightRock);
            // A decomposition that the tab no longer waits on finds it started afresh already.
            if (window.EightStoneCombineCon.ReplyCame())
            {
                window.CombineTab();
                window.ClickCombineMode(1);
            }
        }
        Windows.ShownSlotEnchant?.SetUpgradeCost();

        Windows.ConfirmManager_RewardItem.SetItemReward(
            [EightRockItem],
            [gain],
            Localized("UI.EIGHTSTONE.DECOMP_RESULT"),
            ConfirmEightStoneDecom
        );
    }

    /// <summary>The answer of the decomposition's reward dialog, which asks nothing.</summary>
    public void ConfirmEightStoneDecom() { }

    /// <summary>All eight slots, empty ones too, and the rocks left; type 1 is a success and 2 a failure of an enchant.</summary>
    public void Set_EIGHTSTONE_SLOT_ENCHANT(SP_EIGHTSTONE_SLOT_ENCHANT reply)
    {
        const int succeeded = 1;
        const int failed = 2;

        Hub.listEightStone_SlotData.Clear();
        Hub._iEightRock = reply.i32EightRock;
        var window = Windows.Existing<EightStoneUIContainer>();
        window?.SetEightRockCount(Hub._iEightRock);
        foreach (var slot in reply.stSlotInfo.Take(DEFINE.MAX_EIGHTSTONE_EQUIP))
            Hub.listEightStone_SlotData.Add(new() { iReinforcement = slot.i32EnchantCount, iRank = slot.i32Grade });

        var panel = Windows.ShownSlotEnchant;
        if (reply.i32Type == succeeded)
            panel?.UpgradeResult(0);
        else if (reply.i32Type == failed)
            panel?.UpgradeResult(1);
    }
}
