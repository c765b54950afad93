namespace Nightlatch.Tools.Film;

/// <summary>How fast a <see cref="Rehearsal"/> plays.</summary>
/// <param name="Trailer">Where a slow opening shot is taken from, before the cut to the usual view at full speed.</param>
public readonly record struct Pace(bool Slow, (Vector3 Position, Vector3 Euler)? Trailer);
