namespace Sorvan.Client;

/// <summary>One line of chat. In the chat window, a click on it opens the menu for its sender.</summary>
public sealed class ListItem_Chatting : View
{
    private Label _line = null!;
    private Node Image_Selected = null!;

    /// <summary>The line's number in the store.</summary>
    public int ChatDicKey { get; private set; }

    public Label Text_Chatting => _line;

    public bool IsSelected
    {
        set => Image_Selected.Active = value;
    }

    /// <summary>Shows a line at the end of a column of rows. Once there are enough, the oldest is used again.</summary>
    public static ListItem_Chatting Append(Node rows, int most, int key, string text)
    {
        var row =
            rows.Children.Count < most ? Create<ListItem_Chatting>(rows) : rows.Children[0].Get<ListItem_Chatting>();
        (row.ChatDicKey, row.Text_Chatting.Text, row.IsSelected) = (key, text, false);
        row.Node.BringToFront();
        return row;
    }

    public void ChatNameClick() => Node.FindAbove<ChattingUIContainer>()?.ClickChatName(this);

    protected override Node Build() =>
        Kit.Column(Kit.Text(out _line), Kit.Selection(out Image_Selected))
            .Pad(0, Theme.Unit / 2)
            .Solid()
            .With(new Button { Clicked = ChatNameClick });
}
