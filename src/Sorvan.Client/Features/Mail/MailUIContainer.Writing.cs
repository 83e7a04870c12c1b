/*
 * Runs the writing page: choosing a kind of receiver fixes the cost and the receiver field,
 * ClickSend checks the draft and sends it, and NoteSendResult reports the answer. The kind in
 * iTempType and the price in NoteSendCost change together, and only in ClickNoteReceiverType. No
 * coins are taken here; the price is only shown and compared with Hub.money.
 */
namespace Sorvan.Client;

// Writing a note, which costs coins; the server takes them.
public sealed partial class MailUIContainer
{
    /// <summary>What a note costs, by <see cref="NoteReceiver"/>: an array, as a map keyed by an enum waits for the compiler.</summary>
    private static readonly int[] Costs = [2_000, 20_000, 10_000];

    private enum NoteSent
    {
        Sent = 0,
        NoSuchPlayer = 1,
        NoSuchGuild = 2,
        Banned = 3,
        TooPoor = 4,
    }

    private NoteReceiver iTempType;

    public int NoteSendCost { get; private set; } = Costs[(int)NoteReceiver.Player];

    public void NoteWritingOpen(string receiver)
    {
        // Has to come first, as it empties the receiver field that the next line fills.
        ClickNoteReceiverType(NoteReceiver.Player);
        Input_Receiver.Text = receiver;
        Input_Title.Text = "";
        Input_Content.Text = "";
    }

    /// <summary>A kind that the player may not use is refused, and the earlier kind stays in force.</summary>
    public void ClickNoteReceiverType(NoteReceiver type)
    {
        var guild = Hub.myPC.munpaInfo;
        // A guild number of 0 means no guild, which rules out both guild kinds.
        if (type != NoteReceiver.Player && guild.MunpaUnique == 0)
        {
            Tell(Localized("SYSTEM.CHAT.MESSAGE.TYPE.MUNPA"));
            return;
        }
        if (type == NoteReceiver.GuildRank && guild.iClass == 0)
        {
            Tell(Localized("SYSTEM.CHAT.MESSAGE.TYPE.MUNPA_LIMIT.GRADE"));
            return;
        }

        iTempType = type;
        // A name typed for one kind is not kept for another; a guild note gets the guild's own
        // name instead.
        Input_Receiver.Text = "";
        NoteSendCost = Costs[(int)type];
        if (type == NoteReceiver.Guild)
            Input_Receiver.Text = guild.MunpaName;
        Text_Cost.Text = NoteSendCost.AsPrice(Hub.money);
        _receiverTypes.Selected = (int)type;
    }

    public void ClickSend()
    {
        var (receiver, title, text) = (Input_Receiver.Text, Input_Title.Text, Input_Content.Text);
        // The first failing check alone is told: with a receiver, no title and 1,000 coins, the
        // title is asked for, not the money.
        var refusal =
            receiver == "" ? "UI.CHAT.PLACEHOLDER.NAME"
            : title == "" ? "SYSTEM.MAIL.INPUT_TITLE"
            : text == "" ? "SYSTEM.MAIL.INPUT_CONTENT"
            : Hub.money < NoteSendCost ? "SYSTEM.NOT_ENOUGH_YEOPJEON"
            : iTempType == NoteReceiver.Player && receiver == Hub.myPC.userName ? "SYSTEM.MAIL.SEND_MYSELF"
            : Hub.CheckProhibitWords(title) || Hub.CheckProhibitWords(text) ? "SYSTEM.MESSAGE.FORBIDDEN_WORD"
            : null;
        if (refusal is not null)
            Tell(Localized(refusal));
        else
            Network.NoteSend((int)iTempType, receiver, title, text);
    }

    public void NoteSendResult(int result)
    {
        var message = (NoteSent)result switch
        {
            NoteSent.Sent => "SYSTEM.MAIL.SEND",
            NoteSent.NoSuchPlayer => "SYSTEM.MAIL.NOT_EXIST.USER",
            NoteSent.NoSuchGuild => "SYSTEM.MAIL.NOT_EXIST.MUNPA",
            NoteSent.Banned => "SYSTEM.MAIL.BAN.USER",
            NoteSent.TooPoor => "SYSTEM.NOT_ENOUGH_YEOPJEON",
            _ => null,
        };
        if (message is not null)
            Tell(Localized(message));
        // Any other result leaves the page and its draft as they are; an unknown code does so
        // without a message.
        if (result == (int)NoteSent.Sent)
            MainTab(MailTab.Note, "");
    }
}
