namespace Sorvan.Client;

// Requests that stones, companions, jewels and mount powers share. A redraw's type is 1 for eight stones, 2 for divine
// beasts and 3 for transformations.
public sealed partial class NetworkMain
{
    /// <summary>Redraws an entry (action 0) or settles on it (action 1).</summary>
    public void SendRedraw(int _iActionType, int _iType, int _iRedrawUnique) =>
        Request(
            new CP_REDRAW
            {
                iActionType = _iActionType,
                iType = _iType,
                iRedrawUnique = _iRedrawUnique,
            },
            UILock.Redraw
        );

    public void SendRedrawList(int _iType, int _iStartIndex) =>
        Request(new CP_REDRAWLIST { iType = _iType, iStartIndex = _iStartIndex }, UILock.Redraw);

    public void SendRedrawBundleList(int _iType, IEnumerable<int> BundleList) =>
        Request(new CP_REDRAW_BUNDLE_LIST { i32Type = _iType, i32Index = [.. BundleList] }, UILock.RedrawBundleList);

    public void SendSpecialRedraw(int _iType, int _iUnique, int[] _iArray) =>
        Request(
            new CP_SPECIAL_REDRAW
            {
                i32Type = _iType,
                i32RedrawUnique = _iUnique,
                i32UserChoiceList = _iArray,
            },
            UILock.Redraw
        );

    /// <summary>Combines 0 eight stones, 1 divine beasts, 2 transformations, 3 jewels or 4 mount powers.</summary>
    public void SendAutoCombine(int iType, int iEightStoneType, stAutoCombineInfo[] stAutoCombineInfo) =>
        Request(
            new CP_AUTO_COMBINE
            {
                i32RequestType = iType,
                i32EightStoneType = iEightStoneType,
                stMeterialIndex = stAutoCombineInfo,
            },
            UILock.AutoCombine
        );

    /// <summary>Twice the type of <see cref="SendAutoCombine"/> locks an entry; one more than that unlocks it.</summary>
    public void SendAutoCombineLock(int _iType, int _iIndex) =>
        Request(new CP_AUTO_COMBINE_LOCK { i32Type = _iType, i32Index = _iIndex }, UILock.AutoLock);

    public void SendConbineFailReward(int iType, int iRank) =>
        Request(new CP_COMBINE_FAIL_REWARD { i32RequestType = iType, i32RequestGrade = iRank }, UILock.GachaFailCount);
}
