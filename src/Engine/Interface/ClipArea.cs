namespace Engine;

/// <summary>Cuts everything at and below its object to its upright rectangle.</summary>
public sealed class ClipArea : Component;
