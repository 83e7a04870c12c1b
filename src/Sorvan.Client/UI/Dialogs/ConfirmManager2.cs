namespace Sorvan.Client;

public enum Confirm2UIType
{
    Normal,
    MunpaClass,
    MunpaAttendance,
    QuestAccept,
    CashShop,
    Exchange,
    MQuestAccept,
    StatsByLevel,
    CastleChallengeInfo,
}

/// <summary>
/// The dialog for questions that need more than a line of text. Each feature adds its own in a part of this class, in
/// its own folder.
/// </summary>
public sealed partial class ConfirmManager2 : CallbackDialog
{
    private const int LeftPane = 0;
    private const int RightPane = 1;

    private Node _LeftContainer = null!;
    private Node _rightPane = null!;

    public Confirm2UIType UIType { get; private set; }

    /// <summary>The accept button, which the tutorial points at.</summary>
    public Button Button_Type1_Confirm => Button_Confirm;

    /// <summary>Room beside the question, for a product's bonuses.</summary>
    public Node _RightContainer => _rightPane;

    protected override float FadeTime => 0.01f;

    /// <summary>Shows the dialog empty, with its left pane (0), its right pane (1) or both. A question alone needs no call.</summary>
    public void Open(int iType)
    {
        Pose(title: null, DialogButtons.ConfirmOnly, answered: null);
        (_LeftContainer.Active, _rightPane.Active) = (iType != RightPane, iType != LeftPane);
    }

    public void SetConfirm(
        DialogButtons btnType,
        string content,
        Delegate_ConfirmReceive? dele,
        string? title,
        string midTitle
    ) =>
        Pose(
            Confirm2UIType.Normal,
            title,
            btnType,
            dele,
            Kit.Literal(midTitle, Theme.Subheading).Centered(),
            LongText(content)
        );

    protected override Node Frame(Node window) =>
        Kit.Row(window.Ref(out _LeftContainer), Kit.Column().Hidden().Ref(out _rightPane)).Gap(2 * Theme.Unit);

    protected override void OnHidden() => (_LeftContainer.Active, _rightPane.Active) = (true, false);

    private static string WithValue(string key, object value) => Localized(key).Replace("$", $"{value}");

    private static Node LongText(string text) =>
        Kit.Well(Kit.Scroll(Kit.Literal(text.WithLineBreaks())).Grow()).Height(320);

    private void Pose(
        Confirm2UIType type,
        string? title,
        DialogButtons buttons,
        Delegate_ConfirmReceive? answered,
        params IEnumerable<Node?> body
    )
    {
        UIType = type;
        Pose(title, buttons, answered, body);
    }
}
