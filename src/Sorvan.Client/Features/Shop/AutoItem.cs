namespace Sorvan.Client;

/// <summary>One automatic purchase: how many are wanted, and what one of them weighs.</summary>
public sealed record AutoItem(int iCount, float iWehgit);
