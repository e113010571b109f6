/*
 * Carries SDL events to the run's input as they arrive. The constructor registers Watch with a
 * handle to this object as its state; SDL then calls Watch, which finds the object again through
 * the handle and lets Take sort the event by type. Mouse positions pass through PointOf, from
 * window pixels to the game's screen.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Feeds a window's mouse and key events to a run. Polling would miss a click that is over within a frame.</summary>
sealed unsafe class WindowInput : IDisposable
{
    readonly nint window;
    readonly Run run;
    /// <summary>
    /// A strong handle, which keeps this object from being collected until Dispose.
    /// </summary>
    GCHandle<WindowInput> self;

    public WindowInput(nint window, Run run)
    {
        (this.window, this.run) = (window, run);
        self = new GCHandle<WindowInput>(this);
        Sdl.AddEventWatch(&Watch, GCHandle<WindowInput>.ToIntPtr(self));
    }

    public void Dispose()
    {
        // The watch goes first, since an event arriving after the handle is freed would find no
        // target.
        Sdl.RemoveEventWatch(&Watch, GCHandle<WindowInput>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Watch(nint state, Sdl.Event* happening)
    {
        GCHandle<WindowInput>.FromIntPtr(state).Target.Take(*happening);
        return 0;
    }

    static Key KeyOf(int code) => Enum.IsDefined((Key)code) ? (Key)code : Key.Other;

    void Take(in Sdl.Event happening)
    {
        switch (happening.Type)
        {
            case Sdl.EventType.KeyDown or Sdl.EventType.KeyUp:
                run.Input.SetKey(KeyOf(happening.KeyCode), isDown: happening.Type == Sdl.EventType.KeyDown);
                break;
            case Sdl.EventType.MouseMotion:
                run.Input.MovePointer(PointOf(happening));
                break;
            // A press on the bars is dropped, but a release counts anywhere, so that a drag that
            // leaves the screen still ends.
            case Sdl.EventType.MouseDown when happening.Button == Sdl.LeftButton && IsOnScreen(PointOf(happening)):
                run.Input.PressPointer(PointOf(happening));
                break;
            case Sdl.EventType.MouseUp when happening.Button == Sdl.LeftButton:
                run.Input.ReleasePointer(PointOf(happening));
                break;
        }
    }

    static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    Vector2 PointOf(in Sdl.Event mouse)
    {
        Sdl.GetWindowSize(window, out var width, out var height);
        return new Letterbox(Screen.Size, new Vector2(width, height)).ToScreen(mouse.X, mouse.Y);
    }
}
