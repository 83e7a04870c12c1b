/*
 * Keeps a deadline and shows what is left of it. SetTime starts the countdown or, given 0, stops
 * it and restores the button's plain text. While it runs, OnFrame measures the rest against the
 * server's clock and calls Redraw only when the second changes. A click is passed to
 * PartyDungeonCon, which asks before leaving.
 */
namespace Sorvan.Client;

/// <summary>The leave button of a party dungeon, which counts the floor's time down on its label.</summary>
public sealed class PartyDungeonOutCon : View
{
    private const int MinuteSeconds = 60;

    private Label ContentsText = null!;

    /// <summary>The end of the floor's time, in server seconds; 0 for none.</summary>
    public uint TimeStamp { get; private set; }

    public int CurrentTime { get; private set; }
    public bool bTimer { get; private set; }
    /// <summary>
    /// The seconds left at the last redraw, which spares the label a rewrite in each frame.
    /// </summary>
    private int PrevTime;

    public string Label => ContentsText.Text;

    public void SetTime(uint timestamp)
    {
        TimeStamp = timestamp;
        if (timestamp == 0)
        {
            bTimer = false;
            ContentsText.Text = Localized("UI.BUTTON.DUNGEON_OUT");
            ContentsText.Color = Theme.Parchment;
            return;
        }

        bTimer = true;
        CurrentTime = PrevTime = Left();
        Redraw();
    }

    protected override void OnFrame()
    {
        if (!bTimer)
            return;
        CurrentTime = Left();
        if (CurrentTime == PrevTime)
            return;
        PrevTime = CurrentTime;
        Redraw();
    }

    /// <summary>Signed, so that a deadline already past reads as none left.</summary>
    private int Left() => (int)((long)TimeStamp - Hub.GetTimestampNow_ByServer());

    private void Redraw()
    {
        // Left goes below zero after the deadline, so the label and the public value are held at
        // 0.
        CurrentTime = Math.Max(0, CurrentTime);
        var key =
            CurrentTime > MinuteSeconds - 1
                ? "UI.PARTY_DUNGEON.REMAIN_TIME.MINUTE.SECOND"
                : "UI.PARTY_DUNGEON.REMAIN_TIME.SECOND";
        // Both texts receive minutes and seconds: 125 gives 2 and 5, while 59 gives 0 and 59 with
        // the shorter text and the danger colour.
        ContentsText.Text = Localized(key, CurrentTime / MinuteSeconds, CurrentTime % MinuteSeconds);
        ContentsText.Color = CurrentTime >= MinuteSeconds ? Theme.Parchment : Theme.Danger;
    }

    protected override Node Build() =>
        Kit.Button(
                () => Windows.LeftTabUIContainer.PartyDungeonCon.DungeonOutButtonClick(),
                ButtonKind.Danger,
                Kit.Text(out ContentsText, "UI.BUTTON.DUNGEON_OUT").OneLine()
            )
            .Width(300);
}
