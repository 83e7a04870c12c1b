/*
 * Checks the meditation trees: which nodes are open, what their conditions say, and how raising
 * and resetting reach the server. Node levels are written straight into the hub, and the tree is
 * shown afterwards so that its icons are drawn from them. Raising and resetting go through a
 * confirm dialog and end in a request; for a raise, the test then dispatches the reply and looks
 * at the effects. Nodes are numbered from 1, and the icons belong to the tree on screen, so a tree
 * must be shown before its nodes are read.
 */
namespace Sorvan.Client.Tests;

public sealed class MeditationPanelTests : PlayScreenTest
{
    private const int Boar = 1;
    private const int Tiger = 4;
    private const int Bowl = 14036;

    public MeditationPanelTests()
        : base(FixtureFolder())
    {
        Game.AllowError("There is no sprite named");
        MeditationDetailCon.RegisterTemplates();
        Network.Dispatch(new SP_DOONGAP { _i32DoongapIndex = Boar, _i32Count = 1 });
        Network.Dispatch(new SP_DOONGAP_LIST { _i32DoongapMeditation = 100 });
        PlayUI.DoongapUIOpen();
        Window.ClickMainTab(DoongapMainTab.Meditation);
    }

    private static DoongapUIContainer Window => PlayUI.DoongapUIContainer!;

    private static DoongapMeditationCon Panel => Window.DoongapMeditationCon;

    private static MeditationIcon Node(int number) => Panel.SelectData!.MeditationIcon[number - 1];

    /// <summary>
    /// Stores the levels without redrawing anything. Level 0 is written as an entry too, which is
    /// how a reset prerequisite is set up.
    /// </summary>
    private static void Learned(params (int Node, int Level)[] levels)
    {
        foreach (var (node, level) in levels)
            Hub.dicMeditation_HoldData[node] = level;
    }

    /// <summary>
    /// Sub tabs count from 0, while the requests count pages from 1: sub tab 1 is sent as page 2.
    /// </summary>
    private static void ShowTree(int subTab)
    {
        Panel.ClickInnerTab(0);
        Panel.ClickSubTab(subTab);
    }

    /// <summary>
    /// The nodes ask for level 2 on the left and right. With 2 and 0, one side is enough for node 4
    /// but not for node 5; with 1 and 1, neither side counts and the held tiger alone opens node 6.
    /// </summary>
    public static TheoryData<int, int, bool, MeditationState, MeditationState, MeditationState> States =>
        new()
        {
            // Left, right, tiger held: either, both, tiger.
            { 2, 0, false, MeditationState.Unlock, MeditationState.Lock, MeditationState.Lock },
            { 1, 1, true, MeditationState.Lock, MeditationState.Lock, MeditationState.Unlock },
            { 2, 2, true, MeditationState.Unlock, MeditationState.Unlock, MeditationState.Unlock },
        };

    [Theory]
    [MemberData(nameof(States))]
    public void One_prerequisite_opens_type_zero_every_one_the_others_and_a_named_form_must_be_held(
        int left,
        int right,
        bool tiger,
        MeditationState either,
        MeditationState both,
        MeditationState tigerNode
    )
    {
        Learned((1, 1), (2, left), (3, right));
        if (tiger)
            Network.Dispatch(new SP_DOONGAP { _i32DoongapIndex = Tiger, _i32Count = 1 });
        ShowTree(0);

        Assert.Equal([either, both, tigerNode], new[] { 4, 5, 6 }.Select(number => Node(number).State));
        Assert.Equal(either == MeditationState.Lock, Node(4).LockContainer.Active);
        // The learn button follows the chosen node, so node 5 has to be picked before the button
        // is read.
        Panel.ClickNodeInfo(5);
        Assert.Equal(both == MeditationState.Unlock, Panel.Button_Meditation.Interactable);
    }

    [Fact]
    public void A_learned_node_whose_prerequisite_was_reset_stays_open_under_its_cover()
    {
        // Node 5 has a level of its own while both nodes before it are at 0. Its own level decides
        // the state, the prerequisites decide the cover, so the two disagree here.
        Learned((1, 1), (2, 0), (3, 0), (5, 1));
        ShowTree(0);
        Assert.Equal(MeditationState.Open, Node(5).State);
        Assert.True(Node(5).LockContainer.Active);
        Assert.Equal("1 / 1", Node(5).Text_Level.Text);
    }

    [Fact]
    public void The_conditions_of_an_unopened_node_read_green_when_met_and_red_when_not()
    {
        // Left meets its level 2 and right is one short, so one text shows both colours.
        Learned((1, 1), (2, 2), (3, 1));
        ShowTree(0);
        Panel.ClickNodeInfo(5);
        var text = Panel.Text_NodeInfo.Text;
        Assert.Contains("<color=#00FF3C>Left at level 2</color>", text);
        Assert.Contains("<color=#ff0000>Right at level 2</color>", text);
        Assert.Contains("Damage reduction + 5", text);

        Panel.ClickNodeInfo(3);
        Assert.Contains(Tables.Items.GetStatName(55).TrimEnd() + " + 2%", Panel.Text_NodeInfo.Text);
        Panel.ClickNodeInfo(4);
        Assert.DoesNotContain("%", Panel.Text_NodeInfo.Text.Replace("<color=#00FF3C>", ""));
    }

    [Fact]
    public void Reset_is_offered_only_for_the_tree_on_screen_when_one_of_its_nodes_has_a_level()
    {
        Give(Bowl);
        // Node 7 belongs to the second tree, so the first must not offer a reset although the bowl
        // is there.
        Learned((7, 1));
        ShowTree(0);
        Assert.False(Panel.Button_Reset.Interactable);
        ShowTree(1);
        Assert.True(Panel.Button_Reset.Interactable);

        Panel.ClickMeditationReset();
        Dialog.ClickConfirm();
        var request = Assert.Single(Sent<CP_DOONGAP_MEDITATION_INIT>());
        // The request names the very bowl to use up, by its unique number.
        Assert.Equal((2, (long)Hub.GetItemUnique(Bowl)), (request.i32Page, request.i64UseItemUnique));
    }

    [Fact]
    public void A_raised_node_replays_the_unlock_of_the_nodes_it_opens_and_its_own_rise()
    {
        ShowTree(0);
        // No node was picked: a freshly shown tree starts on node 1.
        Panel.ClickMeditation();
        Dialog.ClickConfirm();
        Assert.Equal((1, 1), Sent<CP_DOONGAP_MEDITATION>().Select(sent => (sent.i32Page, sent.i32NodeIndex)).Single());

        Network.Dispatch(
            new SP_DOONGAP_MEDITATION
            {
                i32Page = 1,
                i32NodeIndex = 1,
                i32NodeLevel = 1,
                i32MeditationCount = 90,
            }
        );
        // Node 1 is what nodes 2 and 3 were waiting for, so both play their opening; node 6 is
        // still closed and must stay quiet.
        Assert.Equal([true, true], new[] { 2, 3 }.Select(number => Node(number).OpenEff.Active));
        Assert.True(Node(1).UpEff.Active);
        Assert.False(Node(6).OpenEff.Active);
        Assert.Equal("Meditation points: 90", Panel.Text_MyMeditationCount.Text);
        // The lines leading on from a raised node move under its lit parent and turn white.
        Assert.All(
            Node(1)._Dic_LineList[0],
            segment => Assert.Equal((Node(1)._OnLineTr, Color.White), (segment.Node.Parent!, segment._Image.Color))
        );
    }
}
