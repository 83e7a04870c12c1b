/*
 * Shows a relic part's chances in a bubble that rests on a short caption and widens to the full
 * figures while held. SetPercentInfo hands over the part and resets the bubble; the Hold component
 * then calls Open on the press and Close on the release. Both end in Fit, which sizes the bubble
 * from its text.
 */
namespace Sorvan.Client;

/// <summary>A chance that grows when pressed and shrinks when let go.</summary>
public sealed partial class RelicRestorePercentage : View
{
    private const float OpenWidth = 480;
    private const float ClosedWidth = 100;

    private Label _text = null!;

    public _TextData_RelicPartsInfo? RelicPartsInfo { get; private set; }
    public bool bRestore { get; private set; }
    public Vector2 Size => Node.Size;

    public void SetPercentInfo(_TextData_RelicPartsInfo? _RelicPartsInfo, bool _Restore)
    {
        RelicPartsInfo = _RelicPartsInfo;
        bRestore = _Restore;
        Node.Active = _RelicPartsInfo is not null;
        if (_RelicPartsInfo is not null)
            Close();
    }

    public void Open()
    {
        if (RelicPartsInfo is not { } part)
            return;
        // The bare $ is replaced before the grade text is joined on, because that text holds $!,
        // $@ and $#, which the same Replace would break.
        var text = bRestore
            ? Localized("UI.RELIC_RESOTRE.PERCENTAGE_RESTORE")
                .Replace("$", RelicRestoreEffectCon.Shortest(part.iRestorePercentage / 1000 / 10.0))
            : "";
        // The third grade is whatever the first two leave of 100, so entries past the second are
        // not read: 600000 and 300000 show as 60, 30 and 10.
        var a = Tenths(part, 0);
        var b = Tenths(part, 1);
        text += Localized("UI.RELIC_RESOTRE.PERCENTAGE_STAT_GRADE")
            .Replace("$!", RelicRestoreEffectCon.Shortest(a))
            .Replace("$@", RelicRestoreEffectCon.Shortest(b))
            .Replace("$#", RelicRestoreEffectCon.Shortest(100 - a - b));
        Fit(OpenWidth, text);
    }

    public void Close() => Fit(ClosedWidth, Localized("UI.RELIC_RESOTRE.PERCENTAGE"));

    private void Fit(float width, string text)
    {
        _text.Node.Width = width;
        _text.Text = text;
        // Size is read just below, so the new width and text must be laid out first.
        _text.Node.LayOutNow();
        Node.Size = _text.Node.Size + new Vector2(20, 48);
    }

    /// <summary>
    /// Whole division by 1000 drops what is under a tenth of a percent: 123456 becomes 123, then
    /// 12.3. A grade missing from the list counts as 0.
    /// </summary>
    private static double Tenths(_TextData_RelicPartsInfo part, int grade) =>
        grade < part.iStatusPercentage.Count ? part.iStatusPercentage[grade] / 1000 / 10.0 : 0;

    protected override Node Build() =>
        // The popup is taller than its words, which stand in its middle so that it reads as something to press.
        Kit.Bubble(Kit.Text(out _text, Theme.Small).Centered()).Aligned(Align.Center).With(new Hold(Open, Close));

    /// <summary>Calls one thing on a press and another on the release.</summary>
    private sealed class Hold(Action pressed, Action released) : Component, IPressable
    {
        public void OnPointerDown(PointerEvent pointer) => pressed();

        public void OnPointerUp(PointerEvent pointer) => released();
    }
}
