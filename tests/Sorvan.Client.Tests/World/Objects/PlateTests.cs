/*
 * Checks what is shown on the plates above figures: quest marks, names and their colours, guild
 * badges, buff slots and the parts a plate builds for itself. Quest tests set the hub's quest
 * state, spawn a figure and have it refresh through SetNpcQuestUI, because the plate does not have
 * to follow a change of quest by itself. MarkOf joins refresh and reading, so a test can change
 * the state and ask again.
 */
namespace Sorvan.Client.Tests;

public sealed class PlateTests : FieldTest
{
    /// <summary>
    /// Quest 1 marks the ferryman until it is taken and the elder while it runs; quest 1006 marks
    /// the ferryman while it runs. Quest 2 has no mark of its own for the elder, so the blue one of
    /// a side quest comes through.
    /// </summary>
    [Theory]
    [InlineData(1, false, Ferryman, "Icon_QuestProcessMark")]
    [InlineData(1, true, Ferryman, null)]
    [InlineData(1, true, Elder, "Icon_QuestProcessMark01")]
    [InlineData(1006, true, Ferryman, "Icon_QuestProcessMark01")]
    [InlineData(2, true, Elder, "Icon_QuestProcessMark_Blue")]
    [InlineData(2, true, Boar, null)]
    public void The_main_quests_mark_comes_before_a_side_quests_offer(int quest, bool inProgress, int npc, string? mark)
    {
        Hub.mainQuest = new() { iQuestIndex = quest, bProgress = inProgress };
        Assert.Equal(mark, MarkOf(Spawn(npc)));
    }

    /// <summary>
    /// With the goal count at 0 the ferryman carries the mark, and at 1 it passes to the elder.
    /// Until then the elder shows nothing, not even the offer of another side quest.
    /// </summary>
    [Fact]
    public void A_side_quest_marks_its_goal_and_then_its_rewarder_and_holds_back_its_group()
    {
        var (elder, ferryman) = (Spawn(Elder), Spawn(Ferryman));
        // The variable and the dictionary share one object, so raising the count below is seen at
        // the next refresh.
        var progress = Hub.dic_RegistSubQuestData[17001] = new() { iQuestIndex = 17001 };
        Assert.Equal((null, "Icon_QuestProcessMark01_Blue"), (MarkOf(elder), MarkOf(ferryman)));

        progress.iGoalCnt1 = 1;
        Assert.Equal(("Icon_QuestProcessMark01_Blue", null), (MarkOf(elder), MarkOf(ferryman)));
    }

    /// <summary>
    /// Hiding the outline would normally take the name away with it, so the figure is outlined and
    /// released before the check. Quests 2 and 3 both want boars, but only while in progress.
    /// </summary>
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(3, true, true)]
    [InlineData(2, false, false)]
    public void A_quests_quarry_keeps_its_name_on_show_in_green(int quest, bool inProgress, bool isQuarry)
    {
        Hub.mainQuest = new() { iQuestIndex = quest, bProgress = inProgress };
        var boar = Spawn(Boar);
        boar.SetNpcQuestUI();
        boar.ShowOutLine();
        boar.HideOutLine();

        Assert.Equal(isQuarry, boar.NPCHudCanvas.Text_Name.Color == Color.Green);
        Assert.Equal(isQuarry, boar.NPCHudCanvas.GridLayoutGroup.Active);
    }

    /// <summary>
    /// The main quest names the same hunt but is not in progress, so it never makes the boar a
    /// quarry and the row none proves it. Area and guild quests stop counting once rewarded. A
    /// priority target needs no quest.
    /// </summary>
    [Theory]
    [InlineData("area", false, true)]
    [InlineData("area", true, false)]
    [InlineData("guild", false, true)]
    [InlineData("guild", true, false)]
    [InlineData("side", false, true)]
    [InlineData("priority", false, true)]
    [InlineData("none", false, false)]
    public void A_quarry_is_one_for_any_open_quest_that_wants_it_down_or_as_a_priority(
        string holder,
        bool rewarded,
        bool isQuarry
    )
    {
        const int huntBoars = 2;
        Hub.mainQuest = new() { iQuestIndex = huntBoars, bProgress = false };
        switch (holder)
        {
            case "area":
                Hub.areaQuest2 = new() { iQuestIndex = huntBoars, bReward = rewarded };
                break;
            case "guild":
                Hub.dicQuest_Munpa[1] = new() { iQuestIndex = huntBoars, bReward = rewarded };
                break;
            case "side":
                Hub.dic_RegistSubQuestData[huntBoars] = new() { iQuestIndex = huntBoars };
                break;
            case "priority":
                Hub.list_SavedPriorityTarget.Add(new(Boar, bLock: false));
                break;
        }

        Assert.Equal(isQuarry, Spawn(Boar).CheckMainQuestTarget());
        Assert.False(Spawn(Elder).CheckMainQuestTarget());
    }

    /// <summary>
    /// The edges lie at 100 and 501: 99 is red, 100 to 500 orange, 501 white. Level 1050 is red
    /// again although it is the highest, because only the part within the rebirth is compared.
    /// </summary>
    [Theory]
    [InlineData(99, "#FF0000")]
    [InlineData(100, "#FF8000")]
    [InlineData(500, "#FF8000")]
    [InlineData(501, "#FFFFFF")]
    [InlineData(1050, "#FF0000")]
    public void A_monsters_name_warns_by_the_gap_to_the_level_within_the_rebirth(int level, string color)
    {
        Me.level = level;
        Assert.Equal(color, Spawn(Boar).GetNPCNameColor().ToHex());
    }

    /// <summary>
    /// Nothing is undone between the steps, so each new badge has to outrank those before it: enemy
    /// over alliance, alliance over member. The federation is matched by its number 4, the alliance
    /// by guild 7.
    /// </summary>
    [Fact]
    public void The_badge_on_a_guild_mark_puts_alliances_before_guilds()
    {
        var other = PlayerInView(2);
        (other.munpaInfo, other.iFederationUnique) = (new() { MunpaUnique = 7, MunpaIconIDX = 1 }, 4);
        Assert.Null(Badge());

        Me.munpaInfo.MunpaUnique = 7;
        Assert.Equal("Munpa_Member", Badge());
        Hub.dicAllianceMunpaData[7] = new();
        Assert.Equal("Munpa_Alliance", Badge());
        Hub._list_FederationEnemy.Add(new() { i32FederationUnique = 4 });
        Assert.Equal("Munpa_Enemy", Badge());

        string? Badge()
        {
            other.SetMunpaMark();
            return other.PCHudCanvas.MunpaAllinace is { Node.Active: true } badge ? badge.Sprite?.Name : null;
        }
    }

    /// <summary>
    /// The second call finds the slot already taken by the same item. The count is 2 after the two
    /// calls, although the numbers passed were 1 and 3, and one removal clears slot and count
    /// together.
    /// </summary>
    [Fact]
    public void A_world_war_buff_takes_one_slot_however_often_it_is_counted()
    {
        var (plate, charm) = (Me.PCHudCanvas, Tables.Items.Find(10)!);
        plate.SetWorldEventBuffIcon(charm, 1);
        plate.SetWorldEventBuffIcon(charm, 3);
        Assert.Single(plate.WorldWarBuffIcon, slot => slot.bOnOff);
        Assert.Equal(2, plate.GetBuffCount(10));

        plate.RemoveWorldWarBuff(10);
        Assert.DoesNotContain(plate.WorldWarBuffIcon, slot => slot.bOnOff);
        Assert.Equal(0, plate.GetBuffCount(10));
    }

    [Fact]
    public void A_plate_makes_its_quest_mark_and_its_service_only_for_one_who_shows_them_and_in_their_places()
    {
        Hub.mainQuest = new() { iQuestIndex = 1, bProgress = true };
        var (boar, elder) = (Spawn(Boar), Spawn(Elder));
        foreach (var npc in (NPC[])[boar, elder])
        {
            npc.NPCHudCanvas.ShowIdentity(npc.Row!, isDead: false);
            npc.SetNpcQuestUI();
        }
        var (monster, plate) = (boar.NPCHudCanvas, elder.NPCHudCanvas);
        // The elder's grid holds two children more, the service button and the role text, which
        // come before the name. One level up, the elder's plate has one part more than the boar's:
        // the quest mark, right after the speech bubble.
        Assert.Equal((1, 3), (monster.GridLayoutGroup.Children.Count, plate.GridLayoutGroup.Children.Count));
        Assert.Equal(PartsOf(monster).Count + 1, PartsOf(plate).Count);

        Assert.Equal((null, "Icon_QuestProcessMark01"), (MarkOf(boar), MarkOf(elder)));
        Assert.Equal((0, 1), (plate.Button_Icon.Node.SiblingIndex, plate.Text_Role.Node.SiblingIndex));
        Assert.Equal(PartsOf(plate).IndexOf(plate.speechBubble.Node) + 1, PartsOf(plate).IndexOf(plate.QuestContainer));
        Assert.Equal(("Village Elder", true), (plate.Text_Role.Text, plate.Text_Role.Node.Active));

        // A body that served and comes back as a monster shows no service.
        plate.ShowIdentity(boar.Row!, isDead: false);
        // The parts already built remain, but are switched off for the new identity.
        Assert.Equal((false, false), (plate.Button_Icon.Node.Active, plate.Text_Role.Node.Active));

        static List<Node> PartsOf(NPCCanvas plate) => [.. plate.speechBubble.Node.Parent!.Children];
    }

    [Fact]
    public void Another_players_plate_makes_the_bars_only_for_whoever_asks_for_them()
    {
        var plate = PlayerInView(2).PCHudCanvas;
        // Counted before the first look at Slider_Hp, because reading that property builds the
        // bars: four nodes in all, with both bars under one parent. They are active themselves and
        // yet not shown.
        var made = NodesIn(plate.Node);
        Assert.False(plate.Slider_Hp.IsShown);
        Assert.Equal(made + 4, NodesIn(plate.Node));
        Assert.Equal((plate.Slider_Hp.Parent, true), (plate.Slider_Mp.Parent, plate.Slider_Hp.Active));

        static int NodesIn(Node node) => 1 + node.Children.Sum(NodesIn);
    }

    /// <summary>
    /// Refreshes the figure first, so the answer reflects the quest state of the moment; null means
    /// that the mark is hidden or has no picture.
    /// </summary>
    private static string? MarkOf(NPC npc)
    {
        npc.SetNpcQuestUI();
        return npc.NPCHudCanvas.QuestContainer.Active ? npc.NPCHudCanvas.Image_QuestIcon.Sprite?.Name : null;
    }
}
