namespace Sorvan.Client;

/// <summary>A snapping list of the numbers from 1, for trying the feel of the recycling lists.</summary>
public sealed class TestInfiniteScroll2 : RecyclingList<TestItem, int>
{
    public TestInfiniteScroll2() => AutoFixing = true;

    public int TestDataCount { get; set; } = 100;

    protected override void OnCreated() => Show(Enumerable.Range(1, TestDataCount));

    protected override void Draw(TestItem row, int item, int index) => row.text.Text = $"{item}";
}

/// <summary>One number of <see cref="TestInfiniteScroll2"/>.</summary>
public sealed class TestItem : View
{
    public Label text => Node.FindBelow<Label>()!;

    protected override Node Build() => Kit.ListRow(Kit.Text(out _)).Centered().Height(Theme.ControlHeight);
}
