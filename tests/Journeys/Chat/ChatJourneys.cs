/*
 * Plays chat between one or two clients and checks what each of them shows, stores and sends. A
 * second player is invited into the first one's world, so a line typed by one has to come back as
 * a chat line of the other. Where the starter world would not produce a line, the test pushes the
 * record into the client through the sandbox instead. Checks that something is absent come after a
 * later line has arrived or after a wait, since a line that is merely late would pass them too.
 * The last method compares positions and serves the tests about speakers' names.
 */
namespace Sorvan.Journeys;

public sealed class ChatJourneys
{
    [Fact]
    public void Speech_reaches_the_bubble_the_window_and_the_fading_mini_chat_of_both_players()
    {
        using var mira = Game.EnterWorld();
        using var joon = mira.Invite("Joon", sex: 1);
        var me = mira.Me.userName;

        // The forbidden word turns into one asterisk for each of its five letters, and the speaker
        // sees the masked text as well.
        mira.Say("Shall we hunt the tiger, idiot?").ExpectChat($"[Say] {me} : Shall we hunt the tiger, *****?");
        // A line without a prefix goes out as Say, one with /l as Area.
        joon.Say("안녕하세요! 호랑이 잡으러 갑시다").Say("/l Anyone else for Emberdeep?").Key(Key.Enter);
        mira.ExpectChat("[Say] Joon : 안녕하세요! 호랑이 잡으러 갑시다")
            .ExpectChat("[Area] Joon : Anyone else for Emberdeep?");
        mira.Shot("chat/window").Tap("Channel").Shot("chat/channels");

        var miniChat = joon.Hub.PlayUIManager.MiniChattingUIContainer;
        // The mini chat is still shown 4.2 s on and gone after 6 s more, which puts the end of its
        // fading between 4.2 and 10.2 s.
        joon.Expect("안녕하세요! 호랑이 잡으러 갑시다").Wait(4.2f).Shot("chat/mini-chat");
        Assert.True(miniChat.IsShown && !joon.Hub.PlayUIManager.ChattingUIContainer.IsOpen);
        joon.Wait(6);
        Assert.False(miniChat.IsShown);
    }

    [Fact]
    public void A_whisper_keeps_its_partner_and_is_answered_from_the_senders_menu()
    {
        using var mira = Game.EnterWorld();
        using var joon = mira.Invite("Joon");
        var me = mira.Me.userName;

        // After the unknown name is refused, the next line typed is taken as the partner's name.
        // From then on plain lines go to that partner without a prefix.
        mira.Say("/w Nobody").Expect("Nobody has that name.").Say("Joon").Expect("Joon :").Say("Psst").Say("Over here");
        mira.ExpectChat("[Whisper] To Joon : Over here");
        joon.ExpectChat($"[Whisper] From {me} : Psst").Shot("chat/whisper-badge");
        Assert.True(joon.Hub.PlayUIManager.BadgeManager.Image_Badge_Chat_Icon.Active);

        joon.Tap("Chat").TapChatLine("Over here").Shot("chat/sender-menu");
        // The line says who it came from in words, so the name without its arrow lies over the partner's name.
        AssertLiesOver(joon.Hub.PlayUIManager.ChattingUIContainer.Node.AllBelow<ListItem_Chatting>().Last(), me);
        joon.Tap("Whisper").Expect($"{me} :").Say("Coming");
        mira.ExpectChat("[Whisper] From Joon : Coming")
            .Shot("chat/whisper")
            .Tap("Cancel")
            .Expect("Enter the recipient's name.");
        Assert.Equal(3, mira.Sandbox.Received<CP_Chat>().Count);

        mira.TapChatLine("Coming").Tap("Friend").Expect("You have asked Joon to be your friend.");
        // The answer below is sent by a direct call and not by a tap, so the test must first wait
        // until the request has reached Joon's client.
        joon.WaitUntil(() => joon.Hub.dic_FriendAccept.Count == 1);
        joon.Hub.networkMain.FriendOrAlert(me, FriendRequest.Accept, mira.Hub.charUnique);
        joon.Expect($"You and {me} are now friends.");
        mira.Expect("Joon has accepted your friendship.");
        // The answer also has to clear the request that was pending on the asking side.
        Assert.Empty(mira.Hub.dic_FriendRequest);
    }

    [Fact]
    public void A_hidden_channel_stays_hidden_after_a_new_sign_in()
    {
        using var game = Game.EnterWorld();
        game.Say("/l First").ExpectChat($"[Area] {game.Me.userName} : First");
        // The filter is picked by its neighbour, as the word Area alone does not say which text is
        // meant.
        game.Tap("Filters").Tap("Area", beside: "World").Shot("chat/filters").Tap("UI.CONFIRM.CHECK");
        // Hiding the channel takes away the line already received, not only those still to come.
        Assert.Empty(game.Hub.PlayUIManager.ChattingUIContainer.Node.AllBelow<ListItem_Chatting>());

        // Third is said after Second on a channel that is not hidden. Once it has arrived, the
        // absence of Second means that it was filtered and not that it is still on its way.
        game.Relog().Say("/l Second").Say("/s Third").ExpectChat($"[Say] {game.Me.userName} : Third");
        Assert.DoesNotContain(game.ChatLines, line => line.Contains("Second"));
    }

    [Fact]
    public void The_seventh_line_in_five_seconds_locks_the_input_for_a_minute()
    {
        using var game = Game.EnterWorld().OpenChat();
        // Three frames between the lines keep all seven well within the five seconds.
        for (var i = 1; i <= 7; i++)
            game.Type($"Selling boar hides {i}").Key(Key.Enter).Frames(3);
        game.Expect("SYSTEM.CHAT.ALARM", "You can write again in 59 s").Shot("chat/flood-lock");
        // Six lines went out; the seventh set off the lock and was not sent itself.
        Assert.Equal(6, game.Sandbox.Received<CP_Chat>().Count);

        game.Wait(58, step: 0.25f)
            .Expect("Type a message")
            .Say("Sorry")
            .ExpectChat($"[Say] {game.Me.userName} : Sorry");
    }

    [Fact]
    public void A_blocked_player_is_not_heard_until_unblocked()
    {
        using var mira = Game.EnterWorld();
        using var joon = mira.Invite("Joon", job: PCJob.Archer);
        joon.Say("Buy my hides");
        mira.ExpectChat("[Say] Joon : Buy my hides").OpenChat().TapChatLine("hides").Tap("Block");
        // Signing in again right after the block shows that it outlives the session.
        mira.Expect("SYSTEM.CHAT.MESSAGE.BAN").Tap("UI.CONFIRM.CHECK").Relog();

        joon.Say("Cheap hides");
        // Any row will do, because the list holds just the one blocked player.
        mira.OpenChat().Tap("Blocked").Expect("Blocked players (1/20)").Tap(Target.Of<ListItem_BlockUser>(_ => true));
        mira.Shot("chat/blocked").Tap("Unblock").Expect("Blocked players (0/20)");
        joon.Say("Last offer");
        // The line sent after the unblocking is awaited first, so that the next check also shows
        // that the line said during the block is not delivered afterwards.
        mira.ExpectChat("[Say] Joon : Last offer");
        Assert.DoesNotContain("[Say] Joon : Cheap hides", mira.ChatLines);
    }

    [Fact]
    public void Channels_that_the_player_may_not_use_are_refused()
    {
        using var game = Game.EnterWorld();
        game.Say("/P hello").Expect("You are not in a party.").Tap("UI.CONFIRM.CHECK");
        game.Say("/ㅁ hello").Expect("lowest level that may write").Tap("UI.CONFIRM.CHECK");
        // Both refusals, for want of a party and for too low a level, come before anything is sent
        // to the server.
        Assert.Empty(game.Sandbox.Received<CP_Chat>());
    }

    [Fact]
    public void Received_lines_carry_no_markup_and_only_the_newest_fifty_are_kept()
    {
        using var game = Game.EnterWorld();
        for (var i = 0; i < 55; i++)
            game.Sandbox.Push(
                new SP_Chat_1
                {
                    iType = (int)enum_Chat.All,
                    name = "Joon",
                    Msg = $"Line {i}",
                }
            );
        // Taking the inner tag out of this message joins the pieces around it into a new size tag,
        // which has to go as well. The last bracket opens no tag, so it stays in the text.
        game.Sandbox.Push(
            new SP_Chat_1
            {
                iType = (int)enum_Chat.All,
                name = "<b>Joon",
                Msg = "<si<i>ze=99>big</color> <3",
            }
        );
        game.ExpectChat("[World] Joon : big <3");

        // The stored line does end in a colour tag, but that one encloses the cleaned text and was
        // not part of the message.
        Assert.EndsWith(" Joon : big <3</color>", game.Hub.dicChat.Values.Last().strMsg);
        Assert.Equal((50, "[World] Joon : Line 6"), (game.ChatLines.Count, game.ChatLines[0]));
    }

    [Fact]
    public void Announcements_become_lines_by_grade_or_banners()
    {
        using var game = Game.EnterWorld().OpenChat();
        // With grade 1 taken out of the set, the news about the sword pushed first must leave no
        // line.
        game.Hub.iItemChatTypeCheck.Remove(1);
        game.Sandbox.Push(
            new SP_Chat_System
            {
                iSystemType = 2,
                uIndex = Items.IronSword,
                name = "Filtered",
            },
            new SP_Chat_System
            {
                iSystemType = 2,
                uIndex = 999_999,
                name = "Unknown",
            },
            new SP_Chat_System
            {
                iSystemType = 3,
                uIndex = 105,
                uVar1 = 7,
            },
            new SP_Chat_System
            {
                iSystemType = 9,
                uIndex = 1,
                name = "Joon",
            },
            new SP_Chat_1
            {
                iType = (int)enum_Chat.Munpa,
                iVar1 = 1,
                name = "Hana",
                Msg = "Raid at nine",
            },
            new SP_Chat_System
            {
                iSystemType = 7,
                uIndex = Npcs.Tiger,
                uVar1 = Maps.Cave,
            }
        );
        game.Expect("Ember Tiger has appeared in Emberdeep Cave.").Wait(2).Shot("chat/announcements");

        // The third record heads the list, so the filtered sword and the unknown item before it
        // left no line. It was pushed without a name, hence Somebody, and its uVar1 of 7 became
        // the +7.
        Assert.StartsWith("[News] Somebody has enhanced an item to +7 ", game.ChatLines[0]);
        Assert.Equal("[Guild] (Master)Hana : Raid at nine", game.ChatLines[2]);
    }

    /// <summary>
    /// The name is a text of its own over the place where the line names the speaker; in the window it carries the
    /// guild rank, and clicking it, not the rest of the line, frames it and opens the sender's menu.
    /// </summary>
    [Fact]
    public void A_speakers_name_lies_where_the_line_names_them_with_the_rank_in_the_window_alone()
    {
        using var game = Game.EnterWorld();
        game.Sandbox.Push(
            new SP_Chat_1
            {
                iType = (int)enum_Chat.Munpa,
                iVar1 = 1,
                name = "Hana",
                Msg = "Raid at nine, bring tonics and the whole guild",
            }
        );
        var mini = game.Hub.PlayUIManager.MiniChattingUIContainer;
        game.WaitUntil(() => mini.Node.AllBelow<ListItem_Chatting>().Any()).Frames(2).Shot("chat/mini-name");
        var line = mini.Node.AllBelow<ListItem_Chatting>().Single();
        Assert.Equal("Hana", line.Text_Name.Text);
        AssertLiesOver(line, "Hana");

        game.OpenChat().Frames(2);
        var row = game.Hub.PlayUIManager.ChattingUIContainer.Node.AllBelow<ListItem_Chatting>().Single();
        Assert.Equal("(Master)Hana", row.Text_Name.Text);
        AssertLiesOver(row, "(Master)Hana");

        // World Y grows upward, so the point lies 20 left of the right edge and 12 below the top:
        // on the message, away from the name. The scale turns canvas units into those that the tap
        // expects.
        var words = row.Text_Chatting.Node.WorldBounds;
        game.TapAt(new Vector2(words.Max.X - 20, words.Max.Y - 12) * Canvas.ScaleOf(game.Stage)).Frames(2);
        game.ExpectNo("Whisper");
        game.TapChatLine("Raid at nine").Expect("Whisper", "Friend").Shot("chat/name-menu");
        // The frame is an image below the name's own node and must cover exactly the name, not the
        // line.
        var frame = row.Text_Name.Node.AllBelow<Image>().Single(image => image.Sprite?.Name == "Selection");
        Assert.True(frame.Node.IsShown);
        Assert.Equal(row.Text_Name.Node.WorldBounds, frame.Node.WorldBounds);
    }

    /// <summary>
    /// Finds the name in the arranged text of the line and compares its box with that of the
    /// separate name text, to half a unit. The name must occur in the line; if it is broken over
    /// several boxes, the first one counts.
    /// </summary>
    private static void AssertLiesOver(ListItem_Chatting row, string name)
    {
        // One character replaces one character, so an index found here also holds for the arranged
        // text.
        var shown = row.Text_Chatting.PlainText.Replace('\u00A0', ' ');
        var start = shown.IndexOf(name, StringComparison.Ordinal);
        var box = row.Text_Chatting.Arranged.BoxesOf(start, start + name.Length).First();
        var (words, own) = (row.Text_Chatting.Node.WorldBounds, row.Text_Name.Node.WorldBounds);
        // Boxes are measured from the top left corner of the text, downward, while world Y grows
        // upward: X is added, Y is taken from the top edge.
        Assert.Equal(words.X + box.X, own.X, 0.5);
        Assert.Equal(words.Max.Y - box.Y, own.Max.Y, 0.5);
        Assert.Equal(box.Width, own.Width, 0.5);
    }
}
