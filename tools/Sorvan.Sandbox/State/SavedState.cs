namespace Sorvan.Sandbox;

/// <summary>
/// The root of all that is saved. A feature adds properties with a getter and a setter to it, to
/// <see cref="Account"/> or to <see cref="Hero"/>, in a partial file of its own.
/// </summary>
public sealed partial class SavedState
{
    public List<Account> Accounts { get; set; } = [];

    /// <summary>The heroes of all accounts.</summary>
    public List<Hero> Heroes { get; set; } = [];

    public uint LastUnique { get; set; }

    /// <summary>
    /// A number that nothing else in this world has had: for an account, a hero, an item or a letter. It stays within 32
    /// bits, because the jewel succession request carries item uniques in 32 bits.
    /// </summary>
    public uint NextUnique() => ++LastUnique;
}
