/*
 * Shows one of two stacked panels, the enchant panel or the set bonus panel, under a bar of two
 * tabs. Build creates both panels inactive and keeps them in the properties. Open activates the
 * board and then goes through ClickTab, the same path as a tap on a tab, so it starts on the
 * DEFAULT tab. Close shuts both panels before it hides the board.
 */
namespace Sorvan.Client;

/// <summary>
/// The values double as tab positions: ClickTab hands the same number to the tab bar, so they must
/// follow the order of the tabs in Build.
/// </summary>
public enum ENUM_FIVE_ELEMENTS_GRADE_TAB_TYPE
{
    DEFAULT = 0,
    SET = 1,
}

/// <summary>The chosen element's enchant, or the set bonus of all five, one tab each.</summary>
public sealed partial class FiveElementsStatusBoardContainer : View
{
    private TabBar _GradeTabs = null!;

    public Node[] _Image_GradeTabBadges => [_GradeTabs[0].Badge, _GradeTabs[1].Badge];
    public FiveElementsEffContainer _FiveElementsEffContainer { get; private set; } = null!;
    public FiveElementsSetContainer _FiveElementsSetContainer { get; private set; } = null!;

    public void Open()
    {
        SetActive(true);
        ClickTab((int)ENUM_FIVE_ELEMENTS_GRADE_TAB_TYPE.DEFAULT);
    }

    public void Close()
    {
        _FiveElementsEffContainer.Close();
        _FiveElementsSetContainer.Close();
        SetActive(false);
    }

    public void ClickTab(int i32Page)
    {
        // A page other than 0 or 1 matches no case and changes nothing. The tab already shown is
        // not skipped, so tapping it opens its panel again.
        switch ((ENUM_FIVE_ELEMENTS_GRADE_TAB_TYPE)i32Page)
        {
            case ENUM_FIVE_ELEMENTS_GRADE_TAB_TYPE.SET:
                EnableTabCheckmark(i32Page);
                _FiveElementsSetContainer.Open();
                _FiveElementsEffContainer.Close();
                break;
            case ENUM_FIVE_ELEMENTS_GRADE_TAB_TYPE.DEFAULT:
                EnableTabCheckmark(i32Page);
                _FiveElementsEffContainer.Open();
                _FiveElementsSetContainer.Close();
                break;
        }
    }

    public void EnableTabCheckmark(int i32Index) => _GradeTabs.Selected = i32Index;

    protected override Node Build() =>
        Kit.Panel(
            Kit.Tabs(
                out _GradeTabs,
                ("UI.FIVE_ELEMENTS.GRADE_TAB.DEFAULT", () => ClickTab((int)ENUM_FIVE_ELEMENTS_GRADE_TAB_TYPE.DEFAULT)),
                ("UI.FIVE_ELEMENTS.GRADE_TAB.SET", () => ClickTab((int)ENUM_FIVE_ELEMENTS_GRADE_TAB_TYPE.SET))
            ),
            Kit.Stack(
                    Kit.View(out FiveElementsEffContainer enchant, active: false)
                        .Stretch()
                        .Also(_ => _FiveElementsEffContainer = enchant),
                    Kit.View(out FiveElementsSetContainer set, active: false)
                        .Stretch()
                        .Also(_ => _FiveElementsSetContainer = set)
                )
                .Grow()
        );
}
