/*
 * Builds the talisman browser and the rows for a talisman and a favourite mount. Choosing one of
 * the six grades records it and swaps the grade buttons for the scrolling list. A talisman row
 * also runs its own cool-down: WholeCoolTime stores the times and starts Drain, which shrinks the
 * cover until the time is gone.
 */
namespace Sorvan.Client;

/// <summary>The talisman browser: the grades to choose from, and the talismans of the chosen grade.</summary>
public sealed partial class BuJeogUIContainer : View
{
    /// <summary>-1 while no grade is chosen.</summary>
    public int SelectedGrade { get; private set; } = -1;

    public Node FavoritesContainer { get; private set; } = null!;
    public Node GradeListContainer { get; private set; } = null!;
    public Node SelectGradeList { get; private set; } = null!;
    public ScrollView ListByGrade { get; private set; } = null!;
    public Button Button_Back { get; private set; } = null!;
    public List<ListItem_Horse> ListItem_Horse_F { get; } = [];

    public void SelectGrade(int iGrade)
    {
        SelectedGrade = iGrade;
        Button_Back.Interactable = true;
        SelectGradeList.Active = false;
        ListByGrade.Node.Active = true;
        // The same scroll view serves each grade, so it goes back to the start instead of keeping
        // the position from the grade before.
        ListByGrade.Progress = 0;
    }

    /// <summary>
    /// Grades 0 to 5 get a button each, three to a row, and each handler captures its own grade.
    /// The list starts hidden and first appears through SelectGrade.
    /// </summary>
    protected override Node Build() =>
        Kit.Panel(
            Kit.Column().Ref(out var favourites).Also(_ => FavoritesContainer = favourites),
            Kit.Column(
                    Kit.Grid(
                            3,
                            Enumerable
                                .Range(0, 6)
                                .Select(grade => Kit.SmallButton(Grades.NameKey(grade)!, () => SelectGrade(grade)))
                        )
                        .Ref(out var grades)
                        .Also(_ => SelectGradeList = grades),
                    Kit.Scroll(out var list, Kit.Column().Gap(Theme.Unit)).Grow().Hidden().Also(_ => ListByGrade = list)
                )
                .Grow()
                .Ref(out var byGrade)
                .Also(_ => GradeListContainer = byGrade),
            Kit.Button(out var back, "UI.BUJEOG.BACK", () => { }).Also(_ => Button_Back = back)
        );
}

/// <summary>A talisman in a list, with the cover of its cool-down.</summary>
public sealed partial class ListItem_BuJeog : View
{
    public Image Image_BuJeog { get; private set; } = null!;
    public Label Text_Name { get; private set; } = null!;
    public Label Text_Cnt { get; private set; } = null!;
    public Image Image_WholeCool { get; private set; } = null!;
    public int iBuJeogIdx { get; set; }
    public int iQuickNum { get; set; }
    public int iUIType { get; set; }
    public float fRemainCoolT { get; private set; }
    public float fOriginCoolT { get; private set; }

    /// <summary>The cover drains at every fixed step, and goes when the time has run out.</summary>
    public void WholeCoolTime(float fRemain, float fCool)
    {
        (fRemainCoolT, fOriginCoolT) = (fRemain, fCool);
        // Shown before the routine starts; Drain hides it again at its end, which also covers a
        // remaining time of zero or less.
        Image_WholeCool.SetActive(true);
        Run(Drain());
    }

    private IEnumerable<Wait> Drain()
    {
        while (fRemainCoolT > 0)
        {
            // Waits before subtracting, so the time falls by one fixed step for each step that has
            // really passed.
            yield return Wait.FixedStep;
            fRemainCoolT -= Clock.FixedStep;
            // The fill is the share of the cool-down still to run: 3 seconds left of 12 give 0.25.
            // A full time of zero gives 0 instead of a division by zero.
            Image_WholeCool.Fill = fOriginCoolT > 0 ? fRemainCoolT / fOriginCoolT : 0;
        }
        Image_WholeCool.SetActive(false);
        // The last subtraction can take the remaining time a little below zero, so the fill is set
        // to exactly 0.
        Image_WholeCool.Fill = 0;
    }

    protected override Node Build() =>
        Kit.ListRow(
            Kit.Icon(out var icon, 88)
                .With(Kit.RadialCover(out var cover))
                .Also(_ => (Image_BuJeog, Image_WholeCool) = (icon, cover)),
            Kit.Text(out var name, Theme.Body).OneLine().Grow().Also(_ => Text_Name = name),
            Kit.Text(out var count, Theme.Strong).OneLine().Also(_ => Text_Cnt = count)
        );
}

/// <summary>A mount among the browser's favourites.</summary>
public sealed partial class ListItem_Horse : View
{
    public Image Image_Horse { get; private set; } = null!;
    public Label Text_Cnt { get; private set; } = null!;
    public int HIdx { get; set; }
    public int FavoritesDicKey { get; set; }
    public int UIType { get; set; }

    protected override Node Build() =>
        Kit.ListRow(
            Kit.Icon(out var horse, 88).Also(_ => Image_Horse = horse),
            Kit.Text(out var count, Theme.Strong).OneLine().Also(_ => Text_Cnt = count)
        );
}
