namespace Sorvan.Client;

/// <summary>A question with a tick box, put before something that the player may come to do often.</summary>
public sealed class ConfirmManager_RandomSkip : CallbackDialog
{
    public void SetConfirm_Check(
        DialogButtons btnType,
        string content,
        string checkContent,
        Delegate_ConfirmReceive_Check dele,
        string? title = null
    )
    {
        var box = Kit.Toggle(out var tick, key: null).With(Kit.Literal(checkContent).OneLine());
        Pose(title, btnType, confirmed => dele(confirmed, tick.IsOn), Message(content), Kit.Row(box).Centered());
        AskedBy(dele);
    }

    /// <summary>Asks whether to watch a result being revealed. To confirm is to skip it.</summary>
    public void SetConfirm_Reveal(string content, string checkContent, Delegate_ConfirmReceive_Check dele)
    {
        SetConfirm_Check(DialogButtons.ConfirmOrCancel, content, checkContent, dele);
        ConfirmText = Localized("UI.BUTTON.RANDOM_CONFIRM.SKIP");
        CancelText = Localized("UI.BUTTON.RANDOM_CONFIRM.VIEW");
    }

    /// <summary>Either button may act, so leaving the dialog answers with neither.</summary>
    public override void ClickBG() => ConfirmClose();
}
