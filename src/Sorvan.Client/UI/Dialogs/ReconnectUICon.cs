/*
 * Switches a modal between a question and a connecting text. ClickConnect starts the reconnect and
 * hides the question, and OnLateFrame then shows the text for as long as the question is hidden.
 */
namespace Sorvan.Client;

/// <summary>The popup that offers to connect again after the link was lost in play. It stays until the link is back.</summary>
public sealed class ReconnectUICon : View
{
    private Node _question = null!;
    private Node _connecting = null!;

    public Node InnerContainer => _question;

    public void ClickConnect()
    {
        Network.bServerChange = false;
        Network.Reconnect();
        Hub._bReConnectBujeog = true;
        // Hides only the question, not the popup. Setting InnerContainer active again brings the
        // question back for another try.
        InnerContainer.Active = false;
    }

    protected override Node Build() =>
        Kit.Modal(
            Kit.Stack(
                Kit.Text("UI.RECONNECT.CONNECTING", Theme.Overlay).Centered().Ref(out _connecting),
                Kit.Window(
                        "UI.RECONNECT.TITLE",
                        onClose: null,
                        Kit.Column(Kit.Text("UI.RECONNECT.CONTENT").Centered()).Pad(4 * Theme.Unit),
                        Kit.Button("UI.RECONNECT.BUTTON", ClickConnect, ButtonKind.Primary)
                    )
                    .Width(Kit.DialogWidth)
                    .Ref(out _question)
            )
        );

    /// <summary>
    /// Derived each frame from the question, so code that toggles InnerContainer need not touch the
    /// text.
    /// </summary>
    protected override void OnLateFrame() => _connecting.Active = !_question.Active;
}
