/*
 * Hands chat packets from the server to the shared handlers, with zeros and empty text for fields
 * a packet does not carry; the whisper lookup instead drives a chat window directly.
 */
namespace Sorvan.Client;

// What is said.
public sealed partial class NetworkMain
{
    [Reply(Unlock.No)]
    private void On(SP_Chat reply) => Handlers.OnChat(reply.uFieldUnique, reply.Msg, 0, 0, "", 0);

    [Reply(Unlock.No)]
    private void On(SP_Chat_1 reply) =>
        Handlers.OnChat(reply.uFieldUnique, reply.Msg, reply.iType, reply.iVar1, reply.name, reply.i32ServerIndex);

    [Reply(Unlock.No)]
    private void On(SP_GM_Msg reply) => Handlers.OnGMChat(reply);

    [Reply(Unlock.No)]
    private void On(SP_Chat_Notice notice) => Handlers.OnChat(0, notice.Msg, (int)enum_Chat.Notice, 0, "", 0);

    [Reply(Unlock.No)]
    private void On(SP_Chat_System news) =>
        Handlers.OnChat_System(news.iSystemType, news.uIndex, news.uVar1, news.uVar2, news.name);

    /// <summary>A whisper may also begin in the friend window, or at a player in the field.</summary>
    [Reply(Unlock.After)]
    private void On(SP_Chat_Whisper reply)
    {
        // A chat window in use counts only while it is shown. If it is null or hidden, the main
        // one is taken and opened.
        var chat = Windows.ChatInUse is { IsShown: true } shown ? shown : Windows.ChattingUIContainer;
        if (!chat.IsOpen)
            chat.ChatOpen();
        chat.SendSelect(enum_Chat.Whisper);
        Windows.IfOpen<FriendUIContainer>()?.SetActive(false);
        // Each GetWhisperUnique overwrites strTemp, so it names the latest lookup.
        chat.GetWhisperUniqueResult((WhisperLookup)reply.iResult, reply.charUnique, strTemp);
    }
}
