namespace Engine;

/// <summary>The application cannot start. The message is one line, written for the player.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
