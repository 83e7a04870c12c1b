/*
 * Builds the window's node tree and fills the fields that the rest of the class works with. The
 * tabs stand in a row on top, the event's card on the left, and the applicants, rewards and
 * buttons on the right. Both the application view and the entry view are built here, once; the two
 * Open methods then switch between them by setting nodes active.
 */
namespace Sorvan.Client;

public sealed partial class WorldEventUIContainer
{
    protected override Node Build()
    {
        // The number of tabs is fixed here, and SetTabs fills them by place, so events beyond that
        // number in a list get no tab.
        var tabs = new WorldEventTabButton[DEFINE.EVENTSERVER_EVENT_MAX];
        var tabRow = Kit.Row().Gap(Theme.Unit);
        // Each tab starts hidden, until SetTabs gives it an event.
        for (var i = 0; i < tabs.Length; i++)
            tabRow.With(Kit.View(out tabs[i], active: false));
        _WorldEventTabList = tabs;

        // The two information cards share one stack, so only one of them should be active at a
        // time. The question and the rules come last and hidden, and open over the rest.
        return Kit.FullScreen(
            Kit.TitleBar("UI.WORLD_EVENT.TITLE", Close, Kit.IconButton("Icon_Help", ClickRuleInfo))
                .Ref(out _TitleContainer),
            tabRow,
            Kit.Row(
                    Kit.Stack(
                            Kit.Card(Kit.View(out _WorldEventInfoContainer))
                                .Stretch()
                                .Ref(out _WorldEventEntryContainer),
                            Kit.Card(Kit.View(out _WorldEventAccessContainer)).Stretch().Ref(out _AccessView)
                        )
                        .Grow(),
                    Kit.Column(
                            Kit.View(out _ApplicationCharacterUIContaner),
                            Kit.View(out _rewards, active: false).Grow(),
                            Kit.Spacer(),
                            Kit.Actions(
                                Kit.Button("UI.WORLD_EVENT.REFRESH", ClickWorldEventList),
                                Kit.Button(
                                        ClickApplacation,
                                        ButtonKind.Primary,
                                        Kit.Text("UI.WORLD_EVENT.APPLY").OneLine()
                                    )
                                    .With(Kit.View(out _applyCool))
                                    // The shade alone says that it rests: a count would cover the label.
                                    .Also(_ => _applyCool.ShowsSeconds = false)
                                    .Ref(out _ApplyButton),
                                Kit.Button(ClickAccess, ButtonKind.Primary, Kit.Text(out _Text_ButtonAccess).OneLine())
                                    .Ref(out _Button_Access)
                            )
                        )
                        .Gap(2 * Theme.Unit)
                        .Width(760)
                )
                .Gap(3 * Theme.Unit)
                .Grow(),
            Kit.View(out _WorldEventApplicationConfirm, active: false),
            Kit.View(out _rules, active: false)
        );
    }
}
