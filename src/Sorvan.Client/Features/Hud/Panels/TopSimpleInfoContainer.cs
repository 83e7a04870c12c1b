/*
 * Shows figures that it reads from Hub only when SetSimpleInfo_Tendency or SetSimpleInfo_Stat is
 * called, so whoever changes those values must call the matching one. The first tendency call also
 * picks the attack icon and the text of the explanation by job. A tap anywhere on the block opens
 * that explanation for a few seconds.
 */
namespace Sorvan.Client;

/// <summary>The own character's tendency, attack and three defences, under the gauges. A tap explains them.</summary>
public sealed class TopSimpleInfoContainer : View
{
    private const float IconSize = 26;
    private const float ExplanationSeconds = 6;

    private Label _tendency = null!;
    private Label _attack = null!;
    private Label _meleeDefence = null!;
    private Label _rangedDefence = null!;
    private Label _magicDefence = null!;
    private Label Text_Explain = null!;
    private Image Image_Icon_Att = null!;
    private Node _bubble = null!;
    /// <summary>
    /// Set by the first tendency call, after which the icon and explanation are not chosen again.
    /// </summary>
    private bool bStartSet;

    public void SetSimpleInfo_Tendency()
    {
        // A job without an attack kind gives null, which fails the pattern: the icon from Build
        // and the empty explanation then stay.
        if (!bStartSet && AttackKindOf(Hub.myPC.job) is var (icon, key))
            (Image_Icon_Att.Sprite, Text_Explain.Text) = (Assets.Sprite(icon), Localized(key));
        bStartSet = true;

        _tendency.Text = $"{Hub.tendency}";
        _tendency.Color = Windows.MainUIContainer.GetTendencyColor(Hub.tendency, pkMode: false);
    }

    public void SetSimpleInfo_Stat()
    {
        (_meleeDefence.Text, _rangedDefence.Text, _magicDefence.Text) = (
            $"{Hub.phDePower}",
            $"{Hub.phADePower}",
            $"{Hub.maDePower}"
        );
        // Each job shows the one power it fights with. An unlisted job writes the label's own text
        // back, leaving it unchanged.
        _attack.Text = Hub.myPC.job switch
        {
            PCJob.SwordsMan or PCJob.Fighter => $"{Hub.phPower}",
            PCJob.Archer or PCJob.Gunner => $"{Hub.phAPower}",
            PCJob.Magician or PCJob.Monk => $"{Hub.maPower}",
            _ => _attack.Text,
        };
    }

    public void ClickExplain()
    {
        _bubble.Active = true;
        // Drops the hiding still due from an earlier tap. Taps at 0 and 4 seconds thus close the
        // bubble at 10, not at 6.
        CancelCalls();
        CallAfter(ExplanationSeconds, () => _bubble.Active = false);
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                        Figure(out _tendency, "Icon_Tendency"),
                        Figure(out _attack, "Icon_AK_Melee").Ref(out Image_Icon_Att)
                    )
                    .Gap(0),
                Kit.Row(
                        Figure(out _meleeDefence, "Icon_DF_Melee"),
                        Figure(out _rangedDefence, "Icon_DF_Range"),
                        Figure(out _magicDefence, "Icon_DF_Magic")
                    )
                    .Gap(0),
                _bubble = Kit.Bubble(Kit.Text(out Text_Explain, Theme.Small))
                    .Width(520)
                    .At(Align.TopLeft, 368, -16)
                    .Hidden()
            )
            .Gap(0)
            .Named("Summary")
            .Height(Theme.SmallControlHeight)
            .OnClick(ClickExplain);

    /// <summary>
    /// Half the block's height, so that two rows without a gap fill it exactly. Three figures take
    /// 3 × 118 = 354 units, which keeps them left of the bubble at 368.
    /// </summary>
    private static Node Figure(out Label value, string icon) =>
        Kit.Row(Kit.Icon(icon, IconSize), Kit.Text(out value, Theme.SmallOverlay).OneLine())
            .Gap(Theme.Unit / 2)
            .Size(118, Theme.SmallControlHeight / 2);

    /// <summary>
    /// Archer and Gunner differ here in icon and text, though SetSimpleInfo_Stat takes their figure
    /// from the same power.
    /// </summary>
    private static (string Icon, string ExplanationKey)? AttackKindOf(PCJob job) =>
        job switch
        {
            PCJob.SwordsMan or PCJob.Fighter => ("Icon_AK_Melee", "UI.TOP_SIMPLE_INFO.TENDENCY.SWORDMAN"),
            PCJob.Archer => ("Icon_AK_Range", "UI.TOP_SIMPLE_INFO.TENDENCY.ARCHER"),
            PCJob.Magician or PCJob.Monk => ("Icon_AK_Magic", "UI.TOP_SIMPLE_INFO.TENDENCY.MAGICIAN"),
            PCJob.Gunner => ("Icon_AK_Fire", "UI.TOP_SIMPLE_INFO.TENDENCY.GUNNER"),
            _ => null,
        };
}
