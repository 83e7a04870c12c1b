namespace Sorvan.Client;

// Requests for relics.
public sealed partial class NetworkMain
{
    public void SendRelicList() => SendNetwork(new CP_RELIC_LIST());

    /// <summary>Offers what the four places of the offering window hold; an empty place holds zeros.</summary>
    public void SendRelicHunnap(IReadOnlyList<(int ID, int OblationCnt)> _RelicOblations) =>
        Request(
            new CP_RELIC_HUNNAP
            {
                iMaterialIndex = [.. _RelicOblations.Select(offering => offering.ID)],
                iMaterialCount = [.. _RelicOblations.Select(offering => offering.OblationCnt)],
            },
            UILock.Relic_Hunnap
        );

    /// <summary>The index is the relic's when opening, and otherwise the part's.</summary>
    public void SendRelicOpen(RelicRequest _iType, int _iRelicIndex) =>
        Request(new CP_RELIC { iType = (int)_iType, iRellicIndex = _iRelicIndex }, UILock.Relic_Open);
}
