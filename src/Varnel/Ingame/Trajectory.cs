namespace Varnel;

/// <summary>The flight of a thrown object under gravity, as a row of ever smaller dots.</summary>
public sealed class Trajectory : Component
{
    Transform[] dotsList = [];
    Vector2 pos;
    float timeStamp;

    public int dotsNumber;
    public SceneObject dotsParent = null!, dotTemplate = null!;

    /// <summary>The seconds of flight between dots.</summary>
    public float dotSpacing;

    public float dotMinScale, dotMaxScale;

    public void PrepareDots()
    {
        dotsList = new Transform[dotsNumber];
        dotTemplate.Transform.LocalScale = new Vector3(dotMaxScale);
        var scale = dotMaxScale;
        foreach (ref var dot in dotsList.AsSpan())
        {
            dot = dotTemplate.Clone(dotsParent.Transform).Transform;
            dot.LocalScale = new Vector3(scale);
            if (scale > dotMinScale) scale -= dotMaxScale / dotsNumber;
        }
    }

    /// <summary>Places the dots for a throw from a point with a launch velocity.</summary>
    public void UpdateDots(Vector3 ballPos, Vector2 forceApplied)
    {
        timeStamp = dotSpacing;
        foreach (var dot in dotsList)
        {
            pos = ballPos.XY() + forceApplied * timeStamp;
            pos.Y -= Physics2D.Gravity.Length() * timeStamp * timeStamp / 2;
            dot.Position = pos.XYZ();
            timeStamp += dotSpacing;
        }
    }

    public void Show() => dotsParent.SetActive(true);

    public void Hide() => dotsParent.SetActive(false);

    protected override void OnStart()
    {
        Hide();
        PrepareDots();
    }
}
