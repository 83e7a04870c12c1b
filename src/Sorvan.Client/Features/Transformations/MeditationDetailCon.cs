namespace Sorvan.Client;

/// <summary>One meditation tree with its nodes and lines.</summary>
[NotBuilt]
public sealed partial class MeditationDetailCon : UnbuiltView
{
    public List<MeditationIcon> MeditationIcon { get; } = [];

    public void LineReset() { }

    public void Open() { }
}
