namespace Sorvan.Client;

// Requests for stat points.
public sealed partial class NetworkMain
{
    /// <summary>Spends points on the six stats; <paramref name="iAllAddedStat"/> is their sum.</summary>
    public void CharStatUp(int iHim, int iMin, int iKi, int iGee, int iHwa, int iTo, int iAllAddedStat) =>
        Request(
            new CP_CharStatUp
            {
                iHim = iHim,
                iMin = iMin,
                iKi = iKi,
                iGee = iGee,
                iHwa = iHwa,
                iTo = iTo,
                iAddStat = iAllAddedStat,
            },
            UILock.CharStatUp
        );
}
