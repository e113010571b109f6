namespace Fennoway;

/// <summary>The base of everything that a level spawns: cars, guests, garages and belts.</summary>
public abstract class BaseObject : Component;
