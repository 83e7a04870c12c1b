/*
 * Kills the Ember Tiger on the server and checks that its return is announced to a player beside
 * it and to one on another map.
 */
namespace Sorvan.Journeys;

public sealed class BossNoticeJourneys
{
    [Fact]
    public void When_the_Ember_Tiger_wakes_again_everyone_in_play_is_told()
    {
        using var hunter = Game.EnterWorld(hero => hero.At(Maps.Cave, 221, 179).AtLevel(60));
        using var faraway = hunter.Invite("Joon", hero => hero.At(Maps.Village));
        var tiger = hunter
            .WaitUntil(() => hunter.Hub.liveFieldDic.Values.OfType<NPC>().Any(npc => npc.Index == Npcs.Tiger))
            .Hub.liveFieldDic.Values.OfType<NPC>()
            .First(npc => npc.Index == Npcs.Tiger);

        // The blow is far larger than needed, so one is enough. After 115 s the notice must still
        // be missing, which ties it to the waking, not the death.
        hunter
            .OnServer(tiger, (player, boss) => boss.Suffer(new Blow(10_000_000), player.Avatar))
            .Wait(115, step: 0.5f);
        Assert.False(faraway.Sees("The Ember Tiger has woken in Emberdeep Cave!"));
        faraway.Expect("The Ember Tiger has woken in Emberdeep Cave!").Shot("combat/boss-notice");
        hunter.Expect("The Ember Tiger has woken in Emberdeep Cave!");
    }
}
