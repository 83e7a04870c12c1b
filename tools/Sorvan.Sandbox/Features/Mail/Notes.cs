/*
 * Keeps notes in the receiving hero's own list and answers requests to list, read, send and delete
 * them. Sending adds a Note straight to the receiver's list, then signals the receiver if PlayerOf
 * finds a player for that hero. Expired notes go only when their owner asks for the list or has
 * character info filled, so a read can still find one until then. In the replies that set a result
 * from an outcome, 0 means success.
 */
namespace Sorvan.Sandbox;

/// <summary>A note from another hero, kept thirty days.</summary>
public sealed class Note
{
    public uint Unique { get; set; }
    public string Sender { get; set; } = "";
    public string Title { get; set; } = "";
    public string Text { get; set; } = "";
    /// <summary>
    /// World timestamp, in seconds, from which the note counts as expired; set on sending to the
    /// current time plus KeptSeconds.
    /// </summary>
    public uint Until { get; set; }
    public bool IsRead { get; set; }

    /// <summary>0 to a player, 1 to a guild, 2 to a guild rank.</summary>
    public byte Kind { get; set; }
}

public sealed partial class Hero
{
    public List<Note> Notes { get; set; } = [];
}

/// <summary>Notes between heroes, for coins. The sandbox has no guilds, so only a player can be written to.</summary>
internal static class Notes
{
    private const int KeptSeconds = 30 * 86_400;
    /// <summary>
    /// Longest text the list carries; a longer one is cut there, while Read sends it whole.
    /// </summary>
    private const int ListedLetters = DEFINE.MAX_LETTER_COMMENT - 1;
    private const int Postage = 2_000;
    /// <summary>
    /// A bit position, not a mask: 1u &lt;&lt; 4 sets the value 16 in dwBadgeInfo.
    /// </summary>
    private const int BadgeNoteBit = 4;
    private const byte ToPlayer = 0;
    private const byte Many = 1;

    /// <summary>
    /// The numbers go to the client as m_iResult, so they must not be renumbered.
    /// </summary>
    private enum Sent
    {
        Sent = 0,
        NoSuchPlayer = 1,
        NoSuchGuild = 2,
        Banned = 3,
        TooPoor = 4,
    }

    [Handles]
    private static void List(Player player, CP_Note_List request)
    {
        Sweep(player.Hero);
        player.Send(
            new SP_Note_List { m_NoteList = [.. player.Hero.Notes.Take(DEFINE.MAX_NOTE_LIST).Select(Describe)] }
        );
    }

    [Handles]
    private static void Read(Player player, CP_Note_Read request)
    {
        var note = player.Hero.Notes.Find(note => note.Unique == request.m_NoteUnique);
        note?.IsRead = true;
        player.Send(
            new SP_Note_Read
            {
                m_iResult = note is null ? 1 : 0,
                m_NoteUnique = request.m_NoteUnique,
                m_wszComment = note?.Text ?? "",
            }
        );
    }

    [Handles]
    private static void Send(Player player, CP_Note_Send request)
    {
        var (hero, receiver) = (player.Hero, player.World.FindHero(request.m_wszName));
        // The arms run in order, and the payment stands last because AddMoney takes the coins as
        // it tests for them. Any earlier refusal therefore costs nothing. The null check must also
        // come before Blocked is read.
        var result =
            request.m_iType != ToPlayer ? Sent.NoSuchGuild
            : receiver is null || receiver == hero ? Sent.NoSuchPlayer
            : receiver.Blocked.Contains(hero.Unique) ? Sent.Banned
            : !player.AddMoney(-Postage) ? Sent.TooPoor
            : Sent.Sent;
        if (result == Sent.Sent)
        {
            receiver!.Notes.Add(
                new Note
                {
                    Unique = player.World.Saved.NextUnique(),
                    Sender = hero.Name,
                    Title = request.m_wszTitle,
                    Text = request.m_wszComment,
                    Until = player.World.Timestamp + KeptSeconds,
                    Kind = ToPlayer,
                }
            );
            // With no player for the receiver the signal is skipped, but the note is already
            // stored and lights the badge when character info is next filled.
            player.World.PlayerOf(receiver)?.Send(new SP_New_Sync { iType = (int)BadgeNotice.Note });
        }
        player.Send(new SP_Note_Send { m_iResult = (int)result });
    }

    [Handles]
    private static void Delete(Player player, CP_NoteDel request)
    {
        // An unknown id removes nothing and answers 1.
        var removed = player.Hero.Notes.RemoveAll(note => note.Unique == request.m_NoteUnique);
        player.Send(new SP_NoteDel { m_iResult = removed > 0 ? 0 : 1 });
    }

    [Handles]
    private static void DeleteMany(Player player, CP_NoteDel_Many request)
    {
        // Zero entries are dropped before matching. Ids that match no note are passed over, and
        // the reply is the same however many were removed.
        var uniques = request.m_NoteUnique.Where(unique => unique != 0).ToHashSet();
        player.Hero.Notes.RemoveAll(note => uniques.Contains(note.Unique));
        player.Send(new SP_NoteDel { byType = Many });
    }

    [Fills]
    private static void Describe(Hero hero, SP_MyCharacterInfo info)
    {
        // Sweeping first keeps an expired unread note from lighting the badge.
        Sweep(hero);
        if (hero.Notes.Any(note => !note.IsRead))
            info.dwBadgeInfo |= 1u << BadgeNoteBit;
    }

    /// <summary>
    /// The end is inclusive: a note with Until 500 is already gone at timestamp 500.
    /// </summary>
    private static void Sweep(Hero hero) => hero.Notes.RemoveAll(note => note.Until <= hero.World.Timestamp);

    private static NoteList Describe(Note note) =>
        new()
        {
            m_NoteUnique = note.Unique,
            m_wszSendName = note.Sender,
            m_wszTitle = note.Title,
            m_wszComment = note.Text.Length > ListedLetters ? note.Text[..ListedLetters] : note.Text,
            m_dwLimitTime = note.Until,
            m_byRead = (byte)(note.IsRead ? 1 : 0),
            m_byType = note.Kind,
        };
}
