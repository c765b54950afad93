/*
 * Declares an empty static class, which can be neither instantiated nor derived from.
 */
namespace Nightlatch.Engine.Navigation;

internal static class Pending;
