namespace Engine;

/// <summary>The pointer and the keys in this frame.</summary>
public static class Input
{
    static InputQueue Queue => Run.Current.Input;

    /// <summary>In screen pixels. In the frame of a press it is the place of the press.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    public static bool PointerWentDown => Queue.WentDown;
    /// <summary>Also true for the one frame of a click that was over before the frame began.</summary>
    public static bool PointerIsHeld => Queue.IsHeld || Queue.WentDown;

    /// <summary>Whether an interface element lay under the pointer when the frame began, before any handler ran.</summary>
    public static bool PointerIsOverInterface => Run.Current.Pointer.Hovered is not null;

    /// <summary>Whether any key or the pointer went down.</summary>
    public static bool AnythingWentDown => Queue.WentDown || Queue.PressedKeys.Count > 0;

    public static bool KeyWentDown(Key key) => Queue.PressedKeys.Contains(key);

    public static bool KeyIsHeld(Key key) => Queue.HeldKeys.Contains(key) || KeyWentDown(key);
}

/// <summary>A key's value is the character it types without shift; keys that type none are <see cref="Other"/>.</summary>
public enum Key
{
    Other = 0,
    Enter = '\r',
    Escape = 27,
    Space = ' ',
    Digit0 = '0', Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
