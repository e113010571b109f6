namespace Varnel;

/// <summary>Sends a wave through the letters of its text.</summary>
public sealed class WobblingText : Component
{
    const float PhasePerLetter = 0.5f, LatestStart = 0.2f;

    Text textField = null!;
    float baseOffset;

    /// <summary>The wave's height, in the text's units.</summary>
    public float amount = 0.01f;

    public float speed = 2;

    /// <summary>The shares of the wave that a letter's top and its bottom follow.</summary>
    public float topModifier = 1, bottomModifier = 1;

    /// <summary>How many letters wobble, from the first; all of them when below zero.</summary>
    public int EndIndex { get; set; } = -1;

    public void Clone(WobblingText other) => (amount, speed) = (other.amount, other.speed);

    protected override void OnWake() => (textField, baseOffset) = (SceneObject.GetOrAdd<Text>(), Rng.Value * LatestStart);

    protected override void OnUpdate()
    {
        ReadOnlySpan<float> shares = [bottomModifier, topModifier, topModifier, bottomModifier];
        var vertices = textField.RebuildVertices();
        for (var i = 0; i < vertices.Length / shares.Length && i != EndIndex; i++)
        {
            var offset = amount * (float)Math.Sin(baseOffset + i * PhasePerLetter + Time.Now * speed);
            for (var corner = 0; corner < shares.Length; corner++)
                vertices[i * shares.Length + corner].Y += offset * shares[corner];
        }
    }
}
