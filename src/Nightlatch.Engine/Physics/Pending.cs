/*
 * Declares a static class with no members, which holds no state and cannot be instantiated.
 */
namespace Nightlatch.Engine.Physics;

internal static class Pending;
