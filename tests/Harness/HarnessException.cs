namespace Harness;

/// <summary>The application did not do what the story needed of it.</summary>
public sealed class HarnessException(string message, Exception? cause = null) : Exception(message, cause);
