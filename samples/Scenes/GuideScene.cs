/*
 * Sets up a coin that aims a throw, a bar of hit points and a row of wire shapes. Build makes the
 * trajectory first and gives it to the Sling on the coin, which then updates the dots and an arrow
 * from its own position each frame. The hit points are changed only by keys.
 */
namespace Varnel.Samples;

/// <summary>The scene of the trajectory, the hit points and the line views.</summary>
static class GuideScene
{
    public static void Build(Stage stage)
    {
        var dots = new SceneObject("Dots");
        var dot = SceneObject.Template("Dot");
        Kit.PropTemplate("ui/circle", 1).Transform.SetParent(dot.Transform, keepWorldPose: false);
        var trajectory = stage.With(new Trajectory
        {
            dotsParent = dots,
            dotTemplate = dot,
            dotsNumber = 16,
            dotSpacing = 0.09f,
            dotMinScale = 0.15f,
            dotMaxScale = 0.4f,
        });
        Kit.Prop("icon/coin", -4.3f, -4.2f, 1).Add(new Sling { trajectory = trajectory });

        var track = stage.Board.Picture("ui/progress_track", 0, 420, 600, 64);
        var bar = track.Picture("ui/progress_fill", -290, 0, 580, 44).RectTransform;
        // With the pivot on the left, x = -290 is the bar's left edge, so its 580 units reach to
        // 290 and leave 10 free at each end of the 600 wide track. A change of width then moves
        // only the right end.
        bar.Pivot = Anchor.Left;
        var health = new Health { bar = bar, display = track.Headline("", 0, 0, 400, 40) };
        // Subscribed before Init and before the keys exist, so no death can go unheard.
        health.onDeath += () => Log.Info("Out of hit points.");
        health.Init();

        LineView.Guides.IsShown = LineView.Debug.IsShown = true;
        stage.OnKey(Key.D, "Take 3 damage", () => health.TakeDamage(3, stage)).OnKey(Key.H, "Heal 2", () => health.Heal(2));
        stage.OnKey(Key.G, "Guides off and on", () => LineView.Guides.IsShown = !LineView.Guides.IsShown);
    }

    /// <summary>Aims a throw up and down, under a row of turning wire shapes.</summary>
    sealed class Sling : Component, IGuideDrawer
    {
        public Trajectory trajectory = null!;

        public void OnDrawGuides()
        {
            // The first angle stays at 25 while the second grows by 30 a second, and all four
            // shapes share the result, so they turn in step.
            var turn = Rotations.FromEuler(25, 0, 0) * Rotations.FromEuler(0, (float)Time.Now * 30, 0);
            GizmosExtensions.DrawWireCube(new Vector3(-3.9f, 2, 0), new Vector3(1.5f), turn);
            GizmosExtensions.DrawWireSphere(new Vector3(-1.3f, 2, 0), 1, turn);
            GizmosExtensions.DrawWireCylinder(new Vector3(1.3f, 2, 0), 0.8f, 1.6f, turn);
            GizmosExtensions.DrawWireCapsule(new Vector3(3.9f, 2, 0), 0.6f, 2.4f, turn);
        }

        protected override void OnUpdate()
        {
            // The sine swings the angle between 43 and 67, around 55, and one full swing takes
            // about 6.3 seconds.
            var velocity = Vectors.FromAngle(55 + 12 * (float)Math.Sin(Time.Now)) * 9.5f;
            trajectory.Show();
            trajectory.UpdateDots(Transform.Position, velocity);
            // The arrow has a quarter of the velocity's length, to point the way without covering
            // the dots' path.
            DrawArrow.ForDebug(Transform.Position, velocity.XYZ() / 4, Color.Red);
        }
    }
}
