namespace Sorvan.Client;

public sealed partial class QuestTabUIContainer
{
    private const int MostSubQuests = 3;

    /// <summary>Enough for the two area quests, and for every guild quest that is dealt.</summary>
    private const int MostCommonQuests = 5;

    private ListItem_LeftTabUI ExileQuestCon = null!;
    private ListItem_LeftTabUI RebirthQuestCon = null!;
    private ListItem_LeftTabUI[] SubQuestCon = [];
    private ListItem_LeftTabUI[] CommonQuestCon = [];
    private ScrollView _scroll = null!;
    private Node _noQuests = null!;

    public ListItem_LeftTabUI MainQuestCon { get; private set; } = null!;
    public Node RectTransform_Quest => _scroll.Content;

    /// <summary>It lies over the field, so that it shows whichever tab the left menu is on.</summary>
    public MainDirection QuestDirection =>
        field ??= Create<MainDirection>(Windows.LayerOf(UILayer.Plates), active: false);

    private IEnumerable<ListItem_LeftTabUI> Rows =>
        [ExileQuestCon, RebirthQuestCon, MainQuestCon, .. SubQuestCon, .. CommonQuestCon];

    protected override Node Build()
    {
        ExileQuestCon = Row(nameof(ExileQuestCon), ClickExileQuest);
        RebirthQuestCon = Row(nameof(RebirthQuestCon), ClickRebirthQuest);
        MainQuestCon = Row(nameof(MainQuestCon), () => ClickMainQuest(bNpcClick: false));
        SubQuestCon =
        [
            .. Enumerable.Range(0, MostSubQuests).Select(arr => Row(nameof(SubQuestCon), () => ClickSubQuest(arr))),
        ];
        CommonQuestCon =
        [
            .. Enumerable
                .Range(0, MostCommonQuests)
                .Select(arr => Row(nameof(CommonQuestCon), () => ClickCommonQuest(arr))),
        ];
        var list = Kit.Scroll(out _scroll, Rows.Select(row => row.Node)).Stretch(new Edges(0, Theme.Unit / 2, 0, 0));

        // Below the last row, a click is meant for the field.
        list.Get<Graphic>().TakesHits = false;
        // Where the first row would be, so that the backdrop, which reaches only as far as the rows, holds it.
        var none = Kit.Text("UI.QUEST.NONE", Theme.Caption).Centered().Along(Align.Top, Theme.ControlHeight);
        none.Y = -Theme.Unit / 2;
        return Kit.Layer(list, none.Hidden().Ref(out _noQuests));
    }

    private static ListItem_LeftTabUI Row(string name, Action onClick)
    {
        Kit.View(out ListItem_LeftTabUI row, active: false).Named(name);
        row.Button.Clicked = onClick;
        return row;
    }
}
