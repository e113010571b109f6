/*
 * Checks that cloning a component copies its whole object tree and redirects references, including
 * those inside event handlers. Each test builds a template with one child, clones the holder on
 * it, and compares clone and original. The holder offers the kinds of reference to be followed:
 * fields, a list, a nested record and an event.
 */
namespace Engine.Tests;

public sealed class CloningTests : IDisposable
{
    readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_clone_points_into_itself_and_shares_what_lies_outside()
    {
        var outside = new SceneObject("Outside");
        var template = SceneObject.Template("Template");
        var part = template.AddChild("Part");
        // Part lies in the template's tree and must be swapped for its copy, also within the list.
        // Outside does not, so both holders go on sharing it.
        var original = template.Add(new Holder { Inside = part.Transform, Outside = outside, Parts = [part] });
        original.Settings.Target = part;

        var clone = original.Clone();

        var clonedPart = clone.Transform.GetChild(0).SceneObject;
        Assert.Equal((clonedPart.Transform, outside), (clone.Inside, clone.Outside));
        Assert.Equal((clonedPart, clonedPart), (clone.Parts[0], clone.Settings.Target));
        Assert.Equal((part, part), (original.Parts[0], original.Settings.Target));
        Assert.NotSame(original.Cache, clone.Cache);
        // The template itself never wakes, while its clone wakes as soon as it is made.
        Assert.Equal((0, 1), (original.Wakes, clone.Wakes));
    }

    [Fact]
    public void Handlers_of_a_template_act_on_the_clone()
    {
        var original = Rigged();

        var clone = original.Clone();
        clone.Raise();

        Assert.Equal((1, false), (clone.Hits, clone.Inside!.SceneObject.IsActive));
        Assert.Equal((0, true), (original.Hits, original.Inside!.SceneObject.IsActive));

        static Holder Rigged()
        {
            var template = SceneObject.Template("Template");
            var part = template.AddChild("Part");
            var holder = template.Add(new Holder { Inside = part.Transform });
            // This delegate is bound to the original holder, so the clone's copy needs the cloned
            // holder as its target, or the hit would be counted on the template.
            holder.Raised += holder.Hit;
            // Here the reference hides in the lambda's captured variable, which must lead to the
            // cloned part for the template's own part to stay active.
            holder.Raised += () => part.SetActive(false);
            return holder;
        }
    }

    sealed class Holder : Component
    {
        public readonly Dictionary<int, int> Cache = [];
        public readonly Record Settings = new();
        public Transform? Inside;
        public SceneObject? Outside;
        public List<SceneObject> Parts = [];
        public int Wakes, Hits;

        public event Action? Raised;

        public void Raise() => Raised?.Invoke();

        public void Hit() => Hits++;

        protected override void OnWake() => Wakes++;
    }

    /// <summary>
    /// A plain object between the holder and its target: the reference has to be redirected one
    /// level further down, not just in the component's own fields.
    /// </summary>
    [Serializable]
    sealed class Record
    {
        public SceneObject? Target;
    }
}
