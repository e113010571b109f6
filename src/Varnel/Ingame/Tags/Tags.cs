namespace Varnel;

/// <summary>A mark for scene objects. The asset itself is the tag, so two of one name are different tags.</summary>
public sealed class Tag : DataAsset;

/// <summary>The tags of its object, which is registered under each of them when it wakes.</summary>
public sealed class Tags : Component
{
    public List<Tag> tags = [];

    public List<Tag> GetTags() => tags;

    /// <summary>Registers nothing: searches go on finding the object by the tags it woke with.</summary>
    public void SetTags(IEnumerable<Tag> collection) => tags = [.. collection];

    protected override void OnWake() => tags.ForEach(SceneObject.RegisterObjectWithTag);
}
