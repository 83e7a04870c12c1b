namespace Sorvan.Client;

/// <summary>The chat window.</summary>
[NotBuilt]
public sealed class ChattingUIContainer : UnbuiltWindow
{
    public BlockUIContainer BlockUIContainer => field ??= Create<BlockUIContainer>(Node, active: false);

    public void ChatOpen() => Open();

    public void ChatNameClickedConClose() { }

    public void SendSelectClose() { }

    /// <summary>Whether anything is typed in the input line.</summary>
    public bool HasDraft => false;

    public void SendChat() { }
}
