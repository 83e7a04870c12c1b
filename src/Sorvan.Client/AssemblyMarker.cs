/*
 * Holds no members, so only the type itself can be referred to.
 */
namespace Sorvan.Client;

internal static class AssemblyMarker;
