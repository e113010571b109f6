using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Engine.Desktop;

/// <summary>The window and its loop: one step of the run to each frame, and a pause while it is minimised.</summary>
sealed class AppWindow : Game
{
    const int MinimisedFrameRate = 10;

    // What the title bar and the frame may take of the display's height.
    const int FrameAllowance = 64;

    // A quarter of the phone screen that the game is laid out for. In less the board and the text are too small to play.
    static readonly System.Numerics.Vector2 LeastRoom = new(270, 480);

    readonly Run run;
    readonly QuitSignals signals;
    readonly FramePacer pacer = new();
    readonly WindowInput input;

    AppWindow(string title, Run run, QuitSignals signals)
    {
        (this.run, this.signals) = (run, signals);
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        (Window.Title, Window.AllowUserResizing) = (title, true);
        var size = FirstSize();
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        graphics.CreateDevice();
        var least = LeastSize(size);
        Sdl.SetWindowMinimumSize(Window.Handle, (int)least.X, (int)least.Y);

        // Some drivers learn the window's size only as they show a picture. This one goes unseen; the first frame would be cut.
        GraphicsDevice.Present();
        input = new WindowInput(Window.Handle, run);
    }

    public event Action<bool>? MinimisedChanged;

    /// <exception cref="LaunchException">There is no display, or it cannot show such a window.</exception>
    public static AppWindow Open(string title, Run run, QuitSignals signals)
    {
        // Looking for a Wayland display that is not there makes noise on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");

        // Without a display SDL falls back on a driver that shows nothing.
        if (Sdl.InitSubSystem(Sdl.VideoSystem) != 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new LaunchException("There is no display to open a window on.");

        // The click that brings the window to the front is a click in the game as well.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        try
        {
            return new AppWindow(title, run, signals);
        }
        catch (Exception failure) when (failure is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new LaunchException("The display offers no OpenGL, which the window needs.", failure);
        }
    }

    protected override void Update(GameTime gameTime)
    {
        var isMinimised = (Sdl.GetWindowFlags(Window.Handle) & Sdl.MinimisedFlag) != 0;
        if (isMinimised != run.IsPaused) MinimisedChanged?.Invoke(isMinimised);
        if (isMinimised && !run.IsPaused) Log.Info($"Minimised after {Time.Frame} frames in {(int)(Time.RealNow * 1000)} ms");
        run.SetPaused(isMinimised);
        if (run.IsQuitRequested || signals.IsRaised)
        {
            Exit();
        }
        else if (run.IsPaused)
        {
            SuppressDraw();
            pacer.Rest(MinimisedFrameRate, signals.Raised);
            run.Step(pacer.BeginFrame());
        }
    }

    protected override void Draw(GameTime gameTime) => run.Step(pacer.BeginFrame());

    // Resting after the picture is shown and before events are read keeps a click's way to the screen short.
    protected override void EndDraw()
    {
        base.EndDraw();
        if (Time.Frame == 1) Log.Info("The first frame is on screen");
        pacer.Rest(run.TargetFrameRate, signals.Raised);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) input.Dispose();
        base.Dispose(disposing);
    }

    static System.Numerics.Vector2 FirstSize()
    {
        Sdl.GetDisplayUsableBounds(display: 0, out var room);
        return new Letterbox(Screen.Size, new(room.Width, room.Height - FrameAllowance)).Area.Size;
    }

    // The screen's shape around the least room, whichever side the game fits by, but never more than the first size, which
    // fits the display: a window manager could not give more on a small one.
    static System.Numerics.Vector2 LeastSize(System.Numerics.Vector2 firstSize)
    {
        var fit = LeastRoom / Screen.Size;
        var least = System.Numerics.Vector2.Round(Screen.Size * Math.Max(fit.X, fit.Y));
        return least.X <= firstSize.X && least.Y <= firstSize.Y ? least : firstSize;
    }
}
