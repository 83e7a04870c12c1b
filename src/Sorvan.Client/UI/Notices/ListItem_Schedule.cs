/*
 * Fills one banner and keeps its open flag, but leaves the hiding to the panel that owns it. A
 * close clears the flag and raises Closed; BannerPanel then hides this row alone, or slides the
 * whole panel away if no other row is open.
 */
namespace Sorvan.Client;

/// <summary>One banner: a title over a short text. A click shows the text in a dialog, and then closes the banner.</summary>
public sealed class ListItem_Schedule : View
{
    private Label Text_Title = null!;
    private Label Text_Content = null!;
    private Node Image_Push = null!;

    public event Action? Closed;

    public bool bOpen { get; private set; }

    public void SetPush(string title, string content, bool push)
    {
        bOpen = true;
        SetActive(true);
        Text_Title.Text = title;
        Text_Content.Text = content.WithLineBreaks();
        Image_Push.Active = push;
        // Reads the text back from the label, so the chat gets it with its line breaks already put
        // in.
        Hub.networkProcess.AddSystemLine(Text_Content.Text);
    }

    public void SetSchedule(string title, string content) => SetPush(title, content, push: false);

    public void ClickClose()
    {
        // Cleared before the event, because the panel's handler reads bOpen to learn whether any
        // row is left.
        bOpen = false;
        Closed?.Invoke();
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Icon("Icon_Bell", 56).Ref(out Image_Push),
                Kit.Column(
                        Kit.Text(out Text_Title, Theme.Subheading).OneLine(),
                        Kit.Text(out Text_Content, Theme.Small)
                    )
                    .Gap(0)
                    .Grow(),
                Kit.CloseButton(ClickClose)
            )
            .Backed("Bubble")
            .Pad(new Edges(24, 12, 8, 12))
            .Gap(2 * Theme.Unit)
            .OnClick(ClickListItem);

    private void ClickListItem() => Tell(Text_Content.Text, ClickClose, Text_Title.Text);
}
