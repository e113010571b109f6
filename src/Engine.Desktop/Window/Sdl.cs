/*
 * Declares the SDL functions that the window, input and cursor code call, with the constants and
 * the event layout they need. The static constructor registers Resolve before the first of these
 * calls runs, so that the one name in Library leads to the right file on each system. Windows,
 * surfaces and cursors travel as bare pointers, and callers must free the surfaces and cursors
 * they create.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>The few calls into SDL that MonoGame does not pass on. They reach the very library that it loads.</summary>
static unsafe partial class Sdl
{
    public const uint VideoSystem = 0x20, MinimisedFlag = 0x40;
    public const byte LeftButton = 1;

    /// <summary>Red, green, blue and alpha bytes in that order, on a little-endian machine.</summary>
    public const uint RgbaFormat = 0x16762004;

    const string Library = "SDL2";

    /// <summary>
    /// An assembly takes only one resolver; a second registration throws. This one is also asked
    /// about the assembly's other imports, such as OpenAl's.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// KeyUp, MouseDown and MouseUp count on from the value before them: 0x301, 0x401 and 0x402.
    /// </summary>
    public enum EventType : uint { KeyDown = 0x300, KeyUp, MouseMotion = 0x400, MouseDown, MouseUp }

    /// <summary>
    /// A null pointer, given while no video driver is running, becomes a null string.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial void GetDisplayUsableBounds(int display, out Bounds bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// SDL does not copy the pixels, so they must stay pinned until FreeSurface. Depth counts bits
    /// per pixel and pitch bytes per row: 32 and 128 for a row of 32 four-byte pixels.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(void* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_CreateColorCursor")]
    public static partial nint CreateCursor(nint surface, int hotX, int hotY);

    [LibraryImport(Library, EntryPoint = "SDL_GetCursor")]
    public static partial nint GetCursor();

    [LibraryImport(Library, EntryPoint = "SDL_GetDefaultCursor")]
    public static partial nint GetDefaultCursor();

    [LibraryImport(Library, EntryPoint = "SDL_SetCursor")]
    public static partial void SetCursor(nint cursor);

    [LibraryImport(Library, EntryPoint = "SDL_FreeCursor")]
    public static partial void FreeCursor(nint cursor);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint state);

    /// <summary>
    /// Takes out only a watch whose function and state both match those given to AddEventWatch.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged[Cdecl]<nint, Event*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        // Zero hands any other name back to the runtime's usual search.
        if (name != Library) return 0;
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return NativeLibrary.Load(file, assembly, searchPath);
    }

    public readonly record struct Bounds(int X, int Y, int Width, int Height);

    /// <summary>The members of mouse and key events, which overlap.</summary>
    [StructLayout(LayoutKind.Explicit)]
    public readonly struct Event
    {
        /// <summary>
        /// Read this first: it decides which of the members below mean anything. In a key event,
        /// for one, X holds the key code.
        /// </summary>
        [FieldOffset(0)] public readonly EventType Type;
        [FieldOffset(16)] public readonly byte Button;
        [FieldOffset(20)] public readonly int KeyCode;
        [FieldOffset(20)] public readonly int X;
        [FieldOffset(24)] public readonly int Y;
    }
}
