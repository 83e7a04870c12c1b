namespace Sorvan.Harness;

// Taking a party into one of its dungeons.
public sealed partial class Game
{
    /// <summary>Forms a party with another player, has the dungeon offered, and takes both in once the other is ready.</summary>
    public Game EnterPartyDungeonWith(Game other, string name, int dungeon, int map)
    {
        var me = Me.userName;
        MakePartyWith(other, name);
        Sandbox.Run(world => PartyDungeons.Offer(world, world.PartyOf(world.FindHero(me)!)!, dungeon));
        other.Tap("UI.PARTY_DUNGEON.DETAILS").Tap("UI.PARTY_DUNGEON.BUTTON.READY").Expect("Not ready");
        WaitUntil(() => Find<PartyDungeonConfirm>().bPossible, what: $"{name}'s ready mark");
        Tap("UI.PARTY_DUNGEON.BUTTON.ENTER");
        WaitUntil(() => Hub.MyMapIndex == map).WaitForArrival().HearOut();
        other.WaitUntil(() => other.Hub.MyMapIndex == map).WaitForArrival().HearOut();
        return this;
    }
}
