namespace Sorvan.Sandbox;

/// <summary>A system mail, kept until its attachment is taken or its time runs out.</summary>
public sealed class Letter
{
    public uint Unique { get; set; }
    public string Sender { get; set; } = "";
    public string Text { get; set; } = "";

    /// <summary>Expiry, in Unix seconds.</summary>
    public uint Until { get; set; }

    /// <summary>0 nothing, 1 coins, 2 diamonds, 3 an item, 4 mileage.</summary>
    public byte Kind { get; set; }

    /// <summary>The amount, or the item's table index.</summary>
    public long Amount { get; set; }

    /// <summary>The item's count.</summary>
    public int Count { get; set; }
}

public sealed partial class Hero
{
    public List<Letter> Mail { get; set; } = [];
}

/// <summary>
/// The system mail: what the game hands a hero outside play (a coupon's reward, a refund) waits here until it is
/// taken, and the records of what was taken follow, since the client adds nothing itself.
/// </summary>
public static class Mailbox
{
    private const byte Coins = 1,
        Diamonds = 2,
        AnItem = 3,
        MileagePoints = 4;

    private const int Days = 86_400;
    private const int BadgeMailBit = 2;

    /// <summary>Why mail could not be taken: one mail, or all of them.</summary>
    private static readonly (int Gone, int NoSpace, int TooHeavy) OneRefused = (1, 3, 4),
        AllRefused = (5, 1, 2);

    /// <summary>
    /// What a hero who has played a while finds waiting: the rewards of events, a refund, the shop's bonus. The board
    /// and the pass stand where their letters say (<see cref="WithKeptMail"/>).
    /// </summary>
    private static readonly (string Sender, string Text, byte Kind, long Amount, int Count, int DaysLeft)[] Kept =
    [
        ("Attendance", $"{AttendedDays} days in a row", Diamonds, 50, 0, 27),
        ("Sorvan", "Sorry for the wait", Coins, 200_000, 0, 12),
        ("Gem Shop", "Mileage for your buy", MileagePoints, 300, 0, 25),
        ("Lantern Festival", "A prize for you", AnItem, 6407, 1, 1),
        ("Sorvan", "Welcome to Sorvan", 0, 0, 0, 4),
    ];

    /// <summary>The days in a row of the attendance board's milestone whose reward waits, and the pass's grade.</summary>
    private const int AttendedDays = 7,
        PassGroup = 1,
        PassGrade = 6,
        PassLetterDaysLeft = 20;

    /// <summary>Fills the box as play would have left it, each mail with its own time left.</summary>
    public static Hero WithKeptMail(this Hero hero)
    {
        hero.AttendedInARow(AttendedDays);
        foreach (var (sender, text, kind, amount, count, daysLeft) in Kept)
            hero.Post(sender, text, kind, amount, count).Until = hero.World.Timestamp + (uint)(daysLeft * Days);
        hero.ClaimedPassUpTo(PassGroup, PassGrade)?.Until = hero.World.Timestamp + PassLetterDaysLeft * Days;
        return hero;
    }

    /// <summary>Puts a mail in the hero's box, and lights the client's red dot when the hero is in play.</summary>
    public static Letter Post(this Hero hero, string sender, string text, byte kind, long amount, int count = 0)
    {
        var letter = new Letter
        {
            Unique = hero.World.Saved.NextUnique(),
            Sender = sender,
            Text = text,
            Until = hero.World.Timestamp + 30 * Days,
            Kind = kind,
            Amount = amount,
            Count = count,
        };
        hero.Mail.Add(letter);
        hero.World.PlayerOf(hero)?.Send(new SP_New_Sync { iType = (int)BadgeNotice.Mail });
        return letter;
    }

    public static Letter PostItem(this Hero hero, string sender, string text, int index, int count) =>
        hero.Post(sender, text, AnItem, index, count);

    [Handles]
    private static void List(Player player, CP_Mail_List request)
    {
        Sweep(player.Hero);
        player.Send(
            new SP_Mail_List { m_MailList = [.. player.Hero.Mail.Take(DEFINE.MAX_MAIL_LIST).Select(Describe)] }
        );
    }

    [Handles]
    private static void Take(Player player, CP_Mail request)
    {
        var hero = player.Hero;
        Sweep(hero);
        var takesAll = request.m_iType == (int)MailRequest.TakeAll;
        var letters = takesAll
            ? [.. hero.Mail.Take(DEFINE.MAX_MAIL_LIST)]
            : hero.Mail.Where(letter => letter.Unique == request.m_NoteUnique).ToList();
        var items = letters.Where(letter => letter.Kind == AnItem).Select(letter => ((int)letter.Amount, letter.Count));
        var refused = takesAll ? AllRefused : OneRefused;
        var result =
            letters.Count == 0 || !Enum.IsDefined((MailRequest)request.m_iType) ? refused.Gone
            : !hero.HasRoomFor(items) ? refused.NoSpace
            : !hero.CanCarry(items) ? refused.TooHeavy
            : 0;
        if (result == 0)
            letters.ForEach(letter => Hand(player, letter));
        player.Send(new SP_Mail { m_iType = request.m_iType, m_iResult = result });
    }

    [Fills]
    private static void Describe(Hero hero, SP_MyCharacterInfo info)
    {
        Sweep(hero);
        if (hero.Mail.Count > 0)
            info.dwBadgeInfo |= 1u << BadgeMailBit;
    }

    private static void Hand(Player player, Letter letter)
    {
        player.Hero.Mail.Remove(letter);
        switch (letter.Kind)
        {
            case Coins:
                player.AddMoney(letter.Amount);
                break;
            case Diamonds:
                player.AddRubies((int)letter.Amount);
                break;
            case AnItem:
                player.Give((int)letter.Amount, letter.Count);
                break;
            case MileagePoints:
                player.Send(new SP_MILEAGE { m_iMileage = player.Hero.Mileage += (int)letter.Amount });
                break;
        }
    }

    /// <summary>Mail whose time has run out is gone.</summary>
    private static void Sweep(Hero hero) => hero.Mail.RemoveAll(letter => letter.Until <= hero.World.Timestamp);

    private static Mail Describe(Letter letter) =>
        new()
        {
            m_MailUnique = letter.Unique,
            m_wszSendName = letter.Sender,
            m_wszComment = letter.Text,
            m_dwLimitTime = letter.Until,
            m_byType = letter.Kind,
            m_ui64Var1 = (ulong)letter.Amount,
            m_dwVar2 = (uint)letter.Count,
            m_byNew = 1,
        };
}
