namespace Sorvan.Client;

/// <summary>The result of an attack or a skill: its outcome, and the target's health in thousandths.</summary>
public readonly record struct ResultWord(int Packed)
{
    /// <summary>0 is a hit. What the other values mean differs between attacks and skills.</summary>
    public int Outcome => Packed & 0xF;

    public int Health => Packed >> 4 & 0xFFF;
}
