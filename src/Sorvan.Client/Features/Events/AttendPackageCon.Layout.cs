/*
 * Lays out an attendance package's panel and its day cells. The panel's Build puts a shade between
 * the picture and the texts, with a strip for the cells below them. SetAttendPackage fills the
 * texts and creates or reuses cells in that strip, then AttendSetting switches each cell between
 * its reward line and its completed look.
 */
namespace Sorvan.Client;

public sealed partial class AttendPackageCon
{
    public Label m_Text_Title { get; private set; } = null!;
    public Label m_Text_Explain { get; private set; } = null!;
    /// <summary>
    /// Hidden by SetAttendPackage unless the package's period view type is 1 or 2.
    /// </summary>
    public Label m_Text_Period { get; private set; } = null!;
    public AttendPackageBG m_Background { get; private set; } = null!;
    /// <summary>
    /// Its children serve as the store of cells: Cells reads them back in child order and
    /// SetAttendPackage reuses them by index, so reordering them changes which cell shows which
    /// day.
    /// </summary>
    private Node m_Content = null!;

    protected override Node Build() =>
        Kit.Layer(
                Kit.View(out AttendPackageBG background).Stretch(),
                Kit.Fill(Theme.Shade).Stretch(),
                Kit.Column(
                        Kit.Text(out var title, Theme.Heading),
                        Kit.Text(out var explain, Theme.Quiet),
                        Kit.Text(out var period, Theme.Strong),
                        EventPanelLayout.Strip(out _, out m_Content).Grow()
                    )
                    .Pad(3 * Theme.Unit, 3 * Theme.Unit)
                    .Gap(2 * Theme.Unit)
                    .Stretch()
            )
            .Also(_ =>
                (m_Text_Title, m_Text_Explain, m_Text_Period, m_Background) = (title, explain, period, background)
            )
            .Stretch();
}

public sealed partial class ListItem_Event_AttendPackage
{
    public ItemIcon m_ItemIcon { get; private set; } = null!;
    public Label m_Text_Day { get; private set; } = null!;
    /// <summary>
    /// Shown only while the day is still to come: with 3 days attended, day 3 hides it and day 4
    /// keeps it.
    /// </summary>
    public Label m_Text_ItemInfo { get; private set; } = null!;
    public Label m_Text_Complete { get; private set; } = null!;

    /// <summary>The shade over a day attended.</summary>
    public Node m_Obj_AttendBG { get; private set; } = null!;

    /// <summary>
    /// The check and its shade share one node, so a single Active switch covers both. That node and
    /// the completed text start hidden until AttendSetting decides.
    /// </summary>
    protected override Node Build() =>
        Kit.Stack(
                Kit.Card(
                        Kit.Text(out var day, Theme.Strong).OneLine().Centered(),
                        Kit.Stack(Kit.Item(out var icon)).Grow(),
                        Kit.Text(out var info, Theme.Small).Centered()
                    )
                    .Stretch(),
                Kit.Stack(Kit.Icon("Icon_Check", 96).Tinted(Theme.Jade))
                    .With(new Image { Sprite = Sprite.White, Color = Theme.Shade })
                    .Stretch()
                    .Hidden()
                    .Ref(out var attended),
                Kit.Text(out var complete, Theme.Strong.In(Theme.Jade))
                    .OneLine()
                    .At(Align.Bottom, 0, 2 * Theme.Unit)
                    .Hidden()
            )
            .Size(EventPanelLayout.CardWidth, EventPanelLayout.CardHeight)
            .Also(_ =>
                (m_ItemIcon, m_Text_Day, m_Text_ItemInfo, m_Text_Complete, m_Obj_AttendBG) = (
                    icon,
                    day,
                    info,
                    complete,
                    attended
                )
            );
}
