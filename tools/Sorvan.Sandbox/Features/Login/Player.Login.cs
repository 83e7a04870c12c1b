namespace Sorvan.Sandbox;

public sealed partial class Player
{
    private Account? _account;
    private Hero? _hero;

    /// <summary>The account that the client has signed in to.</summary>
    public Account Account => _account ?? throw new InvalidOperationException("The player has not signed in.");

    /// <summary>The hero being played, which every plain <c>[Handles]</c> method can count on.</summary>
    public Hero Hero => _hero ?? throw new InvalidOperationException("The player has not chosen a hero.");

    public bool IsPlaying => _hero is not null;

    internal Access Access =>
        IsPlaying ? Access.Playing
        : _account is null ? Access.Anyone
        : Access.SignedIn;

    public bool IsSignedInTo(Account account) => _account == account;

    internal void SignIn(Account account) => _account = account;

    internal void Play(Hero hero) => _hero = hero;
}
