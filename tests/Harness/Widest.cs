namespace Sorvan.Harness;

/// <summary>The longest values that the records can carry, for the rows and columns that must hold them.</summary>
public static class Widest
{
    /// <summary>A name of as many letters as a name may have, twenty, all of the widest Latin letter.</summary>
    public const string Name = "WWWWWWWWWWWWWWWWWWWW";

    /// <summary>Twenty letters of Hangul, each as wide as it is tall.</summary>
    public const string HangulName = "가나다라마바사아자차카타파하가나다라마바";
}
