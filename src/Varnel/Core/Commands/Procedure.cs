namespace Varnel;

/// <summary>Marks an object as a step of a game's flow; it does nothing by itself.</summary>
public class Procedure : Component;
