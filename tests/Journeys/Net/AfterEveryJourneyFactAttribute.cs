namespace Sorvan.Journeys;

/// <summary>A check over what every journey did, which <c>./dev test</c> runs once they all have, apart.</summary>
internal sealed class AfterEveryJourneyFactAttribute : FactAttribute
{
    /// <summary>The folder of the journeys' tallies, set for the check's own run.</summary>
    public const string Variable = "SORVAN_REPLY_TALLY_CHECK";

    public AfterEveryJourneyFactAttribute()
    {
        if (Environment.GetEnvironmentVariable(Variable) is null)
            Skip = "It reads what every journey heard, and ./dev test runs it once they all have.";
    }
}
