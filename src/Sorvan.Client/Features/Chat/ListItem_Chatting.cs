namespace Sorvan.Client;

/// <summary>
/// One line of chat, and the speaker's name as a text of its own, laid over the place where the line names them. The
/// line draws the words; the name is inked clear, so that nothing is drawn twice, and is what a click on the name hits
/// and what the highlight frames. In the chat window that click opens the menu for the sender.
/// </summary>
public sealed class ListItem_Chatting : View
{
    private Label _line = null!;
    private Label _name = null!;
    private Node Image_Selected = null!;

    /// <summary>Where in the line's characters the name begins, and the line's size when the name was put there.</summary>
    private int _nameStart;
    private Vector2 _placedFor = new(float.NaN);

    /// <summary>The line's number in the store.</summary>
    public int ChatDicKey { get; private set; }

    public Label Text_Chatting => _line;

    public Label Text_Name => _name;

    public bool IsSelected
    {
        set => Image_Selected.Active = value;
    }

    /// <summary>
    /// Shows a line at the end of a column of rows, with the name that begins at a character of it. Once there are
    /// enough rows, the oldest is used again.
    /// </summary>
    public static ListItem_Chatting Append(Node rows, int most, int key, string text, (int Start, string Text) name)
    {
        var row =
            rows.Children.Count < most ? Create<ListItem_Chatting>(rows) : rows.Children[0].Get<ListItem_Chatting>();
        (row.ChatDicKey, row.Text_Chatting.Text, row.IsSelected) = (key, text, false);
        (row._name.Text, row._name.Node.Active, row._nameStart) = (name.Text, name.Text.Length > 0, name.Start);
        row._placedFor = new(float.NaN);
        row.Node.BringToFront();
        return row;
    }

    /// <summary>Dresses the line and its name in one look; the name stays clear.</summary>
    public void Wear(TextLook look)
    {
        _line.Wearing(look);
        _name.Wearing(look).Alpha = 0;
    }

    public void ChatNameClick() => Node.FindAbove<ChattingUIContainer>()?.ClickChatName(this);

    protected override Node Build()
    {
        var row = Kit.Column(
                Kit.Text(out _line)
                    .With(
                        Kit.Text(out _name)
                            .OneLine()
                            .At(Align.TopLeft)
                            .Solid()
                            .With(new Button { Clicked = ChatNameClick })
                            .With(Kit.Selection(out Image_Selected))
                    )
            )
            .Pad(0, Theme.Unit / 2);
        _name.Alpha = 0;
        return row;
    }

    /// <summary>The line wraps with its width, so the name finds its place again after each layout that changed it.</summary>
    protected override void OnLateFrame()
    {
        if (_line.Node.Rect.Size == _placedFor || !_name.Node.Active)
            return;
        _placedFor = _line.Node.Rect.Size;
        var (top, _) = _line.Arranged.CaretAt(_nameStart);
        _name.Node.Position = new Vector2(top.X, -top.Y);
    }
}
