/*
 * Counts down on the HUD to a dungeon's closing and takes a click to that dungeon's tab on the
 * board. SetData stores the end and map index and activates the view, OnShown draws at once, and
 * OnFrame redraws only when the whole second changes.
 */
namespace Sorvan.Client;

/// <summary>The HUD's shortcut to a dungeon that has opened, with the time it stays open; it hides itself at 0.</summary>
public sealed class Button_SpecialDungeon : View
{
    private Label _TimeText = null!;
    private Label _Text_Name = null!;

    public uint _TimeStamp { get; private set; }
    public int _iMapIndex { get; private set; }
    public int _CurrentTime { get; private set; }
    public int _PrevTime { get; private set; }

    public void SetData(uint TimeStamp, int iMapIndex)
    {
        (_TimeStamp, _iMapIndex) = (TimeStamp, iMapIndex);
        SetName();
        SetActive(true);
    }

    protected override void OnShown()
    {
        _CurrentTime = _PrevTime = SecondsLeft;
        Redraw();
    }

    protected override void OnFrame()
    {
        _CurrentTime = SecondsLeft;
        if (_CurrentTime == _PrevTime)
            return;
        _PrevTime = _CurrentTime;
        Redraw();
    }

    /// <summary>
    /// Worked out afresh from the server clock at each read, so skipped frames cause no drift: an
    /// end of 1,000 at time 940 leaves 60.
    /// </summary>
    private int SecondsLeft => (int)(_TimeStamp - Hub.GetTimestampNow_ByServer());

    private void SetName() => _Text_Name.Text = Localized($"SYSTEM.SPECIAL_DUNGEON.SMALL_NAME_{_iMapIndex}");

    private void Redraw()
    {
        if (_CurrentTime < 1)
        {
            SetActive(false);
            return;
        }

        // For 90,000 seconds the text gets 1 day (90,000 / 86,400) and 1 hour (the remaining 3,600
        // / 3,600).
        _TimeText.Text = CountdownText(_CurrentTime);
    }

    /// <summary>Days and hours from a whole day up, hours and minutes from an hour, else minutes and seconds.</summary>
    public static string CountdownText(int seconds) =>
        seconds switch
        {
            > 86_399 => Localized(
                "UI.BUTTON_WORLD_EVENT.REMAIN_TIME.DAY.HOUR",
                $"{seconds / 86_400}",
                $"{seconds % 86_400 / 3600}"
            ),
            > 3599 => Localized(
                "UI.BUTTON_WORLD_EVENT.REMAIN_TIME.HOUR.MINUTE",
                $"{seconds / 3600}",
                $"{seconds % 3600 / 60}"
            ),
            _ => Localized("UI.BUTTON_WORLD_EVENT.REMAIN_TIME.MINUTE.SECOND", $"{seconds / 60}", $"{seconds % 60}"),
        };

    public void ClickButton()
    {
        // A map index without a table row makes the click do nothing.
        if (Tables.Get<TextData_SpecialDungeonInfo>().m_dicMapIndex_Info.GetValueOrDefault(_iMapIndex) is not { } row)
            return;
        Windows.DungeonUIOpen();
        var board = Windows.DungeonUIContainer;
        if (!board.IsOpen)
            return;
        // If a reply with the time maps arrives after this click, GetDataResult picks a tab again;
        // these two values make it choose the row's tab instead of SpecialTab.
        board.bClickSpecialDungeonMiniIcon = true;
        board.bClixkSpecialDungeonTab = row.iDungeon_Tab;
        board.ClickTab(row.iDungeon_Tab);
        SetName();
    }

    protected override Node Build() =>
        Kit.Column(
                new HudButton("Menu_Dungeons", null, ClickButton).Node,
                Kit.Text(out _Text_Name, Theme.SmallOverlay).OneLine().Centered(),
                Kit.Text(out _TimeText, Theme.SmallOverlay).OneLine().Centered()
            )
            .Gap(0);
}
