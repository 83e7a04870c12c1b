/*
 * Builds the mailbox's node tree and fills the fields that the rest of the class works on. Build
 * stacks the title bar, the three tabs and four pages that share one area; only the mail page
 * starts visible, and MainTab, NoteReadResult and ClickBack later turn pages on and off. The
 * controls are wired to their handlers here, so Build has to run before MainTab touches any of
 * them. The read view has no tab of its own, as it opens only from a note's reply.
 */
namespace Sorvan.Client;

public sealed partial class MailUIContainer
{
    /// <summary>
    /// How long RefreshMail hands to the refresh button's cooldown.
    /// </summary>
    private const float RefreshSeconds = 5;
    /// <summary>
    /// Each limit is one below its DEFINE length, so a field takes at most that length minus one
    /// characters.
    /// </summary>
    private const int LongestTitle = DEFINE.MAX_LETTER_TITLE - 1;
    private const int LongestText = DEFINE.MAX_LETTER_COMMENT_ALL - 1;
    private const int LongestName = DEFINE.LENGTH_CHARACTER_NICKNAME - 1;

    private TabBar _tabs = null!;
    private Node MailContainer = null!;
    private Node NoteContainer = null!;
    private Node NoteReadContainer = null!;
    private Node NoteWritingContainer = null!;
    private RecyclingList<ListItem_Mail, MailData> _mails = null!;
    private RecyclingList<ListItem_Note, NoteData> _notes = null!;
    private CoolUIManager _refreshCool = null!;
    private Button Button_AllGet = null!;
    private Button Button_Del = null!;
    private Toggle _selectAll = null!;
    /// <summary>
    /// Indexed by the number of NoteReceiver: 0 player, 1 guild, 2 guild rank; NoteReadResult
    /// lights the one that matches.
    /// </summary>
    private Label[] Image_FromType = null!;
    private Label Text_ReadSender = null!;
    private Label Text_ReadTitle = null!;
    private Label Text_ReadContent = null!;
    private Label Text_SendTime = null!;
    private Button Button_Block = null!;
    private TabBar _receiverTypes = null!;
    private InputField Input_Receiver = null!;
    private InputField Input_Title = null!;
    private InputField Input_Content = null!;
    private Label Text_Cost = null!;

    /// <summary>Where the currency bar goes while the mailbox is open.</summary>
    public Node TitleContainer { get; private set; } = null!;

    protected override Node Build()
    {
        TitleContainer = Kit.TitleBar("UI.MAIL.TITLE", Close);
        // The tabs stand in the order of MailTab, because MainTab selects one by casting the enum
        // to an index: NoteWriting is 2, the third tab.
        return Kit.FullScreen(
            TitleContainer,
            Kit.Tabs(
                    out _tabs,
                    ("UI.MAIL.TAB.MAIL", () => ClickTab(MailTab.Mail)),
                    ("UI.MAIL.TAB.NOTE", () => ClickTab(MailTab.Note)),
                    ("UI.MAIL.TAB.WRITE", () => ClickTab(MailTab.NoteWriting))
                )
                .Width(900),
            new Node("Pages").With(MailPage(), NotePage(), ReadPage(), WritingPage()).Grow()
        );
    }

    /// <summary>
    /// Needs the tab bar that Build sets; the writing tab gets no badge.
    /// </summary>
    protected override void OnCreated()
    {
        _tabs[(int)MailTab.Mail].Badge.Follows(Windows.BadgeManager.Image_Badge_MailTab);
        _tabs[(int)MailTab.Note].Badge.Follows(Windows.BadgeManager.Image_Badge_NoteTab);
    }

    /// <summary>
    /// The one page not hidden at the start. Refresh asks for the list again, while claiming all
    /// sends a single request for everything.
    /// </summary>
    private Node MailPage() =>
        MailContainer = Kit.Column(
                Kit.Well(Kit.List(out _mails, (row, mail) => row.Show(mail), emptyKey: "UI.MAIL.EMPTY").Grow())
                    .Pad(Theme.Unit)
                    .Grow(),
                Kit.Row(
                    Kit.Button("UI.MAIL.REFRESH", RefreshMail).Width(240).With(Kit.View(out _refreshCool)),
                    Kit.Spacer(),
                    Kit.Button(out Button_AllGet, "UI.MAIL.GET_ALL", AllMailGain, ButtonKind.Primary).Width(320)
                )
            )
            .Stretch();

    /// <summary>
    /// Each row asks IsMarked whenever it is filled, since the marks live in the window by note
    /// number; a row reused for another note would otherwise carry the old mark along.
    /// </summary>
    private Node NotePage() =>
        NoteContainer = Kit.Column(
                Kit.Row(
                    Kit.Toggle(out _selectAll, "UI.MAIL.SELECT_ALL", ClickAllNoteDelCheck),
                    Kit.Spacer(),
                    Kit.Button(out Button_Del, "UI.MAIL.DELETE_MARKED", ClickAllNoteDel).Width(320)
                ),
                Kit.Well(
                        Kit.List(
                                out _notes,
                                (row, note) => row.Show(note, IsMarked(note.m_NoteUnique)),
                                emptyKey: "UI.MAIL.NOTE_EMPTY"
                            )
                            .Grow()
                    )
                    .Pad(Theme.Unit)
                    .Grow()
            )
            .Stretch()
            .Hidden();

    private Node ReadPage()
    {
        // Made before the card, since the out arguments below write straight into its elements.
        Image_FromType = new Label[3];
        var page = Kit.Card(
                Kit.Row(
                    Kit.Text(out Image_FromType[0], "UI.MAIL.RECEIVER.PLAYER", Theme.Small).OneLine(),
                    Kit.Text(out Image_FromType[1], "UI.MAIL.RECEIVER.GUILD", Theme.Small).OneLine(),
                    Kit.Text(out Image_FromType[2], "UI.MAIL.RECEIVER.RANK", Theme.Small).OneLine(),
                    Kit.Spacer(),
                    Kit.Text(out Text_SendTime, Theme.Caption).OneLine()
                ),
                Kit.Text(out Text_ReadTitle, Theme.Subheading).OneLine(),
                Kit.Text(out Text_ReadSender, Theme.Quiet).OneLine(),
                Kit.Well(Kit.Scroll(Kit.Text(out Text_ReadContent)).Grow()).Grow(),
                Kit.Actions(
                    Kit.Button("UI.MAIL.BACK", ClickBack),
                    Kit.Button("UI.MAIL.REPLY", ClickReply, ButtonKind.Primary),
                    Kit.Button(out Button_Block, "UI.BUTTON.BLOCK", ClickBlock),
                    Kit.Button("UI.MAIL.DELETE", ClickDel, ButtonKind.Danger)
                )
            )
            .Gap(2 * Theme.Unit)
            .Stretch(new Edges(160, 0))
            .Hidden();
        // The title, the sender's name and the text come from another player, so markup in them is
        // not interpreted.
        Text_ReadTitle.Rich = Text_ReadSender.Rich = Text_ReadContent.Rich = false;
        return NoteReadContainer = page;
    }

    private Node WritingPage()
    {
        var content = Kit.Field(out Input_Content, "UI.MAIL.PLACEHOLDER.CONTENT", LongestText).Height(320);
        Input_Content.MultiLine = true;
        // These tabs follow the order of NoteReceiver, as ClickNoteReceiverType selects a tab by
        // its number and reads the cost by it too. A kind added to the enum needs the same
        // position here, in Costs and in Image_FromType.
        return NoteWritingContainer = Kit.Card(
                Kit.Tabs(
                    out _receiverTypes,
                    ("UI.MAIL.RECEIVER.PLAYER", () => ClickNoteReceiverType(NoteReceiver.Player)),
                    ("UI.MAIL.RECEIVER.GUILD", () => ClickNoteReceiverType(NoteReceiver.Guild)),
                    ("UI.MAIL.RECEIVER.RANK", () => ClickNoteReceiverType(NoteReceiver.GuildRank))
                ),
                Kit.Field(out Input_Receiver, "UI.CHAT.PLACEHOLDER.NAME", LongestName),
                Kit.Field(out Input_Title, "UI.MAIL.PLACEHOLDER.TITLE", LongestTitle),
                content,
                Kit.Row(
                    Kit.Cost("UI.MAIL.COST", out Text_Cost, "Goods_00"),
                    Kit.Spacer(),
                    Kit.Button("UI.MAIL.SEND", ClickSend, ButtonKind.Primary).Width(320)
                )
            )
            .Gap(2 * Theme.Unit)
            .Stretch(new Edges(160, 0))
            .Hidden();
    }
}
