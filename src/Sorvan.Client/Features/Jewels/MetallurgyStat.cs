namespace Sorvan.Client;

/// <summary>
/// One stat line of a jewel slot: the slot's picture, the stat's name and its value. A line that plays its effect
/// covers itself each time it is shown and lights up after its delay.
/// </summary>
public sealed class MetallurgyStat : View
{
    public Image Image_Slot { get; private set; } = null!;
    public Label Text_Stat { get; private set; } = null!;
    public Label Text_Var { get; private set; } = null!;
    public Node eff { get; private set; } = null!;
    public Image Cover { get; private set; } = null!;
    public Animator CoverAni { get; private set; } = null!;

    /// <summary>Seconds before the effect starts; 0 starts it at once.</summary>
    public float fDelay { get; set; }

    public bool bEff { get; set; }

    protected override void OnShown()
    {
        if (!bEff)
            return;
        Cover.Fill = 1;
        eff.Active = false;
        if (fDelay <= 0)
            activeEff();
        else
            CallAfter(fDelay, activeEff);
    }

    public void activeEff()
    {
        eff.Active = true;
        CoverAni.Play("ItemFlash");
    }

    /// <summary>Shows a jewel's stat, "+value" with its unit; a jewel the table lacks leaves both texts blank.</summary>
    public void SetJewel(int jewel, int value, string blank = "")
    {
        EnsureBuilt();
        if (
            TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo.GetValueOrDefault(jewel)
            is not { } row
        )
        {
            (Text_Stat.Text, Text_Var.Text) = (blank, blank);
            return;
        }
        Text_Stat.Text = TextDataHolder.GetTextData_MetallurgyInfo().GetStatName(jewel).TrimEnd();
        Text_Var.Text = "+" + value.Grouped() + StatUnit(row);
    }

    /// <summary>"%" for a jewel whose first stat counts in hundredths.</summary>
    public static string StatUnit(_TextData_MetallurgyInfo jewel) =>
        jewel.dic_Stat.ElementAtOrDefault(0) is { } stat && StatCodes.IsPercentage(stat.iStatType) ? "%" : "";

    protected override Node Build() =>
        Kit.Row(
                Kit.Stack(
                        Kit.Picture(out var slot).Stretch().Also(_ => Image_Slot = slot),
                        Kit.Flash(out var flash).Also(_ => CoverAni = flash)
                    )
                    .Size(48),
                Kit.Text(out var stat, Theme.Body).OneLine().Grow().Also(_ => Text_Stat = stat),
                Kit.Text(out var value, Theme.Strong).OneLine().Also(_ => Text_Var = value),
                Kit.Picture("Selection").Stretch().Hidden().Ref(out var light).Also(_ => eff = light),
                Kit.Picture("SquareMask").Tinted(Theme.Shade).Stretch().Hidden().Ref(out var cover)
            )
            .Gap(Theme.Unit)
            .Height(Theme.ControlHeight)
            .Also(_ =>
            {
                eff.IgnoresLayout = true;
                Cover = cover.Get<Image>()!;
                cover.IgnoresLayout = true;
            });
}
