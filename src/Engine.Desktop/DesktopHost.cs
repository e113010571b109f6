namespace Engine.Desktop;

/// <summary>Plays an application in a window, from its launch to its quit.</summary>
public static class DesktopHost
{
    /// <summary>Answers the process's exit code. What keeps the application from starting is told in one line.</summary>
    /// <param name="boot">Sets the application up in its fresh run: registers its scenes and loads the first.</param>
    public static int Play(HostOptions options, Action boot)
    {
        try
        {
            Launch(options, boot);
            return 0;
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static void Launch(HostOptions options, Action boot)
    {
        using var signals = new QuitSignals();
        var runOptions = new RunOptions
        {
            DataPath = options.DataPath ?? DefaultDataPath(options.Title),
            Device = new DesktopDevice { ScreenWidth = options.Screen.Width, ScreenHeight = options.Screen.Height },
            Seed = Environment.TickCount,
            Logged = ShowFault,
        };

        // Opening a window takes a while on this thread, so the content is read on others meanwhile.
        var reading = Task.Run(() => HostContent.Read(runOptions.ContentPath));
        using var run = new Run(runOptions);
        using var window = AppWindow.Open(options.Title, run, signals);
        var content = reading.GetAwaiter().GetResult();
        using var speaker = new Speaker(content.Sounds);
        SystemPictures.SetIcon(window.Window.Handle, content.Icon);
        run.Device.Renderer = new GpuRenderer(window.GraphicsDevice, content.Pages);
        run.Device.Speaker = speaker;
        window.MinimisedChanged += speaker.SetPaused;
        try
        {
            boot();
            window.Run();
        }
        finally
        {
            run.Quit();
        }
    }

    static string DefaultDataPath(string title) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        title);

    static void ShowFault(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception) Console.Error.WriteLine(entry.Message);
    }
}
