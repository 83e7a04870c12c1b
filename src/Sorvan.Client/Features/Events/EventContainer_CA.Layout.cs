/*
 * Builds the node trees for the calendar panel and for one day's card, and keeps handles to the
 * parts that change later. Both trees start in a neutral state: cover, padlock, join row and
 * attendance mark are hidden, and the logic in the other half of each class switches them on from
 * the event record. The handles stay null until Build has run, so code that touches them has to
 * come after EnsureBuilt.
 */
namespace Sorvan.Client;

public sealed partial class EventContainer_CA
{
    /// <summary>The place of the join button, shown while the player has not joined.</summary>
    public Node m_CheckContainer { get; private set; } = null!;

    /// <summary>The cover over the calendar, taken away when the player joins.</summary>
    public Node m_HideObject { get; private set; } = null!;

    public Label m_Text_EventPeriod { get; private set; } = null!;
    public Label m_Text_EventInfo { get; private set; } = null!;
    public Image m_Image_EventBG { get; private set; } = null!;
    public EventLockObject m_LockObject { get; private set; } = null!;
    /// <summary>
    /// The row inside the scrolling strip that holds the day cards. It starts empty;
    /// SetListItemSetting creates cards in it and later reuses them.
    /// </summary>
    private Node m_Content = null!;

    /// <summary>
    /// A property cannot be passed as an out argument, so the parts land in locals first and Also
    /// copies them over, while the field m_Content is filled directly. Cover and padlock follow the
    /// strip in the same stack, so they lie over the cards and leave the texts and the join row
    /// clear.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
                EventPanelLayout.Backdrop(out var background, "Place_Village"),
                Kit.Column(
                        Kit.Text(out var period, Theme.Strong).OneLine(),
                        Kit.Text(out var info, Theme.Quiet),
                        Kit.Stack(
                                EventPanelLayout.Strip(out _, out m_Content).Stretch(),
                                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out var cover),
                                Kit.View(out EventLockObject padlock).Stretch().Hidden()
                            )
                            .Height(EventPanelLayout.CardHeight),
                        Kit.Row(Kit.Spacer(), Kit.Button("UI.EVENT.CA.JOIN", ClickEventAccept, ButtonKind.Primary))
                            .Hidden()
                            .Ref(out var check)
                    )
                    .Pad(3 * Theme.Unit, 3 * Theme.Unit)
                    .Gap(2 * Theme.Unit)
                    .Stretch()
            )
            .Also(_ =>
            {
                (m_Text_EventPeriod, m_Text_EventInfo, m_Image_EventBG) = (period, info, background);
                (m_LockObject, m_HideObject, m_CheckContainer) = (padlock, cover, check);
            })
            .Stretch();
}

public sealed partial class ListItem_Event_CA
{
    public ItemIcon m_ItemIcon { get; private set; } = null!;
    public Label m_Text_Day { get; private set; } = null!;
    public Label m_Text_ItemInfo { get; private set; } = null!;

    /// <summary>The mark of a day attended.</summary>
    public Node m_AttendImage { get; private set; } = null!;

    /// <summary>
    /// The check mark shares a stack with the item icon, so it appears over the reward. The card is
    /// as high as the strip that holds it.
    /// </summary>
    protected override Node Build() =>
        Kit.Card(
                Kit.Text(out var day, Theme.Strong).OneLine().Centered(),
                Kit.Stack(
                        Kit.Item(out var icon),
                        Kit.Icon("Icon_Check", 2 * Theme.IconSize).Hidden().Ref(out var attended)
                    )
                    .Grow(),
                Kit.Text(out var name, Theme.Small).Centered()
            )
            .Size(EventPanelLayout.CardWidth, EventPanelLayout.CardHeight)
            .Also(_ => (m_ItemIcon, m_Text_Day, m_Text_ItemInfo, m_AttendImage) = (icon, day, name, attended));
}
