namespace Sorvan.Client;

/// <summary>The panel of a kind of automatic combine that reveals a request's results and sends the next.</summary>
public interface IAutoCombinePanel
{
    void RandomResultStart(stAutoCombineInfo[] results);

    /// <summary>A request of the run was refused; the panel stays as it was, open for a first batch.</summary>
    void RunRefused();
}

/// <summary>The list of a kind whose entries are locked against automatic combining, one at a time.</summary>
public interface IAutoLockList
{
    /// <summary>0 locks the entry chosen, 1 unlocks it.</summary>
    void AutoLockProcess(int _iResult);
}

public sealed partial class NetworkProcess
{
    /// <summary>The panel of each kind, when its window exists.</summary>
    private static IAutoCombinePanel? AutoCombinePanelOf(AutoCombineKind kind) =>
        kind switch
        {
            AutoCombineKind.EightStone => Windows.EightStoneUIContainer?._EightStoneAutoCombineCon,
            AutoCombineKind.SinSu => Windows.SinSuUIContainer?.SinSuCombineCon._SinsuAutoCombineCon,
            AutoCombineKind.Doongap => Windows.DoongapUIContainer?.DoongapCombineCon._DoongapAutoCombineCon,
            AutoCombineKind.Jewel => Windows.Existing<MetallurgyCombineCon>()?.JewelAutoCombienCon,
            AutoCombineKind.MountPower => Windows.Existing<EmpowerHorseCombineCon>()?._PowerAutoCombienCon,
            _ => null,
        };

    private static IAutoLockList? AutoLockListOf(AutoCombineKind kind) =>
        kind switch
        {
            AutoCombineKind.EightStone => Windows.EightStoneUIContainer,
            AutoCombineKind.SinSu => Windows.SinSuUIContainer?.SinsuList,
            AutoCombineKind.Doongap => Windows.DoongapUIContainer?.DoongapList,
            AutoCombineKind.Jewel => Windows.MetallurgyUIContainer?.MetallurgyJewelList,
            AutoCombineKind.MountPower => Windows._EmpowerHorseUIContainer?._EmpowerHorseList,
            _ => null,
        };

    /// <summary>
    /// A refusal says why and ends the run, the reveal of a later batch with it; the pieces of that request stay out
    /// of the run until the panel opens again.
    /// </summary>
    public void AutoCombineResult(SP_AUTO_COMBINE reply)
    {
        var panel = AutoCombinePanelOf((AutoCombineKind)reply.i32RequestType);
        if (!Succeeded(reply.i32Result, "UI.AUTO_COMBINE.ERROR"))
        {
            Windows.RandomResultUIContainer.EndRun();
            panel?.RunRefused();
            return;
        }
        if (panel is null)
            return;
        Windows.RandomResultUIContainer.AutoCombineCheck();
        panel.RandomResultStart(reply.stMeterialIndex);
    }

    /// <summary>An even code locks, an odd one unlocks; only a lock that the server took is shown.</summary>
    public void AutoCombineLock(int type, int result)
    {
        if (type is < 0 or > 9 || !Succeeded(result, "UI.AUTO_COMBINE.LOCK_ERROR"))
            return;
        AutoLockListOf((AutoCombineKind)(type / 2))?.AutoLockProcess(type % 2);
    }

    /// <summary>Replaces the five lock lists, entries of 0 included.</summary>
    public void AutoLockListProcess(SP_AUTO_COMBINE_LOCK_LIST reply)
    {
        Refill(Hub.List_JewelLock, reply.i16JewelLockList);
        Refill(Hub.List_SinsuLock, reply.i16SinsuLockList);
        Refill(Hub.List_DoongapLock, reply.i16DoongapLockList);
        Refill(Hub.List_EightStoneLock, reply.i16EightStone);
        Refill(Hub.List_EmpowerHorseLock, reply.i16PowerHorseList);

        static void Refill(List<int> list, short[] entries)
        {
            list.Clear();
            list.AddRange(entries.Select(entry => (int)entry));
        }
    }
}
