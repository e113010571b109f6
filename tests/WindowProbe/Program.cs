using Engine.Desktop;
using WindowProbe;

// The desktop host around a scene that logs all it hears, for the checks in .ci/checks. The argument is the data folder.
return DesktopHost.Play(new HostOptions { Title = "Probe", DataPath = args[0] }, () =>
{
    TestCard.Build();
    new SceneObject("Reporter").Add<Reporter>();
});
