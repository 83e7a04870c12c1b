/*
 * Builds a tabbed help window from the Pages table, where a row gives a tab's caption and the key
 * of its text. Build makes one page node and one label per row, in table order, so the same index
 * picks the caption, the label and the node. Open then fills the labels, and InfoTab shows one
 * page and hides the others.
 */
namespace Sorvan.Client;

/// <summary>The castle window's help: the strongholds, the main castle, the world castle, and how a siege is won.</summary>
public sealed class CastleRuleInfo : Window
{
    /// <summary>
    /// The order here is the order of the tabs, and a tab's index is its position in this table.
    /// </summary>
    private static readonly (string Tab, string Key)[] Pages =
    [
        ("UI.CASTLE.RULE.ZONE", "ZoneRule_Help"),
        ("UI.CASTLE.RULE.DOSEONG", "DoseongRule_Help"),
        ("UI.CASTLE.RULE.WORLD_CASTLE", "WorldCastleRule_Help"),
        ("UI.CASTLE.RULE.WIN", "WinRule_Help"),
    ];

    private TabBar _tabs = null!;
    private readonly List<Label> _texts = [];
    private readonly List<Node> InfoContainer = [];

    public void Open()
    {
        SetActive(true);
        for (var index = 0; index < Pages.Length; index++)
        {
            var key = Pages[index].Key;
            // A filled label is skipped on later openings, while a key that the table lacked is
            // tried again next time.
            if (_texts[index].Text.Length == 0 && Tables.Define.Has(key))
                _texts[index].Text = Localized(key).WithLineBreaks();
        }
    }

    public void InfoTab(int tab)
    {
        _tabs.Selected = tab;
        // With tab 2, the world castle page is shown and pages 0, 1 and 3 are hidden.
        for (var index = 0; index < InfoContainer.Count; index++)
            InfoContainer[index].Active = index == tab;
    }

    protected override Node Build()
    {
        Node.ClosesOnBack();
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.CASTLE.RULE.TITLE", Close),
                    Kit.Tabs(out _tabs, Kit.TabsAt(Captions(), InfoTab)),
                    Kit.Stack(PageNodes()).Grow()
                )
                .Size(1100, 760),
            onOutside: Close
        );
    }

    private static string[] Captions()
    {
        var captions = new string[Pages.Length];
        for (var index = 0; index < Pages.Length; index++)
            captions[index] = Pages[index].Tab;
        return captions;
    }

    // Plain loops: a query over the pages' pairs would wait for the compiler when the castle window is first built.
    private Node[] PageNodes()
    {
        var pages = new Node[Pages.Length];
        for (var index = 0; index < Pages.Length; index++)
        {
            pages[index] = Kit.Well(Kit.Scroll(Kit.Text(out var text, Theme.Body)).Grow()).Stretch();
            // Both lists grow in step with the table; running this twice would append a second set
            // and break the match of indexes.
            InfoContainer.Add(pages[index]);
            _texts.Add(text);
        }
        return pages;
    }
}
