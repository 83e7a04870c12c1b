namespace Sorvan.Client;

/// <summary>
/// The scene of an attempt that the server decides (an equipment upgrade, a jewel's advancement): the piece in a turning
/// ring among its lights, its name, the bar whose full end sends the request, the result, and the one button, which
/// cancels before the request goes and confirms after the result; a white sheet lies over all for the flashes and fades.
/// The lights are lit by stage: 0 the attempt, 1 after it, 2 a success, 3 a failure.
/// </summary>
public sealed class AttemptStage
{
    private const string SpinMusic = "bigspin";
    private const string EnchantMusic = "ItemUpgrade_Rolling3";

    private Node _try = null!;
    private Node _fail = null!;
    private Node _success = null!;
    private Node _afterOut = null!;
    private Node _itemBgSuccess = null!;
    private Node _bgSuccess = null!;
    private Node _itemBgFail = null!;
    private Node _bgFail = null!;
    private Node _ring = null!;
    private Image _bar = null!;

    public Label Name { get; private set; } = null!;
    public Label Result { get; private set; } = null!;
    public Node ResultBg { get; private set; } = null!;
    public Node Sounds { get; private set; } = null!;
    public Button Confirm { get; private set; } = null!;
    public Label Caption { get; private set; } = null!;
    public Image Flash { get; private set; } = null!;

    /// <summary>The music that played before the attempt, which comes back after it.</summary>
    public string StoredMusic { get; private set; } = "";

    public Node Try_EFF => _try;
    public Node Fail_EFF => _fail;
    public Node Success_EFF => _success;
    public Node After_out_EFF => _afterOut;
    public Node ItemBgSuccess_EFF => _itemBgSuccess;
    public Node BGSuccess_EFF => _bgSuccess;
    public Node ItemBgFail_EFF => _itemBgFail;
    public Node BGFail_EFF => _bgFail;

    private Node[] Lights => [_try, _fail, _success, _afterOut, _itemBgSuccess, _bgSuccess, _itemBgFail, _bgFail];

    /// <param name="piece">What is attempted on, in the middle of the ring.</param>
    /// <param name="onButton">The one button.</param>
    public Node Build(Node piece, Action onButton) =>
        Kit.Layer(
            Kit.Fill(Theme.Shade).Stretch().Solid(),
            Kit.Fill(Theme.Jade.WithAlpha(0.12f)).Stretch().Hidden().Ref(out _bgSuccess),
            Kit.Fill(Theme.Vermilion.WithAlpha(0.14f)).Stretch().Hidden().Ref(out _bgFail),
            Kit.Panel(
                    Kit.Stack(
                            Glow(Theme.Gold.WithAlpha(0.35f), 340, out _itemBgSuccess),
                            Glow(Theme.Vermilion.WithAlpha(0.35f), 340, out _itemBgFail),
                            Glow(Theme.Azure.WithAlpha(0.5f), 300, out _try),
                            Kit.Picture("Selection").Size(220).Ref(out _ring),
                            Glow(Theme.Gold.WithAlpha(0.7f), 400, out _success),
                            Glow(Theme.Muted.WithAlpha(0.5f), 260, out _fail),
                            Glow(Theme.Parchment.WithAlpha(0.2f), 260, out _afterOut),
                            piece
                        )
                        .Size(480, 380),
                    Kit.Text(out var name, Theme.Heading).OneLine().Centered(),
                    Kit.Gauge(out _bar, Theme.Gold),
                    Kit.Column(Kit.Text(out var result, Theme.Subheading).Centered()).Hidden().Ref(out var resultBg),
                    new Node("Sounds").Hidden().Ref(out var sounds),
                    Kit.Spacer(),
                    Kit.Button(
                            onButton,
                            ButtonKind.Primary,
                            Kit.Text(out var caption, "UI.BUTTON.CANCEL", Theme.Strong).OneLine().Centered()
                        )
                        .Ref(out var confirm)
                )
                .Gap(Theme.Unit * 2)
                .Width(720)
                .Height(720)
                .At(Align.Center)
                .Also(_ => (Name, Result, ResultBg, Sounds, Caption) = (name, result, resultBg, sounds, caption))
                .Also(_ => Confirm = confirm.Get<Button>()),
            Kit.Fill(Color.White).Stretch().Hidden().Ref(out var flash).Also(_ => Flash = flash.Get<Image>())
        );

    /// <summary>The ring turns faster and the bar fills; the full bar raises <paramref name="barEvent"/>.</summary>
    public PropertyClip Windup(int barEvent) =>
        AttemptTimeline
            .Clip(2.4f, (2.3f, barEvent))
            .Drive(fill => _bar.Fill = fill, Ease.Linear, (0, 0), (2.3f, 1))
            .Drive(angle => _ring.Rotation = angle, Ease.Linear, (0, 0), (1.2f, 180), (2.4f, 720));

    public PropertyClip Waiting() =>
        new PropertyClip(0.5f, loops: true).Drive(angle => _ring.Rotation = angle, Ease.Linear, (0, 0), (0.5f, 360));

    public void Light(int stage)
    {
        LightsOff();
        Node[] lit = stage switch
        {
            0 => [_try, _itemBgSuccess, _bgSuccess],
            1 => [_afterOut, _itemBgSuccess, _bgSuccess],
            2 => [_success, _itemBgSuccess, _bgSuccess],
            3 => [_fail, _itemBgFail, _bgFail],
            _ => [],
        };
        foreach (var light in lit)
            light.Active = true;
    }

    public void LightsOff()
    {
        foreach (var light in Lights)
            light.Active = false;
    }

    public void ShowButton(string key)
    {
        Confirm.Node.Active = true;
        Caption.Text = Localized(key);
    }

    /// <summary>The spinning music plays once, and whatever played before is kept to come back.</summary>
    public void StartMusic()
    {
        if (Hub.SoundManager.BGM_AudioSource.Clip?.Name is { } playing && playing is not (EnchantMusic or SpinMusic))
            StoredMusic = playing;
        Hub.SoundManager.BGM_AudioSource.Loop = false;
        Hub.BGMProcess(SpinMusic, bQuick: true, bLoop: false);
    }

    public void RestoreMusic()
    {
        Hub.StopBGM();
        Hub.SoundManager.BGM_AudioSource.Loop = true;
        Hub.BGMProcess(StoredMusic, bQuick: false, bLoop: true);
    }

    private static Node Glow(Color tint, float size, out Node glow) =>
        Kit.Picture("Glow").Tinted(tint).Size(size).Hidden().Ref(out glow);
}
