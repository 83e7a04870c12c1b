namespace Sorvan.Client;

public sealed partial class JewelAdvancementTry
{
    /// <summary>The wind-up's event at the full bar, which sends the request.</summary>
    public const int BarEvent = 4;

    /// <summary>The landing's event that reveals the result.</summary>
    public const int RevealEvent = 10;

    /// <summary>The ending's event that starts the white fade, after which the button comes back.</summary>
    public const int FadeEvent = 20;

    private readonly AttemptStage _stage = new();
    private AttemptTimeline _timeline = null!;
    private JewelIcon _jewelIcon = null!;

    public JewelIcon JewelIcon => _jewelIcon;
    public Label Text_ItemName => _stage.Name;
    public Label Text_Result => _stage.Result;
    public Node Image_ResultBg => _stage.ResultBg;
    public Button Button_Confirm => _stage.Confirm;
    public Label Text_Button_Confirm => _stage.Caption;
    public Image FadeInOutImage => _stage.Flash;
    public Node SoundParent => _stage.Sounds;
    public AttemptTimeline MyAnimator => _timeline;
    public Node Try_EFF => _stage.Try_EFF;
    public Node Success_EFF => _stage.Success_EFF;

    protected override Node Build()
    {
        var scene = _stage.Build(Kit.View(out _jewelIcon).Size(144), ClickClose);
        _timeline = new AttemptTimeline(_stage.Windup(BarEvent), Landing(), Ending, [Success], _stage.Waiting());
        scene.With(_timeline.Animator);
        _timeline.Animator.KeepsStateWhileHidden = false;
        _timeline.Raised += OnAnimationEvent;
        return scene;
    }

    private PropertyClip Landing() =>
        AttemptTimeline
            .Clip(0.5f, (0.25f, RevealEvent))
            .Drive(scale => _jewelIcon.Node.Scale = new Vector2(scale, scale), (0, 1), (0.25f, 1.2f), (0.5f, 1));

    /// <summary>The advanced jewel settles, and the fade follows.</summary>
    private PropertyClip Ending(int code) => AttemptTimeline.Clip(0.6f, (0.5f, FadeEvent));
}
