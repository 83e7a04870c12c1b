namespace Sorvan.Client;

/// <summary>A mount power put into a combine, and how many of it.</summary>
public readonly record struct Power_info(int i32Index, int i32Qtx);
