namespace Sorvan.Client;

/// <summary>A jewel put into a combine, and how many of it.</summary>
public readonly record struct Jewel_Info(int iIndex, int iQtx);
