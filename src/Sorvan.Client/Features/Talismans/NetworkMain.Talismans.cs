namespace Sorvan.Client;

// Requests for talismans and the indomitable (Bulgul) buffs.
public sealed partial class NetworkMain
{
    /// <summary>Switches the automatic use of talismans: 1 on, 0 off.</summary>
    public void BujeogAutoUse(int iAuto) => Request(new CP_BujeogAuto { iOnOff = iAuto }, UILock.BujeouAutoUse);

    public void SendBulgulBuffUpgrade(int Tab, int buffID, BulgulRequest buffType) =>
        Request(
            new CP_Indomitable_Process
            {
                _i32Type = (int)buffType,
                _i32Tap = Tab,
                _i32Index = buffID,
            },
            UILock.BulgulBuffProcess
        );
}
