/*
 * Declares a static type with no members, so it can only be named, as in typeof.
 */
namespace Sorvan.Harness;

internal static class AssemblyMarker;
