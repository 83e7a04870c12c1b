namespace Sorvan.Client;

/// <summary>A help text in a popup. A window embeds one, hidden, as its last child.</summary>
public sealed class RuleInfoContainer : Window
{
    private Label _TitleText = null!;
    private Label _InfoText = null!;
    private ScrollView _Scroll = null!;

    /// <summary>Fills it without showing it; "|" breaks a line.</summary>
    public void SetInfo(string title, string info)
    {
        (_TitleText.Text, _InfoText.Text) = (title, info.WithLineBreaks());
        _Scroll.ScrollTo(0);
    }

    public void Open(string title, string info)
    {
        SetInfo(title, info);
        SetActive(true);
    }

    protected override Node Build()
    {
        Node.ClosesOnBack();
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out _TitleText, Theme.Heading), Close),
                    Kit.Well(Kit.Scroll(out _Scroll, Kit.Text(out _InfoText)).Grow()).Grow()
                )
                .Size(1040, 720),
            onOutside: Close
        );
    }

    protected override void OnShown() => _Scroll.ScrollTo(0);
}
