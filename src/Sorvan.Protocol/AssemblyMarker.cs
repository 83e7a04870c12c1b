/*
 * Holds no members; typeof on it identifies this assembly.
 */
namespace Sorvan.Protocol;

internal static class AssemblyMarker;
