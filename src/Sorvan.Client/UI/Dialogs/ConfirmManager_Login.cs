namespace Sorvan.Client;

/// <summary>Every message and question of the login screens.</summary>
public sealed class ConfirmManager_Login : CallbackDialog
{
    public void SetConfirm(
        DialogButtons btnType,
        string content,
        Delegate_ConfirmReceive? callback = null,
        string? title = null
    ) => Pose(title, btnType, callback, Message(content));

    protected override Node Build()
    {
        Node.ClosesOnBack();
        return base.Build();
    }
}

/// <summary>Lets the player pass over the tutorial. The tick goes to the hub at once, whatever the answer.</summary>
public sealed class ConfirmManager_LoginTutoSkip : CallbackDialog
{
    public void SetConfirm(
        DialogButtons btnType,
        string content,
        Delegate_ConfirmReceive? callback,
        string? title = null
    )
    {
        Hub.bTutorialSkip = false;
        var box = Kit.Toggle(out _, "UI.CONFIRM_TUTORIAL.SKIP", ticked => Hub.bTutorialSkip = ticked);
        Pose(title, btnType, callback, Message(content), Kit.Row(box).Centered());
    }

    /// <summary>Only its buttons answer it, and the keys that stand for them.</summary>
    public override void ClickBG() { }

    /// <summary>The back key cancels, so that it cannot take the creation screen away from beneath the question.</summary>
    public override void Close() => ClickCancel();

    protected override Node Build()
    {
        Node.ClosesOnBack();
        return base.Build();
    }
}
