namespace Nightlatch.Tools.Play;

/// <summary>The pilot could not do what it was asked.</summary>
public sealed class StuckException(string message) : Exception(message);
