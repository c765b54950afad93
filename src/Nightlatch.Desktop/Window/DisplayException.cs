namespace Nightlatch.Desktop.Window;

/// <summary>This machine cannot show the game. The message is for the player.</summary>
internal sealed class DisplayException(string message) : Exception(message);
