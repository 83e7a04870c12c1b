namespace Sorvan.Client;

/// <summary>
/// The strip of rewards for failed combines of one kind: a row for each grade from High up, filled from the server's
/// counts whenever they arrive.
/// </summary>
public sealed class GachaFailRewardCon : View
{
    public const int Rows = 4;

    public ListItem_FailReward[] ListItem_FailReward { get; } = new ListItem_FailReward[Rows];

    protected override Node Build() =>
        Kit.Column(Enumerable.Range(0, Rows).Select(i => Kit.View(out ListItem_FailReward[i]))).Gap(Theme.Unit);

    /// <summary>Row i shows the i-th grade of the kind, in row order.</summary>
    public void SetReward(COMBINE_TYPE type)
    {
        EnsureBuilt();
        for (var position = 0; position < Rows; position++)
            ListItem_FailReward[position].SetData(type, position);
    }
}
