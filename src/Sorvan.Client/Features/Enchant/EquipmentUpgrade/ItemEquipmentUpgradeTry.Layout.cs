namespace Sorvan.Client;

public sealed partial class ItemEquipmentUpgradeTry
{
    /// <summary>The wind-up's event at the full bar, which sends the request.</summary>
    public const int BarEvent = 4;

    /// <summary>The landing's event that reveals the result.</summary>
    public const int RevealEvent = 10;

    /// <summary>The ending's event once the reveal has faded in.</summary>
    public const int FadedInEvent = 20;

    private AttemptTimeline _timeline = null!;
    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Label _result = null!;
    private Node _resultBg = null!;
    private Button _confirm = null!;
    private Label _confirmCaption = null!;
    private Image _bar = null!;
    private Node _ring = null!;
    private Node _sound = null!;
    private Image _flash = null!;
    private Node _try = null!;
    private Node _fail = null!;
    private Node _success = null!;
    private Node _afterOut = null!;
    private Node _itemBgSuccess = null!;
    private Node _bgSuccess = null!;
    private Node _itemBgFail = null!;
    private Node _bgFail = null!;

    public ItemIcon ItemIcon => _icon;
    public Node Image_ResultBg => _resultBg;
    public Label Text_ItemName => _name;
    public Label Text_Result => _result;
    public Button Button_Confirm => _confirm;
    public Label Text_Button_Confirm => _confirmCaption;
    public Image FadeInOutImage => _flash;
    public Node SoundParent => _sound;
    public Node Try_EFF => _try;
    public Node Fail_EFF => _fail;
    public Node Success_EFF => _success;
    public Node After_out_EFF => _afterOut;
    public Node ItemBgSuccess_EFF => _itemBgSuccess;
    public Node BGSuccess_EFF => _bgSuccess;
    public Node ItemBgFail_EFF => _itemBgFail;
    public Node BGFail_EFF => _bgFail;

    private Node[] Effects => [_try, _fail, _success, _afterOut, _itemBgSuccess, _bgSuccess, _itemBgFail, _bgFail];

    /// <summary>A hidden glow behind the item, in one light of the attempt.</summary>
    private static Node Glow(Color tint, float size, out Node glow) =>
        Kit.Picture("Glow").Tinted(tint).Size(size).Hidden().Ref(out glow);

    protected override Node Build()
    {
        var scene = Kit.Layer(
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
                                Kit.Item(out _icon, 144)
                            )
                            .Size(480, 380),
                        Kit.Text(out _name, Theme.Heading).OneLine().Centered(),
                        Kit.Gauge(out _bar, Theme.Gold),
                        Kit.Column(Kit.Text(out _result, Theme.Subheading).Centered()).Hidden().Ref(out _resultBg),
                        new Node("Sounds").Hidden().Ref(out _sound),
                        Kit.Spacer(),
                        Kit.Button(
                                ButtonClickOrCancel,
                                ButtonKind.Primary,
                                Kit.Text(out _confirmCaption, "UI.BUTTON.CANCEL", Theme.Strong).OneLine().Centered()
                            )
                            .Ref(out _confirm)
                    )
                    .Gap(Theme.Unit * 2)
                    .Width(720)
                    .Height(720)
                    .At(Align.Center),
                Kit.Fill(Color.White).Stretch().Hidden().Ref(out _flash)
            )
            .With(
                (_timeline = new AttemptTimeline(Windup(), Landing(), Ending, [Success, Failure], Waiting())).Animator
            );
        _timeline.Animator.KeepsStateWhileHidden = false;
        _timeline.Raised += OnAnimationEvent;
        return scene;
    }

    /// <summary>A cancel before the request goes; afterwards, the confirmation of the result.</summary>
    private void ButtonClickOrCancel()
    {
        if (IsAwaitingReply || bSetResult)
            return;
        ButtonClick();
    }

    /// <summary>The ring turns faster and the bar fills; the full bar sends the request.</summary>
    private PropertyClip Windup() =>
        AttemptTimeline
            .Clip(2.4f, (2.3f, BarEvent))
            .Drive(fill => _bar.Fill = fill, Ease.Linear, (0, 0), (2.3f, 1))
            .Drive(angle => _ring.Rotation = angle, Ease.Linear, (0, 0), (1.2f, 180), (2.4f, 720));

    private PropertyClip Waiting() =>
        new PropertyClip(0.5f, loops: true).Drive(angle => _ring.Rotation = angle, Ease.Linear, (0, 0), (0.5f, 360));

    /// <summary>A flash over the pieces, at whose height the result is revealed.</summary>
    private PropertyClip Landing() =>
        AttemptTimeline
            .Clip(0.5f, (0.25f, RevealEvent))
            .Switch(_flash.Node, (0, true), (0.4f, false))
            .Drive(alpha => _flash.Color = Color.White.WithAlpha(alpha), (0, 0), (0.25f, 0.9f), (0.4f, 0));

    /// <summary>The result settles; the button comes back once it has faded in.</summary>
    private PropertyClip Ending(int code) =>
        AttemptTimeline
            .Clip(1f, (0.7f, FadedInEvent))
            .Drive(
                scale => _icon.Node.Scale = new Vector2(scale, scale),
                (0, code == Success ? 1.3f : 0.9f),
                (0.6f, 1)
            );
}
