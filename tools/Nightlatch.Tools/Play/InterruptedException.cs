namespace Nightlatch.Tools.Play;

/// <summary>The game took the controls away in the middle of a move: a catch, a fall, an ending.</summary>
public sealed class InterruptedException() : Exception("The pilot was interrupted.");
