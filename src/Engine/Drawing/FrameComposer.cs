/*
 * Compose refills one list from back to front, cameras in roster order, then lines, then canvases,
 * so its result lasts only until the next call. A camera with a target goes through a second list,
 * which is drawn at once and so is free for the next camera. PaintWorld calls share one key
 * buffer, so a renderer's Paint must not start another.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Makes the frame's draw list: what each camera sees, then the canvases over it.</summary>
sealed class FrameComposer
{
    readonly DrawList frame = new(), offscreen = new();
    readonly List<long> order = [];

    public DrawList Compose()
    {
        frame.Begin(Screen.Size, Camera.Main?.Background ?? Color.Black);
        var screen = new Brush(frame, Matrix3x2.Identity, new Rect(Vector2.Zero, frame.Size));
        foreach (var camera in Roster<Camera>.Members) PaintCamera(camera, screen);
        LineView.PaintBoth(screen);
        foreach (var canvas in Canvas.BackToFront()) canvas.Paint(frame);
        return frame;
    }

    public void PaintWorld(Camera camera, DrawList list)
    {
        // The sorting order fills a key's upper half and the roster place its lower half, which makes the sort stable.
        var renderers = Roster<Renderer>.Members;
        order.Clear();
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].IsSeenBy(camera)) order.Add((long)renderers[i].SortingOrder << 32 | (uint)i);
        }

        CollectionsMarshal.AsSpan(order).Sort();
        var brush = new Brush(list, camera.WorldToScreenMatrix, new Rect(Vector2.Zero, list.Size));
        foreach (var key in order)
        {
            // The cast drops the sorting order: order 2 at place 5 makes key 0x200000005, which
            // gives 5 again.
            var renderer = renderers[(int)key];
            renderer.Paint(brush.Within(renderer.Transform.LocalToWorld.Flatten()));
        }
    }

    void PaintCamera(Camera camera, in Brush screen)
    {
        var hook = camera.Get<ICameraHook>() is Component { IsRunning: true } and ICameraHook running ? running : null;
        Log.Guard(hook, static hook => hook?.OnBeforeDraw());
        // Read after OnBeforeDraw, so a hook can still change it, and kept, so OnImage gets the
        // texture drawn here whatever OnAfterDraw does.
        var target = camera.Target;
        if (target is null)
        {
            PaintWorld(camera, frame);
        }
        else
        {
            // Takes the screen's size, not the target's, because WorldToScreenMatrix maps to
            // screen pixels; the renderer does the stretching.
            offscreen.Begin(frame.Size, camera.Background);
            PaintWorld(camera, offscreen);
            (Run.Current.Device.Renderer ?? SoftwareRenderer.Shared).Draw(offscreen, target);
        }

        Log.Guard(hook, static hook => hook?.OnAfterDraw());
        if (target is not null) Log.Guard((hook, target, screen), static call => call.hook?.OnImage(call.target, call.screen));
    }
}
