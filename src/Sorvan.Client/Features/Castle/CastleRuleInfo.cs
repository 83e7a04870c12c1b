namespace Sorvan.Client;

/// <summary>The castle window's help: the strongholds, the main castle, the world castle, and how a siege is won.</summary>
public sealed class CastleRuleInfo : Window
{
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
        foreach (var (index, (_, key)) in Pages.Index())
            if (_texts[index].Text.Length == 0 && Tables.Define.Has(key))
                _texts[index].Text = Localized(key).WithLineBreaks();
    }

    public void InfoTab(int tab)
    {
        _tabs.Selected = tab;
        foreach (var (index, page) in InfoContainer.Index())
            page.Active = index == tab;
    }

    protected override Node Build()
    {
        Node.ClosesOnBack();
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.CASTLE.RULE.TITLE", Close),
                    Kit.Tabs(out _tabs, Pages.Select((page, index) => (page.Tab, (Action)(() => InfoTab(index))))),
                    Kit.Stack(
                            Pages.Select(_ =>
                                Kit.Well(Kit.Scroll(Kit.Text(out var text, Theme.Body)).Grow())
                                    .Stretch()
                                    .Also(page =>
                                    {
                                        InfoContainer.Add(page);
                                        _texts.Add(text);
                                    })
                            )
                        )
                        .Grow()
                )
                .Size(1100, 760),
            onOutside: Close
        );
    }
}
