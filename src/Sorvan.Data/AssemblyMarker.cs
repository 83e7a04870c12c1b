/*
 * Declares a single empty type, visible only inside its assembly, with no state or behaviour.
 */
namespace Sorvan.Data;

internal static class AssemblyMarker;
