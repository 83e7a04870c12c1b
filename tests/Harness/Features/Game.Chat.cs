namespace Sorvan.Harness;

// Chat.
public sealed partial class Game
{
    /// <summary>The stored lines as they read, without their time stamps.</summary>
    public IReadOnlyList<string> ChatLines =>
        [.. Hub.dicChat.Values.Select(line => RichText.Strip(line.strMsg).Split(']', 2)[1].Replace('\u00A0', ' '))];

    public Game OpenChat() => Hub.PlayUIManager.ChattingUIContainer.IsOpen ? this : Key(Engine.Key.Enter).Frames(2);

    /// <summary>Types a line into the chat window, which it opens if need be, and presses Enter.</summary>
    public Game Say(string line) =>
        OpenChat()
            .Type(Hub.PlayUIManager.ChattingUIContainer.Node.FindBelow<InputField>()!, line)
            .Key(Engine.Key.Enter)
            .Frames(3);

    public Game ExpectChat(string line) => WaitUntil(() => ChatLines.Contains(line));

    /// <summary>Clicks the speaker's name on the newest line that holds a text.</summary>
    public Game TapChatLine(string text) =>
        Tap(
            Hub.PlayUIManager.ChattingUIContainer.Node.AllBelow<ListItem_Chatting>()
                .Last(row => row.Text_Chatting.PlainText.Replace('\u00A0', ' ').Contains(text))
                .Text_Name.Node
        );
}
