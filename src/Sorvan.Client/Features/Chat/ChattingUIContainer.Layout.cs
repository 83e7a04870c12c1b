/*
 * Builds the chat window's node tree and ties its controls to the class's handlers. Build puts the
 * tabs, the chat page, the block list and the filter options into one panel, and lays the sender
 * menu next to that panel as a second child of the layer. The helper methods assign the node
 * fields and fill the three lists while they run, so those can only be used once Build is done.
 * The channel picker, the options, the sender menu and the flood cover start hidden and are
 * switched through Active.
 */
namespace Sorvan.Client;

public sealed partial class ChattingUIContainer
{
    private const float WindowWidth = 880;
    private const float WindowHeight = 680;
    private const float ChannelButtonWidth = 168;

    /// <summary>An operator's notice is the longest thing typed here.</summary>
    private const int LongestInput = 210;

    /// <summary>
    /// Build adds one pair to these lists for each button or box it makes. SendSelectOpen,
    /// OptionOpen and OptionConfirm walk the pairs, so a control left out of its list is neither
    /// refreshed nor saved.
    /// </summary>
    private readonly List<(ChatChannel Channel, Node Mark)> Image_SendSelectBlock = [];
    private readonly List<(enum_Chat Channel, Toggle Box)> FilterBtn = [];
    private readonly List<(int Grade, Toggle Box)> ItemFilterBtn = [];

    /// <summary>
    /// ClickTab sets Selected to ChatTab (0) or BlockTab (1), so the tabs in Build have to stay in
    /// that order.
    /// </summary>
    private TabBar TabBtn = null!;
    private Node ChatContainer = null!;
    private ScrollView _lines = null!;
    private InputField InputBg = null!;
    private Node ChatLimitBg = null!;
    private Label Text_InputBtn = null!;
    private Label Text_SendSelect = null!;
    private Label Text_NormalChatText = null!;
    private Node SendSelectContainer = null!;
    private Node ChatOptionCon = null!;
    private Node ChatNameClickedCon = null!;
    private Label Text_Name = null!;

    public BlockUIContainer BlockUIContainer { get; } = Create<BlockUIContainer>(active: false);

    private Node RectTransform_Chat => _lines.Content;

    protected override Node Build() =>
        Kit.Layer(
            Kit.Panel(
                    Kit.Row(
                        Kit.Tabs(
                                out TabBtn,
                                ("UI.CHAT.TITLE", () => ClickTab(ChatTab)),
                                ("UI.CHAT.BLOCK_LIST", () => ClickTab(BlockTab))
                            )
                            .Width(440),
                        Kit.Spacer(),
                        Kit.IconButton("Icon_Gear", OptionOpen).Named("Filters").Tooltip("UI.CHAT.OPTION.TITLE"),
                        Kit.CloseButton(Close)
                    ),
                    ChatContainer = Kit.Column(Lines().Grow(), InputLine(), ChannelList()).Grow(),
                    BlockUIContainer.Node.Grow(),
                    Options()
                )
                .Pad(2 * Theme.Unit)
                .Gap(Theme.Unit)
                .Size(WindowWidth, WindowHeight)
                .At(Align.BottomLeft, 12, 32),
            NameMenu()
        );

    /// <summary>
    /// Broadcast and System have keys of their own. Any other channel takes its name from
    /// ChatChannel.All, and First throws if it is not listed there, so check this when
    /// GameMain.OptionalChannels grows.
    /// </summary>
    private static string FilterKey(enum_Chat channel) =>
        channel switch
        {
            enum_Chat.Broadcast => "UI.CHAT.OPTION.BROADCAST",
            enum_Chat.System => "UI.CHAT.OPTION.SYSTEM",
            _ => ChatChannel.All.First(other => other.Type == channel).NameKey,
        };

    private Node Lines()
    {
        var well = Kit.Well(Kit.Scroll(out _lines).Grow()).Pad(Theme.Unit);
        // RectTransform_Chat reads _lines, which Kit.Scroll assigns in the statement above; the
        // order cannot be swapped.
        RectTransform_Chat.Gap(0);
        return well;
    }

    private Node InputLine()
    {
        var line = Kit.Row(
            Kit.Button(
                    SendSelectOpen,
                    ButtonKind.Plain,
                    Kit.Text(out Text_SendSelect, Theme.Strong).OneLine(),
                    Kit.Icon("Icon_Up", 20)
                )
                .Named("Channel")
                .Pad(Theme.Unit, 0)
                .Width(ChannelButtonWidth),
            Kit.Field(out InputBg, "UI.CHAT.PLACEHOLDER.CHAT", LongestInput).Grow(),
            Kit.Button("UI.CHAT.BUTTON.INPUT", SendChat, ButtonKind.Primary).Ref(out Text_InputBtn).Width(136),
            ChatLimitBg = Kit.Fill(Theme.Lacquer.WithAlpha(0.3f)).Solid().Stretch().Hidden()
        );
        // The button's caption depends on whether anything is typed: with a whisper partner and an
        // empty line it offers to cancel, so each change refreshes it.
        InputBg.Changed += _ => SetInputBtn();
        InputBg.Submitted += InputEndEdit;
        // The placeholder can show a whisper partner's name, which must appear as plain characters
        // and not be read as markup.
        InputBg.Placeholder.Rich = false;
        return line;
    }

    /// <summary>
    /// Raised by the height of a control plus one unit, so that the list opens above the input line
    /// and leaves it uncovered.
    /// </summary>
    private Node ChannelList() =>
        SendSelectContainer = Kit.Bubble(ChatChannel.All.Select(ChannelButton))
            .Solid()
            .Pad(Theme.Unit)
            .Gap(Theme.Unit / 2)
            .Width(240)
            .At(Align.BottomLeft, 0, Theme.ControlHeight + Theme.Unit)
            .Hidden();

    private Node ChannelButton(ChatChannel channel)
    {
        var button = Kit.Button(
            () => ClickSendSelect(channel.Type),
            ButtonKind.Plain,
            Kit.Text(out var name, channel.NameKey, Theme.Strong.In(channel.Color)).OneLine().Grow(),
            Kit.Icon("Icon_Lock", 24).Ref(out Node mark),
            Kit.Literal($"/{channel.Prefix}", Theme.Caption).OneLine()
        );
        Image_SendSelectBlock.Add((channel, mark));
        // Kept because ChatOpen writes this one name anew at each opening, through
        // ChatChannel.NormalName.
        if (channel.Type == enum_Chat.Normal)
            Text_NormalChatText = name;
        return button.Pad(2 * Theme.Unit, 0).Height(Theme.SmallControlHeight);
    }

    /// <summary>
    /// Cancelling only hides the panel. The boxes keep their unsaved state until OptionOpen sets
    /// them again from the stored filters, which is what discards the changes. The backing is added
    /// last and therefore has to be sent behind the content.
    /// </summary>
    private Node Options() =>
        ChatOptionCon = Kit.Window(
                "UI.CHAT.OPTION.TITLE",
                OptionClose,
                Kit.Section("UI.CHAT.OPTION.CHANNELS"),
                Kit.Grid(3, GameMain.OptionalChannels.Select(ChannelFilter)),
                Kit.Section("UI.CHAT.OPTION.GRADES"),
                Kit.Grid(3, Enumerable.Range(1, GameMain.HighestAnnouncedGrade).Select(GradeFilter)),
                Kit.Spacer(),
                Kit.Actions(
                    Kit.Button("UI.BUTTON.CANCEL", OptionClose),
                    Kit.Button("UI.CONFIRM.CHECK", OptionConfirm, ButtonKind.Primary)
                )
            )
            .Also(panel => Kit.Fill(Theme.Lacquer).Stretch(6).Also(back => panel.With(back)).SendToBack())
            .Stretch()
            .Hidden()
            .ClosesOnBack();

    private Node ChannelFilter(enum_Chat channel)
    {
        var node = Kit.Toggle(out var box, FilterKey(channel));
        FilterBtn.Add((channel, box));
        return node;
    }

    /// <summary>
    /// Called for grades 1 to 6. The toggle gets no text key, because the rank's name comes from
    /// the item tables and is added as a literal in the grade's colour.
    /// </summary>
    private Node GradeFilter(int grade)
    {
        var name = Kit.Literal(Tables.Items.GetItemRank(grade), Theme.Body.In(Theme.Grade(grade))).OneLine();
        var node = Kit.Toggle(out var box, key: null).With(name);
        ItemFilterBtn.Add((grade, box));
        return node;
    }

    /// <summary>
    /// The centre is only a starting place; ClickChatName moves the bubble beside the clicked name.
    /// </summary>
    private Node NameMenu() =>
        ChatNameClickedCon = Kit.Bubble(
                Kit.Text(out Text_Name, Theme.Subheading).OneLine().Centered(),
                Kit.Row(
                    Kit.Button("UI.BUTTON.WHISPER", ClickWhisper),
                    Kit.Button("UI.TOP_QUCK_MENU.FRIEND", ClickFriend),
                    Kit.Button("UI.CHAT.MENU.PARTY", ClickParty),
                    Kit.Button("UI.BUTTON.BLOCK", ClickBlock, ButtonKind.Danger)
                )
            )
            .Named("Sender")
            .Solid()
            .At(Align.Center)
            .Hidden();
}
