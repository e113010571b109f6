namespace Varnel;

/// <summary>A search by tag was given no tag, or found no object.</summary>
public sealed class MissingObjectException(string message) : Exception(message);
