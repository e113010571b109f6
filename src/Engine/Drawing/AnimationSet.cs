namespace Engine;

/// <summary>A named run of frames.</summary>
public sealed record AnimationState(string Name, Sprite[] Frames, float FramesPerSecond, bool Loops = true);

/// <summary>Leads from one state to another as soon as a flag has the given value.</summary>
public sealed record AnimationTransition(string From, string To, string Flag, bool Value);

/// <summary>The states of an animated sprite, the first of which it starts in, and the ways between them.</summary>
public sealed class AnimationSet(AnimationState[] states, params AnimationTransition[] transitions) : Asset
{
    public AnimationState[] States { get; } = states;
    public AnimationTransition[] Transitions { get; } = transitions;
}
