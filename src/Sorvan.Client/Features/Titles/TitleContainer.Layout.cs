/*
 * Builds the title page as three layers: the owned titles with their two buttons, the book, and
 * the rules. The book starts inactive and the rules hidden, so the owned page is seen first. The
 * views come back as locals and are stored by Also, because a property cannot be an out argument.
 */
namespace Sorvan.Client;

public sealed partial class TitleContainer
{
    /// <summary>
    /// Off while the book is open; CloseTitleList turns it on again.
    /// </summary>
    private Node _ownedPage = null!;

    public MyTitleList MyTitleList { get; private set; } = null!;
    public TitleListContainer TitleListContainer { get; private set; } = null!;

    /// <summary>The rules of titles, which the window only shows and hides.</summary>
    public Node TitleRuleInfo { get; private set; } = null!;

    protected override Node Build() =>
        Kit.Layer(
            Kit.Column(
                    new Node("Owned").Grow().With(Kit.View(out MyTitleList owned)),
                    Kit.Row(
                        Kit.Button("UI.TITLE.BOOK", ClickTitleList).Grow(),
                        Kit.Button("UI.TITLE.RULES", ClickTitleRule).Grow()
                    )
                )
                .Gap(2 * Theme.Unit)
                .Stretch()
                .Ref(out _ownedPage)
                .Also(_ => MyTitleList = owned),
            Kit.View(out TitleListContainer book, active: false).Stretch().Also(_ => TitleListContainer = book),
            Kit.HelpPanel("UI.TITLE.RULES", "UI.TITLE.RULES.TEXT", () => TitleRuleInfo.SetActive(false))
                .Hidden()
                .Ref(out var rules)
                .Also(_ => TitleRuleInfo = rules)
        );
}
