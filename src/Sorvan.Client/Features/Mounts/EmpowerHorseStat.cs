namespace Sorvan.Client;

/// <summary>
/// One stat line of a mount's slot: the stat and its value, with a cover that wipes away and a light that plays when the
/// line is shown, after its own delay.
/// </summary>
public sealed class EmpowerHorseStat : View
{
    private Routine? _reveal;

    public Image Image_Slot { get; private set; } = null!;
    public Label Text_Stat { get; private set; } = null!;
    public Label Text_Var { get; private set; } = null!;
    public Node eff { get; private set; } = null!;
    public Image Cover { get; private set; } = null!;
    public Animator CoverAni { get; private set; } = null!;

    /// <summary>Seconds between showing the line and its light.</summary>
    public float fDelay { get; set; }

    /// <summary>Whether showing the line plays its light.</summary>
    public bool bEff { get; set; } = true;

    public void activeEff()
    {
        eff.Active = true;
        CoverAni.Play("ItemFlash");
    }

    protected override void OnShown()
    {
        if (!bEff)
            return;
        Cover.Fill = 1;
        eff.Active = false;
        Restart(ref _reveal, Reveal());
    }

    private IEnumerable<Wait> Reveal()
    {
        if (fDelay > 0)
            yield return Wait.Seconds(fDelay);
        activeEff();
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Icon(out var slot, Theme.IconSize).Also(_ => Image_Slot = slot),
                Kit.Text(out var stat, Theme.Body).OneLine().Grow().Also(_ => Text_Stat = stat),
                Kit.Text(out var value, Theme.Strong).OneLine().Also(_ => Text_Var = value)
            )
            .Gap(Theme.Unit)
            .Height(Theme.IconSize + Theme.Unit)
            .With(
                Kit.Stack(
                        Kit.Picture("Glow")
                            .Tinted(Theme.Gold.WithAlpha(0.1f))
                            .Stretch()
                            .Hidden()
                            .Ref(out var light)
                            .Also(_ => eff = light),
                        Kit.Flash(out var cover).Ref(out Image wipe).Also(_ => (CoverAni, Cover) = (cover, wipe))
                    )
                    .Stretch()
                    .Also(node => node.IgnoresLayout = true)
            );
}

/// <summary>How the mount windows word powers and their stats.</summary>
public static class MountPowerWords
{
    public static _TextData_PowerHorseInfo? Row(int index) =>
        index == 0
            ? null
            : TextDataHolder.GetTextData_PowerHorseInfo().m_dicTextData_PowerHorseInfo.GetValueOrDefault(index);

    /// <summary>The name of the power's stat, without the space that the stat names end in.</summary>
    public static string StatName(int power) =>
        TextDataHolder.GetTextData_PowerHorseInfo().GetStatName(power).TrimEnd();

    /// <summary>A value of the stat, with "%" where the stat is a share.</summary>
    public static string Value(int stat, int value) => $"{value}{StatCodes.Unit(stat)}";

    /// <summary>The power's name in the colour of its grade.</summary>
    public static string ColouredName(_TextData_PowerHorseInfo power) =>
        Tables.Items.GetItemHexColorCodes(power.iRank) + power.strPowerName + "</color>";
}
