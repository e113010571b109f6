/*
 * Finds its labels among the children on waking, takes its text and timing from Init, and then
 * flies a little each frame until alpha runs out; the update after that destroys the object.
 */
namespace Varnel;

/// <summary>A text that rises, shrinks and fades, and then destroys its object. It moves in world units.</summary>
public sealed class FlyingText : Component
{
    const float LeastStep = 0.5f, MostStep = 0.9f;

    Text? messess;
    WorldText? worldText;
    float alpha = 1;
    Vector2 startScale, randomPosX;

    public float speed = 1;
    public float duration = 2;

    Transform Label => ((Component?)messess ?? worldText)?.Transform ?? Transform;

    /// <summary>
    /// Must follow waking, because a label not yet found is skipped and keeps its old text.
    /// </summary>
    public void Init(string text, float speed, float duration)
    {
        messess?.Value = text;
        worldText?.Value = text;
        (this.speed, this.duration) = (speed, duration);
        randomPosX.X = Rng.Range(-1f, 1f);
    }

    protected override void OnWake()
    {
        (messess, worldText) = (SceneObject.GetInChildren<Text>(), SceneObject.GetInChildren<WorldText>());
        startScale = Label.LocalScale.XY();
    }

    protected override void OnUpdate()
    {
        if (alpha > 0) Fly();
        else SceneObject.Destroy();
    }

    void Fly()
    {
        var from = Transform.Position;
        var toward = new Vector3(randomPosX.X, from.Y + speed * Time.Delta, from.Z);
        // Covers a random 50 to 90 percent of the way each frame, so the rise is slower than
        // speed, while x closes in on a world position between -1 and 1 within a few frames.
        Transform.Position = Vector3.Lerp(from, toward, Rng.Range(LeastStep, MostStep));

        alpha -= Time.Delta / duration;
        messess?.Color = messess.Color with { A = alpha };
        worldText?.Color = worldText.Color with { A = alpha };
        Label.LocalScale = (startScale * float.Lerp(0.5f, 1, alpha)).XYZ();
    }
}
