/*
 * Checks the operator commands typed into the chat, from the text of the line to its effect in the
 * world. Two tests play them in a running game, where the server's account flag decides whether a
 * command is obeyed. The third calls the reader directly and compares the order it makes of each
 * line, without sending it.
 */
namespace Sorvan.Journeys;

public sealed class OperatorJourneys
{
    [Fact]
    public void Only_an_operator_is_obeyed()
    {
        using var game = Game.EnterWorld();
        game.Say("/GM 엽전 1000").ExpectChat("[System] [GM] : GM 메세지 실패.  - Fail Type : 1");
        game.Say("/gm 공지 Free coins!").Wait(1).ExpectNo("Free coins!");
        // The hero still has the starting 500, so the refused command paid nothing out.
        Assert.Equal(500, game.Hub.money);

        game.OnServer(player => player.Account.IsOperator = true);
        game.Say("/GM 엽전 1000")
            .Say("/운영자 item Iron_Sword 3")
            .Say("/GM 동접")
            .Say("/gm 공지 The server restarts at nine.");
        game.ExpectChat("[System] [GM] : 아이템 : Iron Sword 지급.")
            .Expect("The server restarts at nine.")
            .Wait(1)
            .Shot("chat/operator");
        // The same command now adds its 1000 to the 500, and the 3 typed after the item's name is
        // its enhancement.
        Assert.Equal((1500L, 3), (game.Hub.money, game.Hub.FindItemIndex(Items.IronSword)!.reinforcement));
    }

    [Fact]
    public void An_invisible_operator_can_clear_the_screen_for_filming_and_get_it_back()
    {
        using var game = Game.EnterWorld().OnServer(player => player.Account.IsOperator = true);
        using var joon = game.Invite("Joon");
        var hud = game.Hub.PlayUIManager.MainUIContainer;
        game.Say("/GM 촬영4");
        // The filming command does nothing as long as the operator can be seen.
        Assert.True(hud.IsShown);

        game.Say("/GM 투명").Expect("UI.MAIN.INVISIBLE");
        joon.WaitUntil(() => !joon.Hub.liveFieldDic.ContainsKey(game.Me.unique));
        game.Say("/GM 촬영4").Shot("chat/filming");
        Assert.False(hud.IsShown);

        game.Tap("Icon_Back").Tap("Chat");
        Assert.Equal([true, false, false, false], game.Hub.bOperator);
    }

    /// <summary>
    /// A null means that nothing is sent. Some values are bent into range and others refused: level
    /// 1500 goes out as 1000 and -3 as 1, while a warp to 512 passes and one to 600 is dropped.
    /// </summary>
    [Fact]
    public void Commands_send_the_values_of_their_row_or_nothing()
    {
        (string Line, string? Sent)[] cases =
        [
            ("동접", "0 -1 -1 -1"),
            ("nonsense 1", "-1 -1 -1 -1"),
            ("엽전", null),
            ("엽전 lots", null),
            ("item 10001", "2 10001 1 -1"),
            ("ITEM Iron_Sword", "2 102 0 -1"),
            ("item 999999", null),
            ("warp 3 10 512", "4 3 10 512"),
            ("warp 3 10 600", null),
            ("레벨 1500", "8 1000 -1 -1"),
            ("레벨 -3", "8 1 -1 -1"),
            ("서버시간분 2", "29 -1 120 -1"),
            ("신수 0", "41 0 1 -1"),
            ("퀴즈 stop", null),
            ("문파 다이아 50", "53 50 3 -1"),
            ("문파 x 50", null),
            ("혼불레벨 1 2", "59 2 1 -1"),
            ("어디 Joon", "64 -1 -1 -1 Joon"),
            ("던전일일시간", "70 0 0 -1"),
            ("황룡사 도전초기화", null),
            ("황룡사 층열림 4", "96 1 4 -1"),
            ("흉신 수치확인", "97 2 -1 -1"),
            ("흉신 수치", null),
            ("오행 x", "103 -1 -1 -1"),
        ];
        using var game = Game.EnterWorld();
        game.AllowError("GM Msg FormatException");

        // Each row is compared with itself after its result has been worked out anew, so one
        // assertion covers the table.
        Assert.Equal(cases, cases.Select(row => (row.Line, Sent(row.Line))));

        // Writes the command's number, the three values and the name in a row; trimming removes
        // the space left by an empty name.
        static string? Sent(string line) =>
            OperatorCommands.Read(line) is var (command, order)
                ? $"{(int)command} {order.Index} {order.Cnt} {order.Cnt2} {order.Name}".Trim()
                : null;
    }
}
