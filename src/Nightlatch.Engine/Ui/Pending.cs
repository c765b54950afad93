/*
 * Declares an empty static class, which holds no state or behaviour.
 */
namespace Nightlatch.Engine.Ui;

internal static class Pending;
