namespace Sorvan.Client;

// Requests for the season pass.
public sealed partial class NetworkMain
{
    /// <summary>Claims one stage's reward on a track, or with type 3 all the rewards of the pass.</summary>
    public void SendSeasonPassReward(int iGroup, int iType, int iStage) =>
        Request(
            new CP_SEASONPASS_REWARD
            {
                iGroup = iGroup,
                iType = iType,
                iStage = iStage,
            },
            UILock.SeasonPassReward
        );

    public void SendBuySeasonPassLevel(int i32Group, short iType, short iLevel) =>
        Request(
            new CP_SEASONPASS_STAGEBUY
            {
                i32Group = i32Group,
                i16Type = iType,
                i16Stage = iLevel,
            },
            UILock.BuySeasonPassLevel
        );
}
