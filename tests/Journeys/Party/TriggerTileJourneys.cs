/*
 * Takes a party into map 6001 and walks its leader onto one tile, whose message must then appear.
 */
namespace Sorvan.Journeys;

public sealed class TriggerTileJourneys
{
    private const int Workings = 1;
    private const int WorkingsMap = 6001;
    private const string DoorOpens = "A stone door grinds open somewhere ahead.";

    [Fact]
    public void A_tile_of_the_workings_trodden_on_tells_the_party_what_it_set_off()
    {
        using var mira = Game.EnterWorld(hero => hero.AsVeteran().AtLevel(30));
        using var joon = mira.Invite("Joon", hero => hero.AsVeteran().AtLevel(30), PCJob.Archer);
        // The message must be absent after entry, so that the step onto the tile is what brings
        // it.
        mira.EnterPartyDungeonWith(joon, "Joon", Workings, WorkingsMap).ExpectNo(DoorOpens);

        mira.WalkTo(new Cell(192, 192)).Expect(DoorOpens).Shot("social/dungeon-trigger-tile");
    }
}
