namespace Sorvan.Client;

public sealed partial class ItemEquipmentUpgradeTry
{
    /// <summary>The wind-up's event at the full bar, which sends the request.</summary>
    public const int BarEvent = 4;

    /// <summary>The landing's event that reveals the result.</summary>
    public const int RevealEvent = 10;

    /// <summary>The ending's event once the reveal has faded in.</summary>
    public const int FadedInEvent = 20;

    private readonly AttemptStage _stage = new();
    private AttemptTimeline _timeline = null!;
    private ItemIcon _icon = null!;

    public ItemIcon ItemIcon => _icon;
    public Node Image_ResultBg => _stage.ResultBg;
    public Label Text_ItemName => _stage.Name;
    public Label Text_Result => _stage.Result;
    public Button Button_Confirm => _stage.Confirm;
    public Label Text_Button_Confirm => _stage.Caption;
    public Image FadeInOutImage => _stage.Flash;
    public Node SoundParent => _stage.Sounds;
    public Node Try_EFF => _stage.Try_EFF;
    public Node Fail_EFF => _stage.Fail_EFF;
    public Node Success_EFF => _stage.Success_EFF;
    public Node After_out_EFF => _stage.After_out_EFF;
    public Node ItemBgSuccess_EFF => _stage.ItemBgSuccess_EFF;
    public Node BGSuccess_EFF => _stage.BGSuccess_EFF;
    public Node ItemBgFail_EFF => _stage.ItemBgFail_EFF;
    public Node BGFail_EFF => _stage.BGFail_EFF;

    protected override Node Build()
    {
        var scene = _stage.Build(Kit.Item(out _icon, 144), ButtonClickOrCancel);
        _timeline = new AttemptTimeline(
            _stage.Windup(BarEvent),
            Landing(),
            Ending,
            [Success, Failure],
            _stage.Waiting()
        );
        scene.With(_timeline.Animator);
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

    /// <summary>A flash over the pieces, at whose height the result is revealed.</summary>
    private PropertyClip Landing() =>
        AttemptTimeline
            .Clip(0.5f, (0.25f, RevealEvent))
            .Switch(_stage.Flash.Node, (0, true), (0.4f, false))
            .Drive(alpha => _stage.Flash.Color = Color.White.WithAlpha(alpha), (0, 0), (0.25f, 0.9f), (0.4f, 0));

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
