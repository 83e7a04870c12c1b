namespace Sorvan.Client;

/// <summary>The newest lines of chat, over the field. They stay for a few seconds and then fade.</summary>
public sealed class MiniChattingUIContainer : View
{
    private const float fWaitTime = 5;
    private const float FadeSeconds = 0.5f;
    private const int Rows = 4;

    /// <summary>The chat button stands to the left of the lines.</summary>
    private const float ButtonRoom = HudButton.SmallSize + Theme.Unit;

    private Node RectTransform_MiniChat = null!;
    private Group canvasGroup = null!;
    private Routine? _fade;

    /// <summary>The button that opens the chat window. It belongs to the HUD, since it stays when the lines fade.</summary>
    public static Node ChatButton() =>
        new HudButton("Icon_Chat", null, () => Windows.ChatOpen())
            .Node.Named("Chat")
            .Tooltip("UI.CHAT.OPEN")
            .With(Kit.Badge(Windows.BadgeManager.Image_Badge_Chat_Icon))
            .At(HudRegion.MiniChat);

    public void AddChat(int key)
    {
        SetActive(true);
        if (Hub.bOperator[OperatorFlag.HidesChat])
        {
            canvasGroup.Opacity = 0;
            return;
        }
        if (!IsShown || !Hub.dicChat.TryGetValue(key, out var line))
            return;

        Restart(ref _fade, Fade());

        // A label may be worded in a dark ink, which would not read over the field. The rank is the window's alone.
        var row = ListItem_Chatting.Append(
            RectTransform_MiniChat,
            Rows,
            key,
            line.strMsg.Replace("463838", "ffffff"),
            ChatStyle.NameIn(line, line.strName.Replace("463838", "ffffff"))
        );
        row.Wear(Theme.Small);
        row.Content.Pad(0);
    }

    protected override Node Build() =>
        new Node("MiniChat")
            .In(HudRegion.MiniChat)
            .Clipped()
            .With(new Group { Opacity = 0, TakesHits = false }, out canvasGroup)
            .With(
                RectTransform_MiniChat = Kit.Column()
                    .Backed("Plate")
                    .Pad(Theme.Unit, Theme.Unit / 2)
                    .Gap(0)
                    .Width(HudRegion.MiniChat.Width - ButtonRoom)
                    .At(Align.BottomRight)
            );

    protected override void OnHidden() => canvasGroup.Opacity = 0;

    private IEnumerable<Wait> Fade()
    {
        canvasGroup.Opacity = 1;
        yield return Wait.Seconds(fWaitTime);
        foreach (var step in canvasGroup.Fade(1, 0, FadeSeconds))
            yield return step;
        SetActive(false);
    }
}
