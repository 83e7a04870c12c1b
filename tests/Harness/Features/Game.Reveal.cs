namespace Sorvan.Harness;

// The reveal of boxes, draws and combines.
public sealed partial class Game
{
    public RandomResultUIContainer Reveal => Hub.PlayUIManager.RandomResultUIContainer;

    /// <summary>The next draws of their groups give these rows of the draw table, in order.</summary>
    public Game FatesOfDrawing(params int[] rows) => OnServer(player => player.World.DrawFates.AddRange(rows));

    /// <summary>Taps the card at that position, which then spins until it shows its result.</summary>
    public Game TapCard(int position) =>
        Tap(
                Target.Of<ListItem_RandomResult>(card => card == Reveal.ListItem_RandomResult[position]) with
                {
                    Description = $"the card {position}",
                }
            )
            .WaitUntil(() => Reveal.ListItem_RandomResult[position].bOpen, seconds: 10);

    /// <summary>Waits for the end of the reveal, when it may be confirmed.</summary>
    public Game WaitForRevealEnd() => WaitUntil(() => Reveal.m_bOpen, seconds: 15);

    /// <summary>Waits for the cards to be dealt and the open-all button to be offered.</summary>
    public Game WaitForCards() => WaitUntil(() => Reveal.Button_Type1_AllOpen.IsShown, seconds: 5);
}
