namespace Nightlatch.Tools.Soak;

/// <summary>The game is in a state that it must never be in.</summary>
public sealed class FaultException(string message) : Exception(message);
