namespace Engine;

/// <summary>Something that a canvas draws in its object's rectangle; one to an object.</summary>
public abstract class Graphic : Component
{
    public Color Color = Color.White;

    /// <summary>Whether the pointer stops here, even where nothing is visible. Images take it; texts let it pass.</summary>
    public bool TakesPointer;

    /// <summary>Paints in the object's local units.</summary>
    protected internal abstract void Paint(in Brush brush);
}
