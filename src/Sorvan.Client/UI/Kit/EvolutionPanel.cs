namespace Sorvan.Client;

/// <summary>What an evolution panel shows of the piece it raises.</summary>
/// <param name="Name">The name in its grade's colour.</param>
/// <param name="Costs">The currency each step asks, the step from level L at L.</param>
/// <param name="Effects">The effects of a level, none where the table has none.</param>
/// <param name="Levels">How many levels the table gives effects for.</param>
public sealed record EvolvingPiece(
    int Id,
    string Name,
    IReadOnlyList<int> Costs,
    Func<int, IEnumerable<(int Stat, int Value)>?> Effects,
    int Levels
);

/// <summary>
/// Raising a held companion one level for a currency: the piece, the currency held against the cost, what it has now
/// beside what the next level brings, and a button that asks first, unless the player asked not to be asked again.
/// A result plays in two stages a second apart. The divine beasts and the transformation forms evolve this way.
/// </summary>
public abstract class EvolutionPanel : View
{
    private const int StatLines = 4;
    private const float delayTime = 1;

    public Label Text_Title { get; private set; } = null!;
    public Label[] OldEvolutionStat { get; } = new Label[StatLines];
    public Label[] NewEvolutionStat { get; } = new Label[StatLines];

    /// <summary>The values beside the stat names of the two columns.</summary>
    private readonly Label[] _oldValues = new Label[StatLines];

    private readonly Label[] _newValues = new Label[StatLines];
    public Button Button_Evolution { get; private set; } = null!;
    public Image Image_Evol { get; private set; } = null!;
    public Node Image_EffAlpha_Before { get; private set; } = null!;
    public Node Image_EffAlpha_After { get; private set; } = null!;
    public Node Text_LevelMax { get; private set; } = null!;
    public Node EvolEff { get; private set; } = null!;
    public Node EvolIconEff { get; private set; } = null!;
    protected Label NameText { get; private set; } = null!;
    protected ItemIcon CurrencyIcon { get; private set; } = null!;
    protected Label CurrencyText { get; private set; } = null!;
    private SimpleVerticalCoolManager verticalCool = null!;

    protected int Index { get; private set; }
    protected int NowLevel { get; private set; }
    protected int NextLevel { get; private set; }
    protected EvolvingPiece? Piece { get; private set; }

    /// <summary>The player asked not to be asked again.</summary>
    public bool bSkip { get; private set; }

    private Routine? effDelayCo;

    /// <summary>The item that stands for the currency.</summary>
    protected abstract int CurrencyItem { get; }

    protected abstract int CurrencyHeld { get; }

    /// <summary>The text keys: title ("$!" the name), cost heading, question, warning, now, next, last level, button.</summary>
    protected abstract (string Title, string Need, string Question, string Warning) Keys { get; }

    protected abstract (string Now, string Next, string LevelMax, string Button) LayoutKeys { get; }

    protected abstract EvolvingPiece? Describe(int index);

    protected abstract string EvolSprite(int level);

    protected abstract Node BuildIcon();

    protected abstract void ShowIcon(int index, int level);

    protected abstract void Send(int index);

    /// <summary>The second stage of a result, after its sound and before the refill.</summary>
    protected virtual void OnSecondStage() { }

    public void Open(int index, int level)
    {
        EnsureBuilt();
        SetActive(true);
        foreach (var node in new[] { Image_EffAlpha_Before, Image_EffAlpha_After, Text_LevelMax, EvolEff, EvolIconEff })
            node.Active = false;
        EvolutionUpdate(index, level);
        CurrencyIcon.SetItemIcon(CurrencyItem, 0, true);
    }

    public void EvolutionUpdate(int index, int level)
    {
        EnsureBuilt();
        foreach (var line in OldEvolutionStat.Concat(NewEvolutionStat))
            line.Node.Parent!.Active = false;
        Image_Evol.SetActive(false);
        Piece = Describe(index);
        if (Piece is not { } piece)
            return;

        Text_Title.Text = Localized(Keys.Title, piece.Name);
        (Index, NowLevel, NextLevel) = (index, level, level + 1);
        ShowIcon(index, level);
        if (level != 0)
        {
            Image_Evol.Sprite = Windows.GetSprite(EvolSprite(level));
            Image_Evol.SetActive(true);
        }
        NameText.Text = piece.Name;

        var held = CurrencyHeld;
        string amounts;
        if (level < piece.Costs.Count)
        {
            var cost = piece.Costs[level];
            var affordable = held >= cost;
            amounts = $"{(affordable ? $"{held}" : $"<color=#ff0000>{held}</color>")} / {cost}";
            Button_Evolution.Interactable = affordable;
        }
        else
        {
            amounts = $"{held} / 0";
            Button_Evolution.Interactable = false;
        }
        CurrencyText.Text = $"{Localized(Keys.Need)}\n{amounts}";

        ShowLines(OldEvolutionStat, _oldValues, piece.Effects(NowLevel));
        ShowLines(NewEvolutionStat, _newValues, piece.Effects(NextLevel));
        Text_LevelMax.Active = piece.Levels < NextLevel;
    }

    /// <summary>As many effects as there are lines, each its stat's name and value.</summary>
    private static void ShowLines(Label[] lines, Label[] values, IEnumerable<(int Stat, int Value)>? effects)
    {
        foreach (var (position, effect) in (effects ?? []).Take(lines.Length).Index())
        {
            lines[position].Node.Parent!.Active = true;
            lines[position].Text = EffectBoxes.StatName(effect.Stat);
            values[position].Text = $"{effect.Value}{EffectBoxes.PercentSign(effect.Stat)}";
        }
    }

    public void ClickEvolution()
    {
        if (verticalCool.GetRemainTime() > 0 || Piece is not { } piece)
            return;
        if (bSkip)
        {
            ConfirmEvolution(true, true);
            return;
        }
        Windows.ConfirmManager.SetConfirm_Check(
            DialogButtons.ConfirmOrCancel,
            $"{piece.Name}{Localized(Keys.Question)}\n\n{Localized(Keys.Warning)}",
            Localized("UI.SINSU_EVOLUTION.DONT_ASK"),
            ConfirmEvolution
        );
    }

    public void ConfirmEvolution(bool _bConfirm, bool _bCheck)
    {
        if (!_bConfirm || Piece is not { } piece)
            return;
        bSkip = _bCheck;
        Send(piece.Id);
        verticalCool.CoolStart();
    }

    /// <summary>The reply took: a first glow, then one over the piece as it shows its new level.</summary>
    public void EvolutionResult(int index, int level)
    {
        EnsureBuilt();
        EvolEff.Active = false;
        EvolIconEff.Active = false;
        Button_Evolution.Interactable = false;
        Hub.SoundEffect("SFX_Evolution");
        Restart(ref effDelayCo, EffDelayCon(index, level));
    }

    public IEnumerable<Wait> EffDelayCon(int index, int level)
    {
        EvolEff.Active = true;
        yield return Wait.Seconds(delayTime);
        EvolIconEff.Active = true;
        Hub.SoundEffect("SFX_Evolution1");
        OnSecondStage();
        EvolutionUpdate(index, level);
    }

    public virtual void Close()
    {
        EnsureBuilt();
        (Index, NowLevel, NextLevel, Piece) = (0, 0, 0, null);
        EvolEff.Active = false;
        EvolIconEff.Active = false;
        effDelayCo?.Stop();
        effDelayCo = null;
        SetActive(false);
    }

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out var title, Theme.Heading).OneLine().Also(_ => Text_Title = title), Close),
                    Kit.Row(
                            Kit.Stack(
                                    Kit.Picture("Glow")
                                        .Tinted(Theme.Gold.WithAlpha(0.5f))
                                        .Stretch(-24)
                                        .Hidden()
                                        .Ref(out var first),
                                    BuildIcon().Size(160),
                                    Kit.Picture("Glow").Tinted(Theme.Gold).Stretch(-8).Hidden().Ref(out var second),
                                    Kit.Icon(out var badge, 48).At(Align.TopLeft, 4, -4).Also(_ => Image_Evol = badge)
                                )
                                .Size(160)
                                .Also(_ => (EvolEff, EvolIconEff) = (first, second)),
                            Kit.Column(
                                    Kit.Text(out var name, Theme.Subheading).OneLine().Also(_ => NameText = name),
                                    Kit.Row(
                                            Kit.Item(out ItemIcon currency, 72).Also(_ => CurrencyIcon = currency),
                                            Kit.Text(out var amounts, Theme.Body).Also(_ => CurrencyText = amounts)
                                        )
                                        .Gap(Theme.Unit)
                                )
                                .Gap(Theme.Unit)
                                .Grow()
                        )
                        .Gap(2 * Theme.Unit),
                    Kit.Row(
                            Lines(LayoutKeys.Now, OldEvolutionStat, _oldValues).Ref(out var before).Grow(),
                            Kit.Icon("Icon_arrow_Main_On", 40).Also(arrow => arrow.Rotation = 180),
                            Lines(LayoutKeys.Next, NewEvolutionStat, _newValues).Ref(out var after).Grow()
                        )
                        .Gap(Theme.Unit)
                        .Also(_ => (Image_EffAlpha_Before, Image_EffAlpha_After) = (Glow(before), Glow(after))),
                    Kit.Text(LayoutKeys.LevelMax, Theme.Quiet)
                        .Centered()
                        .Hidden()
                        .Ref(out var max)
                        .Also(_ => Text_LevelMax = max),
                    Kit.Button(out var evolve, LayoutKeys.Button, ClickEvolution, ButtonKind.Primary)
                        .With(Kit.View(out verticalCool))
                        .Also(_ => Button_Evolution = evolve)
                )
                .Width(760)
        );

    /// <summary>A highlight laid over a column, hidden until the result shows it.</summary>
    private static Node Glow(Node column)
    {
        var glow = Kit.Picture("Glow").Tinted(Theme.Gold.WithAlpha(0.25f)).Stretch().Hidden();
        glow.SetParent(column);
        return glow;
    }

    private static Node Lines(string headingKey, Label[] lines, Label[] values)
    {
        var column = Kit.Well(Kit.Text(headingKey, Theme.Subheading));
        for (var line = 0; line < lines.Length; line++)
            column.With(
                Kit.Row(
                        Kit.Text(out lines[line], Theme.Body).OneLine().Grow(),
                        Kit.Text(out values[line], Theme.Strong).OneLine()
                    )
                    .Hidden()
            );
        return column.Height(5 * 40 + 56);
    }
}
