namespace Nightlatch.Tools.Play;

/// <summary>A way from one floor point to another that is not plain walking: a ladder, a drop, a ride.</summary>
/// <param name="Take">Gets the player there, starting at <paramref name="From"/>.</param>
public sealed record Passage(Vector3 From, Vector3 To, Action Take, Func<bool>? IsOpen = null);
