namespace Sorvan.Data;

/// <summary>The positions of one equipment set, in the order in which the server lists them.</summary>
public enum ItemEquipPos
{
    cap = 0,
    hair = 1,
    chest = 2,
    weapon = 3,
    bow = 4,
    shield = 5,
    leg = 6,
    shoes = 7,
    horse = 8,
    necklace = 9,
    bracelet1 = 10,
    bracelet2 = 11,
    ring1 = 12,
    ring2 = 13,
    sparehorse1 = 14,
    sparehorse2 = 15,
    belt = 16,
    shoulder = 17,
    gloves = 18,
    norigea = 19,
    armwarmer = 20,
    hopea = 21,
    hopea1 = 22,
    hopea2 = 23,
    hopea3 = 24,
    ornamental_knife = 25,
    Hyangnang = 26,
}
