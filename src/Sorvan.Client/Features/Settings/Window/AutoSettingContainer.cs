/*
 * Builds five scrolling pages under a tab bar and shows one of them at a time. Build leaves every
 * page hidden, so Open has to follow before anything but the tabs can be seen. Open and the tabs
 * both go through ClickInnerTab, which switches the pages and then refreshes the two potion
 * settings. Those are kept in fields because they are redrawn after the rows have been built. The
 * HUD mode is held in UIMode, while the other choices go through the option rows.
 */
using static Sorvan.Client.ListItem_Setting;
using static Sorvan.Client.SettingOptions;

namespace Sorvan.Client;

/// <summary>The settings window's first tab: how the character plays by itself, and what is shown meanwhile.</summary>
public sealed class AutoSettingContainer : View
{
    /// <summary>
    /// Also the largest number that the four bits of ScopeRadius can hold, so raising it needs a
    /// wider field first.
    /// </summary>
    private const int MostScopeRadius = 15;
    /// <summary>
    /// The stored maximum. With LeastAlarmSeconds added, the longest term shown is 240 seconds.
    /// </summary>
    private const int MostAlarmTerm = 235;

    private readonly PotionSetting _health = PotionSetting.ForHealth();
    private readonly PotionSetting _mana = PotionSetting.ForMana();
    private TabBar _tabs = null!;
    private IReadOnlyList<Node> TabCon = [];

    /// <summary>The HUD's layout as chosen here. It is applied when the window closes.</summary>
    public enum_UIMode UIMode { get; set; }

    public void Open() => ClickInnerTab(0);

    public void ClickInnerTab(int tab)
    {
        // Set here as well as by a click, so that a call from code, such as Open's, moves the
        // highlight along with the page.
        _tabs.Selected = tab;
        foreach (var (number, page) in TabCon.Index())
            page.Active = number == tab;
        SetPortionCnt();
    }

    /// <summary>
    /// Redraws both potion settings; ClickInnerTab calls it whichever tab is chosen.
    /// </summary>
    public void SetPortionCnt()
    {
        _health.Refresh();
        _mana.Refresh();
    }

    protected override Node Build()
    {
        (string Key, Node Page)[] pages =
        [
            ("UI.SETTING.TAB.COMBAT", Combat()),
            ("UI.SETTING.TAB.HUNTING", Hunting()),
            ("UI.SETTING.TAB.DISPLAY", Display()),
            ("UI.SETTING.TAB.SEARCH", Search()),
            ("UI.SETTING.TAB.SAFETY", Safety()),
        ];
        // Plain loops: a query over the pages' pairs would wait for the compiler when the window is first built.
        var shown = new Node[pages.Length];
        // A page's place in the array is its tab number, which ClickInnerTab compares with the one
        // chosen, so keys and pages have to stay paired in order.
        for (var number = 0; number < pages.Length; number++)
            shown[number] = pages[number].Page.Grow().Hidden();
        TabCon = shown;
        var tabs = Kit.Tabs(out _tabs, Kit.TabsAt(pages.Length, number => pages[number].Key, ClickInnerTab));
        return Kit.Column([tabs, .. TabCon]).Gap(2 * Theme.Unit);
    }

    /// <summary>
    /// Bare names such as MannerMode come from the static imports and describe rows, while those
    /// written with Settings are the packed fields themselves. The radius slider is also given a
    /// condition that reads KeepsToScope anew at each call.
    /// </summary>
    private static Node Hunting() =>
        Kit.Scroll(
            Row(QuestTargetsFirst),
            Row(MannerMode),
            Row(
                KeepsToScope,
                Slider(
                        out _,
                        Settings.ScopeRadius,
                        (Settings.LeastScopeRadius, MostScopeRadius),
                        radius => $"{radius}",
                        () => Settings.KeepsToScope.IsOn
                    )
                    .Width(ControlWidth)
            ),
            Row(PicksUp),
            Row(LootRank.Key, Stepper(LootRank, ControlWidth / 2)),
            Row(LootsPotions),
            Row(LootsUsables),
            Row(LootsSundries)
        );

    private static Node Search() =>
        Kit.Scroll(
            TargetPriorities.SearchList(),
            ListItem_SearchSetting.ForOtherMonsters(),
            ListItem_SearchSetting.ForFriends(),
            Kit.Row(
                Kit.Spacer(),
                Kit.Button("UI.SETTING.SEARCH.HELP", () => Windows.SettingUIContainer?.ClickButtonInfo())
            )
        );

    private static Node Safety() =>
        Kit.Scroll(
            Row(PkMode),
            Row(AutoSaveMode),
            Row(WakesOnHit),
            Row(HitAlarmSound.Key, Buttons(HitAlarmSound).Width(ControlWidth)),
            Row(HitAlarmVibration.Key, Buttons(HitAlarmVibration).Width(ControlWidth)),
            Row(
                "UI.SETTING.HIT_ALARM_TERM",
                Slider(out _, Settings.HitAlarmTerm, (0, MostAlarmTerm), AlarmTerm, () => true).Width(ControlWidth)
            )
        );

    /// <summary>
    /// Turns the stored number into the seconds that apply: a stored 10 is shown as 15, matching
    /// the sum in SetHitAlarm.
    /// </summary>
    private static string AlarmTerm(int stored) =>
        Localized("SYSTEM.OPTION.ALARM.TERM.VALUE").Replace("$", $"{stored + Settings.LeastAlarmSeconds}");

    private Node Combat() =>
        Kit.Scroll(
            Row(AutoHp, _health.Node.Width(ControlWidth)),
            Row(AutoMp, _mana.Node.Width(ControlWidth)),
            Row(VillageMode),
            Row(BuffsTarget),
            Row(NormalAttack)
        );

    /// <summary>
    /// HudMode gets a getter and a setter for UIMode, so a choice made here changes that property
    /// only.
    /// </summary>
    private Node Display() =>
        Kit.Scroll(
            Row(HudMode(() => UIMode, mode => UIMode = mode)),
            Row(FrameRate),
            Row(Effects),
            Row(ShowsLoot),
            Row(ShowsTitle),
            Row(ShowsRelic),
            Row(RebirthFont)
        );
}
