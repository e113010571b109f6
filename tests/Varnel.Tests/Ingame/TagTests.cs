/*
 * Checks how tags are searched for below a root object and tested on single objects. The
 * constructor builds the root, and Tagged hangs a child with the given tags under it. xUnit makes
 * a new instance for each test, so children of one test never show up in the other.
 */
namespace Varnel.Tests;

public sealed class TagTests : ModuleTest
{
    readonly Tag enemy = new() { Name = "Enemy" }, boss = new() { Name = "Boss" };
    readonly SceneObject root;

    public TagTests() => root = new SceneObject("Root");

    [Fact]
    public void Searches_skip_destroyed_objects_and_say_when_none_is_left()
    {
        var (first, second) = (Tagged(enemy), Tagged(enemy));
        first.Destroy();
        // The searches are asked only after a frame has passed, so the test makes no promise about
        // the time between Destroy and the next step.
        App.Step();
        Assert.Same(second, root.FindWithTag(enemy));
        Assert.Equal([second], root.FindAllWithTag(enemy));

        second.Destroy();
        App.Step();
        Assert.False(root.TryFindWithTag(enemy, out _));
        Assert.Contains("Enemy", Assert.Throws<MissingObjectException>(() => root.FindWithTag(enemy)).Message);
        Assert.Equal("Trying to find with none tag.",
            Assert.Throws<MissingObjectException>(() => root.FindWithTag(null)).Message);
    }

    [Fact]
    public void Tests_and_the_child_search_go_by_the_objects_own_list()
    {
        // The root has no Tags component and all[1] has an empty one. That is what parts them in
        // HasAllTags() without arguments: false for the root, true for the empty list.
        SceneObject[] all = [root, Tagged(), Tagged(enemy), Tagged(enemy, boss)];
        Assert.Equal([false, false, true, false], all.Select(each => each.HasOnlyTag(enemy)));
        Assert.Equal([false, false, true, true], all.Select(each => each.HasAnyTag(boss, enemy)));
        Assert.Equal([false, false, false, true], all.Select(each => each.HasAllTags(boss, enemy)));
        Assert.Equal([false, true, true, true], all.Select(each => each.HasAllTags()));

        Assert.True(root.Transform.TryGetRootChildWithTag(boss, out var child));
        Assert.Same(all[3].Transform, child);
        Assert.False(root.Transform.TryGetRootChildWithTag(new Tag(), out _));
    }

    SceneObject Tagged(params Tag[] tags) => root.AddChild("Tagged").Add(new Tags { tags = [.. tags] }).SceneObject;
}
