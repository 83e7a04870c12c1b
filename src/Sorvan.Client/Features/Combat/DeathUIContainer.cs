/*
 * Runs the death screen from the moment of death to the request for revival. Each DeathUIOpen
 * overload picks the buttons, calls Appear to bring up the matching layout at zero opacity, then
 * Mourn to start the music and the fade, and fills in the report. The buttons lead to
 * ClickResurrection or ClickResurrectionDungeon, which go by the current map and may ask for
 * confirmation first. Rise sends the request and hides the screen, while the dungeon path only
 * sends it. The _fade routine and the veil's opacity are shared state that lets an interrupted
 * fade resume.
 */
namespace Sorvan.Client;

/// <summary>
/// The death screen: who did it, what it cost, and the ways back that the map allows. Only a way back closes it, since
/// the fallen can do nothing else.
/// </summary>
public sealed partial class DeathUIContainer : View, IDeafToBack
{
    private const string Dirge = "BGM_Sorvan_Dead";
    private const int ExileMap = 103;
    private const int FirstPartyDungeon = 1;
    /// <summary>
    /// The bound is included: a tendency of exactly -10000 still allows rising in place, -10001
    /// does not.
    /// </summary>
    private const int LowestTendencyToRiseInPlace = -10000;
    private const int InPlaceCost = 100;
    private const int DearInPlaceCost = 500;

    /// <summary>The fall is left in view this long before the screen begins to cover it.</summary>
    private const float PauseBeforeFade = 1;
    private const float fOriginCool = 2;

    /// <summary>
    /// Not null from Mourn until AlphaStart reaches its last line, so after hiding it tells OnShown
    /// whether a fade is still owed.
    /// </summary>
    private Routine? _fade;
    private int iResurrectionCount;

    /// <summary>
    /// Read both when the field layout opens and again at the click, because either value in Hub
    /// can change while the screen is up.
    /// </summary>
    private static bool MayRiseInPlace => !Hub._bVillainState && Hub.tendency >= LowestTendencyToRiseInPlace;

    /// <summary>Shows the screen for a death in the field.</summary>
    public void DeathUIOpen(SP_DeadInfos death)
    {
        if (Appear(inDungeon: false) is not { } map)
            return;

        // War maps offer only the castle button. Elsewhere the normal button shows, joined by the
        // paid one if MayRiseInPlace holds.
        var isWar = IsWar(map.MapType);
        Button_Type1_Resurrection_Castle.Active = isWar;
        Button_Type1_Resurrection.Active = !isWar;
        Button_Type1_Resurrection_Dia.Active = !isWar && MayRiseInPlace;
        // Only a negative iLossPkPoint adds the red suffix: -30 appends (-30), while zero appends
        // nothing.
        Text_PKPoint.Text =
            death.iPkPoint.Grouped() + (death.iLossPkPoint < 0 ? $"(<color=#ff0000>{death.iLossPkPoint}</color>)" : "");
        Hub.StopBGM();
        Mourn();

        // A killer that is not in liveFieldDic has no name or guild to show, so the report is
        // skipped and a normal revival is requested through the same map rules as a click.
        if (!Hub.liveFieldDic.TryGetValue(death.uKillUnique, out var killer))
        {
            ClickResurrection(Revival.Normal);
            return;
        }
        ShowKiller(killer, death.strKillMsg);
        Text_DeadTime.Text = TimeOfDeath(death.uDeadTime);
        ShowLosses(death.iLossExp, death.restoreItem);
    }

    /// <summary>Shows the screen for a death in a party dungeon.</summary>
    public void DeathUIOpen(int revivalsLeft, int dungeon)
    {
        // Kept for the question in ClickResurrectionDungeon, which is asked long after this method
        // has returned.
        iResurrectionCount = revivalsLeft;
        Button_Type1_Resurrection.Active = true;
        Button_Type1_Resurrection_Dia.Active = Button_Type1_Resurrection_Castle.Active = false;
        Text_RestoreExplain.Text = Localized(
            dungeon == FirstPartyDungeon ? "UI.DEATH.EXPLAIN_HUKUOKA" : "UI.DEATH.EXPLAIN"
        );
        if (Appear(inDungeon: true) is not { } map)
            return;

        Mourn();
        Text_Pos.Text = map.InnerMapInfo.ElementAtOrDefault(Hub.MyMapNum)?.MapName ?? "";
        Text_DeadTime2.Text = TimeOfDeath((uint)Hub.GetTimestampNow());
        Button_Type1_Resurrection_Dungeon.Interactable = revivalsLeft > 0;
        // With 2 revivals left of 3 this reads "2 / 3"; a count of -1 is shown as 0. If the tables
        // hold no maximum for the dungeon, the number stands alone.
        Text_ResurrectionCount.Text =
            Math.Max(0, revivalsLeft) + (MostRevivalsIn(dungeon) is { } most ? $" / {most}" : "");
    }

    public void ClickResurrection(Revival type)
    {
        if (Hub.CurrentMap?.MapType is not { } map)
            return;

        // The order of the cases matters. The first catches a rise in place that is no longer
        // allowed, before the case that would offer to sell it, and takes the button away. Pairs
        // that match no case do nothing.
        switch (type, map)
        {
            case (Revival.InPlace, _) when !MayRiseInPlace:
                Button_Type1_Resurrection_Dia.Active = false;
                break;
            case (Revival.Castle, _) when IsWar(map):
                // The castle button serves every war map, but only CastleMap itself sends
                // Revival.Castle; TrainingCave, for example, sends Revival.Normal.
                Rise(map == enum_MapType.CastleMap ? Revival.Castle : Revival.Normal);
                break;
            case (Revival.InPlace, not enum_MapType.CastleMap):
                // UnionWorld and BossRaid cost 500, other maps 100.
                AskForDiamonds(map is enum_MapType.UnionWorld or enum_MapType.BossRaid ? DearInPlaceCost : InPlaceCost);
                break;
            case (Revival.Normal, enum_MapType.PartyDungeon):
                Ask(Localized("SYSTEM.CONFIRM.RESURRECTION"), () => Rise(Revival.Normal));
                break;
            case (Revival.Normal, not enum_MapType.CastleMap):
                Rise(Revival.Normal);
                break;
        }
    }

    /// <summary>The screen stays until the server has agreed.</summary>
    public void ClickResurrectionDungeon() =>
        Ask(
            Localized("SYSTEM.CONFIRM.REMAIN_REVIVE_COUNT", iResurrectionCount),
            () => Network.Resurrection((int)Revival.InPlace)
        );

    /// <summary>Hiding the screen cuts its fade short; it goes on from there.</summary>
    protected override void OnShown()
    {
        // Only the remaining part is faded, at the same speed: hidden at opacity 0.25, it takes 2
        // * 0.75 = 1.5 seconds more, after the pause that AlphaStart makes again.
        if (_fade is not null)
            _fade = Run(AlphaStart(fOriginCool * (1 - _veil.Opacity), _veil.Opacity));
    }

    private static bool IsWar(enum_MapType map) =>
        map
            is enum_MapType.CastleMap
                or enum_MapType.TrainingCave
                or enum_MapType.MunpaRade
                or enum_MapType.EventWorld
                or enum_MapType.YellowDragonTemple;

    /// <summary>
    /// A missing dungeon or a missing inner entry 1 gives null rather than an error.
    /// </summary>
    private static int? MostRevivalsIn(int dungeon) =>
        Tables
            .Get<TextData_NewPartyDungeonInfo>()
            .m_dicTextData_NewPartyDungeonInfo.GetValueOrDefault(dungeon)
            ?.GetValueOrDefault(1)
            ?.iTombCount;

    private static string TimeOfDeath(uint timestamp)
    {
        // The localized text holds one marker for each part of the time. The inserted values are
        // plain digits, so a later Replace cannot hit something an earlier one put in.
        var time = Hub.GetDateTime(timestamp);
        return Localized("UI.DEATH.DEAD_TIME")
            .Replace("@", $"{time.Year}")
            .Replace("#", $"{time.Month}")
            .Replace("$", $"{time.Day}")
            .Replace("%", $"{time.Hour}")
            .Replace("^", $"{time.Minute}")
            .Replace("&", $"{time.Second}");
    }

    /// <summary>Comes up, as yet invisible, in one of the two layouts. Gives the map, if there is one.</summary>
    private MapInfo? Appear(bool inDungeon)
    {
        // Must come before SetActive, since OnShown reads this opacity when an older fade was left
        // unfinished, and the screen would otherwise flash up at its last value.
        _veil.Opacity = 0;
        SetActive(true);
        MainCon.Active = !inDungeon;
        DungeonCon.Active = Button_Type1_Resurrection_Dungeon.Node.Active = inDungeon;
        Windows.IfOpen<ConfirmManager>()?.ClickCancel();
        return Hub.CurrentMap;
    }

    private void Mourn()
    {
        Text_Button_Confirm.Text = Localized(Hub.MyMapIndex == ExileMap ? "UI.DEATH.EXILE" : "UI.DEATH.GRAVE");
        Hub.BGMProcess(Dirge, bQuick: false, bLoop: true);
        // Restart replaces a fade that is still under way, so two routines never pull at the
        // opacity together.
        Restart(ref _fade, AlphaStart(fOriginCool, 0));
    }

    private void ShowKiller(Clickable killer, string message)
    {
        Text_Killer.Text = killer.GetName();
        Text_Msg.Text = message;
        Text_Msg.SetActive(message != "");

        // Only another player with a nonzero guild id passes. A monster or a player without a
        // guild hides the row, which may still hold the guild of an earlier killer.
        var guild = killer is PC { myType: CharacterType.PC, munpaInfo: { MunpaUnique: not 0 } info } ? info : null;
        KillerMunpaBg.Active = guild is not null;
        if (guild is not null)
            (Image_Munpa.Sprite, Text_Munpa.Text) = (Windows.GetMunpaIcon(guild.MunpaIconIDX), guild.MunpaName);
    }

    private void ShowLosses(long experience, RestoreItem[] items)
    {
        Text_LossExp.Text = RestoreExpData.Describe(experience);

        var lostItems = false;
        foreach (var (place, icon) in _itemIcons.Index())
        {
            // Clears what an earlier death left in the icon, so it has to run before the continue
            // below.
            icon.Init();
            if (items.ElementAtOrDefault(place) is not { } item || Tables.Items.Find(item.index) is null)
                continue;
            icon.SetItemIcon(item.index, item.up);
            lostItems = true;
        }
        _lostItems.Active = lostItems;
        // A death that cost nothing leaves the restore offer as it was, since losses from before
        // may still be open.
        if (!lostItems && experience < 1)
            return;

        Hub.restore = true;
        Windows.MainUIContainer.SetRestoreBtn();
        Windows.BadgeManager.Image_Badge_Restore_Icon.Active = true;
        // Uses |= so that a death costing only experience does not put out the badge lit for items
        // lost earlier.
        Windows.BadgeManager.Image_Badge_RestoreItemTab_Icon.Active |= lostItems;
    }

    private void AskForDiamonds(int cost) =>
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.DEATH.RESURRECTION_COST"),
            cost,
            Hub.rubies,
            OnConfirm(() => Rise(Revival.InPlace)),
            Localized("UI.DEATH.RESURRECTION_PLACE"),
            Localized("UI.DEATH.DIA"),
            CostType.Dia
        );

    private void Rise(Revival type)
    {
        // The screen goes at once, without waiting for the reply.
        Network.Resurrection((int)type);
        SetActive(false);
    }

    private IEnumerable<Wait> AlphaStart(float seconds, float from)
    {
        _veil.Opacity = from;
        yield return Wait.Seconds(PauseBeforeFade);
        foreach (var wait in _veil.Fade(from, 1, seconds))
            yield return wait;
        // Marks the fade as complete; without this, each later showing would start another one.
        _fade = null;
    }
}
