/*
 * Supplies pieces that alliance views put into their own rows. FederationGuildLine is not a view:
 * its owner places the nodes from Build in a row and then calls Show for each guild to display.
 * FederationRecruitChoice keeps no state; it returns a tappable row and hands its tick to the
 * caller, who decides when to show it.
 */
namespace Sorvan.Client;

/// <summary>What every row about a guild shows: its mark, name and level, its master and server, and its members.</summary>
public sealed class FederationGuildLine
{
    private Image _Image_MunpaMark = null!;
    private Label _Text_MunpaName = null!;
    private Label _Text_Level = null!;
    private Label _Text_Master = null!;
    private Label _Text_Server = null!;
    private Label _Text_MemberCount = null!;

    /// <summary>
    /// Needs Build to have run, since the labels are null until then. The member text comes
    /// ready-made from the caller, so each kind of row can word it in its own way; the request row
    /// passes just the count.
    /// </summary>
    public void Show(FederationMunpa guild, string members)
    {
        _Image_MunpaMark.Sprite = Windows.GetMunpaIcon(guild.i32MunpaMark);
        // Build turns rich text off for this label, so markup within a guild's name is not
        // interpreted.
        _Text_MunpaName.Text = guild.wcMunpaName;
        _Text_Master.Text = guild.wcMunpaMasterName;
        _Text_Level.Text = Localized("UI.MUNPA.GRADE.VALUE").Replace("$", $"{guild.i32MunpaLevel}");
        _Text_MemberCount.Text = members;
        // The guild carries only a server number, so the name to display is looked up through Hub.
        _Text_Server.Text = Hub.GetServerName(guild.i32GameServerNum);
    }

    /// <summary>The row's pieces, before its buttons.</summary>
    public IEnumerable<Node> Build() =>
        [
            Kit.Icon(out _Image_MunpaMark, 72),
            Kit.Column(
                    Kit.Row(
                        Kit.Text(out _Text_MunpaName, Theme.Strong).OneLine(),
                        Kit.Text(out _Text_Level, Theme.Quiet).OneLine()
                    ),
                    Kit.Row(
                        Kit.Text(out _Text_Master, Theme.Caption).OneLine(),
                        Kit.Text(out _Text_Server, Theme.Caption).OneLine()
                    )
                )
                .Grow()
                .Also(_ => _Text_MunpaName.Rich = false),
            Kit.Row(
                    Kit.Text("UI.FEDERATION.LIST.MEMBERS", Theme.Caption).OneLine(),
                    Kit.Text(out _Text_MemberCount, Theme.Small).OneLine()
                )
                .Width(200),
        ];
}

/// <summary>The choice between taking applications and taking none.</summary>
public static class FederationRecruitChoice
{
    /// <summary>
    /// The mark handed out is the check icon alone, not the box around it, so switching it off
    /// leaves an empty box. The whole row reacts to a tap, but the tick does not change by itself;
    /// the chosen callback has to update it.
    /// </summary>
    public static Node Choice(string key, out Node mark, Action chosen) =>
        Kit.ListRow(
                new Node("Box")
                    .Size(56, 56)
                    .With(Kit.Picture("Well").Stretch(), Kit.Icon("Icon_Check", 40).Centered().Ref(out mark)),
                Kit.Text(key, Theme.Strong).OneLine().Grow()
            )
            .OnClick(chosen);
}
