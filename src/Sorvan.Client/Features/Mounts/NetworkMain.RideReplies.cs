namespace Sorvan.Client;

// Getting on and off a horse. The rider hears of the stats, and everybody of the look.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_MyRide reply)
    {
        if (Handlers.Succeeded(reply.iResult))
            Handlers.myRide(reply.iType, reply.balanceInfo);
    }

    [Reply(Unlock.After)]
    private void On(SP_Ride reply)
    {
        if (reply.iIndex != 0)
            Hub.EquipPC(reply.uFieldUnique, reply.iIndex, reply.iReinforcement);
        else
            Hub.DequipPC(reply.uFieldUnique, PCPartType.horse);

        Hub.SoundEffect("horse_small");
        Windows.MainUIContainer.SetHorse(reply.uFieldUnique);
    }
}

public sealed partial class NetworkProcess
{
    /// <summary>Mounting ends a transformation.</summary>
    public void myRide(int type, BalanceInfo balanceInfo)
    {
        if (type == NetworkMain.Mount)
            Hub.myPC.SetTransformDoongap(0, 0, 0, 0, false);
        StatUpdate(balanceInfo);
    }
}
