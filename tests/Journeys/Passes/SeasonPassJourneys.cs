/*
 * Checks the season pass against both the client's hub and the hero on the server, mostly through
 * the pass window. Claimed rewards are read as bit sets, one for the normal and one for the golden
 * column, and two tests log in again to show that they are kept. The layout test compares columns
 * through Across, and BrightestBehind reads the pixels of the background under a button.
 */
namespace Sorvan.Journeys;

/// <summary>The season pass: a quest earns points, grades are bought, and the rewards reached are claimed to the mailbox.</summary>
public sealed class SeasonPassJourneys
{
    private const int SpringPass = 1;
    /// <summary>
    /// The two reward columns; these values index the claimed rewards, the purchase marks, the lock
    /// marks and the reward cells.
    /// </summary>
    private const int NormalPass = 0;
    private const int HighPass = 1;

    [Fact]
    public void A_quest_a_bought_grade_and_claimed_rewards_survive_a_relog()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(30);
            hero.Rubies = 1000;
        });
        // The events window is opened and closed first; the next test goes to the pass without
        // this.
        game.OpenEvents().Tap("Close").Frames(2);
        game.OpenSeasonPass().Expect("Spring Pass", "Harvest Pass", "Grade 0", "0/100pt", "Season Patrol (0/3)");
        game.Shot("events/pass-window");
        var rewards = game.SeasonPassWindow.SeasonPassRewardCon;
        // The painting under the button may not be brighter than 120 of 255.
        Assert.InRange(BrightestBehind(game, rewards.Image_BG, rewards.Image_Button_Receive_All_Reward), 0, 120);

        // Each call counts one kill, so three finish the patrol, and its points lift the pass from
        // 0/100pt at grade 0 to 150/200pt at grade 1.
        for (var kill = 0; kill < 3; kill++)
            game.OnServer(SeasonPassDesk.Hunted);
        game.Expect("Season Patrol (3/3)", "Grade 1", "150/200pt");
        Assert.Equal(1, game.Hub.dic_SeasonPassInfo[SpringPass].iSeasonPassCurGrade);
        Assert.True(game.Hub.dicQuest_Dayly_SeasonPass[21001].bClear);
        game.Shot("events/pass-quest-done");

        game.Tap("Buy Grades").Expect("Grade 1 → Grade 2", "50");
        var dialog = game.SeasonPassWindow.SeasonPassRewardCon.SeasonPassConfirmCon;
        // The number typed is the grade to reach, not how many to buy: 3 from grade 1 is two
        // grades at 50, so 100 rubies.
        game.Type(dialog._ItemCountField, "3").Key(Key.Enter).Frames(2);
        game.Expect("Grade 1 → Grade 3", "100").Shot("events/pass-level-purchase");
        game.Tap("UI.SEASONPASS.CONFIRM.BUY").Expect("Your grade has risen.", "Grade 3");
        // 1000 rubies at the start less the 100 paid.
        Assert.Equal(900, game.Hub.rubies);
        Assert.Equal(3, game.FromServer(player => player.Hero.SeasonPasses[SpringPass].Grade));

        // The tab's badge is lit while rewards wait, and must go out once they are claimed.
        Assert.True(game.SeasonPassWindow.arrSeasonPassTab[0].Image_Badge_SeasonPassTab.Active);
        game.Tap("Claim All").Tap("UI.CONFIRM.CHECK").Expect("Your rewards are waiting in the mailbox.");
        game.Shot("events/pass-claimed");
        // One bit for each grade claimed, the first grade in the lowest: grades 1 to 3 give 0b111.
        // The golden column stays 0, as that pass was not bought.
        Assert.Equal(0b111, game.Hub.dic_SeasonPassInfo[SpringPass].i64SeasonPassRewradList[NormalPass]);
        Assert.Equal(0, game.Hub.dic_SeasonPassInfo[SpringPass].i64SeasonPassRewradList[HighPass]);
        Assert.False(game.SeasonPassWindow.arrSeasonPassTab[0].Image_Badge_SeasonPassTab.Active);
        // Each claimed reward comes as a letter of its own.
        Assert.Equal(3, game.FromServer(player => player.Hero.Mail.Count(letter => letter.Sender == "Season Pass")));

        game.Relog();
        game.OpenEvents().Tap("Close").Frames(2);
        game.OpenSeasonPass().Expect("Grade 3", "Season Patrol (3/3)");
        var pass = game.Hub.dic_SeasonPassInfo[SpringPass];
        Assert.Equal((3, 0b111L), (pass.iSeasonPassCurGrade, pass.i64SeasonPassRewradList[NormalPass]));
        Assert.False(game.SeasonPassWindow.arrSeasonPassTab[0].Image_Badge_SeasonPassTab.Active);
    }

    [Fact]
    public void The_pass_opens_from_the_menu_straight_after_entry_and_a_locked_pass_only_shows_its_reward()
    {
        using var game = Game.EnterWorld(hero => hero.AtPassGrade(SpringPass, 2));
        game.OpenSeasonPass().Expect("Grade 2");
        // Rows that are not on screen are passed over, so that the tap below can land on the row
        // of grade 2.
        var row = game.SeasonPassWindow.SeasonPassRewardCon.SeasonPassRewardList.ListItem_Reward.First(row =>
            row.Node.IsShown && row.iIndex == 2
        );
        // Grade 2 is reached, so the golden reward is locked for want of the golden pass alone.
        Assert.True(row.LockMark[HighPass].Active);
        Assert.False(row.LockMark[NormalPass].Active);
        // A tap on a locked reward opens the item's details and not the reward dialog.
        game.Tap(row.RewardItemCon[HighPass]).Frames(2);
        Assert.False(game.Sees("UI.EVENT.SEASONPASS.REWARD"));
        Assert.True(game.Hub.PlayUIManager.ItemIconDetailViewContainer.IsOpen);
        game.Shot("events/pass-locked-reward").Key(Key.Escape).Frames(2);
        Assert.False(game.Hub.PlayUIManager.ItemIconDetailViewContainer.IsOpen);

        game.Tap("Weekly").Expect("Lantern Watch (0/40)", "300pt");
        var overview = game.SeasonPassWindow.SeasonPassRewardCon.RewardItemContainer;
        game.Tap("Golden Pass").Expect("Darksteel").Shot("events/pass-overview");
        Assert.Equal(enum_SeasonPass.HighPass, overview.curEnum_SeasonPass);
        // Escape closes the overview alone; the pass window under it has to stay open.
        game.Key(Key.Escape).Frames(2);
        Assert.False(overview.Node.Active);
        Assert.True(game.SeasonPassWindow.IsOpen);

        game.Tap("Harvest Pass").Expect("Grade 0", "Second Pass Patrol (0/5)").Shot("events/pass-second-group");
        Assert.Equal(2, game.SeasonPassWindow.CurrentTab?.i32SeasonPassGroupNumber);
    }

    [Fact]
    public void A_golden_pass_bought_in_the_shop_opens_its_rewards()
    {
        using var game = Game.EnterWorld(hero =>
        {
            // Two grades are reached beforehand, so the purchase should open two golden rewards at
            // once.
            hero.AtLevel(30).AtPassGrade(SpringPass, 2);
            hero.Rubies = 1000;
        });
        game.OpenEvents().Tap("Close").Frames(2);
        game.OpenSeasonPass().Expect("Spring Pass Gold");
        // The price serves as the button's label and may occur elsewhere, so it is looked for
        // beside the name of the pass. The tap leads into the shop and buys nothing yet.
        game.Tap("500", beside: "Spring Pass Gold").Frames(5).PutAwayPackageCards();
        Assert.True(game.Hub.PlayUIManager.CashShopUIContainer.IsOpen);
        game.Expect("Spring Pass Gold").Shot("events/pass-ticket-in-shop");

        game.Tap("Spring Pass Gold").Frames(3).ConfirmPurchase();
        Assert.Equal(500, game.Hub.rubies);
        Assert.Equal(1, game.Hub.dic_SeasonPassInfo[SpringPass].iSeasonPassBuyInfo[HighPass]);
        // Confirming the notice has to lead back to the pass window, which now shows the purchase
        // as made.
        game.ConfirmNotice().Frames(3);
        Assert.True(game.SeasonPassWindow.IsOpen);
        game.Expect("UI.BUTTON.PURCHASE_COMPLETED");

        game.Tap("Claim All").Tap("UI.CONFIRM.CHECK").Expect("Your rewards are waiting in the mailbox.");
        // Grades 1 and 2 were reached before the purchase and still pay out: 0b11.
        Assert.Equal(0b11, game.Hub.dic_SeasonPassInfo[SpringPass].i64SeasonPassRewradList[HighPass]);

        game.Relog();
        game.OpenEvents().Tap("Close").Frames(2);
        game.OpenSeasonPass().Expect("Grade 2");
        var pass = game.Hub.dic_SeasonPassInfo[SpringPass];
        Assert.Equal((1, 0b11L), (pass.iSeasonPassBuyInfo[HighPass], pass.i64SeasonPassRewradList[HighPass]));
    }

    [Fact]
    public void The_column_heads_and_the_last_grade_line_up_with_the_grades_in_the_list()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(30));
        game.OpenEvents().Tap("Close").Frames(2);
        game.OpenSeasonPass().Expect("Grade 10");
        var list = game.SeasonPassWindow.SeasonPassRewardCon.SeasonPassRewardList;
        var row = list.ListItem_Reward.First(row => row.Node.IsShown);

        // The last grade has a row of its own outside the list, so nothing but this check ties its
        // edges to the others.
        Assert.Equal(Across(row.Node), Across(list.ListItem_Last_Reward.Node));
        foreach (var kind in new[] { NormalPass, HighPass })
        {
            // The cell in the list is the measure for the last row's cell and for the column's
            // background.
            var cell = Across(row.RewardItemCon[kind]);
            Assert.Equal(cell, Across(list.ListItem_Last_Reward.RewardItemCon[kind]));
            Assert.Equal(cell, Across(list.RewardListBG[kind]));
        }
    }

    /// <summary>Where a control begins and ends across the screen, to the canvas unit.</summary>
    private static (int From, int To) Across(Node node)
    {
        // Both corners go through the node's transform, so nodes with different parents can be
        // compared; height is dropped.
        var (from, to) = (
            Vector2.Transform(node.Rect.Min, node.ToWorld),
            Vector2.Transform(node.Rect.Max, node.ToWorld)
        );
        return ((int)MathF.Round(from.X), (int)MathF.Round(to.X));
    }

    /// <summary>
    /// The brightest pixel, from 0 to 255, of the painting where a control lies over it: a moon or a lamp there would
    /// stand round the control as a stray shape.
    /// </summary>
    private static int BrightestBehind(Game game, Image painting, Node control)
    {
        // Both rectangles are in screen units. The control has to lie within the painting, or the
        // positions worked out below fall outside the sprite.
        var (picture, over) = (game.Screen.BoundsOf(painting.Node), game.Screen.BoundsOf(control));
        var sprite = painting.Sprite!;
        var pixels = sprite.Texture.ReadPixels();
        var brightest = 0;
        // Every second point in each direction is enough to find a bright shape, and reads a
        // quarter of them.
        for (var y = over.Y; y < over.Max.Y; y += 2)
        {
            for (var x = over.X; x < over.Max.X; x += 2)
            {
                // The canvas runs up, the picture's rows down.
                var across = (x - picture.X) / picture.Width;
                // The distance is taken from the top edge: with the picture from 100 to 300, y =
                // 250 gives 50 / 200 = 0.25 of the way down.
                var down = (picture.Max.Y - y) / picture.Height;
                // The sprite may be only an area of its texture, so the fraction is scaled to that
                // area and moved by its corner.
                var column = (int)(sprite.Area.X + across * sprite.Area.Width);
                var row = (int)(sprite.Area.Y + down * sprite.Area.Height);
                // Four bytes a pixel, row after row: in a texture 100 wide, row 2 and column 3
                // start at 4 * 203 = 812.
                var at = 4 * (row * sprite.Texture.Width + column);
                // Brightness is the plain mean of the first three bytes; the fourth is left out.
                brightest = Math.Max(brightest, (pixels[at] + pixels[at + 1] + pixels[at + 2]) / 3);
            }
        }
        return brightest;
    }
}
