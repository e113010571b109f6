/*
 * Checks two scene components against a small simulated screen: particles that fly to a target,
 * and a camera that saves a screenshot as a file.
 */
namespace Base.Tests;

public sealed class ComponentTests : IDisposable
{
    /// <summary>
    /// The screenshot test depends on this size: its picture must measure 40 by 80, four times the
    /// screen each way.
    /// </summary>
    readonly TestApp app = new(device: new TestDevice { ScreenWidth = 10, ScreenHeight = 20 });

    public void Dispose() => app.Dispose();

    [Fact]
    public void Particles_home_on_the_target_and_each_reports_its_end()
    {
        var (start, goal) = (new SceneObject("Start").Transform, new SceneObject("Goal").Transform);
        (start.Position, goal.Position) = (new Vector3(-3, 1, 0), new Vector3(4, 5, 0));
        // Playing on enabling is switched off, so that nothing but the Emit call below starts
        // particles.
        var emitter = new SceneObject("Coins").Add(new ParticleEmitter { Speed = 2, PlaysWhenEnabled = false });
        var homing = emitter.SceneObject.Add<ParticleLockAt>();
        var ends = new List<Vector3>();
        // Particle positions are relative to the emitter, so they are turned into world positions
        // before being compared with the goal.
        homing.OnEmitDone += _ => ends.Add(emitter.Transform.TransformPoint(emitter.Particles[0].Position));

        homing.Emit(start, goal, [new Burst(0, 3)]);
        app.RunUntil(() => emitter.IsStopped);

        Assert.Equal(3, ends.Count);
        // A particle ends once it is near enough, so its last position need not equal the goal.
        Assert.InRange(Vector3.Distance(ends[^1], goal.Position), 0, homing.distanceToKill);
    }

    [Fact]
    public void A_screenshot_is_enlarged_and_named_after_its_time()
    {
        var camera = new SceneObject("Camera").Add(new Camera { Background = Color.Red });
        var path = camera.SceneObject.Add(new CameraTakeScreenShot { cameraMain = camera }).SaveScreenshotToPersistentData();

        Assert.Equal(app.PathOf("SS-2026.06.01.12.00.00.png"), path);
        var (width, height, pixels) = Png.Decode(File.ReadAllBytes(path!));
        Assert.Equal((40, 80, Pixel.From(Color.Red)), (width, height, pixels[0]));
    }
}
