namespace Sorvan.Client;

// The replies of mount powers: the powers held, combining, rolling a mount's slots and granting a power.
public sealed partial class NetworkProcess
{
    private static TableMap<int, _TextData_PowerHorseInfo> PowerRows =>
        TextDataHolder.GetTextData_PowerHorseInfo().m_dicTextData_PowerHorseInfo;

    /// <summary>Every power held, replacing what was known. Entries of no count or no table row are left out.</summary>
    public void PowerListProcess(SP_POWERHORSE_LIST reply)
    {
        HeldStones.Refill(
            Hub.Dic_PowerInven,
            reply.stPowerHorseInfo.Select(entry => ((int)entry.i16Index, (int)entry.i16Count)),
            PowerWords.Make
        );
    }

    /// <summary>A power's new total. Each gain is badged for the combine tab, the same power as often as it comes.</summary>
    public void PowerGetResult(int index, int count, int type)
    {
        if (PowerRows.GetValueOrDefault(index) is not { } row)
            return;
        if (type == GainAnnounced)
            AddSystemLine(Localized("UI.NETWORK_PROCESS.ITEM_PROCESS").Replace("$", row.strPowerName));

        HeldStones.Gain(Hub.Dic_PowerInven, index, count, () => PowerLiveData.Of(row));
        Windows.BadgeManager._List_Badge_EmpowerHorseCombine.Add(index);
        if (Windows._EmpowerHorseUIContainer is { } window)
            window._Image_Badge_Combine.Active = true;
    }

    /// <summary>The combine panel checks the result itself; the counts come in their own gain replies.</summary>
    public void PowerCombineProcess(SP_COMBINE_POWER reply)
    {
        if (Windows.Existing<EmpowerHorseCombineCon>() is { } panel)
            panel.CombineReuslt(reply);
        else
            Windows.UILock_Off();
    }

    /// <summary>A mount's slots rolled; the dispatcher has shown a refusal already.</summary>
    public void UnlockPowerProcess(SP_UNLOCKPOWER_HORSE reply)
    {
        ReplaceHeldItem(reply.stHorseItemInfo);
        Windows.AllItemUpdate();
        Windows._EmpowerHorseUIContainer?.EmpowerHorseGrantCon.EmpowerProcess(reply);
    }

    /// <summary>A held power granted into a mount's slot.</summary>
    public void EmpowerProcess(SP_EMPOWER_HORSE reply)
    {
        if (!Succeeded(reply.i32Result))
            return;
        ReplaceHeldItem(reply.stHorseItemInfo);
        HeldStones.SetCount(Hub.Dic_PowerInven, reply.stPowerHorseInfo.i16Index, reply.stPowerHorseInfo.i16Count);
        Windows.AllItemUpdate();

        var item = new ItemLiveData(reply.stHorseItemInfo);
        if (Windows._EmpowerHorseUIContainer is not { } window)
            return;
        window.EmpowerHorseGrantCon.EmpowerItemListUpdate(true);
        window.EmpowerHorseGrantCon.SetItemInfo(item);
        window._EmpowerHorseGrantPopup.EmpowerResult(reply.stHorseItemInfo);
    }
}
