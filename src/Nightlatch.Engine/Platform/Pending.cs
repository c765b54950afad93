/*
 * Declares a static class with no members, visible only inside its own assembly.
 */
namespace Nightlatch.Engine.Platform;

internal static class Pending;
