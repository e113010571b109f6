using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Makes the frame's draw list: what each camera sees, then the canvases over it.</summary>
sealed class FrameComposer
{
    readonly DrawList frame = new();
    readonly List<long> order = [];

    public DrawList Compose()
    {
        frame.Begin(Screen.Size, Camera.Main?.Background ?? Color.Black);
        foreach (var camera in Roster<Camera>.Members) PaintWorld(camera, frame);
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
            var renderer = renderers[(int)key];
            renderer.Paint(brush.Within(renderer.Transform.LocalToWorld.Flatten()));
        }
    }
}
