/*
 * Declares an empty static class that holds no state or behaviour.
 */
namespace Nightlatch.Engine.Animation;

internal static class Pending;
