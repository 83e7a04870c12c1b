/*
 * Holds the HUD parts that appear for particular maps, events or a death: panels in MapPanel, and
 * buttons in the Shortcuts column. Most panels are created at first use, while MapPanels builds
 * four fixed shortcuts, hidden until needed. SetMenuMode hides the event shortcuts on entering a
 * map, and ShowWorldEvent then turns on those that fit the event. The restore button follows
 * Hub.restore through SetRestoreBtn, and its click requests data from the server.
 */
namespace Sorvan.Client;

// What comes and goes with the map, an event or a death.
public sealed partial class MainUIContainer
{
    private const int WorldBossEvent = 0;
    private const int WorldWarEvent = 1;

    private Node Button_Restore = null!;
    private Node Button_WorldEventAccess = null!;
    private Node Button_WorldWarPointUI = null!;
    private Node Button_WorldWarOut = null!;

    /// <summary>The column of buttons that are offered only now and then. A feature adds its own, hidden.</summary>
    public Node Shortcuts { get; } = Kit.Column().Gap(3.5f * Theme.Unit).Aligned(Align.Top).In(HudRegion.Shortcuts);

    /// <summary>Holds the panels that particular maps show.</summary>
    public Node MapPanel { get; } = Kit.Column().Aligned(Align.Top).In(HudRegion.MapPanel);

    /// <summary>
    /// Depends on the shop button being the first child of its holder, and on Menus having run.
    /// </summary>
    public Node Button_Cash => Button_HideParent_CashShop.Children[0];
    public Node Button_PkMode => _pkMode.Node;

    /// <summary>
    /// Created inactive at the first read and kept from then on. A read made just to hide it
    /// creates it as well; the properties below work the same way.
    /// </summary>
    public SingleHPUIContainer _SingleHPUIContainer => field ??= Create<SingleHPUIContainer>(MapPanel, active: false);

    /// <summary>The boss bar of an event-world map, which keeps apart from the one of the ordinary maps.</summary>
    public SingleHPUIContainer WorldEventHPUIContainer =>
        field ??= Create<SingleHPUIContainer>(MapPanel, active: false);
    public WorldWarTopUIContainer WorldWarTopUIContainer =>
        field ??= Create<WorldWarTopUIContainer>(MapPanel, active: false);
    public CastleTopUICon CastleTopUICon => field ??= Create<CastleTopUICon>(MapPanel, active: false);
    public Button_CastleWarp Button_CastleWarp => field ??= Create<Button_CastleWarp>(Shortcuts, active: false);
    public Button_WorldEvent _Button_WorldEvent => field ??= Create<Button_WorldEvent>(Shortcuts, active: false);

    public QuizUIContainer quizUIContainer => field ??= Create<QuizUIContainer>(MapPanel, active: false);

    public TrainingCaveUI trainingCaveUI => field ??= Create<TrainingCaveUI>(MapPanel, active: false);

    public RaidUI _RaidUI => field ??= Create<RaidUI>(MapPanel, active: false);

    public YellowDragonTempleMainUI YellowDragonTempleMainUI =>
        field ??= Create<YellowDragonTempleMainUI>(MapPanel, active: false);

    public Button_SpecialDungeon _Button_SpecialDungeon =>
        field ??= Create<Button_SpecialDungeon>(Shortcuts, active: false);

    public MunpaHallOutCon Button_MunpaHallOut => field ??= Create<MunpaHallOutCon>(MapPanel, active: false);

    public void SetRestoreBtn()
    {
        Button_Restore.Active = Hub.restore;
        // The badges are cleared along with the button, but are not lit again when Hub.restore
        // turns true.
        if (!Hub.restore)
            Badges.Image_Badge_Restore_Icon.Active = Badges.Image_Badge_RestoreItemTab_Icon.Active = false;
    }

    public void ClickRestoreBtn()
    {
        if (Windows.ServerControl_Under_Maintenance(ServerControl.Restore))
            return;

        // Set ahead of the request, so that the flag is in place by the time an answer arrives.
        Windows.RestoreUIContainer.bClick = true;
        Network.GetRestoreData();
    }

    public void OpenRestoreUI()
    {
        // Must come first, or it would close the restore window that the next lines open.
        Windows.AllUIOff();
        Windows.RestoreUIContainer.SetActive(true);
        Windows.RestoreUIContainer.Open();
    }

    /// <summary>
    /// The request sits in the callback given to Ask, so pressing the shortcut does not send it by
    /// itself.
    /// </summary>
    public void ClickWorldWarOut() =>
        Ask(
            Localized("UI.MAIN.CONFIRM.EXIT_EVENT"),
            () => Network.SendApplicationWorldEvent(WorldEventRequest.LeaveWar),
            Localized("UI.CONFIRM.ALARM")
        );

    /// <summary>Ticks the minimap's dungeon clock, until the minimap stops it.</summary>
    public IEnumerable<Wait> SetSpecialDungeonProgressTime()
    {
        // The loop has no end of its own, so whoever starts it must stop it. The first tick comes
        // at once, the next a second later.
        while (true)
        {
            Windows.MiniMapContainer.SetSpecialDungeonProgressTime();
            yield return Wait.Seconds(1);
        }
    }

    private static Node Shortcut(string icon, string key, Action onClick) =>
        new HudButton(icon, key, onClick).Node.Hidden();

    private void ShowWorldEvent(int type)
    {
        // Recorded for every type, including those that match no branch below and so show nothing.
        Hub.iEventWorldType = type;
        // For the war type, bWorldWar picks the branch. While true, it gives the score button and
        // Open(1); while false, the leave button, Open(0) and a clock set from GetEventTime. The
        // boss type resets it to false.
        var war = Windows.WorldWarPointUIContainer;
        if (type == WorldBossEvent)
        {
            war.bWorldWar = false;
            Button_WorldEventAccess.Active = true;
        }
        else if (type == WorldWarEvent && war.bWorldWar)
        {
            Button_WorldWarPointUI.Active = true;
            WorldWarTopUIContainer.Open(1);
        }
        else if (type == WorldWarEvent)
        {
            Button_WorldWarOut.Active = true;
            WorldWarTopUIContainer.Open(0);
            war.bWorldWarEnd = false;
            WorldWarTopUIContainer.SetWorldWarTime(0, Windows._WorldEventUIContainer.GetEventTime(type));
        }
    }

    /// <summary>
    /// The four shortcuts start hidden, and their Active flags are set by SetRestoreBtn,
    /// SetMenuMode and ShowWorldEvent. The restore badge hangs on its button and so disappears with
    /// it.
    /// </summary>
    private Node MapPanels() =>
        Kit.Layer(
            MapPanel,
            Shortcuts.With(
                Button_Restore = Shortcut("Icon_Restore", "UI.MAIN.RESTORE", ClickRestoreBtn)
                    .With(Kit.Badge(Badges.Image_Badge_Restore_Icon)),
                Button_WorldEventAccess = Shortcut(
                    "Menu_Events",
                    "UI.MAIN.WORLD_EVENT",
                    () => Network.SendRequestWorldEvent()
                ),
                Button_WorldWarPointUI = Shortcut(
                    "Menu_Rankings",
                    "UI.MAIN.WAR_SCORE",
                    () => Windows.WorldWarPointOpen()
                ),
                Button_WorldWarOut = Shortcut("Menu_Logout", "UI.MAIN.LEAVE_WAR", ClickWorldWarOut)
            )
        );
}
