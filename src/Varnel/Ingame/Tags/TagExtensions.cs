/*
 * Answers from two separate stores. Searches read the sets that RegisterObjectWithTag fills, and
 * drop destroyed objects as they go. Tests such as HasTag read the current list of the object's
 * Tags component, which TryGetTagComponent caches. A change to that list therefore shows in the
 * tests but not in the searches.
 */
using System.Diagnostics.CodeAnalysis;

namespace Varnel;

/// <summary>
/// Finds and tests scene objects by <see cref="Tag"/>. The object that a search is called on takes no part in it.
/// </summary>
public static class TagExtensions
{
    static readonly RunLocal<Dictionary<Tag, HashSet<SceneObject>>> allObjectsWithTag = new(() => []);
    static readonly RunLocal<Dictionary<SceneObject, Tags>> cachedTags = new(() => []);

    /// <summary>Forgets the cached components; the registrations stay.</summary>
    public static void Init() => cachedTags.Value.Clear();

    public static void RegisterObjectWithTag(this SceneObject sceneObject, Tag tag)
    {
        // The set is created on a tag's first use; registering the same object twice leaves one
        // entry.
        allObjectsWithTag.Value.TryAdd(tag, []);
        allObjectsWithTag.Value[tag].Add(sceneObject);
    }

    /// <inheritdoc cref="FindAllWithTag"/>
    public static SceneObject FindWithTag(this EngineObject anchor, Tag? tag) => anchor.FindAllWithTag(tag).First();

    /// <exception cref="MissingObjectException">There is no tag, or no living object has it.</exception>
    public static HashSet<SceneObject> FindAllWithTag(this EngineObject anchor, Tag? tag) =>
        anchor.TryFindAllWithTag(tag, out var found)
            ? found
            : throw new MissingObjectException($"No scene objects were found with the tag {tag!.Name}.");

    /// <summary>
    /// A set has no promised order, so with several holders of the tag any of them may come back. A
    /// null tag throws here too.
    /// </summary>
    public static bool TryFindWithTag(this EngineObject anchor, Tag? tag, [NotNullWhen(true)] out SceneObject? found)
    {
        found = anchor.TryFindAllWithTag(tag, out var all) ? all.First() : null;
        return found is not null;
    }

    /// <summary>Gives out the live set, cleared of the objects that were destroyed so far.</summary>
    public static bool TryFindAllWithTag(this EngineObject anchor, Tag? tag, [NotNullWhen(true)] out HashSet<SceneObject>? found)
    {
        // Throwing here, even from the Try methods, is what lets FindAllWithTag read the tag's
        // name in its own message without a check.
        if (tag is null) throw new MissingObjectException("Trying to find with none tag.");
        found = allObjectsWithTag.Value.GetValueOrDefault(tag);
        // Callers share this set with the registry: copy it before a loop that may register
        // another object under the same tag, as adding breaks the enumeration. On a false result
        // it can be empty instead of null.
        found?.RemoveWhere(static member => !member.IsAlive);
        return found is { Count: > 0 };
    }

    public static bool TryGetTagComponent(this SceneObject sceneObject, [NotNullWhen(true)] out Tags? tags)
    {
        // A cached component may have been destroyed since, so it counts only while alive;
        // otherwise the object is asked again.
        if (cachedTags.Value.TryGetValue(sceneObject, out tags) && tags.IsAlive) return true;
        tags = sceneObject.Get<Tags>() is { IsAlive: true } own ? own : null;
        // Absence is not cached, so a Tags component added later is found, at the price of a
        // lookup on each call until then.
        if (tags is null) cachedTags.Value.Remove(sceneObject);
        else cachedTags.Value[sceneObject] = tags;
        return tags is not null;
    }

    public static bool HasTag(this SceneObject target, Tag tag) => ListOf(target)?.Contains(tag) == true;

    /// <summary>
    /// The pattern needs exactly one entry, so a list holding the same tag twice fails.
    /// </summary>
    public static bool HasOnlyTag(this SceneObject target, Tag tag) => ListOf(target) is [var only] && only == tag;

    public static bool HasAnyTag(this SceneObject target, params Tag[] tags) =>
        ListOf(target) is { } own && tags.Any(own.Contains);

    /// <summary>
    /// With no tags given this is true for an object that has a Tags component, whereas HasAnyTag
    /// is false.
    /// </summary>
    public static bool HasAllTags(this SceneObject target, params Tag[] tags) =>
        ListOf(target) is { } own && tags.All(own.Contains);

    public static bool HasTag(this Component target, Tag tag) => target.SceneObject.HasTag(tag);

    public static bool HasOnlyTag(this Component target, Tag tag) => target.SceneObject.HasOnlyTag(tag);

    public static bool HasAnyTag(this Component target, params Tag[] tags) => target.SceneObject.HasAnyTag(tags);

    public static bool HasAllTags(this Component target, params Tag[] tags) => target.SceneObject.HasAllTags(tags);

    /// <summary>The first direct child that has the tag.</summary>
    public static bool TryGetRootChildWithTag(this Transform transform, Tag tag, [NotNullWhen(true)] out Transform? child)
    {
        child = transform.Children.FirstOrDefault(candidate => candidate.HasTag(tag));
        return child is not null;
    }

    /// <summary>
    /// Null when the object has no living Tags component, which makes each of the tests above
    /// false.
    /// </summary>
    static List<Tag>? ListOf(SceneObject target) => target.TryGetTagComponent(out var tags) ? tags.GetTags() : null;
}
