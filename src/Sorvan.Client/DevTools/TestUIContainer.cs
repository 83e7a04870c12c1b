/*
 * Counts frames in OnFrame and writes the total about once a second, while the remaining readouts
 * change only when other code sets them through the exposed labels and Show methods. Build creates
 * all the labels, so none may be touched before it has run. Both buttons just call Windows.
 */
namespace Sorvan.Client;

/// <summary>The developer's panel over the field: a frame counter, a zoom switch and the tile check.</summary>
public sealed class TestUIContainer : View
{
    private Label Text_Frame = null!;
    private Label _destination = null!;
    private Label _ping = null!;
    private Label _TestText = null!;
    private Label _place = null!;
    private Label _effects = null!;
    private Image TileCheckButton = null!;
    /// <summary>
    /// Frames and seconds gathered since the last readout; they are reset together, or the count
    /// would not match its time span.
    /// </summary>
    private int iFrame;
    private float fTime;

    public Label Text_DestPos => _destination;

    public Label Text_CharPos => _place;
    public Label Text_EffectLive => _effects;
    public Label Text_Ping => _ping;

    /// <summary>
    /// Only tints the button; the caller holds the armed state.
    /// </summary>
    public void ShowTileCheck(bool armed) => TileCheckButton.Color = armed ? Color.Red : Color.White;

    public void ShowTargetLock(bool locked) => _TestText.Text = $"TargetLock\n{locked}";

    protected override Node Build() =>
        Kit.Layer(
            Kit.Bubble(
                    Kit.Text(out Text_Frame, Theme.Small),
                    Kit.Text(out _ping, Theme.Small),
                    Kit.Text(out _effects, Theme.Small),
                    Kit.Text(out _place, Theme.Small),
                    Kit.Text(out _destination, Theme.Small),
                    Kit.Text(out _TestText, Theme.Small),
                    Kit.Row(
                        Kit.Button("UI.TEST.ZOOM", () => Windows.Zoom()),
                        Kit.Button("UI.TEST.CHECK_TILE", () => Windows.CheckTile()).Ref(out TileCheckButton)
                    )
                )
                .At(Align.Bottom, 0, 240)
        );

    protected override void OnFrame()
    {
        // A reading covers at least one full second: frames of 0.4 seconds reach 1.2 on the third,
        // which shows "Frame : 03", and both counters start again from zero.
        iFrame++;
        fTime += Time.Delta;
        if (fTime < 1)
            return;

        Text_Frame.Text = $"Frame : {iFrame:00}";
        (iFrame, fTime) = (0, 0);
    }
}
