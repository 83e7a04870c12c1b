/*
 * Walks one veteran through alchemy, the meridians and the blessings in a single session,
 * answering questions with Enter and Escape instead of their buttons. Taps still choose what to
 * act on, while the keys confirm, refuse or close. Windows are closed on the way, so that the next
 * one opens from the plain world, and a relog at the end checks what was kept from all three.
 */
namespace Sorvan.Journeys;

/// <summary>What a veteran brings is enough to try alchemy, the meridians and resolve with the keyboard alone.</summary>
public sealed class VeteranJourneys
{
    private const int BronzeSword = 1;
    private const int IronSword = 102;
    private const int Sabre = 103;
    private const int Crucible = 8910;
    private const int MiddleCavity = 6;
    private const int YangEnergy = 80821;
    private const int Body = 1;

    private static Target Marker(int point) =>
        Target.Of<AcupunctureSlot>(slot => slot._i32SlotIndex == point) with
        {
            Description = $"the marker of {point}",
        };

    /// <summary>
    /// Many rows may carry the same upgrade button; the row's own number tells which one is meant.
    /// </summary>
    private static Target Buff(int buff) => Target.Of<ListItem_BulgulBuff>(row => row._ID == buff);

    [Fact]
    public void A_veteran_seals_a_matter_opens_a_point_and_raises_a_blessing_answering_with_enter_and_escape()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());

        game.OpenAlchemy().Expect("Crucibles held: 2");
        foreach (var item in new[] { BronzeSword, BronzeSword, BronzeSword, IronSword, Sabre })
            game.Tap(Game.OfferedPiece(item));
        game.Tap("Seal in the crucible").Expect("Seal these five pieces in a crucible?").Key(Key.Enter);
        game.WaitUntil(() => !game.Alchemy.IsRevealing && game.Alchemy.List_Expectation.Count == 5, what: "the reveal");
        Assert.True(game.Alchemy.bMatterConfirmed);
        // Escape must close just the topmost window: the chances go and alchemy stays open, until
        // a second Escape closes that too.
        game.Tap("Chances").Expect("What alchemy can make").Key(Key.Escape).Frames(2).ExpectNo("What alchemy can make");
        Assert.True(game.Alchemy.IsOpen);
        game.Key(Key.Escape).Frames(3);
        Assert.False(game.Alchemy.IsOpen);

        game.OpenAcupuncture().Tap("Trunk").Tap(Marker(MiddleCavity)).Expect("Open Middle Cavity?").Key(Key.Enter);
        // The question closing proves nothing yet; the point counts as opened once the client's
        // table has it.
        game.WaitUntil(() => game.Hub._dic_AcupunctureData.ContainsKey(MiddleCavity), what: "the point opened");
        Assert.Equal(19, game.Hub.GetItemInvenCnt(YangEnergy));
        game.Tap("Auto", beside: Game.AcupointRow(MiddleCavity)).Expect("Open Middle Cavity again and again");
        game.Key(Key.Escape).Frames(2).ExpectNo("Open Middle Cavity again and again");
        game.Tap("Chances").Expect("What the points can roll").Key(Key.Escape).Frames(2);
        game.ExpectNo("What the points can roll").Expect("Meridians").Key(Key.Escape).Frames(3);
        // This window is gone once closed and its reference is null, unlike alchemy, which stays
        // and reports `IsOpen` as false.
        Assert.Null(game.Hub.PlayUIManager.AcupunctureUIContainer);

        (game.CanTap("UI.MENU.INDOMITABLE") ? game : game.Tap("Menu").Wait(0.3f)).Tap("UI.MENU.INDOMITABLE").Frames(3);
        game.Tap("UI.BULGUL.UPGRADE", Buff(Body)).Expect("Don't ask again").Key(Key.Enter).Wait(0.5f);
        Assert.Equal(1, game.Hub.dicBulgulBuff[Body]);
        // Escape declines the rent, so the same button must ask again. The next Enter accepts, a
        // further one dismisses the message, and Escape closes the window.
        game.Tap("Rent a day").Expect("Rent this tab's blessings for one more day?").Key(Key.Escape).Frames(2);
        game.ExpectNo("Rent this tab's blessings for one more day?");
        game.Tap("Rent a day").Key(Key.Enter).Expect("The blessings of this tab are yours for another day.");
        game.Key(Key.Enter).Frames(2).Key(Key.Escape).Frames(3);
        Assert.Null(game.Hub.PlayUIManager._BulgulUIContainer);

        game.Relog();
        Assert.Equal(1, game.Hub.dicBulgulBuff[Body]);
        // The rent is kept as a moment of the server's clock, so it still runs as long as that
        // moment lies ahead.
        Assert.True(game.Hub._dicRemaindTime[0] > game.Hub.GetTimestampNow_ByServer());
        Assert.True(game.Hub._dic_AcupunctureData.ContainsKey(MiddleCavity));
        game.OpenAlchemy().Expect("Reload the results");
        // The veteran began with two crucibles and sealing took one.
        Assert.Equal(1, game.Hub.GetItemInvenCnt(Crucible));
    }
}
