namespace Sorvan.Client;

/// <summary>Mail and notes.</summary>
[NotBuilt]
public sealed class MailUIContainer : UnbuiltWindow
{
    public int MailTab { get; set; }

    public void MainTab(int tab, string replyName) { }

    public void MailGainResult() { }

    public void BlockResult(string name) { }
}
