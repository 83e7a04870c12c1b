/*
 * Draws a potion slot with its icon, count, selection frame and a glow that flashes. PotionSlot
 * builds the nodes and lets its owner reach them; SlotFlash sits on the glow picture, shows it on
 * EffStart and fades it away. It hides itself again when done.
 */
namespace Sorvan.Client;

/// <summary>A potion's picture and count at the top of the screen.</summary>
public class PotionSlot : View
{
    private const float Side = 72;

    private Image _icon = null!;
    private Label _count = null!;
    private Node _selection = null!;

    public Image Icon => _icon;
    public Node Selection => _selection;
    public SlotFlash Flash { get; } = new();

    public void ShowCount(int count) => _count.Text = $"{count}";

    protected override Node Build() =>
        Kit.Stack(
                Kit.Picture(out _icon).Stretch(Theme.Unit),
                Kit.Picture("Glow").Stretch(-Theme.Unit).With(Flash).Hidden(),
                Kit.Text(out _count, Theme.SmallOverlay).OneLine().At(Align.BottomRight, -6, 0),
                Kit.Selection(out _selection)
            )
            .Backed("Socket")
            .Size(Side);
}

/// <summary>The glow of a slot whose potion has just been drunk.</summary>
public sealed class SlotFlash : Component
{
    private const float Seconds = 0.4f;

    private Routine? _fade;

    public void EffStart()
    {
        // The glow is built hidden, so it must be active before IsShown can be true. Under a
        // hidden parent it stays false, and no fade starts.
        SetActive(true);
        if (IsShown)
            Restart(ref _fade, Fade());
    }

    /// <summary>
    /// A fade cut short by hiding would otherwise leave the glow active at a half-faded colour.
    /// </summary>
    protected override void OnHidden() => SetActive(false);

    private IEnumerable<Wait> Fade()
    {
        foreach (
            var step in Fades.Ramp(Seconds, progress => Node.Get<Image>().Color = Theme.Gold.WithAlpha(1 - progress))
        )
            yield return step;
        SetActive(false);
    }
}
