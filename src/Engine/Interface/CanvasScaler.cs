namespace Engine;

/// <summary>Scales its canvas so that a layout made for one screen fits them all.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize = new(1080, 1920);

    /// <summary>0 keeps the reference width, 1 the reference height, and values between blend the two.</summary>
    public float MatchWidthOrHeight;

    /// <summary>In place of the match: the largest scale at which the whole reference size is on screen.</summary>
    public bool ShowsWholeReference;

    public float ScaleFactor
    {
        get
        {
            var fit = Screen.Size / ReferenceSize;
            if (ShowsWholeReference) return Math.Min(fit.X, fit.Y);
            return MathF.Pow(fit.X, 1 - MatchWidthOrHeight) * MathF.Pow(fit.Y, MatchWidthOrHeight);
        }
    }
}
