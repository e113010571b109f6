using Varnel.Utils;

namespace Varnel.Samples;

/// <summary>A pooled object that returns by itself after a second.</summary>
public sealed class BulletPoolExample : Component
{
    protected override void OnEnable() => CallLater(Release, 1);

    void Release() => Main.Pool.Despawn(this);
}

/// <summary>Preloads one pool, and takes spheres from another in the two ways there are.</summary>
public sealed class PoolingExample : Component
{
    public const string Bullets = "Bullet";

    const string Spheres = "Sphere";
    const int Preloaded = 10, Reach = 5;

    public BulletPoolExample bulletTemplate = null!;
    public SceneObject sphereTemplate = null!;

    protected override void OnStart() => Main.Pool.Preload(Bullets, bulletTemplate, Preloaded);

    protected override void OnUpdate()
    {
        if (Input.KeyWentDown(Key.Space)) ShowBriefly(Main.Pool.Spawn(Spheres, sphereTemplate, size: 1));
        if (Input.KeyWentDown(Key.G) && Main.Pool.Get(Spheres, sphereTemplate) is { } pooled) ShowBriefly(pooled);
    }

    void ShowBriefly(SceneObject sphere)
    {
        sphere.Transform.Position = new Vector3(Rng.Range(-Reach, Reach), Rng.Range(-Reach, Reach), 0);
        this.DoDelay(1, () => Main.Pool.Despawn(sphere));
    }
}
