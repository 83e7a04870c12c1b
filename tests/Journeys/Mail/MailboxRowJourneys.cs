/*
 * Checks that a mail row shows just what its own letter carries, whatever was drawn before and
 * however large the values are. Each journey opens a mailbox with ordinary letters and then pushes
 * a made-up list over it, built by Mail, with kinds, items or amounts at the edge of what can be
 * drawn. Take and MailIcons find the parts of the rows that are shown, and Note builds the entries
 * for the notes tab.
 */
namespace Sorvan.Journeys;

public sealed class MailboxRowJourneys
{
    /// <summary>
    /// These go into a letter's m_byType, which decides how its amount is read; the last is a kind
    /// for which the row has no attachment to draw.
    /// </summary>
    private const byte Coins = 1,
        Diamonds = 2,
        Item = 3,
        UnknownKind = 9;

    [Fact]
    public void A_mail_row_drawn_again_shows_what_its_own_mail_carries_and_nothing_of_the_last()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.Post("Sorvan", "Coins for the road", Coins, 5_000);
            hero.PostItem("Sorvan", "Tonics for the hunt", Items.SmallHpPotion, 20);
        });
        game.OpenMail().Expect("Coins for the road", "5,000", "Tonics for the hunt");
        // Makes sure that a tonic's icon was drawn at first, or its absence later would prove
        // nothing.
        Assert.Contains(MailIcons(game), icon => icon.iItemIndex == Items.SmallHpPotion);

        var limit = game.Hub.GetTimestampNow() + 3 * 86400;
        // Two letters replace the two already drawn. One has an unknown kind, so its 9,000 must
        // not appear; the other names item 999,999, which must give no icon.
        game.Sandbox.Push(
            new SP_Mail_List
            {
                m_MailList =
                [
                    Mail(7, "An odd parcel", UnknownKind, 9_000, limit),
                    Mail(8, "A strange tonic", Item, 999_999, limit),
                ],
            }
        );
        game.Expect("An odd parcel", "A strange tonic").ExpectNo("5,000").ExpectNo("9,000");
        // An icon that is still shown must have been reset to item 0; having no icons at all
        // passes too.
        Assert.All(MailIcons(game), icon => Assert.Equal(0, icon.iItemIndex));
        game.Shot("social/mailbox-unknown-kinds");
    }

    [Fact]
    public void A_letter_that_carries_nothing_offers_nothing_to_take_and_the_largest_amounts_keep_to_their_column()
    {
        // Kind 0 with amount 0 is a letter with no attachment.
        using var game = Game.EnterWorld(hero => hero.Post("Sorvan", "Welcome to Sorvan", 0, 0));
        game.OpenMail().Expect("Welcome to Sorvan");
        Assert.False(game.CanTap(Take(game.Find<ListItem_Mail>())), "a letter without an attachment offers Take");

        var limit = game.Hub.GetTimestampNow() + 3 * 86400;
        game.Sandbox.Push(
            new SP_Mail_List
            {
                m_MailList =
                [
                    Mail(7, "Every coin", Coins, ulong.MaxValue, limit, Widest.Name),
                    Mail(8, "Welcome to Sorvan", 0, 0, limit, Widest.Name),
                    Mail(9, "Every gem", Diamonds, ulong.MaxValue, limit, Widest.HangulName),
                    Mail(10, "Every tonic", Item, Items.SmallHpPotion, limit, Widest.Name, count: 4_000_000_000),
                ],
            }
        );
        game.Expect("Every coin", "Every gem").Shot("social/mailbox-largest");
        var rows = game.Screen.All<ListItem_Mail>().Where(row => row.Node.IsShown).ToList();
        // The letter without an attachment was pushed second, so the rows must keep that order for
        // this pattern to hold.
        Assert.Equal([true, false, true], rows.Take(3).Select(row => game.CanTap(Take(row))));

        // The count of an item is carried unsigned: one past the signed range is still that many, on the icon and in its
        // name.
        var tonics = MailIcons(game).Single(icon => icon.iItemIndex == Items.SmallHpPotion);
        // Read as a signed number, this count would come out as -294967296.
        Assert.Equal("4000000000", tonics.Text_Up.PlainText);
        game.Tap(tonics).Expect("Herbal Tonic ×4000000000");

        // A note's sender, title and text may each have twenty letters, and each keeps to its column.
        game.Sandbox.AnswerNext<CP_Note_List>(
            new SP_Note_List
            {
                m_NoteList =
                [
                    Note(11, Widest.Name, Widest.Name, limit),
                    Note(12, Widest.HangulName, Widest.HangulName, limit),
                ],
            }
        );
        // The answer set above is used when this tap asks for the notes, so it has to be in place
        // beforehand.
        game.Tap("UI.MAIL.TAB.NOTE").Expect($"From {Widest.HangulName}").Shot("social/notes-longest");
    }

    /// <summary>
    /// The same words serve as title and text, so one call tests the width of both.
    /// </summary>
    private static NoteList Note(uint unique, string sender, string words, uint limit) =>
        new()
        {
            m_NoteUnique = unique,
            m_wszSendName = sender,
            m_wszTitle = words,
            m_wszComment = words,
            m_dwLimitTime = limit,
        };

    /// <summary>
    /// Each row can have the same button text, so the label is also required to lie within the
    /// given row. It is compared with the localized text, not with the key.
    /// </summary>
    private static Target Take(ListItem_Mail row) =>
        Target.Of<Label>(label => label.Text == Localization.Text("UI.MAIL.GET") && label.Node.IsWithin(row.Node));

    /// <summary>
    /// Hidden rows and icons are left out, so callers judge only what the player can see.
    /// </summary>
    private static IEnumerable<ItemIcon> MailIcons(Game game) =>
        game
            .Screen.All<ListItem_Mail>()
            .Where(row => row.Node.IsShown)
            .SelectMany(row => row.Node.AllBelow<ItemIcon>())
            .Where(icon => icon.Node.IsShown);

    /// <summary>
    /// For an item, the amount holds the item's index and the count says how many; for coins and
    /// gems the amount is the sum itself.
    /// </summary>
    private static Mail Mail(
        uint unique,
        string comment,
        byte kind,
        ulong amount,
        uint limit,
        string sender = "Sorvan",
        uint count = 20
    ) =>
        new()
        {
            m_MailUnique = unique,
            m_wszSendName = sender,
            m_wszComment = comment,
            m_dwLimitTime = limit,
            m_dwVar2 = count,
            m_byType = kind,
            m_ui64Var1 = amount,
        };
}
