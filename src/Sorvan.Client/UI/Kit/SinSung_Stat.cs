namespace Sorvan.Client;

/// <summary>
/// One stat line of the grant panels (jade, succession, divine power): the stat's name and its value. Shown with
/// <see cref="bEff"/> set, the line stays covered and is revealed after <see cref="fDelay"/> seconds.
/// </summary>
public class SinSung_Stat : View
{
    public Label Text_Stat { get; private set; } = null!;
    public Label Text_Var { get; private set; } = null!;
    public Node eff { get; private set; } = null!;
    public Image Cover { get; private set; } = null!;
    public Animator CoverAni { get; private set; } = null!;

    public bool bEff { get; set; }

    /// <summary>Seconds before the reveal; 0 reveals at once.</summary>
    public float fDelay { get; set; }

    /// <summary>The stat shown.</summary>
    public int iStat { get; set; }

    /// <summary>The line's place among the lines of its panel.</summary>
    public int iArr { get; set; }

    private const int ValueShift = 16;

    /// <summary>"+" and the value with thousands separators, and "%" for a share.</summary>
    public static string ValueText(int stat, int value) => "+" + value.Grouped() + StatCodes.Unit(stat);

    public static string NameOf(int stat) => Tables.Items.GetStatName(stat, -1, -1).TrimEnd();

    /// <summary>Writes a line, and remembers its stat.</summary>
    public void SetStat(int stat, int value)
    {
        EnsureBuilt();
        iStat = stat;
        Text_Stat.Text = NameOf(stat);
        Text_Var.Text = ValueText(stat, value);
    }

    /// <summary>A line of the wire: the stat in the low half, the value in the high half.</summary>
    public void SetWord(uint word) => SetStat((int)(word & 0xFFFF), (int)(word >> ValueShift));

    /// <summary>A line to come: both texts "-".</summary>
    public void SetBlank() => SetTexts("-", "-");

    public void SetTexts(string name, string value)
    {
        EnsureBuilt();
        (Text_Stat.Text, Text_Var.Text) = (name, value);
    }

    protected override void OnShown()
    {
        if (!bEff)
            return;
        Cover.Fill = 1;
        Cover.Node.Active = true;
        eff.Active = false;
        CancelCalls(activeEff);
        if (fDelay <= 0)
            activeEff();
        else
            CallAfter(fDelay, activeEff);
    }

    public void activeEff()
    {
        Cover.Node.Active = false;
        eff.Active = true;
        CoverAni.Play("ItemFlash");
    }

    /// <summary>A grant panel's column of lines in a well, with the flash that an accepted roll restarts over it.</summary>
    public static Node Well(IEnumerable<Node> lines, out Node flash) =>
        Kit.Stack(
                Kit.Well(Kit.Column(lines).Gap(Theme.Unit), Kit.Spacer()).Stretch(),
                Kit.Picture("Glow").Tinted(Theme.Gold.WithAlpha(0.3f)).Stretch().Hidden().Ref(out flash)
            )
            .Grow();

    /// <summary>A headed column of lines, with a glow over it that a change of its lines plays.</summary>
    public static Node Column(string headingKey, Node lines, out Node glow) =>
        Kit.Well(
                Kit.Text(headingKey, Theme.Subheading),
                lines,
                Kit.Picture("Glow").Tinted(Theme.Gold.WithAlpha(0.25f)).Stretch().Hidden().Ref(out glow)
            )
            .Gap(Theme.Unit)
            .Height(4 * 72 + 72)
            .Grow();

    /// <summary>What stands at the end of the line, after the value.</summary>
    protected virtual Node? Trailer() => null;

    protected override Node Build() =>
        Kit.Row(
                Kit.Text(out var stat, Theme.Body).OneLine().Grow().Also(_ => Text_Stat = stat),
                Kit.Text(out var value, Theme.Strong).OneLine().Also(_ => Text_Var = value),
                Trailer(),
                Kit.Flash(out var flash).Also(_ => CoverAni = flash),
                Kit.Picture("Glow").Tinted(Theme.Gold.WithAlpha(0.25f)).Stretch().Hidden().Ref(out var light),
                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out var cover)
            )
            .Gap(Theme.Unit)
            .Pad(2 * Theme.Unit, 0)
            .Height(Theme.ControlHeight)
            .Backed("Well")
            .Also(_ =>
            {
                eff = light;
                Cover = cover.Get<Image>()!;
                light.IgnoresLayout = cover.IgnoresLayout = true;
                CoverAni.Node.IgnoresLayout = true;
            });
}
