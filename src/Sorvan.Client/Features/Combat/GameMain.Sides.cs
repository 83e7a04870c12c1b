namespace Sorvan.Client;

// Friend or foe.
public sealed partial class GameMain
{
    /// <summary>Whether another player is a friend by party, guild, alliance or federation, or fights beside us in a siege.</summary>
    public bool MyOurSide(PC _pc)
    {
        var guild = _pc.munpaInfo.MunpaUnique;
        return (guild != 0 && guild == MyMunpaUnique)
            || dicAllianceMunpaData.ContainsKey(guild)
            || CheckPartyFieldUnique(_pc.unique)
            || _list_FederationAlliance.Any(ally => ally.i32FederationUnique == _pc.iFederationUnique)
            || IsMyFederation(guild)
            || (IsOnCastleMap && _pc.isOurSide);
    }
}
